/*
 * Builds the tokens that are collected on the road. Meshes are made once, when the class is first
 * used, and shared by the nodes that each call creates. Hovering assembles a still shadow and a
 * token that turns and bobs, and Prize adds a coloured aura to it for the rarer pickups. Twirl
 * spins the token unless it is given a sway, in which case it rocks.
 */
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Props.Pickups;

/// <summary>What is collected on the highway. Each hovers above its node, which belongs at the height of the road.</summary>
public static class PickupLooks
{
    /// <summary>
    /// Also sets the height of the halo in AuraShape, so that token and halo move together.
    /// </summary>
    private const float Hover = 1.9f;
    /// <summary>
    /// Degrees to either side of face on, which leaves the bolt 40 short of showing its edge.
    /// </summary>
    private const float BoltSway = 50;

    private static readonly Color Electric = Color.Hex(0x3DD8FF);
    /// <summary>
    /// Must stay above the meshes: static fields are initialised in the order they are written, and
    /// FuelShape reads this colour while FuelMesh is being made.
    /// </summary>
    private static readonly Color Petrol = Color.Hex(0x3FE060);

    private static readonly Mesh CoinMesh = CoinShape().ToMesh();
    private static readonly Mesh CardMesh = CardShape().ToMesh();
    private static readonly Mesh FuelMesh = FuelShape().ToMesh();
    private static readonly Mesh BoltMesh = BoltShape().ToMesh();
    private static readonly Mesh MagnetMesh = MagnetShape().ToMesh();
    private static readonly Mesh AuraMesh = AuraShape().ToMesh();
    private static readonly Material AuraMaterial = Material.Glass with { Unlit = true, TwoSided = true };

    internal static Mesh StarMesh { get; } = StarShape().ToMesh();

    /// <summary>Coins come by the dozen, so they do without the aura of the rarer pickups.</summary>
    public static Node Coin() => Hovering(CoinMesh, 1.5f, 1.6f);

    public static Node Card() => Prize(CardMesh, Palette.Card);

    public static Node Star() => Prize(StarMesh, Palette.Coin);

    public static Node Fuel() => Prize(FuelMesh, Color.Hex(0xE4FFB0));

    /// <summary>Edge on, a bolt's zigzag is lost and it reads as a plank, so it sways short of its edge.</summary>
    public static Node Bolt() => Prize(BoltMesh, Electric, BoltSway);

    public static Node Magnet() => Prize(MagnetMesh, Color.Hex(0xFF8FD0));

    /// <summary>The ring of light that marks a rare pickup.</summary>
    public static Node Aura(Color color) =>
        new Node("Aura").With(new Model(AuraMesh, AuraMaterial) { Tint = color, CastsShadow = false, NearFade = NearLens.Highway });

    private static Node Prize(Mesh mesh, Color aura, float sway = 0) => Hovering(mesh, Hover, 2.2f, sway).With(Aura(aura));

    /// <summary>
    /// The motion is on the token's own node, so the shadow, and the aura that Prize adds to the
    /// parent, stay put on the road.
    /// </summary>
    private static Node Hovering(Mesh mesh, float height, float secondsPerTurn, float sway = 0) => new Node("Looks")
        .With(new BlobShadow(1.8f, 1.8f) { GroundHeight = 0, Opacity = 0.4f })
        .With(mesh.ToNode("Token").At(0, height, 0).With(new Twirl(secondsPerTurn, sway), new Bob(Vector3.Up * 0.22f, 1.3f))
            .FadesNearLens(NearLens.Highway));

