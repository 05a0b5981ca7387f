using Chicane.Content.Effects;
using Chicane.Content.Props;
using Chicane.Content.Props.Race;
using Chicane.Content.Tracks;
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.PowerUps;
using Chicane.Game.PowerUps.Boxes;
using Chicane.Game.PowerUps.Current;
using Chicane.Game.PowerUps.Projectiles;
using Chicane.Game.PowerUps.Self;
using Chicane.Game.Race.Props;

namespace Chicane.Content.Powers;

/// <summary>A track's rows of boxes, under the templates of the eight powers.</summary>
internal static class PowerBoxes
{
    private static readonly Color Purple = Color.Hex(0xB03CFF);

    public static Node Build(TrackLayout layout) => new Node("PowerUps").With(Templates()).With(
        new Node("Boxes")
            .With(new RandomizePowerUps { _aIDifficultyDatabase = ScriptableObjectReferences.Instance.AIDifficultyDatabase })
            .With(layout.PowerRows.Select(Row)));

    /// <summary>A new, unattached template of each power.</summary>
    public static PowerUpBase[] Templates()
    {
        var tuning = PowerTuning.Current;
        PowerUpBase[] powers =
        [
            new RocketPowerG { PowerPrefab = Projectiles.Rocket },
            new BarragePowerG { PowerPrefab = Projectiles.BarrageRocket },
            new BombPowerG
            {
                PowerPrefab = Projectiles.Bomb,
                Throw = tuning.Bombs,
                // Belts on a red shell: hazard yellow for the player's, a paler gold for the others'. Green read as harmless.
                playerBombMaterial = Palette.Primary,
                enemyBombMaterial = Color.Hex(0xFFF1B8),
            },
            new ShieldPowerG(),
            new GhostPowerG { GhostMaterial = PowerEffects.GhostSkin },
            new NosPowerG(),
            new NosRocketPowerG(),
            new CurrentPowerG
            {
                shockRadius = tuning.ShockRadius,
                sphereOffsetFromCarCenter = tuning.ShockDistance,
                CarShockedParticle = PowerEffects.Shocked,
                ShockWaveParticle = PowerEffects.ColdBolt,
            },
        ];
        var data = ScriptableObjectReferences.Instance.PowerUpsDatabase;
        foreach (var power in powers)
        {
            power.PowerSprite = data.GetTheInterfaceFromDictioanry(power.tagToGetPowerupUpgradeLevel).GetPowerNameStuff(-1).PowerSprite;
        }

        return powers;
    }

    private static Node Row(TrackPose[] places)
    {
        Node[] points = [.. places.Select(place => place.Place(new Node("Point")))];
        return new Node("Row").With(points)
            .With(new PowerUpsCounter { Points = points, Checks = [.. points.Select(_ => true)], Box = Box });
    }

    /// <summary>
    /// The box's stars at the height of a car's doors: left where the box stood, thrown ahead and to the sides. A fast car
    /// is past those before they have grown, so the car that takes a box sets off a <paramref name="local"/> one of its
    /// own, all round it. Only that one has a ring: the car has left one in the world behind by the time it is drawn, and
    /// there it lies on the road between the car and the camera, a stray purple hoop low in the picture.
    /// </summary>
    public static Node Burst(bool local) => Fx.Pickup(
        [Purple, Purple.Lighter(0.4f), Palette.Coin, Palette.Coin.Lighter(0.4f)],
        local ? Purple : null,
        spread: local ? 180 : 110,
        play: false,
        local: local).Turned(pitch: 90);

    private static Node Box()
    {
        var burst = Burst(local: false).At(0, 0.7f, 0);
        var body = new Node("Body", tag: Tags.PowerBox).With(Trigger.Box(3.2f, 4, 3).At(0, 2, 0)).With(RaceProps.PowerBox().FadesNearLens(NearLens.Race).PopsIn());

        // The physics body is what tells the box of its child's trigger.
        return new Node("PowerBox").With(Body.Kinematic(), new ThePowerInGame { Burst = burst.Get<ParticleEmitter>() }).With(body, burst);
    }
}
