/*
 * Models a crab, a penguin and a gull from simple solids, each built anew on every call. Paired
 * parts are made on the +x side only and doubled by Mirrored, so a change to one side changes
 * both. The crab and the penguin share Eye and stand near y = 0, whereas the gull has the middle
 * of its body at the origin.
 */
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Props.Nature;

/// <summary>Outsized creatures that face +z.</summary>
public static class Animals
{
    public static Shape Crab()
    {
        var leg = Shapes.Tube([new(0.8f, 0.7f, 0), new(1.5f, 0.9f, 0), new(1.8f, 0, 0)], 0.11f, 3);
        // The first Mirrored makes the two pincers about x = 0, before At carries the pair to the
        // end of the arm; swapping those steps would split the pincers between the crab's two
        // sides.
        var claw = Shapes.Rod(new(0.8f, 0.8f, 0.4f), new(1.4f, 1.4f, 0.8f), 0.13f, 4)
            + Shapes.Ellipsoid(0.2f, 0.5f, 0.28f, 5).Turned(z: -20).At(0.2f, 0, 0).Mirrored().At(1.45f, 1.75f, 0.85f);
        var shell = Shapes.Ellipsoid(1.15f, 0.55f, 0.85f, 8).At(0, 0.8f, 0);
        // Three legs and a claw are mirrored into six and two. The eyes are added after the enamel
        // so that they keep their own white and dark.
        return (shell + (leg.Row(3, Vector3.Forward * 0.4f) + claw).Mirrored()).Enamelled(Color.Hex(0xFF4A2E))
            + Eye(0.25f).At(0.35f, 1.5f, 0.45f).Mirrored();
    }

    public static Shape Penguin() => Shape.Merge(
        Shapes.Lathe(Outline.Of(0.5f, 0.1f, 0.9f, 0.7f, 0.75f, 1.6f, 0.6f, 2.2f, 0.2f, 2.6f), 7, 80).Colored(Color.Hex(0x28305A)),
        Shapes.Ellipsoid(0.66f, 0.82f, 0.55f, 7).At(0, 1, 0.55f).Glowing(Color.White, 0.3f),
        Shapes.Beam(new(0.7f, 1.6f, 0), new(1.3f, 0.8f, 0), 0.45f, 0.12f).Mirrored().Colored(Color.Hex(0x28305A)),
        Shapes.Cone(0.2f, 0.55f, 4).Turned(x: 90).At(0, 1.9f, 0.55f).Colored(Trim.Amber),
        Shapes.Block(0.45f, 0.15f, 0.8f).At(0.35f, 0, 0.4f).Mirrored().Colored(Trim.Amber),
        Eye(0.17f).At(0.24f, 2.15f, 0.48f).Mirrored());

    public static Shape Gull() => Shape.Merge(
        Shapes.Ellipsoid(0.4f, 0.4f, 1.2f, 5).Colored(Color.White),
        Shapes.Cone(0.15f, 0.6f, 3).Turned(x: 90).At(0, 0, 1.05f).Colored(Trim.Amber),
        (Shapes.Polygon(new(0, 0, -0.4f), new(0, 0, 0.6f), new(1.5f, 1, 0.5f), new(1.5f, 1, -0.3f))
            + Shapes.Polygon(new(1.5f, 1, -0.3f), new(1.5f, 1, 0.5f), new(3.2f, 0.7f, -0.5f)).Colored(Trim.Steel))
        .TwoSided()
        .Mirrored()).Glowing(0.5f);

    /// <summary>
    /// The pupil is a flat disc, turned half round to face +z and set at the front of the ball.
    /// </summary>
    private static Shape Eye(float radius) =>
        Shapes.Sphere(radius, 5).Glowing(Color.White, 0.4f)
        + Shapes.Panel(Outline.Circle(radius * 0.5f, 5)).Turned(y: 180).At(0, 0, radius).Colored(Trim.Dark);
}
