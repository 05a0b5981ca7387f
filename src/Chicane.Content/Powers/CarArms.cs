using Chicane.Content.Cars;
using Chicane.Content.Effects;
using Chicane.Content.Scenes.Race;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation.Utilities;
using Chicane.Game.PowerUps;
using Chicane.Game.PowerUps.Hits;
using Chicane.Game.PowerUps.Opponents;
using Chicane.Game.PowerUps.Self;
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Opponents;

namespace Chicane.Content.Powers;

/// <summary>Fits a race car with its slots, its gadgets and, on an opponent, the will to use them.</summary>
internal static class CarArms
{
    private const float ShieldOrbit = 2.7f;

    /// <summary>Just round the orbiting blocks.</summary>
    private const float BubbleRadius = ShieldOrbit + 0.6f;

    /// <summary>
    /// Metres, a little short of the body's half-length: round the player's own car the chase camera looks through the
    /// bubble all race long, so it hugs the body, some 300 of 1280 pixels wide, and leaves the road ahead in view.
    /// </summary>
    private const float OwnBubbleRadius = 1.75f;

    /// <summary>The player's blocks circle small above the roof, where none of them passes over the tail.</summary>
    private const float OwnOrbitScale = 0.4f;

    private const float OwnOrbitHeight = 2.3f;
    private const float CoilSide = 0.62f;

    public static void FitPlayer(RiggedCar car)
    {
        car.Root.Get<CarStats>()._isFakeShieldOn = true;
        Fit(car, new PowerUpManagerPlayer { MaxPowerUps = PowerTuning.Current.Slots }, ownCar: true);
    }

    public static void FitOpponent(RiggedCar car, AIDifficultyDatabase difficulty)
    {
        var slots = new PowerUpManagerOpponents { MaxPowerUps = PowerTuning.Current.Slots, _aIDifficultyDatabase = difficulty };
        var sights = new AI_ForwardCarsIdentifier { selfCollider = car.MainCollider };
        var attack = new AI_FireProjectile { AIForwardRayCaster = sights, _powerupManagerOpponents = slots };
        var self = new AI_SelfFire { selfCollider = car.MainCollider, _powerupManagerOpponents = slots };
        var decider = new AI_PowerDecider
        {
            Enabled = false,
            _aIDifficultyDatabase = difficulty,
            _AIFireProjectile = attack,
            _AISelfFire = self,
        };
        Fit(car, slots);
        car.Root.With(new Node("Tactics").With(decider, attack, self), new Node("Sights").At(0, 0.65f, 2.4f).With(sights));
    }

    public static Node ShieldBlock() => PowerMeshes.ShieldBlock.ToNode("Shield").At(0, 0, -ShieldOrbit).With(new FacesCamera());

    public static Node Bottles() => PowerMeshes.Bottles.ToNode("NosBottle");

    public static Node Booster() => Booster(Fx.Flame(Fx.Fire).Scaled(0.55f));

    // Flame along the booster's -z, which stays the car's -z whatever the booster's roll.
    private static Node Booster(Node flame) =>
        PowerMeshes.Booster.ToNode("Booster").With(flame.At(0, 0.45f, -1).Turned(yaw: 180));

    // On the car the rockets' own flames are the whole of the boost's fire (the car's exhaust jets stay off): lit only
    // while the rockets fire, and slim, as the booster is drawn larger there.
    private static Node MountedBooster(float side) =>
        Booster(Fx.Flame(Fx.Fire, play: false).Scaled(0.35f, 0.35f, 0.5f).With(new CustomTags(CarEffectTags.NosRocket)))
            .At(side * 0.5f, -0.2f, 0).Turned(roll: side * -35);

    public static Node Coil() => PowerMeshes.Coil.ToNode("Tesla").With(PowerEffects.Crackle(Vector3.Zero, 0.22f, PowerEffects.Volt)
        .At(0, 1.3f, 0)
        .With(PowerEffects.Forks(new Vector3(0.8f), size: 1.5f, rate: 26, FxMaterials.ColdLightning)));

    private static void Fit(RiggedCar car, PowerUpManagerBase slots, bool ownCar = false)
    {
        Node[] boosters = [MountedBooster(-1), MountedBooster(1)];
        var folder = new PowerupsFolder
        {
            RocketPowerPoint = new Node("RocketPowerPoint").At(0, 0.35f, 3),
            ProjectilePowerPoint = new Node("ProjectilePowerPoint").At(0, 2.6f, 3).Turned(pitch: -6),
            NosRocketPowerObject = new Node("NosRockets").Inactive().With(new Sounding(Sfx.NosRocket)).With(boosters),
            NosRocketPowerRockets = boosters,
            shieldFolderRef = ownCar ? OwnShield() : Shield(),
        };
        var points = new CarPowerTpoints
        {
            CharacterParentT = car.Looks.Seat,
            powerupsFolder = folder,
            CarNosBottleObject = Bottles().Inactive().With(new Sounding(Sfx.NosIgnite)),
            // Off to the right of the roll bar and below the driver's shoulders: on the middle line, the chase camera
            // sees it over the head.
            teslaObject = Coil().At(CoilSide, 0, -0.2f).Inactive().With(new Sounding(Sfx.ElectricLoop), Zapper()),
            teslaActivatedScale = new Vector3(0.44f),
            GhostAura = GhostAura(),
            nosBottleActivatedScale = new Vector3(0.7f),
            nosRocketActivatedScale = new Vector3(1.3f),
        };
        car.Looks.RearDeck.With(points.CarNosBottleObject, points.teslaObject, folder.NosRocketPowerObject);
        car.Root.With(points, slots).With(new Node("Powerups").With(folder).With(
            folder.RocketPowerPoint, folder.ProjectilePowerPoint, folder.shieldFolderRef.Node, points.GhostAura, BlockedSign()));
    }

