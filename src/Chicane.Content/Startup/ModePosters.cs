using Chicane.Content.Cars;
using Chicane.Content.Cars.Parts;
using Chicane.Content.Drivers;
using Chicane.Content.Props.Paddock;
using Chicane.Content.Tracks;
using Chicane.Game.Race.Tracks;

namespace Chicane.Content.Startup;

/// <summary>The loading screen's picture of each mode: cars coming down the road at the viewer.</summary>
public static class ModePosters
{
    private const float HalfRoad = 8;

    public static Sprite Arcade { get; } = Sprite.From(TrackLooks.RacePicture(TrackType.Beach, 1920, 1080));

    public static Sprite Endless { get; } = Poster("EndlessPoster", CityAtDusk);

    public static Sprite Crush { get; } = Poster("CrushPoster", FarmRampage);

    private static Sprite Poster(string name, Template scene) => Sprite.From(new Snapshot(name, 1920, 1080, scene)
    {
        From = new Viewpoint(new Vector3(-3.6f, 1.9f, -8.6f), new Vector3(0.2f, 1.9f, 2), 42),
    });

    private static Node CityAtDusk()
    {
        var variation = new Variation(11);
        Color[] walls = [Color.Hex("#5A63C8"), Color.Hex("#8A5BD0"), Color.Hex("#3F86C9"), Color.Hex("#C85B9B")];
        var coin = (Shapes.Cylinder(0.55f, 0.16f, 16, 0.04f).Centered().Glowing(Palette.Coin, 0.5f)
            + Shapes.Cylinder(0.36f, 0.2f, 16).Centered().Glowing(Palette.Orange, 0.5f)).Turned(x: 90);
        var lamp = Shapes.Rod(Vector3.Zero, new(0, 7, 0), 0.12f).Colored(Trim.Silver)
            + Shapes.Box(2.4f, 0.2f, 0.5f, 0.08f).At(-1, 7, 0).Glowing(Color.Hex("#FFF2B8"));
        var set = Shape.Merge(
            Road(Color.Hex("#7C78B8"), Palette.Secondary),
            Shapes.Many(22, i => Tower(variation, variation.Pick(walls)).At(Side(i) * variation.Range(22, 34), 0, 22 + (i * 8))),
            Shapes.Many(8, i => lamp.At(9.4f, 0, 8 + (i * 16)).Mirrored()),
            Shapes.Many(7, i => coin.Turned(y: 25 + (i * 6)).At(-4.9f + (i * 0.95f), 1.1f, 0.5f + (i * 3.4f))));
        var dusk = new Atmosphere
        {
            Zenith = Color.Hex("#3A2F9E"),
            Horizon = Color.Hex("#FF9A76"),
            Sun = Color.Hex("#FFD2A8"),
            SkyLight = Color.Hex("#8F8CF0"),
            FogStart = 30,
            FogEnd = 300,
        };
        return Stage(dusk, set, Racer("newcar9", "Yuki", 0.5f, -0.6f, 186).Root, Racer("newcar10", "Nova", 6.2f, 3.6f, 180).Root);
    }

