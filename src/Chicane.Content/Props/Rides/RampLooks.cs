using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Traffic;
using Chicane.Game.UI.Effects;

namespace Chicane.Content.Props.Rides;

/// <summary>The trucks that the player is meant to drive onto. Glowing chevrons tell them from the traffic.</summary>
public static class RampLooks
{
    /// <summary>The z at which a jump ramp meets the road.</summary>
    public const float RampFoot = -7;

    public const float StandFoot = -9.5f;
    public const float StandDeckRear = -4;
    public const float StandDeckHeight = 2.7f;

    public static readonly Color Go = Color.Hex(0x5CFF6A);
    public static readonly Color Magic = Color.Hex(0xFF6BEF);

    public const float Width = 3.9f;

    /// <summary>The z of the back of the trucks' bodies, where their tail lamps are.</summary>
    public const float Tail = -4.6f;

    private static readonly Mesh Jump = JumpShape(Color.Hex(0x1FB84A), Go).ToMesh();
    private static readonly Mesh Special = JumpShape(Color.Hex(0x7A3BF0), Magic).ToMesh();
    private static readonly Mesh Stand = StandShape().ToMesh();
    private static readonly Mesh Chevron = ChevronShape(1.35f).Glowing(Color.White).ToMesh();
    private static readonly Mesh Pointer = PointerShape().ToMesh();

    public static Node JumpRamp() => Truck(Jump, Go, RampFoot).With(Arrow(Go).At(0, 5.4f, 0));

    public static Node SpecialRamp() => Truck(Special, Magic, RampFoot)
        .With((Shapes.Torus(2.4f, 0.14f, 18, 4).Glowing(Magic) + Shapes.Torus(1.6f, 0.1f, 14, 4).At(0, -0.5f, 0).Glowing(Magic))
            .At(0, 4.6f, 2).ToNode("Halo"));

    public static Node TruckStand(out Node arrow) =>
        Truck(Stand, Trim.Neon, StandFoot).With(arrow = Arrow(Trim.Neon).At(0, 4.8f, -2));

    private static Node Truck(Mesh body, Color glow, float foot) => new Node("Looks")
        .With(new BlobShadow(Width + 0.6f, 11) { GroundHeight = 0 })
        .With(body.ToNode("Body"), Runway(glow).At(0, 0.12f, foot));

    /// <summary>Chevrons that run along the road into the foot of a ramp.</summary>
    private static Node Runway(Color color)
    {
        const float Spacing = 2.6f;
        var marks = new Node("Marks").With(Enumerable.Range(1, 3).Select(i =>
            new Node("Mark").With(new Model(Chevron) { Tint = color, CastsShadow = false }).At(0, 0, -i * Spacing)));
        return new Node("Runway").With(marks).With(new Motion(0.35f, t => marks.At(0, 0, t * Spacing)) { Loops = true });
    }

    /// <summary>Kept square to the picture, so that it reads as an arrow from any lane and at any height.</summary>
    private static Node Arrow(Color color) => new Node("Arrow").With(new BillBoard()).With(
        new Node("Pointer").With(new Model(Pointer) { Tint = color, CastsShadow = false }, new Bob(Vector3.Up * 0.45f, 0.7f)));

    /// <summary>
    /// Lit from above like the other pickups: its faces brighten towards the tail, and its bevels are a tone darker on
    /// the sides and lighter on top, so that it reads as a solid glowing arrow and not a flat slab of its tint.
    /// </summary>
    private static Shape PointerShape() =>
        Shapes.Extrude(Outline.Of(0, 0, 1.6f, 1.6f, 0.7f, 1.6f, 0.7f, 3, -0.7f, 3, -0.7f, 1.6f, -1.6f, 1.6f), 0.6f, 0.12f)
            .ColoredByFace((centre, normal) =>
            {
                var face = MathF.Abs(normal.Z) > 0.9f ? 0.72f + (0.28f * centre.Y / 3) : 0.5f + (0.45f * MathF.Max(0, normal.Y));
                return new Color(face, face, face);
            })
            .Glossy(0.6f)
            .Glowing(0.5f);

    private static Shape ChevronShape(float half) =>
        Shapes.ExtrudeUp(Outline.Of(0, 0, half, -0.9f, half, -0.1f, 0, 0.8f, -half, -0.1f, -half, -0.9f), 0.06f);

