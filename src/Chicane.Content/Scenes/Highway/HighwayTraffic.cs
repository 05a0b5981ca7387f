using Chicane.Content.Effects;
using Chicane.Content.Props.Traffic;
using Chicane.Content.Scenes.Highway.Obstacles;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.Pooling;
using Chicane.Game.Highway.Traffic;

namespace Chicane.Content.Scenes.Highway;

/// <summary>The vehicles of the traffic pool.</summary>
public static class HighwayTraffic
{
    /// <summary>The triggers are a little smaller than the looks, so that what seems a miss is one.</summary>
    private const float Leniency = 0.9f;

    /// <summary>Cars are placed where the fog is still thin, and grow into view.</summary>
    private const float AppearSeconds = 0.45f;

    /// <summary>Above the player's trigger, even on the lowest car.</summary>
    private const float LowestRoof = 2.6f;

    public static IReadOnlyList<TrafficBehavior> Pool(int carsOfEachKind) =>
    [
        .. TrafficLooks.Kinds.Select(kind => Ordinary(kind, carsOfEachKind)),
        .. HighwayRamps.Pool(),
    ];

    /// <summary>Makes any looks into a vehicle that drives with the traffic.</summary>
    /// <param name="name">Decides how high the vehicle's origin is; see <see cref="TrafficCarControllor.HeightOf"/>.</param>
    /// <param name="looks">Standing on their origin, with the main model first.</param>
    public static Node Vehicle(string name, Node looks, Node? leftIndicator = null, Node? rightIndicator = null)
    {
        var look = new Node("Look").At(0, -TrafficCarControllor.HeightOf(name), 0)
            .With(new FadesAsOne())
            .With(Roadworks.Juddering(looks, isPlayer: false, out var rails));
        var tail = new Node("Tail").At(0, 1, -3).Turned(pitch: -30, yaw: 180);
        var controller = new TrafficCarControllor
        {
            Look = look,
            LeftIndicator = leftIndicator,
            RightIndicator = rightIndicator,
            ParticleEmissionPoint = tail,
            Spark = () => Fx.Impact(local: true),
            ExplosionPrefab = HighwayFx.ThrownCarFire,
            CrashEffect = Sfx.MetalHit,
            PushedAsideClip = Sfx.Bump,
            ExplosiveCLip = Sfx.CarCrash,
            ExplosiveCLipByBarrageRocket = Sfx.Explosion,
        };
        var appear = new Motion(AppearSeconds, t => look.Scaled(Ease.OutCubic.Apply(t)));
        return new Node(name, Layers.Traffic)
            .With(Body.Kinematic(), new TheTrafficCar(), controller, appear, rails, SceneSounds.HighwaySource(placed: true))
            .With(look, tail);
    }

    private static TrafficBehavior Ordinary(string kind, int copies)
    {
        var built = 0;
        return new TrafficBehavior(kind, () => Car(kind, built++), copies);
    }

    internal static Node Car(string kind, int copy)
    {
        var model = TrafficLooks.Build(kind, copy);
        var size = model.Size * Leniency;
        var car = Vehicle(kind, model.Root, model.LeftIndicator, model.RightIndicator);
        car.Tag = Tags.TrafficCar;
        return car
            .With(Trigger.Box(size).At(0, size.Y / 2, 0), new NightLights { Lamps = model.NightLights })
            .With(
                new Node("Roof", tag: Tags.Roof)
                    .With(Trigger.Box(size.WithY(0.4f)).At(0, MathF.Max(size.Y + 0.3f, LowestRoof), 0)));
    }
}
