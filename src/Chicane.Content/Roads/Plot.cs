using Chicane.Content.Props.Roadside;

namespace Chicane.Content.Roads;

/// <summary>The land on both sides of one road piece, while a place puts its scenery on it.</summary>
internal sealed class Plot(Place place, int variant)
{
    public const int Variants = PlainVariants + 2;

    private const int PlainVariants = 3;
    private const int Tries = 6;
    private const float ShadedWithin = 60;

    private static readonly Shape ShadePatch = Halos.Lying(1, Color.Hex(0x14183A).WithAlpha(0.55f));

    private readonly Terrain _terrain = new(place, variant);
    private readonly List<Shape> _solid = [];
    private readonly List<Shape> _shade = [];
    private readonly List<Shape> _lights = [];
    private readonly List<Shape> _overhead = [];
    private readonly List<(Shape Post, float X, float Z, float Height)> _posts = [];
    private readonly List<(Vector2 Centre, float Radius)> _taken = [];

    public Variation Dice { get; } = new(variant * 31 + place.Name.Sum(letter => letter));

    /// <summary>0 on an ordinary plot; 1 or 2 on the rarer ones, for the place's first or second landmark.</summary>
    public int Landmark => Math.Max(0, variant - PlainVariants + 1);

    public int Variant => variant;

    /// <summary>The yaw that turns a prop's front (-z) to the road.</summary>
    public static float FacingRoad(float x) => x > 0 ? 90 : -90;

    /// <summary>Adds something that is already in its place.</summary>
    public void Add(Prop prop)
    {
        _solid.Add(prop.Solid);
        _lights.Add(prop.Lights);
    }

    /// <summary>Adds what spans the road high up, where a high camera passes under it.</summary>
    public void AddOverhead(Shape shape) => _overhead.Add(shape);

    /// <summary>
    /// Adds a post that stands <paramref name="x"/> out from the road's middle (negative on the left) at
    /// <paramref name="z"/>, <paramref name="height"/> high, and sinks away as the camera passes.
    /// </summary>
    public void AddPost(Shape post, float x, float z, float height) => _posts.Add((post, x, z, height));

    /// <summary>Stands a prop on the ground, and keeps scattered ones <paramref name="clearing"/> away from it.</summary>
    public void Put(Prop prop, float x, float z, float yaw = 0, float scale = 1, float clearing = 0)
    {
        var pose = Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
            * Matrix4x4.CreateTranslation(x, _terrain.HeightAt(x, z), z);
        Add(new Prop(prop.Solid.Transformed(pose), prop.Lights.Transformed(pose)));
        if (clearing > 0)
        {
            _taken.Add((new Vector2(x, z), clearing));
        }
    }

    /// <summary>Puts a landmark, and keeps the line of sight to it clear for an approaching driver.</summary>
    public void Feature(Prop prop, float x, float z, float yaw, float scale, float clearing)
    {
        Put(prop, x, z, yaw, scale, clearing);
        _taken.AddRange(Enumerable.Range(1, 4).Select(i => (new Vector2(x * (1 - 0.1f * i), z - 12 * i), 7f)));
    }

    /// <summary>Strews props over both sides, between two distances from the centre line.</summary>
    public void Scatter(int countEachSide, float near, float far, float radius, params Prop[] props)
    {
        Strew(countEachSide, -near, -far, radius, props);
        Strew(countEachSide, near, far, radius, props);
    }

    /// <summary>Strews props between two x, thickest at the first. Those with a radius keep apart and have shade.</summary>
    public void Strew(int count, float fromX, float toX, float radius, params Prop[] props)
    {
        for (var i = 0; i < count; i++)
        {
            var scale = Dice.Range(0.8f, 1.25f);
            if (FreeSpot(i, count, fromX, toX, radius * scale) is not { } spot)
            {
                continue;
            }

            var prop = Dice.Pick(props);
            Put(prop with { Solid = prop.Solid.Tinted(Dice.Tint()) }, spot.X, spot.Y, Dice.Range(0, 360), scale, radius * scale);
            Shade(spot.X, spot.Y, radius * scale * 1.9f);
        }
    }

    public void Shade(float x, float z, float radius)
    {
        if (radius > 0 && Math.Abs(x) < ShadedWithin)
        {
            _shade.Add(ShadePatch.Scaled(radius).At(x + radius * 0.15f, 0, z)
                .Warped(p => p.WithY(_terrain.HeightAt(p.X, p.Z) + 0.2f)));
        }
    }

    public PlotMeshes ToMeshes() =>
        new(_terrain.ToShape().ToMesh(), Slices.Meshes(_solid), Shape.Merge(_shade).ToMesh(), Shape.Merge(_lights).ToMesh(), Shape.Merge(_overhead).ToMesh(),
            [.. _posts.Select(post => new Post(post.Post.ToMesh(), post.X, post.Z, post.Height / 2))]);

    private Vector2? FreeSpot(int index, int count, float fromX, float toX, float radius)
    {
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var spot = new Vector2(
                float.Lerp(fromX, toX, MathF.Pow(Dice.Range(0, 1), 1.5f)),
                (index + Dice.Range(0, 1)) * RoadLooks.PieceLength / count);
            if (_taken.TrueForAll(other => Vector2.Distance(other.Centre, spot) > other.Radius + radius))
            {
                return spot;
            }
        }

        return null;
    }
}
