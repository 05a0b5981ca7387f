/*
 * Builds the police car, the dumper and the enemy tank, each as a new tree per call, for the
 * obstacle scheduler to use as templates. All three start from Vehicle, which gives the body, the
 * trigger and the layer, and then add sounds, looks and a behaviour that holds the tuning. Parts
 * that a behaviour moves or switches are made first, then given to it as fields and hung in the
 * tree, so both refer to one object. Effects that wait for their moment start inactive. The dumper
 * also carries drums built by Crate, and has a second component that makes loose ones.
 */
using Chicane.Content.Effects;
using Chicane.Content.Powers;
using Chicane.Content.Props.Obstacles;
using Chicane.Content.Screens.Highway;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Obstacles.Dumpers;
using Chicane.Game.HighwayContent.Obstacles.Police;
using Chicane.Game.HighwayContent.Obstacles.Tanks;

namespace Chicane.Content.Scenes.Highway.Obstacles;

/// <summary>The obstacles that drive: the police car, the dumper and the enemy tank.</summary>
public static class Pursuers
{
    /// <summary>
    /// Sets both the number of crates on the truck and the lane changes before the skid, so that
    /// the two stay equal.
    /// </summary>
    private const int DumperLaneChanges = 4;

    public static Node Police() => Vehicle("Police", new Vector3(2.8f, 2.4f, 6.2f))
        .With(SceneSounds.HighwaySource(Sfx.Siren, placed: true))
        .With(new PoliceCarBehaviour { ObstacleType = HighwaySpecialObstacles.Police })
        .With(PursuerLooks.Police());

    public static Node Dumper()
    {
        // Two columns and two rows: i = 0 and 1 stand at x = -1.2 and 1.2 with z = -4.4, i = 2 and
        // 3 at the same x with z = -1.2. The integer division i / 2 gives the row, so it must not
        // become a float.
        Node[] load = [.. Enumerable.Range(0, DumperLaneChanges)
            .Select(i => Crate().At(i % 2 == 0 ? -1.2f : 1.2f, 5.6f, (i / 2 * 3.2f) - 4.4f))];
        var tyre = PursuerLooks.Tyre().At(-2.3f, 1.5f, -4.3f).Scaled(3).With(new TyreBlastHighway());
        var truck = new DumperObstacleBehaviour
        {
            Body = new Node("Body").With(PursuerLooks.Dumper().With(load).With(tyre)),
            Crates = load,
            LeftTyre = tyre,
            Smoke = Puncture().Inactive(),
            Sparkparticles = Fx.Sparks(play: true).At(0, 1, -4).Turned(pitch: -20, yaw: 180).Scaled(3).Inactive(),

            // Some 50 m ahead, where it goes off, a blast of a car's size is a spark. It is left in the world where the
            // truck burst, and the truck is thrown up out of it: carried along, it would climb out of the picture with it.
            // The pieces are of the truck's paint and steel, and of its load.
            Explosion = Fx.BigBlast([Hazard.Orange, PowerMeshes.Steel, Fx.Soot, Fx.Ember]).At(0, 3, 0).Scaled(2.2f).Inactive(),
            ExplosiveCLip = Sfx.BigExplosion,
            lanetochangebeforeskid = DumperLaneChanges,
            distancefromplayer = 56,
            slowrate = 22,
            shakestrength = 7,
            shakeduration = 0.9f,
            maxXdistanceforskid = 5,
            timetocompleteskid = 1.1f,
        };
        // Takes LooseCrate as a template and makes its own crates from it, apart from the four
        // that ride on the truck.
        var splash = new DumperObstacle { Crates = LooseCrate, TriggerDistanceFromPlayer = 72, numberofcrates = 2 };
        var node = Vehicle("Dumper", new Vector3(4.6f, 6, 12));
        node.Tag = Tags.Dumper;
        // Smoke, sparks and explosion hang beside the Body node and not in it, so a tilt or throw
        // of Body alone does not carry them along, while the tyre and the load inside it do
        // follow.
        return node
            .With(SceneSounds.HighwaySource(Sfx.TruckEngine), truck, splash)
            .With(truck.Body, truck.Smoke, truck.Sparkparticles, truck.Explosion);
    }

