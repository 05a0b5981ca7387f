using Chicane.Content.Effects;
using Chicane.Content.Powers;
using Chicane.Content.Props;
using Chicane.Content.Props.Pickups;
using Chicane.Content.Props.Rides;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.HighwayContent.Rides;

namespace Chicane.Content.Scenes.Highway;

/// <summary>The states that the player's car can be in besides driving, with what they fire, and the rocket pickup.</summary>
public static class HighwayRides
{
    private static readonly CameraFraming Jumping = new(Distance: 14, Height: 9.2f, Pitch: 22);

    /// <summary>
    /// Over the top of a turret, and after it into the outer lanes, where it would drive under a lane button; the verge's
    /// lamp posts, taller than the lens, sink away as they near the picture's edge.
    /// </summary>
    private static readonly CameraFraming Tall = new(Distance: 12.5f, Height: 7, Pitch: 20, Tracks: true);

    /// <summary>
    /// Close behind and a little above the ship, which hovers at about 9 with its dome 3 higher: the pilot shows through
    /// the dome, the ship fills a quarter of the width below the middle, and the road runs on above it. Looking down this
    /// steeply keeps the jets' flames some 40 pixels of 720 clear of the picture's bottom edge.
    /// </summary>
    private static readonly CameraFraming Hovering = new(Distance: 15, Height: 14.5f, Pitch: 21, Centred: true, EdgeFade: 26);

    /// <summary>
    /// Far enough behind and above the car, which cruises some 6 up, that its wings, twice as wide as a lane, lie between
    /// the buttons. Over the car, but a lane short of the outer lanes, as the truck stand's: from there the verge's lamps,
    /// a little below the lens, would pass beside it. Any farther back, and the way back to the road's view would drag.
    /// </summary>
    private static readonly CameraFraming Soaring = new(Distance: 15, Height: 12.8f, Pitch: 28, Centred: true, Inset: Lanes.Width);

    /// <summary>
    /// Beside the cockpit at shoulder height, on the right, from the pickup's mount over the seat: over the seat, it went
    /// through the driver's head, and on the rear deck it would hide the driver from the chase camera.
    /// </summary>
    private static readonly Vector3 RocketRail = new(1.75f, 1.3f, -0.9f);

    /// <summary>
    /// Metres from the lens within which a shocked car's effect fades, gone at half: it is whole on the cars ahead of the
    /// player's, which the ride strikes, and gone from those level with it at the picture's edge.
    /// </summary>
    private const float ShockNearFade = 16;

    public static void AddTo(Node car)
    {
        var dust = new Node("Dust").Inactive().With(
            Fx.ShockWave(Color.White, diameter: 60).At(0, 0.3f, 4),
            Fx.Splash(Color.Hex(0xE6DCC8), local: true).At(0, 0, 2));
        var (rods, shell, dart) = (Source(Sfx.Transform), Source(Sfx.TankShot), Source(Sfx.RocketLaunch));
        dust.With(new Sounding(Sfx.Landing));
        car.With(dust, new Node("RideSounds").With(rods, shell, dart)).With(
            new PlayerIsOnRamp { Dust_Effect = dust, ElectroPickUpAudioSource = rods, Framing = Jumping },
            new PlayerIsOnTruckStand(),
            new PlayerIsFlying { Framing = Soaring },
            new PlayerIsATank { Rocket = () => Shell(shell), Framing = Tall },
            new PlayerIsASpaceShip { Framing = Hovering, TrafficNearFade = NearLens.Highway },
            new PlayerIsBarragePowered { barrageRocket = () => Dart(dart), Framing = Tall },
            new PlayerIsAElectroCar
            {
                shockRadius = 26,
                sphereOffsetFromCarCenter = 26,
                ShockWaveParticle = PowerEffects.Bolt,
                CarShockedParticle = ShockedTraffic,
            });
    }

