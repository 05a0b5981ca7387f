/*
 * Builds the garage's room and puts the same podium into it as the home stage has. The shapes are
 * merged into two static meshes, the room, which casts no shadow, and the fittings, and each Build
 * wraps them in new nodes. Shapes are laid out around the origin; only the root node and the
 * viewpoint add the distance to the paddock.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Paddock;

namespace Chicane.Content.Scenes.Home;

/// <summary>The garage's set: the podium in a neon-lit workshop, seen from -z. It is lit by the paddock's sun.</summary>
public static class WorkshopLooks
{
    private const float WallZ = 9;
    private const float HalfWidth = 24;

    // So far from the paddock that neither set sees the other.
    private static readonly Vector3 Place = new(0, 0, -1200);
    private static readonly Color Wall = Color.Hex("#4658B8");
    /// <summary>
    /// Static fields are set in the order in which they are written, and BackWall reads Wall: moved
    /// above Wall, this mesh would get a default colour.
    /// </summary>
    private static readonly Mesh RoomMesh = Shape.Merge(Floor(), BackWall()).ToMesh();
    /// <summary>
    /// The driver's plinth is left out of the mesh, since WithPodium adds only the driver's spot;
    /// StageLooks.DriverPlinth makes one that can go with the driver.
    /// </summary>
    private static readonly Mesh FittingsMesh = Shape.Merge(StageLooks.Podium(withPlinth: false), Fittings()).ToMesh();

    /// <summary>
    /// Both points are offset by Place, so moving the workshop moves its view along with it.
    /// </summary>
    public static Viewpoint View => new(Place + new Vector3(0.7f, 3.3f, -12.4f), Place + new Vector3(0.7f, 1.1f, 0), 36);

    public static StageModel Build() => StageLooks.WithPodium(
        new Node("Workshop").At(Place).With(
            new Node("Room").With(new Model(RoomMesh) { CastsShadow = false }), FittingsMesh.ToNode("Fittings")));

    private static Shape Floor()
    {
        // The tiles are 2 by 2 on a grid of step 1, so no face straddles two colours. Left of the
        // middle the sum can be negative: at (-1, 1) it is -1 + 0, whose remainder is -1, not 0,
        // and gives the dark tile.
        var tiles = Shapes.HeightField(new(-HalfWidth, -16), new(HalfWidth, WallZ + 1), 1, (_, _) => 0)
            .ColoredByFace((at, _) => Color.Hex((MathF.Floor(at.X / 2) + MathF.Floor(at.Z / 2)) % 2 == 0 ? "#4A5494" : "#3C4580"))
            .Shaded(p => Num.Lerp(1.25f, 0.55f, p.Length() / 14));
        var ring = Shapes.Ribbon(
            Outline.Circle(4.5f, 48).AtY(0.02f),
            Outline.Of(-0.16f, 0, 0.16f, 0),
            closed: true,
            (i, _) => i % 2 == 0 ? Trim.Gold : Palette.Ink);
        return tiles + ring;
    }

    private static Shape BackWall()
    {
        var pillar = Shapes.Block(0.7f, 9, 0.6f, 0.08f).Colored(Palette.PanelBottom)
            + Shapes.Box(0.12f, 3.4f, 0.1f).At(0, 3, -0.33f).Glowing(Trim.Neon);
        // Slats 0.36 high at steps of 0.38 leave gaps of 0.02, and the ninth ends at 3.4, below
        // the sign.
        var door = Shapes.Many(
            9, i => Shapes.Block(6.4f, 0.36f, 0.2f, 0.06f).At(0, i * 0.38f, 0).Colored(i is 5 or 6 ? Trim.Red : Trim.Silver));
        // Laid out around z = 0 and moved to WallZ as a whole. A smaller z is nearer to the
        // viewer, so the wall, the skirting, the door and the lettering step forward in turn, or
        // they would hide one another.
        return Shape.Merge(
            Shapes.Block(2 * HalfWidth, 9, 0.4f).At(0, 0, 0.5f).Gradient(Wall.Darker(0.3f), Wall.Lighter(0.2f)),
            Shapes.Block(2 * HalfWidth, 1.1f, 0.2f).At(0, 0, 0.3f).Colored(Palette.PanelBottom),
            PaddockProps.Chequers(120, 2, 0.4f).At(0, 3.9f, 0.25f),
            door.At(0, 0, 0.1f).GroundShaded(0.4f, 2),
            Shapes.Many(3, i => pillar.At(3.6f + (i * 7.2f), 0, 0).Mirrored()),
            Shapes.Box(6.4f, 1.2f, 0.3f, 0.1f).At(0, 4.2f, 0).Colored(Palette.Ink),
            Lettering.Text("CHICANE", 0.75f, 0.15f).At(0, 4.2f, -0.2f).Glowing(Palette.Primary))
            .At(0, 0, WallZ);
    }

    private static Shape Fittings()
    {
        // The remainder makes the lengths climb from 0.6 to 0.99 and start again at the fifth
        // spanner. The board hangs at 7.2, midway between the pillars at 3.6 and 10.8.
        var board = Shapes.Box(3.6f, 1.5f, 0.1f, 0.04f).Colored(Palette.Orange)
            + Shapes.Many(7, i => Spanner(0.6f + (i % 4 * 0.13f)).At((i - 3) * 0.46f, 0, -0.1f));
        return board.At(7.2f, 2.6f, WallZ).Mirrored() + StageLooks.Grounded(
            Color.Hex("#272D5C"),
            (PaddockProps.ToolChest() + PaddockProps.Trophy().At(0, 1.28f, 0)).At(6.2f, 0, 7.8f),
            PaddockProps.ToolChest().At(8.2f, 0, 7.8f),
            PaddockProps.ToolChest().At(-7.6f, 0, 7.8f),
            PaddockProps.TyreStack(4, Trim.Red).At(-5.2f, 0, 7.2f),
            PaddockProps.TyreStack(2, Palette.Secondary).At(-6, 0, 5.6f),
            PaddockProps.TyreStack(5, Palette.Secondary).At(-11.8f, 0, 7.4f),
            PaddockProps.TyreStack(3, Trim.Red).At(10.4f, 0, 5),
            PaddockProps.Drum(Trim.Gold).At(4.4f, 0, 7.6f),
            PaddockProps.Drum(Palette.Confirm).At(-9.6f, 0, 7),
            PaddockProps.Drum(Trim.Red).At(12.4f, 0, 7.4f),
            PaddockProps.TrafficCone().At(5.8f, 0, 2.6f));
    }

    private static Shape Spanner(float length) =>
        (Shapes.Box(0.08f, length, 0.05f) + Shapes.Torus(0.1f, 0.04f).Turned(x: 90).At(0, length / 2, 0)).Colored(Trim.Silver);
}