    private static Shape JumpShape(Color paint, Color glow) => Shape.Merge(
        Slope(RampFoot, 3, 3.7f, paint, glow),
        Shapes.ExtrudeSide(Outline.Of(-4.6f, 0.6f, 3, 0.6f, 3, 3.4f, -4.6f, 0.7f), Width - 0.3f, 0.1f)
            .Enamelled(paint).GroundShaded(),
        Cab(paint).At(0, 0, 4.2f),
        Shapes.Rod(new(1.95f, 3.6f, 2.8f), new(1.95f, 5.2f, 2.8f), 0.07f).Mirrored().Chromed(),
        Shapes.Extrude(Outline.Of(0, 0, 1.2f, 0.4f, 0, 0.8f), 0.06f).At(1.95f, 4.4f, 2.8f).Mirrored().Glowing(Trim.Gold, 0.6f),
        Coachwork.Axles(Width + 0.3f, 0.75f, 4.2f, 0.9f, -0.8f));

    private static Shape StandShape()
    {
        var paint = Color.Hex(0x1F7BFF);
        var rail = Shapes.Rod(new(1.9f, 3.2f, -3.6f), new(1.9f, 3.2f, 2.2f), 0.09f)
            + Shapes.Cylinder(0.08f, 0.5f, 6).At(1.9f, StandDeckHeight, -0.7f).Row(4, Vector3.Forward * 1.9f);
        var plough = Shapes.ExtrudeUp(Outline.Of(0, 7.6f, 2.7f, 5.7f, 2.7f, 5.2f, -2.7f, 5.2f, -2.7f, 5.7f), 1.7f, 0.1f)
            .At(0, 0.2f, 0).Colored(Trim.Gold).Striped(Vector3.UnitX, 0.7f, Trim.Dark);
        return Shape.Merge(
            Slope(StandFoot, StandDeckRear, StandDeckHeight, paint, Trim.Neon),
            Shapes.Block(Width, 1.7f, 6.8f, 0.15f).At(0, 0.85f, -0.7f).Enamelled(paint).GroundShaded(),
            Shapes.Block(Width + 0.2f, 0.2f, 6.8f, 0.05f).At(0, StandDeckHeight - 0.2f, -0.7f).Colored(Trim.Graphite),
            rail.Mirrored().Glowing(Trim.Gold, 0.4f),
            Cab(paint).At(0, 0, 4),
            plough,
            Shapes.Cylinder(0.17f, 3.4f, 8).At(2.1f, 1.4f, 2.6f).Mirrored().Chromed(),
            Coachwork.Axles(Width + 0.9f, 1, 3.8f, -0.6f, -2.8f));
    }

    private static Shape Cab(Color paint) => Shape.Merge(
        Shapes.SoftBox(3.4f, 2.7f, 2.5f, 0.35f).At(0, 1.9f, 0).Enamelled(paint),
        Shapes.Box(3.46f, 0.9f, 1.5f, 0.1f).At(0, 2.5f, 0.1f).Windowed(),
        Shapes.Box(2.7f, 0.9f, 2.56f, 0.1f).At(0, 2.5f, 0).Windowed(),
        Shapes.Dome(0.24f, 8).At(1.1f, 3.24f, 0.4f).Mirrored().Glowing(Trim.Amber));

    /// <summary>A lit deck from the road up to a height.</summary>
    private static Shape Slope(float foot, float top, float height, Color paint, Color glow)
    {
        var rise = new Vector3(0, height - 0.15f, top - foot);
        var length = rise.Length();
        var deck = Shape.Merge(
            Shapes.Box(Width, 0.2f, length, 0.05f).At(0, -0.1f, 0).Colored(Palette.Ink.Lighter(0.12f)),
            Shapes.Box(0.34f, 0.5f, length, 0.08f).At(Width / 2, 0.05f, 0).Mirrored().Enamelled(paint)
                .Striped(Vector3.UnitZ, 0.8f, Color.White),
            ChevronShape(1.45f).Row((int)(length / 1.9f), Vector3.Forward * 1.9f).Glowing(glow),
            Shapes.Sphere(0.26f, 6).At(Width / 2, 0.35f, length / 2).Mirrored().MirroredZ().Glowing(Trim.Beam));
        return deck.Turned(x: -float.RadiansToDegrees(MathF.Atan2(rise.Y, rise.Z))).At(new Vector3(0, 0.15f, foot) + (rise / 2));
    }
}
