using Chicane.Game.Highway;

namespace Chicane.Game.HighwayContent.Obstacles.Dumpers;

/// <summary>Spills crates across the road in slow motion when the player draws near.</summary>
public sealed class DumperObstacle : Component
{
    /// <summary>The slowest player has passed a crate long before this.</summary>
    private const float CrateSeconds = 20;

    /// <summary>Its height is the one at which the crates land.</summary>
    public required Template Crates { get; init; }
    public required float TriggerDistanceFromPlayer { get; init; }

    /// <summary>One for each lane from the left; fewer than there are lanes, or there is no way through.</summary>
    public required int numberofcrates { get; init; }
    public bool cratesthrown { get; private set; }

    protected override void OnFrame()
    {
        if (!cratesthrown && RoadAhead.GapTo(Node) <= TriggerDistanceFromPlayer)
        {
            cratesthrown = true;
            Run(Splash());
        }
    }

    protected override void OnDisable()
    {
        cratesthrown = false;
        RoadAhead.SetTimeScale(1);
    }

    private IEnumerator<Wait> Splash()
    {
        RoadAhead.SetTimeScale(0.4f);
        yield return Wait.Seconds(1);
        for (var lane = 0; lane < Math.Min(numberofcrates, Lanes.Count); lane++)
        {
            var crate = Crates();
            var landing = new Vector3(Lanes.X(lane), crate.LocalPosition.Y, Node.Position.Z);
            crate.Spawn(Node.Position, crate.LocalRotation, Node.Parent).Destroy(CrateSeconds);
            crate.Get<HighwayCrate>().Initiazlie(landing);
        }

        RoadAhead.SetTimeScale(0.5f);
        yield return Wait.Seconds(1);
        RoadAhead.SetTimeScale(1);
    }
}