    public static Node Tank()
    {
        // The rotor starts turned ahead and its looks are turned back by the inverse, so at the
        // start the model keeps its own heading. Later turns of the rotor then show as turns away
        // from ahead. The flash hangs from the turret's looks, and so stays at the muzzle as it
        // swings.
        var ahead = EnemyTankBehaviour.TurretTowards(Vector3.Forward);
        var flash = Fx.Explosion(local: true).At(PursuerLooks.Muzzle).Scaled(0.4f).Inactive();
        var turret = new Node("Rotor").At(0, 3, 0).Turned(ahead)
            .With(PursuerLooks.TankTurret().Turned(ahead.Inverted).With(flash));
        var crosshair = Gui.Icon(Crosshair.Sprite, 230).CenteredAt(Anchor.Center, y: 250).Inactive();
        var sight = Gui.Screen("Sight", AlertLayer.Order, crosshair);
        // The order counts, since the sources are handed out by index below: 0 turning, 1 aiming,
        // 2 the shot and 3 the missed shot's explosion. A clip put in between would shift the
        // rest.
        AudioSource[] sounds = [.. new[] { Sfx.TurretTurn, Sfx.TankAim, Sfx.TankShot, Sfx.Explosion }.Select(Silent)];
        var tank = new EnemyTankBehaviour
        {
            Body = new Node("Body").With(PursuerLooks.TankHull().With(turret)),
            TankRotor = turret,
            TankFire = flash,
            RotorAudioSource = sounds[0],
            AimAudioSource = sounds[1],
            ShotAudioSource = sounds[2],
            FireMissedAudioSource = sounds[3],
            MissShotParticle = () => new Node("Shell").With(Fx.Explosion().Scaled(0.2f)),
            CrosshairCanvasRect = sight.Rect,
            CrosshairRect = crosshair.Rect,
            initialOffsetFromPlayer = 200,
            distanceToMaintainFromPlayer = 27,
            rotorSpeedForTraffic = 300,
            rotorSpeedForPlayer = 320,
            crosshairOffset = 20,
            crosshairSpeed = 130,
            distanceThresholdForShooting = 32,
            minWaitBeforeShootPlayer = 4,
            maxWaitBeforeShootPlayer = 4.8f,
        };
        return Vehicle("EnemyTank", new Vector3(5.4f, 4, 8))
            .With([tank, SceneSounds.HighwaySource(Sfx.TankTracks, placed: true), .. sounds])
            .With(tank.Body, sight);

        // Each of these sounds belongs to a moment of the attack, so none may start when the tank
        // is enabled; only the tracks' source is left as it comes.
        static AudioSource Silent(SoundClip clip)
        {
            var source = SceneSounds.HighwaySource(clip);
            source.PlayOnEnable = false;
            return source;
        }
    }

    /// <summary>
    /// The origin is on the ground, so the box is raised by half its height: the police car's 2.4
    /// puts the centre at 1.2 and the box from 0 to 2.4. The layer TrafficLike is what the scene's
    /// physics table pairs with the player and the traffic.
    /// </summary>
    private static Node Vehicle(string name, Vector3 size) =>
        new Node(name, Layers.TrafficLike).With(Body.Kinematic(), Trigger.Box(size).At(0, size.Y / 2, 0));

    /// <summary>
    /// Plays by being activated: the dumper holds it inactive as Smoke, and enabling it starts
    /// blowout, spray and sparks together. The source made by HighwaySource serves only to supply
    /// the sound group. The place is close to the left tyre, at the same x of -2.3.
    /// </summary>
    private static Node Puncture() => new Node("Puncture")
        .At(-2.3f, 1, -5)
        .With(new AudioSource { Clip = Sfx.Blowouts[0], Group = SceneSounds.HighwaySource().Group, PlayOnEnable = true })
        .With(Fx.WheelSpray(Fx.Soot, size: 2, play: true), Fx.Sparks(play: true).Turned(pitch: -15, yaw: 180).Scaled(2));

    private static Node LooseCrate() => Crate().At(0, HighwayCrate.RestingHeight, 0).Scaled(HighwayCrate.LooseScale);

    /// <summary>
    /// Scales the drum's looks and its shadow together. The trigger in Crate keeps the plain radius
    /// and length, so a change here alters what is seen and not what is hit.
    /// </summary>
    private const float DrumScale = 1.2f;

    /// <summary>
    /// A dark patch as long as the drum lying across the lane (its turn is about the road's axis), a little larger than
    /// its footprint: a round one as wide as the drum's diameter left the spilled drums floating above the road.
    /// </summary>
    private static BlobShadow DrumShadow() => new(
        RoadworksLooks.DrumLength * DrumScale * 1.25f, RoadworksLooks.DrumRadius * 2 * DrumScale * 1.4f)
    {
        GroundHeight = 0,
        Opacity = 0.9f,
    };

    /// <summary>
    /// The outer node has the body, the sound and the behaviour, and the drum inside has the layer,
    /// the tag and the trigger, so the drum can move within its crate. The trigger starts disabled,
    /// so a drum riding on the truck touches nothing; HighwayCrate holds it as BoxCollider.
    /// </summary>
    private static Node Crate()
    {
        var trigger = Trigger.Box(RoadworksLooks.DrumRadius * 2, RoadworksLooks.DrumLength, RoadworksLooks.DrumRadius * 2);
        trigger.Enabled = false;
        var drum = new Node("Cylinder", Layers.HighwayObstacles, Tags.CylinderObstacle)
            .With(trigger, DrumShadow())
            .With(RoadworksLooks.Drum().Scaled(DrumScale));
        return new Node("Crate")
            .Scaled(0.8f)
            .With(new Body { IsKinematic = true, UsesGravity = false, Smoothed = false })
            .With(SceneSounds.HighwaySource(Sfx.CrateThrow))
            .With(new HighwayCrate { thecrate = drum, BoxCollider = trigger })
            .With(drum);
    }
}
