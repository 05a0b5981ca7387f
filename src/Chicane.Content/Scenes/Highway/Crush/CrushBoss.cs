/*
 * Assembles the boss, its crates and the bombs as node trees, and hands their parts to the game's
 * behaviours. Build makes one inactive crate for each throw; a crate's clip carries its node along
 * the arc that Thrown works out, and fires the release event at the end. The crates are children
 * of the boss, so their arcs move with it, and they share its blast sound.
 */
using Chicane.Content.Effects;
using Chicane.Content.Props.Crush;
using Chicane.Content.Props.Obstacles;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation;
using Chicane.Game.HighwayContent.Crush;
using Chicane.Game.HighwayContent.Crush.Boss;

namespace Chicane.Content.Scenes.Highway.Crush;

/// <summary>The dumper boss, what it throws, and the bombs that are thrown at it.</summary>
public static class CrushBoss
{
    private const float ThrowSeconds = 0.55f;

    /// <summary>Where a crate is let go, behind the boss's middle.</summary>
    private const float DropZ = -(BossLooks.Length / 2) - 5;

    /// <summary>
    /// Dealt in turn and then begun again: six throws give box, barrel, box, fruit, box, barrel.
    /// </summary>
    private static readonly HurdleType[] Load = [HurdleType.box, HurdleType.barrel, HurdleType.box, HurdleType.fruit];
    private static readonly Material Beam = Material.Glass with { Unlit = true, TwoSided = true };

