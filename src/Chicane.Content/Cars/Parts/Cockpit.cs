namespace Chicane.Content.Cars.Parts;

/// <summary>Where the steering wheel is. It is the same in every car, so that any driver's hands meet it.</summary>
public static class Cockpit
{
    public const float WheelRadius = 0.21f;

    /// <summary>Degrees by which the wheel leans away from the driver.</summary>
    public const float WheelRake = 22;

    public static readonly Vector3 WheelFromSeat = new(0, 0.46f, 0.48f);
}
