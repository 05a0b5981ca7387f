namespace Chicane.Content.Tracks.Scenery;

/// <summary>How a point of the landscape lies to the nearest stretch of road.</summary>
/// <param name="Distance">Along the lap.</param>
/// <param name="Away">From the road's middle, over the ground.</param>
/// <param name="Height">Of the road.</param>
internal readonly record struct RoadFix(float Distance, float Away, float Height)
{
    public static RoadFix Of(TrackLayout layout, Vector2 point)
    {
        var sections = layout.Sections;
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < sections.Length; i++)
        {
            var (x, z) = (sections[i].X - point.X, sections[i].Z - point.Y);
            if (x * x + z * z < least)
            {
                (nearest, least) = (i, x * x + z * z);
            }
        }

        return new RoadFix(layout.Length * nearest / sections.Length, MathF.Sqrt(least), sections[nearest].Y);
    }
}
