/*
 * Assembles a driver's head into one shape. Head makes the +x half's eye, brow, ear and cheek
 * once, mirrors them, and merges them with skull, nose, mouth and the design's headgear. All of it
 * is laid out about the origin until the last step moves it to Anatomy.SkullCentre, so headgear
 * must share that origin. Cheeks and grin are cut from the skull's surface; the other mouths are
 * tubes through points cast onto it.
 */
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Drivers;

/// <summary>Builds a driver's head. Features are laid out about the middle of the skull, looking along +z.</summary>
internal static class Face
{
    /// <summary>
    /// Cheeks and mouths follow a change to these radii, because they are cut from or cast onto
    /// this shape; eyes, brows, ears and nose have fixed places and would sink or float.
    /// </summary>
    public static readonly Shape Skull = Shapes.Ellipsoid(0.42f, 0.39f, 0.39f, 12);

    /// <param name="beaten">Brows raised at the middle and the mouth turned down, whatever the driver's own look.</param>
    public static Shape Head(DriverDesign design, bool beaten = false)
    {
        // A negative turn lifts the end nearer the nose: at -24 degrees the point at x -0.08 rises
        // by about 0.03.
        const float BeatenBrows = -24;
        var blush = Color.Lerp(design.Skin, Color.Hex("#FF5A5A"), 0.28f);
        var brow = Shapes.Tube(Outline.Of(-0.08f, -0.01f, 0, 0.012f, 0.085f, -0.014f).AtZ(0), design.Lashes ? 0.018f : 0.028f, 4);
        var side = Shape.Merge(
            Eye(design).Turned(y: 20).At(0.15f, 0.01f, 0.335f),
            brow.Turned(z: beaten ? BeatenBrows : design.Frown).Turned(x: -22, y: 22).At(0.155f, 0.17f, 0.33f).Colored(design.Hair),
            Shapes.Ellipsoid(0.06f, 0.09f, 0.06f, 6).At(0.42f, -0.03f, 0).Glowing(design.Skin, 0.3f),
            Decal(Outline.Ellipse(0.055f, 0.035f, 8).Shifted(0.25f, -0.13f), 0.004f).Colored(blush));
        var nose = Shapes.Ellipsoid(0.06f, 0.05f, 0.06f, 6).At(0, -0.085f, 0.38f).Glowing(blush, 0.3f);
        return Shape.Merge(Skull.Colored(design.Skin).Glowing(0.3f), side.Mirrored(), nose, beaten ? Downturned() : Mouth(design.Grins), design.Headgear)
            .At(Anatomy.SkullCentre);
    }

    /// <summary>A patch that hugs the front of the skull, from a convex outline.</summary>
    private static Shape Decal(Vector2[] outline, float lift) =>
        Skull.Only(Region.FromFront(outline) & Region.Z(0, 1)).Raised(lift).Glowing(0.3f);

    private static Shape Eye(DriverDesign design)
    {
        var lash = Shapes.Tube(
            Outline.Arc(1, 10, 150, 4).Select(p => new Vector3(p.X * 0.098f, p.Y * 0.112f, 0.022f)).ToArray(), 0.016f, 3,
            scale: t => 1.6f - t);
        // From white to glint the fronts lie at z 0.045, 0.056, 0.063 and 0.068, so no layer hides
        // the next.
        return Shape.Merge(
            Lens(0.095f, 0.112f, 0.045f, 8).Glowing(Color.White, 0.4f),
            Lens(0.07f, 0.086f, 0.03f, 8).At(-0.012f, 0, 0.026f).Glowing(design.Eyes, 0.3f),
            Lens(0.046f, 0.058f, 0.018f, 7).At(-0.012f, 0, 0.045f).Colored(Trim.Dark),
            Lens(0.022f, 0.022f, 0.008f, 5).At(0.008f, 0.034f, 0.06f).Glowing(Color.White),
            design.Lashes ? lash.Colored(Trim.Dark) : Shape.Empty);

        static Shape Lens(float x, float y, float depth, int sides) =>
            Shapes.Lathe(Outline.Of(1, 0, 0.65f, 0.75f, 0, 1), sides, 70)
                .Turned(x: 90).Scaled(x, y, depth).Only(Region.Z(0.001f, 1));
    }

    /// <summary>A small arc, its corners lower than its middle.</summary>
    private static Shape Downturned()
    {
        var arc = Outline.Of(-0.1f, -0.235f, -0.05f, -0.2f, 0, -0.19f, 0.05f, -0.2f, 0.1f, -0.235f);
        // Each point is cast back from z 1, so it must lie within the skull's outline as seen from
        // the front.
        return Shapes.Tube([.. arc.Select(p => Skull.Hit(new Vector3(p, 1), -Vector3.UnitZ))], 0.02f, 4).Colored(Color.Hex("#6E1B2A"));
    }

    private static Shape Mouth(bool grins)
    {
        var lips = Color.Hex("#6E1B2A");
        if (!grins)
        {
            var smirk = Outline.Of(-0.1f, -0.185f, -0.04f, -0.21f, 0.05f, -0.205f, 0.13f, -0.16f);
            return Shapes.Tube([.. smirk.Select(p => Skull.Hit(new Vector3(p, 1), -Vector3.UnitZ))], 0.017f, 4).Colored(lips);
        }

        // The finished grin is not convex, which Decal needs, so a convex bowl comes first and the
        // upper lip is cut out last. The teeth use the same lip lowered by 0.04, which leaves a
        // white band from y -0.165 to -0.205 at the middle.
        return Decal(Outline.Of(0.03f, -0.27f, 0.085f, -0.25f, 0.125f, -0.205f, 0.15f, -0.135f).Symmetric(), 0.006f)
            .Colored(lips)
            .Within(Region.FromFront(UpperLip(0.04f)), teeth => teeth.Glowing(Color.White, 0.7f))
            .Colored(Region.Below(-0.245f), Color.Hex("#FF6B7D"))
            .Without(Region.FromFront(UpperLip(0)));

        static Vector2[] UpperLip(float drop) =>
            Outline.Of(0.04f, -0.165f, 0.1f, -0.155f, 0.18f, -0.12f).Symmetric().Shifted(0, -drop);
    }
}
