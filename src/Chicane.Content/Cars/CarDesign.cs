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

    /// <summary>Left out of <see cref="Body"/> so that cars of one design can carry different words.</summary>
    public PlateMount? Plate { get; init; }

    /// <summary>Left out of <see cref="Body"/> so that cars of one design can carry different numbers.</summary>
    public RaceNumber? Number { get; init; }
}

/// <summary>A race number on both doors: its usual figure, the middle of the right door's disc, and the disc's radius.</summary>
internal sealed record RaceNumber(string Text, Vector3 Right, float Radius);

/// <summary>A rear number plate: its usual words, the middle of its face, and its size against the standard plate.</summary>
internal sealed record PlateMount(string Text, Vector3 Position, float Scale = 1);
