/*
 * Grows trees and plants from rocks, lofts and flat leaves, with colours passed in as hex values.
 * Tree and Giant also take a seed for the shape of their foliage. Trunks reach down to y = -1,
 * below the ground, and are left open at the ends, since soil and leaves cover them.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Nature;

namespace Chicane.Content.Props.Roadside;

/// <summary>Broad-leaved trees and flowers.</summary>
internal static class Greenery
{
    /// <summary>
    /// The clumps use seed, seed + 1 and seed + 2, so trees with neighbouring seeds share some rock
    /// seeds. The gradient is applied after merging and so runs over the whole crown, not over each
    /// clump.
    /// </summary>
    public static Shape Tree(uint shadow, uint light, int seed = 1) => Trunk(0.5f, 4.5f) + Shape.Merge(
            Shapes.Rock(2.9f, seed, 6).At(0, 6, 0),
            Shapes.Rock(1.9f, seed + 1, 5).At(1.9f, 4.8f, 0.6f),
            Shapes.Rock(1.8f, seed + 2, 5).At(-1.6f, 5, -1))
        .Gradient(Color.Hex(shadow), Color.Hex(light)).Glowing(0.12f);

    /// <summary>A forest giant on buttress roots, with flat crowns and hanging vines.</summary>
    public static Shape Giant(uint shadow, uint light, int seed)
    {
        // A crown of radius 1, stretched differently for the two layers.
        var crown = Shapes.Rock(1, seed, 6).Gradient(Color.Hex(shadow), Color.Hex(light)).Glowing(0.15f);
        var vine = Shapes.Panel(Outline.Of(-0.25f, 0, 0.25f, 0, 0, -6)).TwoSided().Glowing(Color.Hex(0x4FC13A), 0.2f);
        // Each ring is a star with four points, so the loft can join them one to one; the roots
        // narrow from 2.8 to 1 by y = 3.
        Vector3[][] trunk =
            [Outline.Star(2.8f, 0.9f, 4).AtY(-1), Outline.Star(1, 0.8f, 4).AtY(3), Outline.Star(0.7f, 0.6f, 4).AtY(13)];
        return Shape.Merge(
            Shapes.Loft(trunk, caps: false)
                .Gradient(Timber.Dark, Timber.Mid),
            crown.Scaled(6.5f, 2.8f, 6.5f).At(0, 13.5f, 0),
            crown.Scaled(4, 2, 4).At(3.6f, 9.8f, 1),
            vine.At(0, 13, 4.4f).Around(3));
    }

    /// <summary>A rosette of broad leaves.</summary>
    public static Shape Fern(uint heart, uint tips)
    {
        var leaf = Plants.Leaf(3.4f, 0.95f, 1.2f, 0.4f).Gradient(Color.Hex(heart), Color.Hex(tips), Vector3.Forward);
        // Five low leaves stand 72 degrees apart; the three shorter, steeper ones start at 36,
        // halfway between two of them.
        return (leaf.Turned(x: -14).Around(5) + leaf.Scaled(0.85f).Turned(x: -48, y: 36).Around(3)).Glowing(0.2f);
    }

    /// <summary>
    /// The head is tilted at the origin and then lifted to the stem's top, which leaves the stem
    /// upright.
    /// </summary>
    public static Shape Flower(uint petals) =>
        Shapes.Cone(0.1f, 2.2f, 3, 0.06f).Colored(Color.Hex(0x2E9E44))
        + (Shapes.Patch(Outline.Star(1, 0.55f, 6)).TwoSided().Colored(Color.Hex(petals))
            + Shapes.Cone(0.35f, 0.2f, 4).Colored(Timber.Dark)).Glowing(0.4f).Turned(x: -25).At(0, 2.2f, 0);

    /// <summary>
    /// A spot is raised, tipped outwards and repeated five times about the axis before the set is
    /// lifted onto the cap.
    /// </summary>
    public static Shape Toadstool() => Shape.Merge(
        Shapes.Cone(0.5f, 1.5f, 5, 0.35f).Colored(Trim.Ivory),
        Shapes.Dome(1.3f, 7).Scaled(1, 0.7f, 1).At(0, 1.3f, 0).Glowing(Trim.Red, 0.3f),
        Shapes.Patch(Outline.Circle(0.22f, 5)).At(0, 1.02f, 0).Turned(x: 35).Around(5).At(0, 1.2f, 0).Glowing(Color.White));

    private static Shape Trunk(float radius, float height) =>
        Shapes.Loft([Outline.Circle(radius, 5).AtY(-1), Outline.Circle(radius * 0.6f, 5).AtY(height)], caps: false)
            .Gradient(Timber.Dark, Timber.Mid);
}