    private static Node FarmRampage()
    {
        var variation = new Variation(5);
        var wood = Color.Hex("#E0A050");
        var crate = Shapes.Box(0.9f, 0.9f, 0.9f, 0.04f).Colored(wood.Darker(0.25f))
            + Shapes.Many(3, i => Shapes.Box(0.98f, 0.24f, 0.98f, 0.03f).At(0, (i - 1) * 0.35f, 0).Colored(wood))
            + Shapes.Box(0.2f, 1.04f, 0.2f, 0.03f).At(0.43f, 0, 0.43f).Around(4).Colored(wood.Lighter(0.3f));
        var melon = Shapes.Ellipsoid(0.5f, 0.62f, 0.5f, 16).ColoredByFace(
            (centre, _) => Color.Hex(MathF.Sin(MathF.Atan2(centre.X, centre.Z) * 4) > 0 ? "#1F8F3A" : "#8EDB4F"));
        var apple = Shapes.Sphere(0.4f, 14).Colored(Trim.Red).Glossy()
            + Shapes.Ellipsoid(0.16f, 0.04f, 0.08f).At(0.1f, 0.44f, 0).Colored(Palette.Confirm);
        var tree = Shapes.Cylinder(0.4f, 3, 6).Colored(Color.Hex("#8A5A34"))
            + Shapes.Rock(2.8f).At(0, 4.6f, 0).Gradient(Color.Hex("#2F9E44"), Color.Hex("#8EDB4F"));
        var barn = Shapes.Block(10, 6, 12, 0.2f).Colored(Trim.Red) + Shapes.Roof(11.5f, 4, 13).At(0, 6, 0).Colored(Trim.Ivory)
            + Shapes.Block(4, 4.4f, 12.2f, 0.1f).Colored(Trim.Ivory);
        Shape[] debris = [crate, melon, apple];
        Vector3[] flying =
        [
            new(-3.2f, 2.2f, -0.5f), new(-2.4f, 3.7f, 0.5f), new(-1, 4.3f, 1), new(3.4f, 3.3f, -1.5f), new(3.3f, 1.5f, -2.8f),
            new(1.9f, 4.1f, 0), new(-3.4f, 0.7f, 2), new(6.5f, 4.6f, 2), new(-2.9f, 1.2f, -2.4f),
        ];
        var set = Shape.Merge(
            Road(Color.Hex("#6CCB3F"), Trim.Gold),
            Shapes.Many(20, i => variation.Vary(tree, 0.25f).At(Side(i) * variation.Range(12, 20), 0, 14 + (i * 6))),
            Shapes.Many(6, i => Shapes.Ellipsoid(55, variation.Range(14, 26), 30)
                .At(-90 + (i * 60), 0, 200).Colored(Color.Hex("#58BE4C"))),
            barn.Turned(y: 30).At(30, 0, 36),
            PaddockProps.HotAirBalloon(Trim.Gold, Palette.Card).At(-6, 24, 100),
            Shapes.Many(flying.Length, i => debris[i % 3].Turned(20 + (i * 37), i * 53, i * 29).At(flying[i])));
        var hero = Racer("newcar3", "Rocco", 0.6f, 0.2f, 186);
        CrushBlade.AttachTo(hero).Active = true;
        return Stage(new Atmosphere { FogStart = 50, FogEnd = 420 }, set, hero.Root);
    }

    private static Node Stage(Atmosphere air, Shape set, params IEnumerable<Node> cars) =>
        new Node("Poster").With(air).With(set.ToNode("Set")).With(cars);

    private static CarModel Racer(string carTag, string driverTag, float x, float z, float yaw)
    {
        var car = CarLooks.Build(carTag);
        car.Seat.With(DriverLooks.Seated(driverTag).Root);
        car.Root.At(x, 0, z).Turned(yaw: yaw).With(new BlobShadow(3, 5.4f) { GroundHeight = 0 });
        return car;
    }

    private static int Side(int index) => index % 2 == 0 ? 1 : -1;

    private static Shape Road(Color ground, Color kerb) => Shape.Merge(
        Shapes.HeightField(new(-300, -20), new(400, 480), 20, (_, _) => -0.08f).Colored(ground),
        Shapes.HeightField(new(-HalfRoad, -12), new(HalfRoad, 300), 2, (_, _) => 0)
            .Colored(p => Color.Hex("#626A92") * (1 + (0.07f * Noise.At(p / 2)))),
        Shapes.Many(36, i => Shapes.Block(0.22f, 0.02f, 3).At(2.7f, 0, -9 + (i * 7)).Colored(Trim.Ivory).Mirrored()),
        Shapes.Many(100, i => Shapes.Block(1, 0.16f, 2, 0.05f).At(HalfRoad, 0, -8 + (i * 2))
            .Colored(i % 2 == 0 ? kerb : Trim.Ivory).Mirrored()));

    private static Shape Tower(Variation variation, Color wall)
    {
        var floors = (int)variation.Range(4, 12);
        var windows = Shapes.Many(floors * 3, i =>
        {
            var across = ((i % 3) - 1) * 3;
            var pane = Shapes.Box(1.6f, 1.5f, 10.2f).At(across, 0, 0) + Shapes.Box(10.2f, 1.5f, 1.6f).At(0, 0, across);
            var placed = pane.At(0, 2.4f + (i / 3 * 3), 0);
            return variation.Chance(0.65f) ? placed.Glowing(Color.Hex("#FFE08A")) : placed.Colored(Palette.PanelBottom);
        });
        return Shapes.Block(10, (floors * 3) + 2, 10, 0.3f).Colored(wall) + windows;
    }
}
