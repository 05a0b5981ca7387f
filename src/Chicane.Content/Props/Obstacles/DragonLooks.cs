using Chicane.Content.Cars.Parts;
using Chicane.Content.Effects;
using Chicane.Content.Kit.Widgets;
using Chicane.Game.HighwayContent.Obstacles.Dragons;
using Chicane.Game.UI.Audio;

namespace Chicane.Content.Props.Obstacles;

/// <summary>
/// A small, friendly dragon, seen mostly from behind and above: shoulders, haunches, the ridge of spikes and the spade
/// of its tail carry its shape there, and now and then it turns its head back to the car so that the face shows.
/// </summary>
public static class DragonLooks
{
    public static readonly Vector3 Mouth = new(0, 0.85f, 2.4f);

    /// <summary>Where the neck meets the head, about which the head turns.</summary>
    private static readonly Vector3 Nape = new(0, 0.95f, 1.3f);

    private static readonly Color Membrane = Color.Hex(0xFFD978);

    /// <summary>The outer glare of a plasma shot.</summary>
    private static readonly Color Rim = Color.Hex(0xFF5A1E);

    private static readonly Lazy<Mesh> Body = new(() => BodyShape().ToMesh());
    private static readonly Lazy<Mesh> Head = new(() => HeadShape().ToMesh());
    private static readonly Lazy<Mesh> Wing = new(() => WingShape().ToMesh());
    private static readonly Lazy<Mesh> Ball = new(() => BallShape().ToMesh());

    public static void Prepare() => Hazard.Prepare(Body, Head, Wing, Ball);