    /// <summary>
    /// Drawn in white with varying alpha, so that one mesh can serve every pickup and take its
    /// colour from the model's Tint.
    /// </summary>
    private static Shape AuraShape()
    {
        var column = Shapes.Loft([Outline.Circle(1.9f, 14).AtY(0.08f), Outline.Circle(2.1f, 14).AtY(1.6f)], caps: false)
            .Gradient(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0));
        return Shape.Merge(
            Halos.Upright(3, Color.White.WithAlpha(0.9f)).At(0, Hover + 0.2f, 1.3f),
            Shapes.Torus(1.9f, 0.1f, 22, 3).At(0, 0.1f, 0),
            column);
    }

    private static Shape CoinShape()
    {
        var (rim, face) = (Color.Hex(0xFFD83A), Color.Hex(0xF59E0B));
        // Six points make five rings. Rings 0 and 4 are the slopes from the rim down to the
        // recessed faces, and get the darker colour. The lathe turns about the upright axis, so
        // the disc is tipped by 90 degrees to face the same way as the star.
        var disc = Shapes.Lathe(
            Outline.Of(0.72f, -0.1f, 0.82f, -0.19f, 1.05f, -0.13f, 1.05f, 0.13f, 0.82f, 0.19f, 0.72f, 0.1f),
            14,
            40,
            (ring, _) => ring is 0 or 4 ? face : rim);
        var star = Shapes.Extrude(Outline.Star(0.58f, 0.27f), 0.34f).Colored(Color.Hex(0xFFF08A));
        return (disc.Turned(x: 90) + star).Glossy().Glowing(0.72f);
    }

    /// <summary>
    /// Each layer is smaller and deeper than the last, 0.2, 0.26 and 0.36, so it stands out on both
    /// sides and the card looks finished from behind as it spins.
    /// </summary>
    private static Shape CardShape() => Shape.Merge(
            Shapes.Extrude(Outline.Rectangle(1.9f, 2.6f, 0.25f, 2), 0.2f).Colored(Color.White),
            Shapes.Extrude(Outline.Rectangle(1.55f, 2.25f, 0.15f), 0.26f).Gradient(Color.Hex(0x7A2FE0), Palette.Card),
            Shapes.Extrude(Outline.Star(0.7f, 0.26f, 4), 0.36f).Colored(Palette.Coin))
        .Turned(z: 12).Glowing(0.65f);

    private static Shape StarShape()
    {
        var rim = Outline.Star(1.5f, 0.72f);
        // Shrinks the outline to one point on the axis but keeps its number of points, so that the
        // loft can join it to the rim one to one. Alternate facets differ in colour, which brings
        // out the ridges.
        Vector3[] Tip(float z) => [.. rim.Select(_ => new Vector3(0, 0, z))];
        return Shapes.Loft([Tip(-0.55f), rim.AtZ(0), Tip(0.55f)], caps: false,
            (_, i) => Color.Hex(i % 2 == 0 ? 0xFFE84Du : 0xFFB01Fu))
            .Glossy().Glowing(0.65f);
    }

    private static Shape FuelShape()
    {
        // The arc runs through the bottom from 150 to 390 degrees, and the added point closes the
        // gap at the top into the tip of the drop. It is extruded 1 deep against the can's 0.9, to
        // show on both faces.
        var drop = Outline.Arc(0.42f, 150, 390, 7).Append(new Vector2(0, 0.8f)).Shifted(0, -0.35f);
        var can = Outline.Of(-0.95f, -1.2f, 0.95f, -1.2f, 0.95f, 0.9f, -0.4f, 0.9f, -0.95f, 0.4f).Rounded(0.18f, 1);
        return Shape.Merge(
                Shapes.Extrude(can, 0.9f, 0.1f)
                    .Gradient(Color.Hex(0x14A83C), Petrol),
                Shapes.Tube([new(-0.15f, 0.85f, 0), new(-0.05f, 1.3f, 0), new(0.7f, 1.3f, 0), new(0.75f, 0.85f, 0)], 0.13f, 5)
                    .Colored(Petrol),
                Shapes.Rod(new(-0.6f, 0.55f, 0), new(-1.05f, 1.1f, 0), 0.24f).Colored(Trim.Gold),
                Shapes.Extrude(drop, 1).Colored(Color.White))
            .Glossy().Glowing(0.55f);
    }

    /// <summary>
    /// Faces that look nearly straight along z are yellow; the bevel and the sides are orange,
    /// which outlines the zigzag.
    /// </summary>
    private static Shape BoltShape() => Shapes
        .Extrude(
            Outline.Of(-0.5f, -1.6f, 1.1f, 0.4f, 0.25f, 0.4f, 0.75f, 1.55f, -0.35f, 1.55f, -1, -0.3f, -0.15f, -0.3f),
            depth: 0.8f,
            bevel: 0.18f)
        .ColoredByFace((_, normal) => Color.Hex(Math.Abs(normal.Z) > 0.9f ? 0xFFF04Du : 0xFF9F1Cu))
        .Glowing(0.8f);

    private static Shape MagnetShape()
    {
        // The inner arc runs backwards, from 360 to 180, so that the outline goes once round the
        // horseshoe without crossing itself.
        Vector2[] horseshoe =
        [
            new(-1.25f, 1.2f), .. Outline.Arc(1.25f, 180, 360, 8), new(1.25f, 1.2f),
            new(0.5f, 1.2f), .. Outline.Arc(0.5f, 360, 180, 6), new(-0.5f, 1.2f),
        ];
        // The tips are silvered before the tilt, so the colour ends square to the legs.
        return Shapes.Extrude(horseshoe, 0.7f, 0.1f).Colored(Trim.Red).Colored(Region.Above(0.6f), Trim.Silver)
            .Turned(z: -18).Glossy().Glowing(0.55f);
    }
}
