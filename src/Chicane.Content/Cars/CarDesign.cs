using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Cars;

/// <summary>
/// One car as drawn: on the ground under its middle, facing +z. Points that come in pairs are given for the right side.
/// </summary>
internal sealed record CarDesign
{
    public required Color Paint { get; init; }

    public required Shape Body { get; init; }

    public required Axles Axles { get; init; }

    public required WheelStyle Wheels { get; init; }

    /// <summary>Where the driver's hips rest.</summary>
    public required Vector3 Seat { get; init; }

    public required Vector3 Exhaust { get; init; }

    public required Vector3 HeadLamp { get; init; }

    public required Vector3 TailLamp { get; init; }
}
