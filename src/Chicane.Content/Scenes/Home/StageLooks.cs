using Chicane.Content.Cars.Parts;

using static Chicane.Content.Props.Paddock.PaddockProps;

namespace Chicane.Content.Scenes.Home;

/// <summary>The home scene's set: a podium in a seaside paddock on race day, seen from -z.</summary>
public static class StageLooks
{
    private const float DiscHeight = 0.34f;
    private const float PlinthHeight = 0.26f;

    private static readonly Color Asphalt = Color.Hex("#6B7398");
    private static readonly Color Navy = Color.Hex("#2C3A8C");
    private static readonly Vector3 Plinth = new(-3, 0, -2.2f);
    private static readonly Mesh DiscMesh = Disc().ToMesh();
    private static readonly Mesh PlinthMesh = PlinthShape().ToMesh();
    private static readonly Mesh NearMesh = Shape.Merge(Podium(), Clutter(), Buildings()).ToMesh();
    private static readonly Mesh GroundMesh = Shape.Merge(Ground(), Skyline()).ToMesh();

    /// <summary>Frames car and driver and leaves the edges to the menus. The set allows sliding it 6 to either side.</summary>
    public static Viewpoint View => new(new Vector3(-0.5f, 2.9f, -10.6f), new Vector3(-0.5f, 1.32f, 0), 36);

    /// <summary>Looks past the podium at the grandstand and the sea.</summary>
    public static Viewpoint ShopView => new(new Vector3(-3, 4.5f, -4), new Vector3(4, 2.4f, 22), 50);

    public static StageModel Build() => WithPodium(new Node("Stage")
        .With(new Atmosphere { SunDirection = new Vector3(0.22f, 0.8f, -0.56f).Normalized, FogStart = 30, FogEnd = 520 })
        .With(NearMesh.ToNode("Paddock"), new Node("Ground").With(new Model(GroundMesh) { CastsShadow = false })));

    public static Node Camera(Viewpoint view) => new Node("StageCamera")
        .With(new Camera { FieldOfView = view.FieldOfView }, new KeepsWidthInView())
        .At(view.Position)
        .Turned(view.Rotation);

    /// <summary>Adds the turntable and the places of car and driver to a set that has a <see cref="Podium"/> at its origin.</summary>
    internal static StageModel WithPodium(Node set)
    {
        var carSpot = new Node("CarSpot").At(0, DiscHeight, 0).Turned(yaw: 132);
        var turntable = new Node("Turntable").With(DiscMesh.ToNode("Disc"), carSpot);
        var driverSpot = new Node("DriverSpot").At(Plinth.WithY(PlinthHeight)).Turned(yaw: 150);
        return new StageModel(set.With(turntable, driverSpot), turntable, carSpot, driverSpot);
    }

    private static Shape Disc()
    {
        Color[] rings = [Trim.Silver, Trim.Silver, Trim.Gold, Color.Hex("#3547A8"), Color.Hex("#5A73E0"), Color.Hex("#4259C4")];
        var profile = Outline.Of(
            2.95f, 0.18f, 2.95f, 0.3f, 2.9f, DiscHeight, 2.76f, DiscHeight, 2.2f, DiscHeight, 2.12f, DiscHeight, 0, DiscHeight);

        // The dark middle seats the car on the disc at the qualities that draw no shadows.
        return Shapes.Lathe(profile, 48, 30, (ring, i) => ring == 3 && i / 2 % 2 == 0 ? Navy : rings[ring])
            .Shaded(p => Num.Lerp(0.25f, 1, p.XZ.Length() / 2.2f))
            .Glossy(0.2f);
    }

    /// <param name="withPlinth">False where the driver's plinth is a node of its own (<see cref="DriverPlinth"/>).</param>
    internal static Shape Podium(bool withPlinth = true)
    {
        var podium = Shape.Merge(
            Shapes.Cylinder(3.25f, 0.2f, 48, 0.05f).Enamelled(Navy),
            Shapes.Box(0.26f, 0.07f, 0.04f).At(0, 0.1f, 3.25f).Around(36).Glowing(Trim.Neon));
        return withPlinth ? podium + PlinthShape().At(Plinth) : podium;
    }

    /// <summary>The plinth under the driver spot, to be placed in it: a set whose driver can leave takes it along.</summary>
    internal static Node DriverPlinth() => PlinthMesh.ToNode("Plinth").At(0, -PlinthHeight, 0);

    private static Shape PlinthShape() => Shapes.Cylinder(0.72f, PlinthHeight, 20, 0.04f).Enamelled(Trim.Gold);

    private static Shape Ground()
    {
        var apron = Shapes.HeightField(new(-60, -16), new(60, 26), 2, (_, _) => 0)
            .Colored(
                p => Color.Lerp(Asphalt.Lighter(0.14f), Asphalt.Darker(0.12f), p.Length() / 16) * (1 + 0.04f * Noise.At(p / 3)));
        var kerb = Shapes.Ribbon(
            Outline.Circle(4.9f, 40).AtY(0.02f),
            Outline.Of(-0.28f, 0, 0, 0.05f, 0.28f, 0),
            closed: true,
            (i, _) => i % 2 == 0 ? Trim.Red : Trim.Ivory);
        return Shape.Merge(
            apron,
            kerb,
            Chequers(100, 3, 0.7f).Turned(x: 90).At(0, 0.02f, 10),
            Shapes.Block(400, 0.1f, 14).At(0, 0, 33).Colored(Color.Hex("#6CCB3F")),
            Shapes.Block(400, 0.06f, 16).At(0, 0, 48).Colored(Color.Hex("#FFE3A0")),
            Shapes.HeightField(new(-500, 56), new(500, 556), 50, (_, _) => 0)
                .Colored(p => Color.Lerp(Color.Hex("#2FE0DA"), Color.Hex("#0F7FE0"), (p.Z - 56) / 100)));
    }

