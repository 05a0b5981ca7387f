/*
 * Builds port scenery out of stacked containers, as ranks along the lap or as a tunnel over the
 * road. Both end in Box, which picks a livery for each container. Fill looks for free ground
 * before each stack while Gateway does not, so gateways have to be placed before the ranks.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Harbour;
using Chicane.Content.Tracks.Scenery;

namespace Chicane.Content.Tracks.Themes;

/// <summary>The port's stacks of containers.</summary>
internal static class ContainerYard
{
    private const float Bore = HarbourProps.Bore;
    private const float Length = HarbourProps.ContainerLength;

    /// <summary>
    /// Casing and ribs stay separate so that Box can give the ribs a nearer reach.
    /// </summary>
    private static readonly (Shape Casing, Shape Ribs)[] Boxes = Array.ConvertAll(HarbourProps.Liveries, HarbourProps.Container);

    /// <summary>Lines the road with ranks of stacks that grow taller away from it.</summary>
    public static void Fill(TrackSite site)
    {
        foreach (var (rank, away) in ((float[])[29, 43, 62, 90]).Index())
        {
            for (var distance = 0f; distance < site.Layout.Length; distance += Length + 1.5f)
            {
                foreach (var side in (int[])[-1, 1])
                {
                    var at = site.GroundBeside(distance, side * away);
                    // The second coordinate differs for each rank and side, so their gaps do not
                    // line up.
                    var plenty = Noise.At(distance / 60, side * 3 + rank * 7);
                    // The bar rises from -0.35 in the first rank to -0.05 in the last, which thins
                    // out the far ranks.
                    if (plenty > -0.35f + rank * 0.1f && site.IsFree(at, 5))
                    {
                        site.Claim(at, 5);
                        Stack(site, at, site.Line.Yaw(distance), 1 + Math.Min(rank, 2) + site.Variation.Index(3),
                            ribbed: rank < 2);
                    }
                }
            }
        }
    }

    /// <summary>Containers stacked into a short tunnel over a straight.</summary>
    public static void Gateway(TrackSite site, float distance)
    {
        const int Depth = 4;
        var yaw = site.Line.Yaw(distance);
        for (var row = 0; row < Depth; row++)
        {
            // Centres the rows on the distance: they lie -1.5, -0.5, 0.5 and 1.5 bores from it.
            var along = distance + (row - (Depth - 1) / 2f) * Bore;
            for (var level = 0; level < 5; level++)
            {
                // Three levels of wall, then four containers across, then three set over the
                // joints between those four.
                float[] offsets = level < 3 ? [-23, 23] : level == 3 ? [-18.3f, -6.1f, 6.1f, 18.3f] : [-12.2f, 0, 12.2f];
                foreach (var right in offsets)
                {
                    Box(site, site.Line.Beside(along, right, level * Bore - 0.4f), yaw + 90, ribbed: true);
                }
            }
        }

        var deck = Shapes.Box(47, 0.9f, Depth * Bore + 0.6f).Colored(Trim.Gold).Striped(Vector3.Right, 3.62f, Trim.Graphite)
            .Glowing(0.4f);
        site.Across(deck.At(0, 3 * Bore - 0.7f, 0), distance, Depth * Bore);
        // Keeps the stacks that Fill places later out of the walls.
        site.Claim(site.Line.Beside(distance, -24), 11);
        site.Claim(site.Line.Beside(distance, 24), 11);
    }

    private static void Stack(TrackSite site, Vector3 foot, float yaw, int levels, bool ribbed)
    {
        for (var level = 0; level < levels; level++)
        {
            Box(site, foot + Vector3.Up * level * Bore, yaw + site.Variation.Spread(2.5f), ribbed);
        }
    }

    private static void Box(TrackSite site, Vector3 at, float yaw, bool ribbed)
    {
        var (casing, ribs) = site.Variation.Pick(Boxes);
        site.Put(new Prop(casing, Reach.Far), at, yaw);
        if (ribbed)
        {
            site.Put(new Prop(ribs, Reach.Near), at, yaw);
        }
    }
}