    /// <summary>
    /// Its haze, forks and glow thin out towards the lens: on a car level with the player's, at the picture's edge, they
    /// are metres wide and wash it out until its windows read as holes and the road seems to show through it.
    /// </summary>
    private static Node ShockedTraffic()
    {
        var shock = PowerEffects.Shocked(share: 0.3f).At(0, 1.6f, 0).Scaled(1.15f);
        foreach (var layer in shock.AllInChildren<ParticleEmitter>(includeInactive: true))
        {
            layer.NearFade = ShockNearFade;
        }

        return shock;
    }

    public static Node RocketPickup()
    {
        var road = new Node("Road").With(new RoadBound());
        var held = new Node("Held");
        var blast = Fx.Flame(Fx.Fire).At(0, -1.7f, 0).Turned(pitch: 90).Scaled(2.2f).With(new Sounding(Sfx.RocketLaunch));
        var missile = new Node("Missile").At(0, 2.9f, 0).With(PowerMeshes.Rocket.ToNode("Body").Turned(pitch: -90), blast);
        var lure = PickupLooks.Aura(Fx.Ember).With(Fx.Glints(Fx.Ember, new Vector3(3, 4, 3)).At(0, 2, 0));
        var chime = Source(Sfx.PowerPickup);
        var rocket = new Rocket
        {
            Road = road,
            Missile = missile,
            Mounted = (RocketRail, 0.7f),
            Lure = lure,
            FireBlast = blast,
            HitBlast = HighwayFx.RocketHit,
            PickUpSource = chime,
        };
        road.With(HighwayPickups.Pickup(Tags.NonMagnetic, missile).With(Body.Kinematic(), rocket).With(lure).Inactive());
        return new Node("RocketPickup")
            .With(chime, new SpecialPowerManager { PoolingTransform = held })
            .With(new RocketSpawner { Rocket = rocket, KilometresBetween = 1.8f })
            .With(held, road);
    }

    private static AudioSource Source(SoundClip clip) => SceneSounds.HighwaySource(clip);

    /// <summary>
    /// Flies at the barrel's height; its trigger stays where it was when shells flew lower, from 0.6 above the road to
    /// 4.6, so that the same cars are in reach.
    /// </summary>
    private static Node Shell(AudioSource shot) =>
        Projectile("Shell", PowerMeshes.Rocket.ToNode("Looks"), Fx.Streak(Fx.Ember, 1.1f, 0.14f), reachBelow: ShellHeight - 2.6f)
            .With(new HighwayRocket { rocketSpeed = 2.2f, rocketRange = 170, TheAudioSource = shot, HitBlast = HighwayFx.RocketHit })
            .At(0, ShellHeight, 0);

    private static float ShellHeight => RideLooks.TurretHeight + RideMeshes.Muzzle.Y;

    private static Node Dart(AudioSource shot)
    {
        var (looks, trail) = (PowerMeshes.Dart.ToNode("Looks").Scaled(1.7f), Fx.Streak(Color.White, 1.5f, 0.22f));
        return Projectile("Dart", looks, trail).With(new BarragePowerHighway
        {
            _forwardVelocity = 8,
            minimumDistToStartEmittingTrail = 6,
            _rocketTrail = trail,
            _rocketMeshRenderer = looks.Get<Model>(),
            _rocketMaterials = PowerEffects.Fireworks,
            HitBlast = HighwayFx.RocketHit,
            HitEffect = HighwayFx.BarragePetals,
            MissEffect = () => PowerEffects.Firework(play: true, local: false).Scaled(0.5f),
            TheAudioSource = shot,
        });
    }

    /// <summary>The trigger is tall enough for the lowest car, and nearly a lane wide.</summary>
    private static Node Projectile(string name, Node looks, Trail trail, float reachBelow = 0) => new Node(name, Layers.Projectiles)
        .With(Body.Kinematic(), Trigger.Box(3, 4, 3).At(0, -reachBelow, 0), trail)
        .With(looks, Fx.Flame(Fx.Fire).At(0, 0, -1.5f).Turned(yaw: 180).Scaled(1.6f));
}
