using Chicane.Content.Cars;
using Chicane.Content.Drivers;
using Chicane.Content.Effects;
using Chicane.Content.Props.Rides;
using Chicane.Content.Scenes.Highway.Obstacles;
using Chicane.Content.Scenes.Home;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.HighwayVehicle;
using Chicane.Game.HighwayContent.Crush;
using Chicane.Game.HighwayContent.Rides;
using Chicane.Game.Progression.Cars;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Effects;

namespace Chicane.Content.Scenes.Highway;

/// <summary>The player's cars and drivers in their highway form.</summary>
public static class HighwayCars
{
    /// <summary>Brings the cars to the size of the traffic.</summary>
    private const float Scale = 1.4f;

    /// <summary>The camera sees the car's shaded side, which would be lost against the road at night.</summary>
    private const float Glow = 0.36f;

    /// <summary>Degrees a second that the wheels turn at a speed of 1.</summary>
    private const float PlayerWheelTurn = 2000;

    private static readonly Vector3 Size = new(2.7f, 1.8f, 5.6f);
    private static readonly Vector3 BladeReach = new(1.2f, 0, 1.6f);
    private static readonly Lazy<Mesh> TailGlow = new(() => Halos.Upright(0.34f, Color.Hex(0xFF3A2E)).At(0, 0, 0.1f).ToMesh());

    public static Node Car(string tag)
    {
        var looks = StageContent.PaintedCar(tag);
        var blade = CrushBlade.AttachTo(looks);
        Brighten(looks.Root);
        foreach (var lamp in looks.TailLamps)
        {
            lamp.With(TailGlow.Value.ToNode("Glow", Material.Light with { TwoSided = true }));
        }

        var rattle = Rattle(looks.Root.Scaled(Scale));
        var body = new Node("Body")
            .With(Roadworks.Juddering(rattle, isPlayer: true, out var rails), Brighten(RideLooks.Wings()).At(0, 1.1f, -0.3f));

        // Before the boost's flames join the looks: they come and go by themselves, and do not blink.
        var blinker = new CarBlinker
        {
            AllMeshRenderers = [.. looks.Root.AllInChildren<Model>(includeInactive: true).Where(model => !model.InWorldSpace)],
        };
        var vehicle = Vehicle(looks);
        var movement = new PlayerMovement
        {
            PlayerBody = body,
            MainBodies = [body],
            CharacterParentT = looks.Seat,
            CarBlade = blade,
            ElectricRodsPosition = new Node("ElectricRods").At(looks.RearDeck.Position),
            boostEffect = Fx.Glints(Fx.Plasma, new Vector3(3, 2, 6)).At(0, 1.2f, 0).Inactive(),
            boltEffect = () => Fx.Sparkle(Fx.Plasma),
            SmokeAfterColl = HighwayFx.HitSmoke,
            ExplosionEffect = HighwayFx.Explosion,
            groundSmash = HighwayFx.GroundSmash,
        };
        var trigger = Trigger.Box(Size).At(0, (Size.Y / 2) + 0.05f, 0);
        var headlights = new HighwayHeadlights { HeadLight = HeadLight() };
        var shadow = new BlobShadow(3.6f, 6.8f) { GroundHeight = 0 };

        var car = new Node(tag, Layers.HighwayPlayer, Tags.Player)
            .With(
                new Body
                {
                    IsKinematic = true,
                    UsesGravity = false,
                    IsFast = true,
                    Frozen = Freeze.Y | Freeze.Rotation,
                    Bounciness = 0.3f,
                },
                trigger,
                new SetColliderForModes
                {
                    boxcollider = trigger,
                    colliderCenterValues = trigger.Center + (Vector3.Forward * (BladeReach.Z / 2)),
                    colliderSizeValues = Size + BladeReach,
                },
                new CarPhysicalStuff_References { MyTag = tag, MyMeshRenderer = [looks.Body], CrushBlade = blade },
                movement,
                vehicle,
                blinker,
                rails,
                headlights,
                new TyreRotation { WheelsT = [.. looks.Wheels], speed = PlayerWheelTurn },
                new AudioListener(),
                vehicle.boostSource!,
                vehicle.CarEngineSource!,
                new CarSoundHandler { PV = vehicle, CarAudioSource = vehicle.CarEngineSource!, MaxSpeed = 0.75f })
            .With(States(rattle.Get<Animator>()))
            .With(
                body,
                movement.ElectricRodsPosition,
                movement.boostEffect,
                headlights.HeadLight,
                new Node("Shadow").With(shadow, new HighwayShadow()),
                new Node("ZoneDetector", Layers.ZoneDetector).With(Trigger.Box(2, 1.6f, 2).At(0, 0.9f, 0)));
        HighwayRides.AddTo(car);
        return car;
    }

    public static Node Driver(string tag)
    {
        var driver = DriverLooks.Seated(tag);
        return Brighten(driver.Root).With(new HighwayCharacter_Controller { TheAnimator = driver.Animator });
    }

    /// <summary>Lifts whatever the player drives out of the shade.</summary>
    public static Node Brighten(Node looks)
    {
        foreach (var model in looks.AllInChildren<Model>(includeInactive: true))
        {
            model.Glow = Math.Max(model.Glow, Glow);
        }

        return looks;
    }

    private static Component[] States(Animator rattle) =>
    [
        new StateMachine(),
        new PlayerStateMachine(),
        new PlayerNormalMovement { ShakeOnTrackAnimation = rattle },
        new PlayerGotCrashed(),
    ];

    /// <summary>
    /// Boosts as a race car does on its NOS: a flame and a jet from each pipe, and streaks that rush past the body for as
    /// long as it lasts. The jets' glow alone is a spark at the tail from the highway's camera.
    /// </summary>
    private static PlayerVehicle Vehicle(CarModel looks)
    {
        var jets = looks.Exhausts.SelectMany(exhaust =>
        {
            // A race car's flame, at the size of the highway's car, would reach back past its length.
            // Trailed in the car's own space: as the car rises off a ramp into a flight and crosses the lanes, streaks left in
            // the world lie along a wing, as if it were on fire.
            var (afterburn, flow) = CarEffects.Jet(local: true);
            exhaust.With(new Node("Jet").With(new DippedInFlight()).With(afterburn.Scaled(0.7f), flow));
            return new[] { afterburn.Get<ParticleEmitter>(), flow.Get<ParticleEmitter>() };
        });
        var rush = Fx.Layers("Wind", play: false, CarEffects.Wind with { Duration = float.PositiveInfinity, Burst = 0, Rate = 30 });
        looks.Root.With(rush.At(0, 1.2f, 4).Turned(yaw: 180));
        var roar = SceneSounds.HighwaySource(Sfx.NosLoop);
        roar.PlayOnEnable = false;
        return new PlayerVehicle
        {
            boostParticles = [.. jets, rush.Get<ParticleEmitter>()],
            boostSource = roar,
            CarEngineSource = SceneSounds.HighwaySource(Sfx.HighwayEngine),
        };
    }

    private static Node Rattle(Node looks)
    {
        var node = new Node("Rattle").With(looks);
        var clip = new Clip("Rattle", 0.3f)
            .Turn(node, (0, default), (0.07f, new(-4, 0, 3)), (0.18f, new(3, 0, -3)), (0.3f, default));
        return node.With(new Animator(clip) { PlaysAtOnce = false });
    }

    private static Node HeadLight() =>
        new Node("HeadLight")
            .At(0, 3, 1)
            .Turned(pitch: 7)
            .With(new Lamp { Range = 95, ConeAngle = 62, Intensity = 1.15f })
            .Inactive();
}
