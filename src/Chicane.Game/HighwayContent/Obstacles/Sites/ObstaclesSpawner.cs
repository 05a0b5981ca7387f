/*
 * Turns a request for an obstacle into a node on the road and watches it until it is passed.
 * TrySpawn picks a method by kind; sites and trains first show an alert and wait, while a road
 * block appears at once. All of them end in Place, which starts DestroySiteWhenOutOfSite, and that
 * reports the end to the scheduler.
 */
using Chicane.Game.Highway;

namespace Chicane.Game.HighwayContent.Obstacles.Sites;

/// <summary>Sets sites, trains and road blocks on the road, and clears each away once its origin is behind the player.</summary>
public sealed class ObstaclesSpawner : Component
{
    private const float SiteAhead = 170;
    /// <summary>
    /// OncomingTrain moves towards the player, so a train starts much further out than a site.
    /// </summary>
    private const float TrainAhead = 920.813f;
    private const float SiteBehind = -30;
    /// <summary>
    /// RoadBlock throws a block that is hit 100 to 300 units back, so the limit of -30 would cut
    /// its flight shorter.
    /// </summary>
    private const float RoadBlockBehind = -150;

    public IReadOnlyList<Template> ConstructionSites { get; init; } = [];
    public IReadOnlyList<Template> RoadBlocks { get; init; } = [];
    public Template? Train { get; init; }

    /// <summary>False if there is no template of that kind.</summary>
    public bool TrySpawn(HighwaySpecialObstacles kind)
    {
        Action? spawn = kind switch
        {
            HighwaySpecialObstacles.Site when ConstructionSites.Count > 0 => SpawnTheConstrucitonSite,
            HighwaySpecialObstacles.RoadBlock when RoadBlocks.Count > 0 => SpawnTheRoadBlock,
            HighwaySpecialObstacles.Train when Train is not null => SpawnTheTrain,
            _ => null,
        };
        // For a site or train this only starts the routine: true means that it is on its way, not
        // that it is on the road yet.
        spawn?.Invoke();
        return spawn is not null;
    }

    public void SpawnTheConstrucitonSite() => Run(SpawnTheSitreRoutine());

    public void SpawnTheTrain() => Run(SpawnTheTrainRoutine());

    public void SpawnTheRoadBlock() =>
        Place(Rng.Game.Pick(RoadBlocks)(), SiteAhead, HighwaySpecialObstacles.RoadBlock, RoadBlockBehind);

    public IEnumerator<Wait> SpawnTheSitreRoutine()
    {
        AlertTextManager.Instance.HandleAlertWarning(AlertTextManager.General);
        yield return Wait.Seconds(7);
        // Place reads the player's position after the wait, so the site is 170 ahead of where the
        // player is by then.
        Place(Rng.Game.Pick(ConstructionSites)(), SiteAhead, HighwaySpecialObstacles.Site, SiteBehind);
    }

    public IEnumerator<Wait> SpawnTheTrainRoutine()
    {
        AlertTextManager.Instance.HandleAlertWarning(AlertTextManager.Train);
        yield return Wait.Seconds(3.5f);
        var train = Train!();
        // The lane has to be set before Place, which replaces only z and keeps x and y.
        train.LocalPosition = train.LocalPosition.WithX(Lanes.X(RoadAhead.RandomLane()));
        Place(train, TrainAhead, HighwaySpecialObstacles.Train, SiteBehind);
    }

    public static IEnumerator<Wait> DestroySiteWhenOutOfSite(
        Node SiteT, HighwaySpecialObstacles highwaySpecialObstacles, float destroydistance)
    {
        // IsAlive comes first, so the gap isn't read from a node that is gone; its end is reported
        // all the same.
        yield return Wait.While(() => SiteT.IsAlive && RoadAhead.GapTo(SiteT) > destroydistance);
        SiteT.Destroy();
        RoadAhead.ReportEnd(highwaySpecialObstacles);
    }

    private void Place(Node obstacle, float ahead, HighwaySpecialObstacles kind, float behind)
    {
        obstacle.Spawn(obstacle.LocalPosition.WithZ(RoadAhead.PlayerPosition.Z + ahead), obstacle.LocalRotation, Node);
        Run(DestroySiteWhenOutOfSite(obstacle, kind, behind));
    }
}
