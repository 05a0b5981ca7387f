using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Drivers;

/// <summary>A driver's measurements and body parts. Each part has its joint at the origin, and limbs hang down -y.</summary>
internal static class Anatomy
{
    public const float UpperArmLength = 0.28f;
    public const float ForearmLength = 0.29f;
    public const float ThighLength = 0.3f;
    public const float ShinLength = 0.36f;

    public static readonly Vector3 Neck = new(0, 0.64f, 0);
    public static readonly Vector3 Shoulder = new(0.31f, 0.52f, 0);
    public static readonly Vector3 HipJoint = new(0.135f, 0, 0);

    /// <summary>The middle of the skull, from the neck.</summary>
    public static readonly Vector3 SkullCentre = new(0, 0.35f, 0.02f);

    public static Shape Torso(DriverDesign design)
    {
        var trunk = Shapes.Lathe(
            Outline.Of(0.14f, -0.1f, 0.26f, -0.02f, 0.27f, 0.12f, 0.3f, 0.42f, 0.26f, 0.57f, 0.1f, 0.65f), 10, 70)
            .Colored(design.Jacket)
            .Colored(Region.X(-0.04f, 0.04f), design.Accent)
            .Colored(Region.Below(0.1f), design.Trousers);
        var belt = Shapes.Cylinder(0.285f, 0.07f).At(0, 0.07f, 0).Colored(Trim.Dark)
            + Shapes.Box(0.12f, 0.09f, 0.05f).At(0, 0.105f, 0.27f).Gilded();
        var collar = Shapes.Torus(0.16f, 0.06f, 8, 4).At(0, 0.62f, 0).Colored(design.Accent);
        return (trunk + belt).Scaled(design.Girth, 1, 0.8f * design.Girth) + collar + design.Outfit;
    }

    public static Shape UpperArm(DriverDesign design) =>
        Shapes.Capsule(default, new(0, -UpperArmLength, 0), 0.11f, 6, 0.09f)
            .Colored(design.Sleeveless ? design.Skin : design.Jacket);

    /// <summary>With the gloved hand, whose middle is <see cref="ForearmLength"/> from the elbow.</summary>
    public static Shape Forearm(DriverDesign design) => Shape.Merge(
        Shapes.Rod(default, new(0, -0.18f, 0), 0.088f).Colored(design.Sleeveless ? design.Skin : design.Jacket),
        Shapes.Rod(new(0, -0.15f, 0), new(0, -0.21f, 0), 0.11f).Colored(design.Accent),
        Shapes.Ellipsoid(0.095f, 0.115f, 0.11f, 7).At(0, -ForearmLength, 0).Colored(Trim.Ivory),
        Shapes.Ellipsoid(0.045f, 0.05f, 0.07f, 5).At(0, 0.03f - ForearmLength, 0.1f).Colored(Trim.Ivory));

    public static Shape Thigh(DriverDesign design) =>
        Shapes.Capsule(default, new(0, -ThighLength, 0), 0.135f, 7, 0.115f).Colored(design.Trousers);

    /// <summary>With the shoe, whose sole is <see cref="ShinLength"/> from the knee.</summary>
    public static Shape Shin(DriverDesign design) => Shape.Merge(
        Shapes.Rod(default, new(0, -0.22f, 0), 0.11f, 7).Colored(design.Trousers),
        Shapes.Dome(1, 8).Scaled(0.135f, 0.18f, 0.22f).At(0, 0.05f - ShinLength, 0.06f).Colored(design.Accent).Glossy(0.3f),
        Shapes.Cylinder(1, 0.05f, 8).Scaled(0.14f, 1, 0.23f).At(0, -ShinLength, 0.06f).Colored(Trim.Ivory),

        // A band in the jacket's colour and a rubber toe make it a trainer, and keep a white shoe from melting into its sole.
        Shapes.Cylinder(1, 0.035f, 8).Scaled(0.142f, 1, 0.232f).At(0, 0.045f - ShinLength, 0.06f).Colored(design.Jacket),
        Shapes.Ellipsoid(0.085f, 0.045f, 0.06f, 6).At(0, 0.06f - ShinLength, 0.25f).Colored(Trim.Ivory));
}
