using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Drivers;

/// <summary>Builds a driver's head. Features are laid out about the middle of the skull, looking along +z.</summary>
internal static class Face
{
    public static readonly Shape Skull = Shapes.Ellipsoid(0.42f, 0.39f, 0.39f, 14);

    public static Shape Head(DriverDesign design)
    {
        var blush = Color.Lerp(design.Skin, Color.Hex("#FF5A5A"), 0.28f);
        var side = Shape.Merge(
            Eye(design).Turned(y: 20).At(0.15f, 0.01f, 0.335f),
            Shapes.Box(0.17f, 0.042f, 0.05f).Turned(z: design.Frown).Turned(x: -22, y: 22).At(0.155f, 0.165f, 0.325f).Colored(design.Hair),
            Shapes.Ellipsoid(0.06f, 0.09f, 0.06f, 6).At(0.42f, -0.03f, 0).Colored(design.Skin),
            Decal(Outline.Ellipse(0.055f, 0.035f, 8).Shifted(0.25f, -0.13f), 0.004f).Colored(blush));
        var nose = Shapes.Ellipsoid(0.06f, 0.05f, 0.06f, 6).At(0, -0.085f, 0.38f).Colored(blush);
        return Shape.Merge(Skull.Colored(design.Skin).Glowing(0.15f), side.Mirrored(), nose, Mouth(design.Grins), design.Headgear)
            .At(Anatomy.SkullCentre);
    }

    /// <summary>A patch that hugs the front of the skull, from a convex outline.</summary>
    private static Shape Decal(Vector2[] outline, float lift) => Skull.Only(Region.FromFront(outline) & Region.Z(0, 1)).Raised(lift).Glowing(0.15f);

    private static Shape Eye(DriverDesign design)
    {
        var lash = Shapes.Tube(Outline.Arc(1, 10, 150, 4).Select(p => new Vector3(p.X * 0.098f, p.Y * 0.112f, 0.022f)).ToArray(), 0.016f, 3, scale: t => 1.6f - t);
        return Shape.Merge(
            Lens(0.095f, 0.112f, 0.045f, 10).Glowing(Color.White, 0.4f),
            Lens(0.062f, 0.076f, 0.025f, 10).At(-0.014f, -0.005f, 0.03f).Glowing(design.Eyes, 0.3f),
            Lens(0.037f, 0.048f, 0.016f, 8).At(-0.014f, -0.005f, 0.046f).Colored(Trim.Dark),
            Lens(0.02f, 0.02f, 0.008f, 6).At(0.006f, 0.028f, 0.058f).Glowing(Color.White),
            design.Lashes ? lash.Colored(Trim.Dark) : Shape.Empty);

        static Shape Lens(float x, float y, float depth, int sides) =>
            Shapes.Lathe(Outline.Of(1, 0, 0.65f, 0.75f, 0, 1), sides, 70).Turned(x: 90).Scaled(x, y, depth).Only(Region.Z(0.001f, 1));
    }

    private static Shape Mouth(bool grins)
    {
        var lips = Color.Hex("#6E1B2A");
        if (!grins)
        {
            var smirk = Outline.Of(-0.1f, -0.185f, -0.04f, -0.21f, 0.05f, -0.205f, 0.13f, -0.16f);
            return Shapes.Tube([.. smirk.Select(p => Skull.Hit(new Vector3(p, 1), -Vector3.UnitZ))], 0.017f, 4).Colored(lips);
        }

        return Decal(Outline.Of(0.04f, -0.275f, 0.105f, -0.24f, 0.145f, -0.155f).Symmetric(), 0.006f)
            .Colored(lips)
            .Colored(Region.Above(-0.198f), Color.White)
            .Colored(Region.Below(-0.248f), Color.Hex("#FF6B7D"));
    }
}
