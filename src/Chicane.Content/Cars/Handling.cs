using Chicane.Game.Race.Cars;

namespace Chicane.Content.Cars;

/// <summary>How the race cars drive. Speeds are km/h and locks degrees; top speed and torque come from the car database.</summary>
internal sealed record Handling(
    Bexil_Settings Settings,
    float Mass,
    float Drag,
    float Downforce,
    float Spring,
    float Damper,
    float Stroke,
    float BrakeTorque,
    int Gears,
    float ShiftSeconds,
    float LowSpeedLock,
    float HighSpeed,
    float CounterSteering,
    float PeakSlip,
    float DriftPeakSlip,
    float DriftSpeed,
    Dictionary<string, Handling.Character> Cars)
{
    /// <summary>What sets one car apart. Traction and grip are multiples of the load on a tyre; the lock is that at high speed.</summary>
    internal sealed record Character(float Traction, float Grip, float Lock, float EnginePitch);
}
