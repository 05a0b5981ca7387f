using Chicane.Content.Cars.Parts;
using Chicane.Content.Scenes.Race;

namespace Chicane.Content.Tracks.Scenery;

/// <summary>Paint, rubber and wear on the road, which give the eye something to measure speed by.</summary>
internal static class RoadMarks
{
    private static readonly Color Paint = Color.White.WithAlpha(0.8f);

    public static void Apply(TrackSite site)
    {
        var (layout, variation) = (site.Layout, site.Variation);
        for (var distance = 100f; distance < layout.Length - 80; distance += 21)
        {
            var (bend, lane) = (layout.BendAt(distance + 20), variation.Spread(7));
            site.Mark((bend == 0 ? Repair(variation) : Rubber(bend * 5 + variation.Spread(4))).At(lane, 0, 0), distance);
            if (bend != 0 && layout.BendAt(distance - 1) != bend)
            {
                site.Mark(Arrow().Scaled(bend, 1, 1).Row(2, Vector3.Right * 13.1f).At(-bend * 3.3f, 0, 0), distance - 12);
            }
        }

        foreach (var slot in StartGrid.Opponents.Append(StartGrid.Player))
        {
            site.Mark(GridBox().At(slot.X, 0, 0), slot.Z);
        }

        foreach (var zone in layout.Plan.BrakeZones)
        {
            site.Mark(SlowingBars(), zone.X + 25);
            site.Mark(Lettering.Text("SLOW", 4).Turned(x: 90).Scaled(1, 1, 3).Colored(Paint), zone.X);
        }
    }

    /// <summary>
    /// Thin bars that come closer together towards a bend, so that the car seems to speed up. They stop short of the kerbs
    /// and fade at their ends, since a flat band from edge to edge reads as a plank lying across the road.
    /// </summary>
    private static Shape SlowingBars()
    {
        const float Half = 11;
        var bar = Shapes.Ribbon([Vector3.Zero, Vector3.Forward * 0.7f], Outline.Of(-Half, 0, -Half + 2, 0, Half - 2, 0, Half, 0))
            .Colored(point => Trim.Gold.WithAlpha(0.8f * Num.Clamp01((Half - Math.Abs(point.X)) / 2)));
        return Shapes.Many(7, i => bar.At(0, 0, 6.5f * i - 0.25f * i * i));
    }

    /// <summary>A yellow grid across the road, where nobody may stop.</summary>
    public static Shape Hatching() => Shape.Merge(
        Shapes.Patch(Outline.Of(-3.3f, -6, -2.5f, -6, 3.3f, 6, 2.5f, 6)).Mirrored().Row(4, Vector3.Right * 6.4f),
        Shapes.Patch(Outline.Rectangle(26, 0.9f)).At(0, 0, 6.45f).MirroredZ()).Colored(Trim.Gold.WithAlpha(0.8f));

    private static Shape GridBox() => Shapes
        .Patch(Outline.Of(0, 3, 1.9f, 3, 1.9f, -0.5f, 2.2f, -0.5f, 2.2f, 3.4f, 0, 3.4f).Symmetric())
        .Colored(Paint);

    private static Shape Arrow() => Shapes
        .Patch(Outline.Of(-1.2f, 0, -0.3f, 0, -0.3f, 7, 0.8f, 8, 0.8f, 5.5f, 2.4f, 9.6f, 0.8f, 13.5f, 0.8f, 11, -1.2f, 9))
        .Colored(Paint);

    private static Shape Rubber(float swerve)
    {
        const float Length = 40;
        var path = Enumerable.Range(0, 9).Select(i => new Vector3(swerve * (i * i / 64f - 0.5f), 0, Length * i / 8)).ToArray();
        return Shapes.Ribbon(path, Outline.Of(-0.25f, 0, 0.25f, 0))
            .Row(2, Vector3.Right * 2)
            .Colored(point => Trim.Dark.WithAlpha(0.28f * float.SinPi(Num.Clamp01(point.Z / Length))));
    }

    private static Shape Repair(Variation variation) => Shapes
        .Patch(Outline.Rectangle(variation.Range(2.5f, 5), variation.Range(5, 10), 0.5f))
        .Colored(variation.Chance(0.5f) ? Trim.Dark.WithAlpha(0.1f) : Color.White.WithAlpha(0.06f));
}
