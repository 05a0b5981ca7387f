using Chicane.Game.Highway.HighwayVehicle;

namespace Chicane.Game.UI.Effects;

/// <summary>Rolls its node's children at the speed of the player's car on the highway.</summary>
public sealed class TyreRotation : Component
{
    public List<Node> WheelsT { get; init; } = [];

    /// <summary>Degrees a second at a speed of 1.</summary>
    public float speed { get; init; } = 800;

    public Vector3 WorldRorateDir { get; init; } = Vector3.UnitX;

    private PlayerVehicle? Vehicle => field.IsAlive ? field : field = Scene.Find<PlayerVehicle>();

    protected override void OnCreate()
    {
        if (WheelsT.Count == 0)
        {
            WheelsT.AddRange(Node.Children);
        }
    }

    protected override void OnFrame()
    {
        var turn = WorldRorateDir * speed * (Vehicle?.speed ?? 0) * Clock.Delta;
        foreach (var wheel in WheelsT)
        {
            wheel.Rotate(turn);
        }
    }
}
