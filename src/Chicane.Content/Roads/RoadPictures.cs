/*
 * Composes the highway's menu and loading pictures as small scenes, each handed to a Snapshot as a
 * function that builds it. A scene starts from RoadScenes.Stretch, which brings the place's air
 * and three pieces of road, and then adds a hero car, traffic and props. Postcards look along the
 * road from behind the car, while the three modes share one camera that the cars are turned to
 * face.
 */
using System.Collections.Concurrent;
using Chicane.Content.Cars;
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Harbour;
using Chicane.Content.Props.Pickups;
using Chicane.Content.Props.Roadside;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Scenery;
using static Chicane.Content.Roads.RoadScenes;

namespace Chicane.Content.Roads;

/// <summary>
/// Views of the highway for menus and the loading screen, each drawn when first shown. Those of the modes have the car in
/// the middle, so they may be cropped to any shape. Every call for one makes a new picture: keep it.
/// </summary>
public static class RoadPictures
{
    /// <summary>
    /// Piece 2 takes plot 3 in RoadLook's sequence, which comes only once in its eleven entries.
    /// </summary>
    private const int FirstLandmark = 2;
    /// <summary>
    /// Behind every camera here, so that the road's near end stays out of view. Scenes that add to
    /// it must keep it so: CanyonJump starts at -15, with its camera at -8.2.
    /// </summary>
    private const float StretchStart = -30;

    /// <summary>
    /// Of hands out the same picture for a place each time, so its callers share it; the modes'
    /// methods make a new one per call.
    /// </summary>
    private static readonly ConcurrentDictionary<HighwayEnvionmentType, Picture> Postcards = [];
    private static readonly Viewpoint HeadOn = new(new(-3, 2.5f, -8.2f), new(0.9f, 2.2f, 2), 46);

    /// <summary>A place from above its road, 640 by 400.</summary>
    public static Picture Of(HighwayEnvionmentType environment) => Postcards.GetOrAdd(environment, _ =>
        new Snapshot($"{environment} postcard", 640, 400, () => Postcard(RoadLooks.Of(environment)))
        {
            From = new Viewpoint(new(-4, 5, -10), new(5, 5, 40), 52),
        });

    public static Picture Endless(int width, int height) => new Snapshot("Endless", width, height, CityAtDusk) { From = HeadOn };

    public static Picture Challenges(int width, int height) =>
        new Snapshot("Challenges", width, height, CanyonJump) { From = HeadOn };

    public static Picture Crush(int width, int height) => new Snapshot("Crush", width, height, FarmRampage) { From = HeadOn };

    private static Node Postcard(RoadLook look) => Stretch(look, FirstLandmark, StretchStart).With(
        Racer("newcar1", "Jack", 0, 5, 4),
        Traffic("Taxi", 0, 5, 17, look.IsDark),
        Traffic("Bus", 1, -10, 26, look.IsDark),
        Traffic("Van", 1, 10, 44, look.IsDark),
        Coins(4, -5, 14));

    private static Node CityAtDusk()
    {
        var scene = Stretch(RoadLooks.Of(HighwayEnvionmentType.NightCity), FirstLandmark, StretchStart + 10);
        // Stretch took a new atmosphere from the look, so repainting it changes this scene alone.
        var air = scene.Get<Atmosphere>();
        (air.Zenith, air.Horizon, air.Night, air.Clouds) = (Color.Hex(0x3A2F9E), Color.Hex(0xFF8F7A), 0.2f, 0.5f);
        (air.Sun, air.SkyLight, air.Bounce) = (Color.Hex(0xF0B898), Color.Hex(0x8F84E0), Color.Hex(0x9C6C8C));
        // The coins are laid out from zero, then scaled and moved as a group, which brings their
        // spacing of 4 down to 2.6.
        return scene.With(
            Racer("newcar9", "Yuki", 0.3f, -0.6f, 184),
            Traffic("Taxi", 0, 8.5f, 6).Turned(yaw: 180),
            Traffic("Bus", 0, -0.5f, 24).Turned(yaw: 180),
            Traffic("IceCreamVan", 0, 8.5f, 19).Turned(yaw: 180),
            Coins(5, 0, 0, 4).Scaled(0.65f).At(-4.6f, 0, -1.5f).Turned(yaw: 14));
    }

    /// <summary>
    /// The car is placed directly because Racer can neither lift nor tilt it. The stars form an
    /// arch: for i of -1, 0 and 1, x is -1.4, 0.9 and 3.2, and the height 4.6, 5.2 and 4.6.
    /// </summary>
    private static Node CanyonJump() =>
        Stretch(RoadLooks.Of(HighwayEnvionmentType.Dessert), firstPiece: 6, StretchStart + 15).With(
        PosedCars.Driven("newcar8", "Duke").Root.At(0, 0.7f, -0.8f).Turned(5, 178, -10),
        Traffic("Tanker", 0, 10.5f, 9).Turned(yaw: 180),
        Traffic("Pickup", 2, -4, 9).Turned(yaw: 180),
        new Node("Stars").With(Enumerable.Range(-1, 3).Select(i =>
            PickupLooks.StarMesh.ToNode("Star").At(0.9f + i * 2.3f, 5.2f - Math.Abs(i) * 0.6f, 2 - i * 0.8f)
                .Turned(0, 18, i * -14).Scaled(0.68f))));

    private static Node FarmRampage()
    {
        // The number of ribs must be even, or two of the same green would meet where the lathe
        // closes.
        var melon = Shapes.Lathe(
            Outline.Arc(0.6f, -90, 90, 8), 16, 80, (_, rib) => Color.Hex(rib % 2 == 0 ? 0x1F8F3Au : 0x8EDB4Fu));
        // Halving leaves the melon open, so an ivory disc of the same 0.6 radius closes it. The
        // red flesh reaches only 0.52, which leaves a pale rim.
        var half = melon.Only(Region.Below(0)) + Shapes.Patch(Outline.Circle(0.6f, 16)).Colored(Trim.Ivory)
            + Shapes.Cone(0.52f, 0.03f, 16).Colored(Color.Hex(0xFF3B55))
            + Shapes.Box(0.05f, 0.05f, 0.1f).At(0, 0.01f, 0.3f).Around(7).Colored(Trim.Dark);
        Shape[] debris =
            [half.Turned(x: -70), HarbourProps.Crate(1).Centered(), Farmyard.Pumpkin().Centered().Scaled(0.5f), melon];
        Vector3[] flying =
        [
            new(-2.9f, 2.3f, -1), new(-2.4f, 4.2f, 0.5f), new(-0.7f, 4.9f, 1), new(3.6f, 3.6f, -1.5f), new(2.7f, 1.9f, -3),
            new(1.7f, 4.6f, 0), new(-3.6f, 0.9f, 1), new(-4.6f, 3.6f, 2), new(5.4f, 4.8f, -0.5f),
        ];
        var hero = PosedCars.Driven("newcar3", "Rocco");
        CrushBlade.AttachTo(hero).Active = true;
        // Nine places share four shapes, so the ninth is a half melon again. Each is turned before
        // it is moved, and so spins about itself and not about the car.
        var burst = Shapes.Many(flying.Length, i => debris[i % debris.Length].Turned(i % 4 * 25, 20, i * 49).At(flying[i]))
            .Glowing(0.3f);
        return Stretch(RoadLooks.Of(CrushHighwayEnvirornment.Farm), FirstLandmark, StretchStart)
            .With(hero.Root.At(0.4f, 0, 0).Turned(yaw: 186), burst.ToNode("Debris"));
    }
}
