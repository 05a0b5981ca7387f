using Chicane.Game.Highway.HighwayVehicle;

namespace Chicane.Game.Highway.Driving;

/// <summary>Spins the wheels of the player's highway car.</summary>
public sealed class WheelRotate : Component
{
    public required IReadOnlyList<Node> Wheels { get; init; }

    public required PlayerVehicle PlayerVehicleScript { get; init; }

    /// <summary>Degrees a second at a speed of 1.</summary>
    public float RotateFactor { get; init; } = 2000;

    protected override void OnFrame()
    {
        var turn = Vector3.UnitX * (PlayerVehicleScript.speed * RotateFactor * Clock.Delta);
        for (var i = 0; i < Wheels.Count; i++)
        {
            Wheels[i].Rotate(turn);
        }
    }
}