    /// <summary>Its root has the animator.</summary>
    /// <param name="side">+1 for one flying right of the car, −1 left: it looks back over its inner shoulder.</param>
    public static Node Dragon(Color paint, int side = -1)
    {
        var (left, right) = (Part(Wing.Value).Scaled(-1, 1, 1).At(-0.4f, 0.45f, 0.4f), Part(Wing.Value).At(0.4f, 0.45f, 0.4f));
        var head = Part(Head.Value).At(Nape);
        var body = Part(Body.Value).With(left, right, head);

        // Real time and decorative: a glance back over the shoulder every few seconds, the two dragons out of step.
        var glance = new Motion(7, t => head.Turned(pitch: 10 * Glance(t), yaw: side * -115 * Glance(t)))
        {
            Loops = true,
            Delay = side > 0 ? 1.5f : 5,
        };
        head.With(glance);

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

    /// <summary>0 facing ahead, 1 looking back; over one cycle of the glance.</summary>
    private static float Glance(float t)
    {
        var turn = Num.Clamp01((t - 0.62f) / 0.08f) - Num.Clamp01((t - 0.86f) / 0.08f);
        return turn * turn * (3 - (2 * turn));
    }

    /// <summary>
    /// Made to grow to many times this size: a white-hot core in a yellow and orange glare, which leaves a short
    /// trail of embers as it flies. Its particles scale with it.
    /// </summary>
    public static Node PlasmaBall()
    {
        var trail = new ParticleStyle
        {
            Material = FxMaterials.Glow,
            Rate = 45,
            MostParticles = 14,
            Spread = 10,
            // Most of the ball's own speed, so that the trail is a few of its widths long and stays clear of the lens.
            Inherit = 0.8f,
            Life = (0.16f, 0.26f),
            Size = (0.22f, 0.32f),
            SizeOverLife = Fx.Dwindle,
            Colors = [Fx.Ember.WithAlpha(0.8f), Fx.Fire.WithAlpha(0.75f), Rim.WithAlpha(0.6f)],
        };
        var licks = new ParticleStyle
        {
            Material = FxMaterials.Fire,
            Local = true,
            Rate = 30,
            MostParticles = 8,
            Radius = 0.08f,
            Speed = (0.3f, 0.6f),
            Life = (0.12f, 0.2f),
            Size = (0.12f, 0.2f),
            SizeOverLife = Fx.Swell,
            Colors = [Fx.Fire, Fx.Ember],
        };
        // A fire lights the road under it rather than shading it.
        return new Node("Ball").With(new Model(Ball.Value) { CastsShadow = false }).With(
            // Added light, which turns pink over the sky if it is much redder than this.
            Hazard.Beacon(Fx.Fire, 0.5f),
            Hazard.Beacon(Fx.Ember.WithAlpha(0.7f), 0.28f, phase: 0.5f),
            Fx.Layers("Embers", true, trail, licks));
    }

    /// <summary>A white-hot core in a crown of orange flames, which keeps its colour over sky and road alike.</summary>
    private static Shape BallShape()
    {
        var crown = Shape.Merge(
            Shapes.Many(8, i => Shapes.Cone(0.028f, 0.075f, 4).At(0, 0.07f, 0).Turned(z: (i * 45) + 20)),
            Shapes.Many(6, i => Shapes.Cone(0.025f, 0.06f, 4).At(0, 0.07f, 0).Turned(x: 55, z: i * 60).Turned(y: 180 * (i % 2))));
        return Shapes.Sphere(0.085f, 8).Gradient(Fx.Ember, Color.White).Glowing()
            + crown.Gradient(Fx.Fire, Rim).Glowing(0.9f);
    }

    private static Shape BodyShape()
    {
        // The spine from the shoulders to the tail's tip, with the body's half height over it at each point.
        (Vector3 At, float Radius)[] tail =
            [(new(0, -0.05f, -0.9f), 0.36f), (new(0.12f, -0.2f, -1.7f), 0.26f), (new(0.25f, -0.15f, -2.5f), 0.17f),
             (new(0.15f, 0.1f, -3.2f), 0.1f), (new(-0.05f, 0.4f, -3.75f), 0.06f)];
        var hide = Shape.Merge(
            Shapes.Ellipsoid(0.62f, 0.58f, 0.7f, 8).At(0, 0.12f, 0.45f),
            Shapes.Ellipsoid(0.3f, 0.28f, 0.36f, 8).At(0.4f, 0.36f, 0.42f).Mirrored(),
            Shapes.Ellipsoid(0.5f, 0.48f, 0.75f, 8).At(0, 0, -0.35f),
            Shapes.Ellipsoid(0.34f, 0.44f, 0.48f, 8).At(0.34f, -0.05f, -0.85f).Mirrored(),
            Shapes.Capsule(new(0, 0.3f, 0.8f), Nape, 0.3f, 6, 0.22f),
            Shape.Merge(tail.Zip(tail.Skip(1)).Select(bone =>
                Shapes.Capsule(bone.First.At, bone.Second.At, bone.First.Radius, 6, bone.Second.Radius))));

        // Taller spikes over the shoulders, dwindling to the tail; each leans back, the way the dragon flies.
        (Vector3 At, float Size)[] ridge =
            [(new(0, 0.88f, 1.05f), 0.16f), (new(0, 0.7f, 0.72f), 0.22f), (new(0, 0.66f, 0.3f), 0.26f),
             (new(0, 0.55f, -0.12f), 0.24f), (new(0, 0.46f, -0.55f), 0.22f), (new(0, 0.3f, -1.0f), 0.2f),
             (new(0.09f, 0.1f, -1.5f), 0.17f), (new(0.18f, 0.04f, -2.0f), 0.14f), (new(0.24f, 0.05f, -2.5f), 0.11f),
             (new(0.17f, 0.2f, -3.0f), 0.09f)];
        var spikes = Shape.Merge(ridge.Select(spike =>
            Shapes.Cone(spike.Size * 0.7f, spike.Size * 2.2f, 4).Turned(x: -30).At(spike.At)));

        // The spade, thick enough to keep its outline when it swings edge-on, tipped up to show its face behind.
        var spade = Shapes.Extrude(
                Outline.Of(0, -0.95f, 0.45f, -0.38f, 0.4f, -0.05f, 0.16f, -0.1f, 0.06f, 0.18f, -0.06f, 0.18f, -0.16f, -0.1f,
                    -0.4f, -0.05f, -0.45f, -0.38f), 0.12f, 0.04f)
            .Scaled(0.8f).Turned(x: 90 - 35).At(tail[^1].At + new Vector3(0, 0.04f, 0.08f));

        return Shape.Merge(
            hide.Painted().Glowing(0.3f).Within(Region.Below(-0.22f), belly => belly.Glowing(Color.Hex(0xFFE9A8), 0.4f)),
            spikes.Glowing(Palette.Coin, 0.4f),
            spade.Painted(0.75f).Glowing(0.3f),
            Limbs());
    }

    /// <summary>Hind legs folded back under the haunches and small arms under the chest, clawed in ivory.</summary>
    private static Shape Limbs()
    {
        Vector3 knee = new(0.5f, -0.5f, -0.6f), heel = new(0.46f, -0.78f, -0.98f), wrist = new(0.48f, -0.5f, 0.92f);
        var legs = Shape.Merge(
            Shapes.Capsule(new(0.38f, -0.15f, -0.85f), knee, 0.24f, 6, 0.15f),
            Shapes.Capsule(knee, heel, 0.14f, 6, 0.1f),
            Shapes.Ellipsoid(0.14f, 0.08f, 0.2f, 6).At(heel + new Vector3(0, -0.05f, -0.1f)),
            Shapes.Capsule(new(0.4f, -0.1f, 0.6f), wrist, 0.16f, 6, 0.11f));
        var claws = Shape.Merge(
            Shapes.Many(3, toe => Shapes.Cone(0.045f, 0.18f, 4).Turned(x: -120, y: (toe - 1) * 25)
                .At(heel + new Vector3((toe - 1) * 0.08f, -0.08f, -0.25f))),
            Shapes.Many(2, toe => Shapes.Cone(0.035f, 0.14f, 4).Turned(x: 150)
                .At(wrist + new Vector3((toe - 0.5f) * 0.08f, -0.08f, 0.04f))));
        return (legs.Painted(0.9f).Glowing(0.3f) + claws.Colored(Trim.Ivory)).Mirrored();
    }

    /// <summary>Made about <see cref="Nape"/>, where it turns.</summary>
    private static Shape HeadShape()
    {
        var skull = Shape.Merge(
            Shapes.Ellipsoid(0.5f, 0.44f, 0.56f).At(0, 0, 0.2f),
            Shapes.Ellipsoid(0.36f, 0.27f, 0.5f, 8).At(0, -0.1f, 0.7f),
            Shapes.Ellipsoid(0.16f, 0.1f, 0.2f, 6).At(0.22f, 0.22f, 0.42f).Mirrored());
        var horns = Shape.Merge(
            Shapes.Rod(new(0.24f, 0.22f, 0.12f), new(0.42f, 0.55f, -0.22f), 0.13f, 5, 0.08f),
            Shapes.Rod(new(0.42f, 0.55f, -0.22f), new(0.5f, 0.72f, -0.7f), 0.08f, 5, 0.015f),
            Shapes.Rod(new(0.4f, -0.02f, 0.05f), new(0.62f, 0.05f, -0.2f), 0.06f, 4, 0.01f)).Mirrored();
        return Shape.Merge(
            skull.Painted().Glowing(0.3f),
            horns.Colored(Trim.Ivory),
            Shapes.Sphere(0.055f, 5).At(0.15f, 0.07f, 1.02f).Mirrored().Colored(Trim.Dark),
            Shapes.Sphere(0.2f, 8).At(0.38f, 0.2f, 0.42f).Mirrored().Colored(Color.White),
            Shapes.Sphere(0.13f, 8).At(0.43f, 0.21f, 0.51f).Mirrored().Colored(Trim.Dark).Glossy());
    }

    /// <summary>
    /// A right wing, hinged at its root: an arm along the leading edge to the wrist, three fingers from there, and the
    /// membrane scalloped between them back to the flank.
    /// </summary>
    private static Shape WingShape()
    {
        Vector3 elbow = new(0.9f, 0.05f, 0.75f), wrist = new(1.45f, 0.08f, 0.6f);
        Vector3[] tips = [new(2.7f, 0, 0.05f), new(2.35f, 0, -0.85f), new(1.55f, 0, -1.3f)];
        var skin = Outline.Of(
            0.05f, -0.75f, 0.85f, -0.92f, 1.55f, -1.3f, 1.8f, -0.78f, 2.35f, -0.85f, 2.22f, -0.32f, 2.7f, 0.05f,
            1.45f, 0.6f, 0.9f, 0.75f, 0, 0.25f);
        var bones = Shape.Merge(
            Shapes.Capsule(Vector3.Zero, elbow, 0.15f, 6, 0.11f),
            Shapes.Capsule(elbow, wrist, 0.11f, 6, 0.09f),
            Shape.Merge(tips.Select(tip => Shapes.Rod(wrist, tip, 0.075f, 5, 0.03f))));
        return Shapes.ExtrudeUp(skin, 0.04f).Glowing(Membrane, 0.4f)
            + bones.Painted(0.85f).Glowing(0.3f)
            + Shapes.Cone(0.06f, 0.22f, 4).Turned(x: 70).At(wrist + new Vector3(0, 0.04f, 0.05f)).Colored(Trim.Ivory);
    }
}
