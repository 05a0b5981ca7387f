using Chicane.Content.Effects;
using Chicane.Content.Powers;
using Chicane.Game.Foundation.Utilities;
using Chicane.Game.Race.Cars;

namespace Chicane.Content.Cars;

/// <summary>The particles that every race car carries.</summary>
internal static class CarEffects
{
    /// <summary>Degrees by which a boost's flame and exhaust rise from straight back, so that they stay clear of the plate.</summary>
    private const float PlumeLift = 8;

    /// <summary>
    /// Degrees away from the middle: straight back, the flames' sprites lay over the number plate between the pipes.
    /// Much more and the two read as wings.
    /// </summary>
    private const float JetSplay = 9;

    private static readonly Color Ghostly = Color.Hex(0xB9A8FF);

    private static readonly ParticleStyle Dust = new()
    {
        Material = FxMaterials.Haze,
        Rate = 20,
        MostParticles = 8,
        Inherit = 0.86f,
        Speed = (0.3f, 1.5f),
        Acceleration = new Vector3(0, 4, 0),
        Life = (0.25f, 0.4f),
        Size = (0.9f, 1.4f),
        SizeOverLife = Fx.Expand,
        Colors = [Color.Hex(0xF2E9DC).WithAlpha(0.26f)],
    };

    // A puff at once, so that a slide reads from its first moment. See-through and kept low, because the chase camera
    // looks at the driver through whatever the rear tyres leave behind.
    private static readonly ParticleStyle TyreSmoke = Fx.Puffs with
    {
        Burst = 3,
        Rate = 24,
        MostParticles = 16,
        Inherit = 0.88f,
        Spread = 70,
        Speed = (0.5f, 2),
        Drag = 1,
        Acceleration = new Vector3(0, 1.5f, 0),
        Life = (0.5f, 0.8f),
        Size = (1.2f, 1.7f),
        Colors = [Color.Hex(0xF6F1EA).WithAlpha(0.5f), Color.Hex(0xE4DDD4).WithAlpha(0.42f)],
    };

    // Left on the road and falling back onto it, so that they skitter out behind the tyre and never rise past the body.
    // Stretched by their speed in the world, which is mostly the car's: about a metre long at top speed. White, for
    // CarVFX tints them by how long the drift has been held.
    private static readonly ParticleStyle DriftSparks = Fx.Streaks with
    {
        Rate = 80,
        MostParticles = 28,
        Spread = 22,
        Inherit = 0.96f,
        Speed = (4, 9),
        Acceleration = new Vector3(0, -30, 0),
        Stretch = 0.012f,
        Life = (0.1f, 0.25f),
        Size = (0.09f, 0.16f),
        Colors = [Color.White, Color.Hex(0xFFF2D8)],
    };

    // Streaks that rush past the body from in front of it at the start of a boost. Thinner than about a tenth of a metre
    // they are a pixel wide from the chase camera and read as nothing.
    internal static readonly ParticleStyle Wind = Fx.Streaks with
    {
        Local = true,
        Burst = 6,
        Rate = 60,
        Duration = 0.8f,
        MostParticles = 18,
        Spread = 4,
        Box = new Vector3(5, 2, 2),
        Speed = (34, 46),
        Life = 0.22f,
        Size = (0.09f, 0.15f),
        Colors = [Color.White.WithAlpha(0.8f), Color.Hex(0xFFF2C0).WithAlpha(0.75f), Fx.Ember.WithAlpha(0.7f)],
    };

    // The jet at full length in the frame a boost starts, while the streams that follow it are still at the nozzle:
    // white-hot at the pipe, orange further out, and a blue tip at the very end.
    private static readonly ParticleStyle Kick = new()
    {
        Material = FxMaterials.Glow,
        Facing = ParticleFacing.Motion,
        Local = true,
        Stretch = 0.09f,
        Burst = 9,
        MostParticles = 9,
        Spread = 5,
        Radius = (0.1f, 2.2f),
        Speed = (9, 15),
        Life = (0.16f, 0.3f),
        Size = (0.26f, 0.4f),
        SizeOverLife = Fx.Dwindle,
        ColorOverLife = new(
            (0, Color.White), (0.35f, Color.Hex(0xFFE7A8)), (0.65f, Fx.Fire.WithAlpha(0.8f)), (1, Fx.Plasma.WithAlpha(0))),
    };

    private static readonly ParticleStyle Halo = new()
    {
        Material = FxMaterials.Ring,
        Local = true,
        Rate = 6,
        MostParticles = 3,
        Life = 0.35f,
        Size = 1.5f,
        SizeOverLife = new((0, 0.5f), (1, 1)),
        Colors = [Color.White.WithAlpha(0.7f)],
    };

