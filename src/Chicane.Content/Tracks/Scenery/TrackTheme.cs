namespace Chicane.Content.Tracks.Scenery;

/// <summary>What makes one track's landscape its own. Positions are in track space.</summary>
internal abstract class TrackTheme
{
    /// <summary>Stays within a camera's far plane, and short of the edge of the water.</summary>
    protected const float FogEnd = 720;

    public abstract RoadStyle Road { get; }

    public abstract StartDressing Start { get; }

    public abstract float WaterLevel { get; }

    /// <summary>The [from, to] distances between which the road leaves the ground.</summary>
    public abstract Vector2[] Bridges { get; }

    /// <summary>Without its skyline.</summary>
    public abstract Atmosphere Air();

    public abstract Shape Skyline();

    public abstract float GroundHeight(Vector2 at, RoadFix road);

    public abstract Color GroundColor(Vector3 at, Vector3 normal);

    public abstract Color WaterColor(Vector2 at, float depth);

    /// <summary>Places the props: large ones first, since later ones keep clear of earlier ones.</summary>
    public abstract void Dress(TrackSite site);

    /// <summary>0 at one value and 1 at the other, eased between.</summary>
    protected static float Ramp(float zero, float one, float value) => Num.SmoothStep(0, 1, Num.InverseLerp(zero, one, value));

    /// <summary>1 within a round patch of ground, falling to 0 over its rim.</summary>
    protected static float Patch(Vector2 at, float x, float z, float radius, float rim) =>
        Ramp(radius + rim, radius, Vector2.Distance(at, new Vector2(x, z)));

    protected static Vector3 WorldDirection(float x, float y, float z) =>
        TrackLayout.Start.Rotation * new Vector3(x, y, z).Normalized;

    /// <summary>Brings the lie of the land level with the road beside it, except under bridges.</summary>
    protected float Embanked(float height, RoadFix road)
    {
        var bridged = Bridges.Max(span => Ramp(span.X, span.X + 30, road.Distance) * Ramp(span.Y, span.Y - 30, road.Distance));
        var level = road.Height - 0.6f;
        return float.Lerp(float.Lerp(level, Math.Min(level, height), bridged), height, Ramp(22, 75, road.Away));
    }
}