    private static Shape Clutter() => Grounded(
        Asphalt.Darker(0.28f),
        TyreStack(4, Trim.Red).At(-7.2f, 0, 4.6f),
        TyreStack(2, Color.Hex("#1673C4")).At(-6.3f, 0, 3.8f),
        TyreStack(3, Trim.Red).At(-8.2f, 0, 3.9f),
        TyreStack(3, Color.Hex("#1673C4")).At(8.3f, 0, 5.4f),
        TyreStack(2, Trim.Red).At(12, 0, 2),
        TyreStack(3, Trim.Red).At(-13, 0, 1.5f),
        (ToolChest() + Trophy().At(0.1f, 1.28f, 0)).Turned(y: 24).At(5.6f, 0, 4),
        Drum(Trim.Gold).At(7, 0, 3.6f),
        Drum(Color.Hex("#4CD964")).At(-10.4f, 0, 5),
        TrafficCone().Turned(y: 20).At(5.1f, 0, 1.7f),
        TrafficCone().At(6.6f, 0, 0.8f),
        TrafficCone().Turned(y: 50).At(-6.6f, 0, 0.4f));

    /// <summary>Sets each prop on a patch of shade, or it seems to float where no shadows are drawn.</summary>
    internal static Shape Grounded(Color ground, params Shape[] props) => Shape.Merge(props.Select(prop =>
    {
        var (middle, reach) = ((prop.Min + prop.Max) / 2, (prop.Max - prop.Min) * 0.62f);
        var shade = Shapes.Patch(Outline.Ellipse(reach.X, reach.Z, 14)).At(middle.WithY(0.03f)).Colored(ground);
        return prop.GroundShaded(0.25f, 0.5f) + shade;
    }));

    private static Shape Buildings()
    {
        var variation = new Variation(3);
        var barrier = Shapes.Block(2.3f, 0.8f, 0.5f, 0.1f).Tapered(1, 0.6f);
        float[] palmsAt = [-30, -22, -10.5f, -7.5f, 7.5f, 11, 23, 31];
        return Shape.Merge(
            // Two bays, far enough in that the left one's sign is whole at 4:3 and 16:9; a third was cut at the edge.
            PitGarages(2).At(4, 0, 0).Turned(y: -20).At(-16, 0, 17.5f),
            Grandstand(15).Turned(y: 20).At(15.5f, 0, 18),
            Arch().At(0, 0, 22),
            Bunting(new(-5.6f, 5.4f, 22), new(-7.8f, 4.8f, 20.5f)),
            Bunting(new(8, 4.9f, 19.8f), new(22.3f, 4.9f, 14.6f)),
            Shapes.Many(34, i => barrier.Colored(i % 2 == 0 ? Trim.Red : Trim.Ivory).At((i - 16.5f) * 2.35f, 0, 28)),
            Shape.Merge(palmsAt.Select(x => variation.Vary(Palm(6.5f), 0.15f).At(x, 0, variation.Range(30, 37)))));
    }

    private static Shape Arch()
    {
        var tower = Shapes.Block(0.9f, 5.6f, 0.9f, 0.12f).Enamelled(Trim.Gold)
            + ChequeredFlag(2.6f).Turned(z: -18).At(0.2f, 3.6f, -0.6f);
        return Shape.Merge(
            tower.At(5.6f, 0, 0).Mirrored(),
            Shapes.Box(11, 1.5f, 0.6f, 0.12f).At(0, 4.9f, 0).Enamelled(Navy),
            Chequers(4, 3, 0.4f).At(4.3f, 4.9f, -0.32f).Mirrored(),
            Lettering.Text("CHICANE", 1.05f, 0.25f).At(0, 4.9f, -0.36f).Glowing(Color.White, 0.6f));
    }

    private static Shape Skyline()
    {
        (float X, float Z, float Radius, float Height)[] isles =
        [
            (-75, 190, 60, 24),
            (-20, 260, 45, 13),
            (70, 210, 55, 22),
            (150, 200, 70, 30),
            (-170, 170, 70, 28),
        ];
        return Shape.Merge(
            Shape.Merge(isles.Select((isle, i) => Shapes
                .Lathe(Outline.Of(1, -0.1f, 0.8f, 0.2f, 0.55f, 0.45f, 0.3f, 0.85f, 0, 1), 11)
                .Roughened(0.14f, 0.35f, i)
                .Gradient(Color.Hex("#3FAE55"), Color.Hex("#9BD94A"))
                .Speckled()
                .Scaled(isle.Radius, isle.Height, isle.Radius * 0.6f)
                .At(isle.X, 0, isle.Z))),
            HotAirBalloon(Trim.Red, Trim.Ivory).At(-42, 15.5f, 110),
            HotAirBalloon(Trim.Gold, Color.Hex("#8445F0")).At(17, 19, 150));
    }
}
