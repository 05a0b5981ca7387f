using Chicane.Content.Cars.Parts;
using Chicane.Content.Effects;
using Chicane.Game.HighwayContent.Obstacles.Dragons;
using Chicane.Game.UI.Audio;

namespace Chicane.Content.Props.Obstacles;

/// <summary>A small, friendly dragon, seen mostly from behind.</summary>
public static class DragonLooks
{
    public static readonly Vector3 Mouth = new(0, 0.85f, 2.4f);

    private static readonly Lazy<Mesh> Body = new(() => BodyShape().ToMesh());
    private static readonly Lazy<Mesh> Wing = new(() => WingShape().ToMesh());
    private static readonly Lazy<Mesh> Ball =
        new(() => Shapes.Sphere(0.13f, 8).Gradient(Fx.Plasma, Color.White).Glowing().ToMesh());

    public static void Prepare() => Hazard.Prepare(Body, Wing, Ball);

    /// <summary>Its root has the animator.</summary>
    public static Node Dragon(Color paint)
    {
        var (left, right) = (Part(Wing.Value).Scaled(-1, 1, 1).At(-0.35f, 0.4f, 0.3f), Part(Wing.Value).At(0.35f, 0.4f, 0.3f));
        var body = Part(Body.Value).With(left, right);
        var attack = Flap(DragonController.FlyAttack, 0.45f, 55)
            .Turn(body, (0, default), (0.12f, new(-28, 0, 0)), (0.25f, new(14, 0, 0)), (0.45f, default))
            .Event(0.02f, () => body.FindInParents<AudioSource>()?.PlayAtEffectsVolume())
            .Then(DragonController.BoostFly);
        var animator =
            new Animator(Flap("Glide", 0.8f, 28).Looping(), Flap(DragonController.BoostFly, 0.45f, 38).Looping(), attack);
        return new Node("Looks").With(animator, new BlobShadow(3, 3.5f) { GroundHeight = 0, Opacity = 0.4f }).With(body);

        // A hazard, and over the spaceship's beam the one thing as big as the ship: it fades before the frame cuts it.
        Node Part(Mesh mesh) => new Node("Part").With(new Model(mesh) { Paint = paint, NearFade = NearLens.Highway });

        static Vector3 Raised(float degrees) => new(0, 0, 12 + degrees);

        Clip Flap(string name, float seconds, float degrees) => new Clip(name, seconds)
            .Turn(right, (0, Raised(degrees)), (seconds / 2, Raised(-degrees)), (seconds, Raised(degrees)))
            .Turn(left, (0, -Raised(degrees)), (seconds / 2, -Raised(-degrees)), (seconds, -Raised(degrees)))
            .Move(body, (0, Vector3.Down * 0.15f), (seconds / 2, Vector3.Up * 0.15f), (seconds, Vector3.Down * 0.15f));
    }

    /// <summary>Made to grow to many times this size.</summary>
    public static Node PlasmaBall() => Ball.Value.ToNode("Ball").With(Hazard.Beacon(Fx.Plasma, 0.45f));

    private static Shape BodyShape()
    {
        Vector3[] spine =
            [new(0, 1.3f, 1.2f), new(0, 0.55f, 0.1f), new(0, 0.5f, -0.5f), new(0, 0.25f, -1.2f), new(0.15f, 0.1f, -1.9f)];
        var hide = Shape.Merge(
            Shapes.Ellipsoid(0.65f, 0.6f, 1.1f),
            Shapes.Capsule(new(0, 0.1f, 0.6f), new(0, 0.85f, 1.3f), 0.38f),
            Shapes.Ellipsoid(0.52f, 0.46f, 0.58f).At(0, 0.95f, 1.5f),
            Shapes.Ellipsoid(0.36f, 0.27f, 0.5f, 8).At(0, 0.85f, 2),
            Shapes.Capsule(new(0, 0, -0.7f), new(0.15f, -0.1f, -1.9f), 0.42f, 8, 0.22f),
            Shapes.Capsule(new(0.15f, -0.1f, -1.9f), new(-0.2f, 0.2f, -2.9f), 0.22f, 8, 0.08f),
            Shapes.Capsule(new(0.45f, -0.25f, -0.4f), new(0.55f, -0.7f, -1), 0.26f, 6, 0.17f).Mirrored());
        return Shape.Merge(
            hide.Painted().Glowing(0.3f).Within(Region.Below(-0.22f), belly => belly.Glowing(Color.Hex(0xFFE9A8), 0.4f)),
            Shapes.Sphere(0.055f, 5).At(0.15f, 1.02f, 2.32f).Mirrored().Colored(Trim.Dark),
            Shapes.Capsule(new(0.42f, -0.15f, 0.6f), new(0.5f, -0.55f, 0.95f), 0.17f, 6).Mirrored().Painted().Glowing(0.3f),
            Shape.Merge(spine.Select(place => Shapes.Cone(0.2f, 0.5f, 5).Turned(x: -25).At(place))).Glowing(Palette.Coin, 0.4f),
            Shapes.Cone(0.32f, 0.7f, 4).Turned(x: -80).At(-0.2f, 0.2f, -2.85f).Glowing(Palette.Coin, 0.4f),
            Shapes.Rod(new(0.28f, 1.25f, 1.4f), new(0.55f, 1.9f, 0.9f), 0.13f, 5, 0.02f).Mirrored().Colored(Trim.Ivory),
            Shapes.Sphere(0.2f, 8).At(0.38f, 1.15f, 1.72f).Mirrored().Colored(Color.White),
            Shapes.Sphere(0.13f, 8).At(0.43f, 1.16f, 1.81f).Mirrored().Colored(Trim.Dark).Glossy());
    }

    private static Shape WingShape()
    {
        Vector3[] tips = [new(2.4f, 0, 0), new(1.7f, 0, -0.9f), new(0.8f, 0, -1.1f), new(0, 0, 0.2f)];
        var skin = Outline.Of(0, 0.2f, 1.1f, 0.8f, 2.4f, 0, 1.75f, -0.25f, 1.7f, -0.9f, 1.15f, -0.6f, 0.8f, -1.1f, 0, -0.7f);
        return Shapes.ExtrudeUp(skin, 0.04f).Glowing(Color.Hex(0xFFD978), 0.4f)
            + Shape.Merge(tips.Select(tip => Shapes.Rod(new(1.1f, 0, 0.8f), tip, 0.12f, 5, 0.07f))).Painted().Glowing(0.3f);
    }
}