    /// <summary>
    /// White, so that the model's tint sets the colour, and built once on first use for all bombs
    /// to share.
    /// </summary>
    private static readonly Lazy<Mesh> Marker = new(() => Shape.Merge(
        Halos.Upright(3.6f, Color.White).At(0, 0, 1.6f),
        Shapes.Loft([Outline.Circle(1.7f, 8).AtY(-1.4f), Outline.Circle(1.2f, 8).AtY(24)], caps: false)
            .Gradient(Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.05f))).ToMesh());

    public static Node Build()
    {
        // The parts and the root must come from one instance, or the behaviour would hold parts
        // that are not in the tree.
        var (looks, fight) = (new BossLooks(), CrushTuning.Shipped.Boss);
        var blasts = SceneSounds.HighwaySource();
        var jet = SceneSounds.HighwaySource();
        jet.Loop = true;
        var boss = new DumperObstacleBehaviourCrushMode
        {
            Truck = looks.Truck,
            wings = looks.Wings,
            HealthBar = looks.HealthBar,
            DoorToThrowCrate = looks.Doors,
            TyresFoldingAnimation = Folding(looks.Axles),
            Crates = [.. Enumerable.Range(0, fight.Throws).Select(i => Crate(Load[i % Load.Length], blasts))],
            roadlane = CrushProps.LaneXs,
            lanetochangebeforeskid = fight.Throws,
            HealthToDecrease = fight.HealthPerBomb,
            shakestrength = 1.6f,
            shakeduration = 1,
            Bomb = CrushFx.BossHit(play: false).At(0, 8, -12).Get<ParticleEmitter>(),
            Sparkparticles = Fx.Sparks(play: true).At(0, 2, -8).Turned(yaw: 180).Scaled(8).Inactive(),
            Explosion = CrushFx.BossBlowsUp(),
            TheAudioSource = blasts,
            ExplosiveCLip = Sfx.BigExplosion,
            LoopingAudiosource = jet,
            TruckflyingSound = Sfx.JetLoop,
        };
        return new Node("Boss", Layers.TrafficLike, Tags.Dumper)
            .With(Body.Kinematic(), Trigger.Box(BossLooks.Width - 2, 12, BossLooks.Length).At(0, 6, 0))
            .With(boss, boss.TyresFoldingAnimation, blasts, jet, SceneSounds.HighwaySource(Sfx.TruckEngine, placed: true))
            .With([looks.Root, boss.Bomb.Node, boss.Sparkparticles, boss.Explosion, .. boss.Crates]);
    }

    /// <summary>Its beam of light shows its lane while the boss still hides it.</summary>
    public static Node Bomb() => new Node("Bomb")
        .With(Body.Kinematic(), Trigger.Box(3, 5, 3), new MoveBombToTarget(), SceneSounds.HighwaySource(Sfx.RocketLaunch))
        .With(
            RoadworksLooks.Bomb().Scaled(1.2f).With(new Bob(Vector3.Up * 0.25f, 0.9f)),
            new Node("Beam").With(new Model(Marker.Value, Beam) { Tint = Fx.Ember, CastsShadow = false }));

    private static Animator Folding(Node[] axles)
    {
        var clip = new Clip("Fold", 3.6f);
        foreach (var axle in axles)
        {
            // The key at 3 holds the axle still until then; without it the turn would spread over
            // the whole clip. An axle at x = 2 turns to -90 and one at x = -2 to 90, so the two
            // sides mirror each other.
            clip.Turn(axle, (0, default), (3, default), (3.6f, new Vector3(0, 0, MathF.Sign(axle.LocalPosition.X) * -90)));
        }

        return new Animator(clip) { PlaysAtOnce = false };
    }

    /// <summary>The fruit is a treat; the rest cost as much as a traffic car.</summary>
    private static Node Crate(HurdleType kind, AudioSource sounds)
    {
        var isFruit = kind == HurdleType.fruit;
        var node = new Node($"{kind}", isFruit ? Layers.Default : Layers.TrafficLike).Inactive();
        var clip = new Clip("Throw", ThrowSeconds);
        var crate = new CrushModeCrate
        {
            Hurdle = kind,
            anim = new Animator(clip) { PlaysAtOnce = false },
            BoxCollider = Trigger.Box(2.6f, 4, 3).At(0, 1.3f, 0),
            Explosionprefab = isFruit ? null : CrushFx.StripedSplinters,
            ydistance = 1.5f,
            zdistance = 4,
        };
        var release = new CAllAnimationEvent { CrushModeCrate = crate, CrateSound = Sfx.CrateThrow, audiosource = sounds };
        // The arc is worked out afresh at each step, so the crate's start and finish points can be
        // set after it is built. At 0.275 seconds the share is 0.5, and clamping keeps the node
        // from passing the arc's end.
        clip.Drive(t => node.At(Thrown(crate, Num.Clamp01(t / ThrowSeconds)))).Event(ThrowSeconds, release.AnimationEventHurdler);
        node.With(Body.Kinematic(), crate.BoxCollider, crate, crate.anim, release);
        if (isFruit)
        {
            var melon = FruitLooks.Build(TypeOfFruit.watermelon).At(0, -0.7f, 0).Scaled(1.3f);
            return node.With(new CrushFruitFromDumper { FruitToDestroy = melon }).With(melon);
        }

        // The drum is laid on its side, which puts its axis along the axis of the spin, so it
        // rolls instead of turning end over end. The shadow stays on the outer node, which does
        // not spin.
        var looks = kind == HurdleType.box ? PartyLooks.Crate() : RoadworksLooks.Drum().Turned(roll: 90);
        return node
            .With(new BlobShadow(4.2f, 4.2f) { GroundHeight = 0 })
            .With(new Node("Tumble").At(0, kind == HurdleType.box ? 1.3f : 0.6f, 0)
                .With(new Spin(Vector3.Right * 320))
                .With(looks));
    }

    /// <summary>
    /// Only the finish point's x and y count: its z gives way to DropZ, so each throw ends equally
    /// far behind the boss.
    /// </summary>
    private static Vector3 Thrown(CrushModeCrate crate, float t) =>
        Num.Parabola(crate.JumpStartPoint + (Vector3.Down * 3), crate.FinishPoint.WithZ(DropZ), 2, t);
}
