using Chicane.Content.Effects;
using Chicane.Content.Props.Pickups;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.Pooling;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Pickups;

namespace Chicane.Content.Scenes.Highway;

/// <summary>The pools of pickups with their scheduler, and the powers that they give.</summary>
public static class HighwayPickups
{
    /// <summary>Larger than any batch of one kind, or a pickup could be taken off the road before it is reached.</summary>
    public const int PoolSize = 20;

    private const int MostCoinsInAPack = 10;
    private const float CoinSpacing = 6.5f;

    /// <param name="coin">Makes what the pack of that number is a row of, tagged and with its trigger; coins if null.</param>
    public static Node Build(bool withCardsAndStars, Func<int, Node>? coin = null)
    {
        var sound = SceneSounds.HighwaySource();
        var scheduler = new SpawnHighwayPickups
        {
            offseinitialspawn = 220,
            BoltSpawner = new BoltSpawner(),
            MagnetSpawner = new MagnetSpawner(),
            FuelSpawner = new FuelSpawner(),
            CoinSpawner = new CoinPooler { ThisAudioSource = sound, CoinClip = Sfx.Coin },
            CardsSpawner = withCardsAndStars ? new CardsPooler { ThisAudioSource = sound, CoinClip = Sfx.Card } : null,
            StarsSpawner = withCardsAndStars ? new StarsPooler { ThisAudioSource = sound, CoinClip = Sfx.Diamond } : null,
        };
        var packs = 0;
        var lines = Fx.SpeedLines(Color.White);
        return new Node("Pickups")
            .With(
                sound,
                scheduler,
                new PowerUpsManager { MagneticField = MagneticField, SpeedLines = lines.Get<ParticleEmitter>() })
            .With(
                Pool(scheduler.BoltSpawner, () => Pickup(Tags.Bolt, PickupLooks.Bolt())),
                Pool(scheduler.MagnetSpawner, () => Pickup(Tags.Magnet, PickupLooks.Magnet())),
                Pool(scheduler.FuelSpawner, () => Pickup(Tags.Fuel, PickupLooks.Fuel())),
                Pool(scheduler.CoinSpawner, () => Pack(packs++, coin ?? (_ => Pickup(Tags.Coin, PickupLooks.Coin())))),
                Pool(scheduler.CardsSpawner, () => Pickup(Tags.Card, PickupLooks.Card())),
                Pool(scheduler.StarsSpawner, () => Pickup(Tags.Star, PickupLooks.Star())),
                Gui.Screen("SpeedLines", order: 1, lines));
    }

    /// <summary>Its layer keeps traffic from being placed on it, and is the one that the magnet pulls.</summary>
    public static Node Pickup(string tag, Node looks) => Holder(tag, looks.With(new FadesAtSides()));

    /// <summary>
    /// A pickup about a car's size, such as crush's fruit: it stays whole beside the lens and is cut by the picture's edge
    /// as the traffic is, since half faded its closed shape reads as glass. It still fades where it hides the car.
    /// </summary>
    public static Node BigPickup(string tag, Node looks) => Holder(tag, looks.With(new FadesAsOne()));

    private static Node Holder(string tag, Node looks) =>
        new Node(tag, Layers.PlacementBlockers, tag).With(Trigger.Box(3, 4, 3).At(0, 1.8f, 0)).With(looks);

    private static Node? Pool(PickupPool? pool, Template member) => pool is null ? null : new Node(pool.GetType().Name)
        .With(new RoadBound(), pool)
        .With(Enumerable.Range(0, PoolSize).Select(_ => member().With(Body.Kinematic(), new PickupMover()).Inactive()));

    private static Node Pack(int number, Func<int, Node> coin)
    {
        Node[] coins = [.. Enumerable.Range(0, MostCoinsInAPack).Select(i => coin(number).At(0, 0, -i * CoinSpacing))];
        return new Node("Pack").With(new CoinsManager { Coins = coins }).With(coins);
    }

    /// <summary>Rings that close in on the car.</summary>
    private static Node MagneticField() => Fx.Layers("MagneticField", play: true, new ParticleStyle
    {
        Material = FxMaterials.Ring,
        Facing = ParticleFacing.Ground,
        Local = true,
        Rate = 3.5f,
        Life = 0.8f,
        Size = 12,
        SizeOverLife = new Curve((0, 1), (1, 0.35f)),
        Colors = [Color.Hex(0xFFB8EC)],
        ColorOverLife = new ColorRamp((0, Color.White.WithAlpha(0)), (0.4f, Color.White), (1, Color.White.WithAlpha(0))),
    }).At(0, 0.3f, 0);
}
