using Chicane.Content.Effects;
using Chicane.Content.Powers;
using Chicane.Content.Props.Obstacles;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.HighwayContent.Rides;

namespace Chicane.Content.Props.Rides;

/// <summary>The special vehicles and the wings. Their flames, beams and noises wait for the ride to begin.</summary>
public static class RideLooks
{
    /// <summary>From the ship at its highest down to the road.</summary>
    private const float BeamLength = 9.4f;

    /// <summary>Smaller than the driver in the player's car (1.4), so that the helmet stays under the dome.</summary>
    private const float PilotScale = 1.1f;

    /// <summary>Of the driver standing in a hatch: as in the player's car, the head reads at the chase camera's distance.</summary>
    private const float HatchScale = 1.3f;

    /// <summary>Of the turret's base above the road; the shells fly at the height of its barrel.</summary>
    public const float TurretHeight = 2;

    public static Node Tank()
    {
        var muzzle = new Node("Muzzle").At(RideMeshes.Muzzle);
        var flash = Fx.Explosion(play: false, local: true).At(RideMeshes.Muzzle + (Vector3.UnitZ * 1)).Scaled(0.28f);
        var turret = RideMeshes.TankTurret.ToNode("Turret").At(0, TurretHeight, -0.1f)
            .With(muzzle, flash, Seat(RideMeshes.TankHatch, HatchScale, PlayerStates.Tank));
        return Vehicle("Tank", PlayerStates.Tank, [Noise(Sfx.TankTracks), TrackMark(-1.6f), TrackMark(1.6f)])
            .With(new PlayerTankEffect { rocketTopT = turret, Muzzle = muzzle, Effect = flash.Get<ParticleEmitter>() })
            .With(RideMeshes.TankHull.ToNode("Hull"), turret);
    }

    public static Node SpaceShip()
    {
        var beam = new Node("Beam", Layers.Projectiles, Tags.SpaceShip)
            .With(Trigger.Box(6, BeamLength, 8).At(0, -BeamLength / 2, 1))
            .With(RideMeshes.Beam.ToNode("Cone", Material.Glass with { Unlit = true, TwoSided = true }).Scaled(1, BeamLength, 1))
            .With(BeamRings());
        Node[] working =
            [beam, Noise(Sfx.SpaceshipLoop), Jet(new(-1, 1.1f, -3.8f), Fx.Fire), Jet(new(1, 1.1f, -3.8f), Fx.Fire)];
        var cockpit = Seat(RideMeshes.PilotSeat, PilotScale, PlayerStates.SpaceShip);
        return Vehicle("SpaceShip", PlayerStates.SpaceShip, working).With(
            RideMeshes.Saucer.ToNode("Hull"),
            cockpit,
            RideMeshes.SaucerDome.ToNode("Dome", Material.Glass),
            RideMeshes.SaucerLights.ToNode("Lights").With(new Spin(Vector3.Up * 200)));
    }

    public static Node BarrageTank()
    {
        var pods = RideMeshes.BarragePods.ToNode("Pods").At(0, 2.7f, -1).Turned(pitch: -6)
            .With(new Bob(Vector3.Forward * 0.14f, 0.2f));
        return Vehicle("BarrageTank", PlayerStates.Barrage, [Shadow(), Noise(Sfx.TruckEngine), Muzzle(-RideMeshes.PodX), Muzzle(RideMeshes.PodX)])
            .With(RideMeshes.BarrageTruck.ToNode("Truck"), pods, Seat(RideMeshes.CabHatch, HatchScale, PlayerStates.Barrage));
    }

    /// <summary>A token for the ramp. Its first child is the rods for the car, whose first two children are their tips.</summary>
    public static Node ElectroCar()
    {
        Node[] tips = [Tip(-1), Tip(1)];
        var rods = RideMeshes.Rods.ToNode("Rods").With(tips).With(
            PowerEffects.Arc(PowerMeshes.Spark, 0.22f, tips[0], tips[1]),
            Noise(Sfx.ElectricLoop),
            Shadow().At(0, 0, 2));
        return RideMeshes.ElectricToken.ToNode("ElectroCar").With(rods.Inactive());

        // A halo some two and a half orbs wide, faint enough to leave the orb's white core and yellow rim to be seen
        // through it; a wider, denser one blows the orb out to a flat disc.
        static Node Tip(int side) => PowerEffects.Crackle(new Vector3(0.3f), 0.55f, PowerMeshes.Spark, glow: (0.22f, 3.8f))
            .With(Hazard.Beacon(PowerMeshes.Spark.WithAlpha(0.35f), 0.75f, phase: side * 0.25f))
            .At(RideMeshes.RodTip with { X = side * RideMeshes.RodTip.X });
    }

    public static Node Wings()
    {
        var (left, right) = (Wing(), Wing());
        var noise = Noise(Sfx.JetLoop).Inactive();
        return new Node("Wings")
            .With(new EndlessWingsControll { LeftWingT = left, RightWingT = right }, new ShownInState(PlayerStates.Flying, noise))
            .With(left, right, noise);

        static Node Wing()
        {
            var jet = Fx.Exhaust(local: true).At(RideMeshes.WingJet).Turned(yaw: 180).Scaled(1.4f).With(new DippedInFlight()).Inactive();
            return RideMeshes.Wing.ToNode("Wing").With(new ShownInState(PlayerStates.Flying, jet)).With(jet);
        }
    }

    private static Node Vehicle(string name, string state, Node[] working)
    {
        var parts = new Node("Working").With(working).Inactive();
        return new Node(name).With(new ShownInState(state, parts)).With(parts);
    }

    private static Node Seat(Vector3 hips, float scale, string state) =>
        new Node("Seat").At(hips).Scaled(scale).With(new PilotSeat(state));

    private static Node Noise(SoundClip loop) => new Node("Noise").With(SceneSounds.HighwaySource(loop));

    private static Node Shadow() => new Node("Shadow").With(new BlobShadow(4, 7) { GroundHeight = 0 });

    private static Node TrackMark(float x)
    {
        var mark = Fx.SkidMark(width: 1.2f);
        mark.Emitting = true;
        return new Node("TrackMark").At(x, 0.06f, -1).With(mark);
    }

    private static Node Muzzle(float x) => Fx.Sparks(play: true).At(x, 3.1f, 1.2f).Turned(pitch: -25).Scaled(2);

    private static Node Jet(Vector3 nozzle, Color color) => Fx.Flame(color).At(nozzle).Turned(yaw: 180).Scaled(1.4f);

    /// <summary>
    /// The chase camera, 15 behind and 5 above the ship, loses the road some 5 below it, and sooner the near rim of a wide
    /// ring: the rings are gone by 4 below the ship, before the frame's bottom edge can cut them.
    /// </summary>
    private static Node BeamRings() => Fx.Layers("Rings", play: true, new ParticleStyle
    {
        Material = FxMaterials.Ring,
        Facing = ParticleFacing.Ground,
        Local = true,
        Rate = 5,
        Spread = 0,
        Speed = 9,
        Life = 0.6f,
        Size = 8,
        SizeOverLife = new Curve((0, 0.3f), (1, 1)),
        ColorOverLife = new ColorRamp((0, Color.White), (0.35f, Color.White), (0.7f, Color.White.WithAlpha(0))),
        Colors = [RideMeshes.Alien],
    }).Turned(pitch: 90);
}