    public static void AddTo(RiggedCar car)
    {
        var looks = car.Looks;
        foreach (var exhaust in looks.Exhausts)
        {
            // Drawn in at a standstill, where a full jet looks like a card stood on the pipe.
            var (afterburn, exhaustFlow) = Jet();
            car.Controller.nosEffect.Add(afterburn.Get<ParticleEmitter>());
            // The pipe turns back, so its own right is the car's left: a turn to its left splays the jet out from the plate.
            float outward = -MathF.Sign(exhaust.LocalPosition.X) * JetSplay;
            exhaust.With(new Node("Jet").Turned(yaw: outward)
                .With(afterburn, exhaustFlow.Marked(CarEffectTags.Boost)).With(new JetReach(car.Controller)));
        }

        foreach (var wheel in looks.Wheels[2..])
        {
            var (hub, side) = (wheel.LocalPosition, MathF.Sign(wheel.LocalPosition.X));
            looks.Root.With(new Node("Tread").At(hub.X, 0.15f, hub.Z - 0.4f).With(
                Fx.Layers("Dust", play: false, Dust).At(0, 0.25f, 0).Marked(CarEffectTags.Dust),
                Fx.Layers("TyreSmoke", play: false, TyreSmoke).At(0, 0.3f, 0).Turned(yaw: 180 - (side * 60)).Marked(CarEffectTags.Drift),
                Fx.Layers("DriftSparks", play: false, DriftSparks).At(side * 0.2f, -0.05f, 0.2f).Turned(-12, 180 - (side * 30))
                    .Marked(CarEffectTags.Drift).Marked(CarEffectTags.DriftSparks),
                Fx.Sparks().Turned(-20, 180 - (side * 15)).Marked(CarEffectTags.WheelSparksParent)));
        }

        var (nos, nosBurst) = NosBurst.Build();
        car.Root.Add(nosBurst);
        var pickup = PowerBoxes.Burst(local: true);
        car.Controller.powerupPickupParticleSystem = pickup.Get<ParticleEmitter>();
        looks.Root.With(looks.Wheels.Select(wheel => WheelHalo().At(wheel.LocalPosition * new Vector3(1.2f, 1, 1))));
        looks.Root.With(
            pickup.At(0, 0.7f, 0.6f),
            nos,
            Fx.Layers("Wind", play: false, Wind).At(0, 1.2f, 4).Turned(yaw: 180).Marked(CarEffectTags.Wind),
            Fx.Debris([Fx.Plasma, Color.White], play: false, local: true).At(0, 1.2f, 0).Scaled(0.45f)
                .Marked(CarEffectTags.ShieldBroken),
            Fx.Glints(Ghostly, new Vector3(3, 2, 5), play: false).At(0, 1.1f, 0).Marked(CarEffectTags.Hologram));
        looks.Nose.With(Fx.Impact(play: false, local: true).At(0, 0.5f, 0).Marked(CarEffectTags.RocketFired));
        looks.Sides[0].With(new Node("Lightning").Marked(CarEffectTags.LeftLightningOrigin));
        looks.Sides[1].With(new Node("Lightning").Marked(CarEffectTags.RightLightningOrigin));
        car.Root.With(new CarVFX());
    }

    /// <summary>
    /// A boost's flame and its stream of light, which is kicked out at full length in the frame it starts, for an exhaust
    /// pipe. Straight back, as the booster rockets' flames are: towards the chase camera a jet reads as a bright core in
    /// a ring of flicker. Turned out to the sides, they read as wings. Slim, or the two hide the number plate between the
    /// pipes.
    /// </summary>
    /// <param name="local">See <see cref="Fx.Exhaust"/>: for a car that flies sideways, whose streaks would lie along its wings.</param>
    internal static (Node Afterburn, Node Flow) Jet(bool local = false)
    {
        var lift = Quaternion.Euler(-PlumeLift, 0, 0);
        return (Fx.Flame(Fx.Fire, play: false).Turned(lift),
            Fx.Exhaust(play: false, local).Turned(lift).With(Fx.Layers("Kick", play: false, Kick)));
    }

    private static Node WheelHalo() => Fx.Layers("WheelHalo", play: false, Halo with { Material = FxMaterials.Glow, Size = 1.3f })
        .Marked(CarEffectTags.WheelHaloParent)
        .Marked(CarEffectTags.WheelHaloGlow)
        .With(Fx.Layers("Ring", play: false, Halo).Marked(CarEffectTags.WheelHalo));

    private static Node Marked(this Node node, string tag) => node.With(new CustomTags(tag));
}
