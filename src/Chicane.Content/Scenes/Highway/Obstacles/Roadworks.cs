using Chicane.Content.Effects;
using Chicane.Content.Props.Obstacles;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Obstacles.Barriers;
using Chicane.Game.HighwayContent.Obstacles.Sites;

namespace Chicane.Content.Scenes.Highway.Obstacles;

/// <summary>
/// The obstacles that are set on the road: sites, road blocks, the train, and the chains of barriers and
/// bombs.
/// </summary>
public static class Roadworks
{
    /// <summary>The rails begin well ahead of the player, and show the lane long before the train is seen.</summary>
    private const float RailsLength = 700;
    private const int BarrierCount = 6;
    private const int BombCount = 3;

    /// <summary>The first lane of each site, and how many it closes. None leaves the player more than two lanes to cross.</summary>
    private static readonly (int First, int Lanes)[] Sites = [(0, 2), (3, 2), (1, 3)];

    public static ObstaclesSpawner Spawner() => new()
    {
        ConstructionSites = [.. Sites.Select(site => (Template)(() => Site(site.First, site.Lanes)))],
        RoadBlocks =
            [() => Block(0, 1, 3, 4), () => Block(0, 2, 4), () => Block(1, 2, 3), () => Block(0, 2, 3), () => Block(1, 2, 4)],
        Train = Train,
    };

    /// <summary>Builds the meshes of what is set on the road; safe on a worker.</summary>
    public static void PrepareLooks()
    {
        RoadworksLooks.Prepare(Sites.Select(site => (site.Lanes, SideOf(site.First, site.Lanes))));
        TrainLooks.Prepare();
    }

    public static Node Barriers()
    {
        var pool = new PoolBarrier
        {
            Barrier = [.. Enumerable.Range(0, BarrierCount).Select(i => Barrier(isMetal: i % 2 == 1))],
            ThisAudioSource = SceneSounds.HighwaySource(),
            hitSound = Sfx.WoodHit,
            hitSoundMetal = Sfx.MetalHit,
            kmtarget = [3, 6],
        };
        return Chain("Barriers", pool);
    }

    /// <param name="bomb">Makes what the player touches; it becomes the child of a holder that is moved along the road.</param>
    public static Node Bombs(Template bomb) => Chain("Bombs", new PoolBombs
    {
        Barrier = [.. Enumerable.Range(0, BombCount).Select(_ => new Node("Holder").At(0, 1.5f, 0).With(bomb()).Inactive())],
        ThisAudioSource = SceneSounds.HighwaySource(),
        hitSound = Sfx.BombDrop,
    });

    /// <summary>Gives a car's looks a parent that judders on rails.</summary>
    /// <param name="rails">Belongs on the car's body.</param>
    public static Node Juddering(Node looks, bool isPlayer, out PlayerIsOnTrainTrack rails)
    {
        var node = new Node("Judder").With(looks);
        var dust = isPlayer ? Fx.WheelSpray(Color.Hex(0xD9C7A8), play: true).At(0, 0.3f, -2.5f).Inactive() : null;
        var judder = new Animator(
            new Clip("Judder", 0.12f).Move(node, (0, default), (0.05f, Vector3.Up * 0.14f), (0.12f, default)).Looping());
        rails = new() { Judder = judder, Dust_Particle = dust, JustFor_PlayerCar = isPlayer, JustFor_Traffic = !isPlayer };
        return node.With(judder).With(dust);
    }

    private static Node Chain(string name, ObstacleChain chain) =>
        new Node(name).With(new RoadBound(), chain, chain.ThisAudioSource).With(chain.Barrier);

    private static Node Splinters() => Fx.Debris([Hazard.Red, Color.White], local: true).At(0, 1.5f, 4);

    private static Collider TrestleTrigger() => Trigger.Box(3.6f, 2.8f, 1).At(0, 1.4f, 0);

    private static Node Site(int first, int lanes)
    {
        const float Length = RoadworksLooks.SiteLength;
        return new Node("Site", Layers.HighwayObstacles, Tags.Site)
            .At(MiddleOf(first, lanes), 0, 0)
            .With(Trigger.Box((lanes * Lanes.Width) - 2, 4, Length).At(0, 2, -Length / 2))
            .With(RoadworksLooks.Site(lanes, SideOf(first, lanes)));
    }

    private static float MiddleOf(int first, int lanes) => (Lanes.X(first) + Lanes.X(first + lanes - 1)) / 2f;

    /// <summary>The arrow sends the player towards the open side of the road.</summary>
    private static int SideOf(int first, int lanes) => -MathF.Sign(MiddleOf(first, lanes));

    /// <summary>The trestles stand askew, since one that is square to a car's path lets that car through. Their triggers
    /// belong to the block's body, so that a car touching two of them meets the block once.</summary>
    private static Node Block(params int[] lanes) =>
        new Node("RoadBlock")
            .With(Body.Kinematic(), new RoadBlock { HitEffect = Splinters, HitSound = Sfx.WoodHit }, SceneSounds.HighwaySource())
            .With(lanes.Select(lane =>
                new Node("Trestle", Layers.HighwayObstacles)
                    .At(Lanes.X(lane), 0, lane % 2 * 2)
                    .Turned(yaw: lane % 2 == 0 ? 7 : -7)
                    .With(TrestleTrigger(), new CheckBarrierDetection())
                    .With(RoadworksLooks.Trestle())));

    private static Node Train()
    {
        var horn = SceneSounds.HighwaySource(Sfx.TrainHorn);
        var train = new Node("Cars", Layers.HighwayObstacles, Tags.Site)
            .At(0, 0, -TrainLooks.Length)
            .With(Body.Kinematic(), Trigger.Box(TrainLooks.Width - 0.5f, 6, TrainLooks.Length).At(0, 3, TrainLooks.Length / 2))
            .With(horn, SceneSounds.HighwaySource(Sfx.TrainLoop, placed: true), new OncomingTrain { Speed = 0.15f, Horn = horn })
            .With(TrainLooks.Train());
        var rails = TrainLooks.Rails(RailsLength).With(Trigger.Box(2.4f, 2, RailsLength).At(0, 0, -RailsLength / 2));
        (rails.Layer, rails.Tag) = (Layers.HighwayObstacles, Tags.Track);
        return new Node("Train").With(train, rails);
    }

    private static Node Barrier(bool isMetal) => new Node("Barrier").Inactive().With(
        new Node("Piece", Layers.Traffic, Tags.TrafficCar)
            .With(new Body { IsKinematic = true, UsesGravity = false, Mass = 5, Drag = 3.5f, Frozen = Freeze.Rotation })
            .With(TrestleTrigger(), new ThrowOnBoost { IsMetal = isMetal, HitEffect = Splinters })
            .With(RoadworksLooks.Trestle(isMetal)));
}
