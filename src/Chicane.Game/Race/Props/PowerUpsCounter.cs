namespace Chicane.Game.Race.Props;

/// <summary>Puts a power-up box on each of the ticked points of a row.</summary>
public sealed class PowerUpsCounter : Component
{
    /// <summary>Their local poses are taken as world poses.</summary>
    public required IReadOnlyList<Node> Points { get; init; }

    public required IReadOnlyList<bool> Checks { get; init; }
    public required Template Box { get; init; }

    protected override void OnStart()
    {
        foreach (var (point, ticked) in Points.Zip(Checks))
        {
            if (ticked)
            {
                Box().Spawn(point.LocalPosition, point.LocalRotation, Node);
            }
        }
    }
}