    private static AudioSource Zapper() =>
        new() { Clip = Sfx.Shock, PlayOnEnable = false, SpatialBlend = 1, MinDistance = 20, MaxDistance = 90 };

    private static readonly ParticleStyle GroundRing = new()
    {
        Material = FxMaterials.Ring,
        Facing = ParticleFacing.Ground,
        Local = true,
        Rate = 4,
        MostParticles = 4,
        Life = 0.7f,
        Size = ShieldOrbit * 2.4f,
        SizeOverLife = new((0, 0.85f), (1, 1)),
        Colors = [PowerMeshes.Ward],
    };

    // The blocks are flat, and edge-on from the side; this faces the camera, so the shield reads as a ball from anywhere.
    // Its film is drawn anew a few times a second, so that it shimmers and fades in and out with the ring.
    private static readonly ParticleStyle Film = new()
    {
        Material = FxMaterials.Bubble,
        Local = true,
        Rate = 8,
        MostParticles = 6,
        Life = 0.6f,
        Size = BubbleRadius * 2,
        Angle = 0,
        SizeOverLife = new((0, 0.96f), (1, 1.03f)),
        Colors = [PowerMeshes.Ward.Lighter(0.3f)],
        ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.3f, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0))),
    };

    private static ShieldFolder Shield() =>
        Shield(new Node("Containers").At(0, 0.7f, 0), GroundRing, Film);

    // Fewer films at once than an opponent's, and a clearer one: stacked, their middles would fog the car over.
    private static ShieldFolder OwnShield()
    {
        var shield = Shield(
            new Node("Containers").At(0, OwnOrbitHeight, 0).Scaled(OwnOrbitScale),
            GroundRing with { Size = OwnBubbleRadius * 2.1f },
            Film with { Material = FxMaterials.Rim, Rate = 4, MostParticles = 4, Life = 0.8f, Size = OwnBubbleRadius * 2 });
        var film = shield.shieldParticles[^1];
        film.Node.Add(new NameTagKeepOutBall(film, OwnBubbleRadius));
        return shield;
    }

    private static ShieldFolder Shield(Node orbit, ParticleStyle ringStyle, ParticleStyle filmStyle)
    {
        orbit.With(new Spin(Vector3.Up * 170));
        var ring = Fx.Layers("Ring", play: false, ringStyle);
        var bubble = Fx.Layers("Bubble", play: false, filmStyle).At(0, 0.8f, 0);
        var shield = new ShieldFolder
        {
            _shieldPrefab = () => ShieldBlock().With(new Sounding(Sfx.ShieldUp)),
            _shieldContainersParent = orbit,
            shieldParticles = [ring.Get<ParticleEmitter>(), bubble.Get<ParticleEmitter>()],
        };
        return new Node("Shield").With(orbit, ring, bubble).Add(shield);
    }

    private static Node GhostAura() => new Node("GhostAura").Inactive().With(new Sounding(Sfx.Respawn)).With(
        Fx.Sparkle(PowerEffects.Ghostly).At(0, 0.8f, 0),
        new Node("Wisp").At(-1.1f, 0.1f, -1.6f).With(Fx.Streak(PowerEffects.Ghostly.WithAlpha(0.7f), 0.5f, 0.2f)),
        new Node("Wisp").At(1.1f, 0.1f, -1.6f).With(Fx.Streak(PowerEffects.Ghostly.WithAlpha(0.7f), 0.5f, 0.2f)));

    private static Node BlockedSign()
    {
        var badge = Gui.Surface(Skin.Disc(Tone.Secondary)).Sized(150).With(
            Gui.Icon(null, 104).At(Anchor.Center, y: 6).Out(out Image icon),
            Gui.Icon(Icons.CrossRed, 76).CenteredAt(Anchor.BottomRight, -16, 26));
        var sign = new Node("PowerBlocked").At(0, 2.6f, 0).Inactive();
        var pop = new Clip("Blocked", 1.3f)
            .Eased(Ease.OutBack).Scale(badge, (0, 0), (0.2f, 1), (1.1f, 1), (1.3f, 0.2f))
            .Event(1.3f, () => sign.Active = false);
        var canvas = new WorldCanvas { Size = new Vector2(150), MinScale = 0.6f, MaxScale = 1 };
        return sign.With(canvas, new Animator(pop), new PowerBlockedUI { PowerImage = icon }, new Sounding(Sfx.ShieldBreak)).With(badge);
    }
}
