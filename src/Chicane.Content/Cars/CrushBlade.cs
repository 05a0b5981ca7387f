/*
 * Builds the blade's two meshes once and hangs new nodes around them for each car it is fitted to.
 * Frame models the fixed parts and Saw one disc, which SpinningSaw places on either side. The
 * blade becomes a child of the nose anchor, so it moves with the chassis.
 */
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Cars;

/// <summary>
/// The crush mode's weapon: a striped plough between two saws, which reach out far enough to be seen from behind.
/// </summary>
public static class CrushBlade
{
    /// <summary>
    /// The right saw's hub. It must stay above FrameMesh, since Frame reads it while the static
    /// fields are being set.
    /// </summary>
    private static readonly Vector3 SawHub = new(1.05f, -0.02f, 0.5f);
    private static readonly Mesh FrameMesh = Frame().ToMesh();
    private static readonly Mesh SawMesh = Saw().ToMesh();

    /// <summary>Fits a blade to the car's nose, and returns it inactive.</summary>
    public static Node AttachTo(CarModel car)
    {
        var blade = new Node("CrushBlade").With(FrameMesh.ToNode("Frame"), SpinningSaw(-1), SpinningSaw(1)).Inactive();
        car.Nose.With(blade);
        return blade;
    }

    /// <summary>
    /// A side of -1 or 1 sets the position, the direction of spin and the mirroring. The scale is
    /// on the inner node, apart from the spin.
    /// </summary>
    private static Node SpinningSaw(int side) => new Node("Saw")
        .At(SawHub.WithX(side * SawHub.X))
        .With(new Spin(Vector3.Up * side * 620))
        .With(SawMesh.ToNode("Disc").Scaled(side, 1, 1));

    private static Shape Frame()
    {
        // The outline starts at x = 0, so after the turn this half meets its mirror image in the
        // middle and forms a V.
        var share = Shapes.Extrude(Outline.Of(0, -0.36f, 0.8f, -0.36f, 0.74f, 0.2f, 0, 0.34f), 0.1f, 0.03f)
            .Enamelled(Trim.Gold)
            .Striped(new Vector3(1, 1, 0), 0.15f, Trim.Dark)
            .Leaning(0, -0.22f)
            .Turned(y: 48)
            .At(0, 0, 0.95f);
        var arm = Shapes.Tube([new(0.3f, 0, -0.3f), new(0.55f, 0.2f, 0), SawHub + Vector3.Up * 0.2f], 0.08f)
            .Colored(Trim.Graphite);
        var motor = Shapes.Cylinder(0.17f, 0.3f, 8, 0.05f).At(SawHub).Enamelled(Trim.Red);
        var stay = Shapes.Beam(new(0.25f, -0.1f, -0.3f), new(0.25f, -0.1f, 0.6f), 0.12f).Colored(Trim.Dark);
        return Shape.Merge(share, arm, motor, stay).Mirrored();
    }

    private static Shape Saw()
    {
        const int teeth = 12;
        var tips = Outline.Circle(0.74f, teeth);
        // Each tip is followed by a point on the same ray, such as (0.74, 0) and then about (0.55,
        // 0), which gives every tooth one straight radial edge.
        var edge = tips.SelectMany(tip => new[] { tip, tip * 0.74f }).ToArray();
        // The red band across the hub makes the spin visible.
        return Shapes.ExtrudeUp(edge, 0.05f).Enamelled(Trim.Silver).Glossy()
            + Shapes.Cone(0.44f, 0.05f, 12, 0.3f).At(0, 0.05f, 0)
                .Enamelled(Trim.Steel).Colored(Region.X(-0.09f, 0.09f), Trim.Red);
    }
}
