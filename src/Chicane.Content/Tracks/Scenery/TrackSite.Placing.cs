namespace Chicane.Content.Tracks.Scenery;

internal sealed partial class TrackSite
{
    /// <summary>Stands a prop on the ground with its front to the road.</summary>
    /// <param name="toward">Degrees by which it is turned from there to meet oncoming cars.</param>
    public void Beside(Prop prop, float distance, float right, float toward = 0, float scale = 1) =>
        Put(prop, GroundBeside(distance, right), Line.Yaw(distance) + MathF.Sign(right) * (90 - toward), scale);

    /// <summary>Stands props in turn at even steps beside the road, wherever there is room.</summary>
    public void Row(Interval stretch, float step, float right, float toward, params Prop[] props)
    {
        for (var i = 0; stretch.Min + i * step <= stretch.Max; i++)
        {
            var (prop, distance) = (props[i % props.Length], stretch.Min + i * step);
            if (IsFree(GroundBeside(distance, right), prop.Room))
            {
                Beside(prop, distance, right, toward);
            }
        }
    }

    /// <summary>Stands a shape at the road's own level, with its front to oncoming cars.</summary>
    public void OnRoad(Shape shape, Reach reach, float distance, float right = 0) =>
        Put(new Prop(shape, reach), Line.Beside(distance, right), Line.Yaw(distance));

    /// <summary>Stands a shape astride the road, over a band of shade.</summary>
    public void Across(Shape shape, float distance, float shadeLength)
    {
        OnRoad(shape, Reach.Far, distance);
        Claim(Line.Beside(distance, -20), 5);
        Claim(Line.Beside(distance, 20), 5);
        if (shadeLength > 0)
        {
            Shade((distance - shadeLength / 2, distance + shadeLength / 2), 0.3f);
        }
    }

    /// <inheritdoc cref="TrackLayout.Path"/>
    public Vector3[] Path(Interval stretch) => Layout.Path(stretch);

    /// <summary>Tries a number of random places on both sides of a stretch, and fills the free ones with varied props.</summary>
    public void Scatter(int tries, Interval stretch, Interval away, params Prop[] props)
    {
        for (var i = 0; i < tries; i++)
        {
            // Squaring crowds the props towards the road, where they are seen.
            var offset = float.Lerp(away.Min, away.Max, MathF.Pow(Variation.Range(0, 1), 2)) * (i % 2 == 0 ? 1 : -1);
            Strew(GroundBeside(Variation.Range(stretch.Min, stretch.Max), offset), Variation.Pick(props));
        }
    }

    /// <summary>
    /// Stands a prop with a turn, size and tint of its own, if there is room. One that takes room keeps its near side some
    /// metres off the road's edge: a bush or a boulder just past the kerb, beside a chase camera that ran along the verge,
    /// covered a corner of the picture.
    /// </summary>
    public void Strew(Vector3 at, Prop prop)
    {
        const float OffTheEdge = 4;
        var scale = Variation.Range(0.75f, 1.25f);
        var axes = Matrix4x4.CreateScale(scale, scale * Variation.Range(0.9f, 1.1f), scale)
            * Matrix4x4.CreateRotationY(Variation.Range(0, MathF.Tau));
        var room = prop.Room * scale;
        var clear = room == 0 || RoadFix.Of(Layout, at.XZ).Away - room > TrackLayout.HalfWidth + OffTheEdge;
        if (clear && IsFree(at, room))
        {
            Put(prop, at, axes, Variation.Tint(0.08f));
        }
    }
}
