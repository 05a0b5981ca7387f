/*
 * Turns the theme's height function into a grid of flat triangles, with water laid over the low
 * parts. Build walks coarse tiles round the track's bounds and, by each tile's distance from the
 * road, adds land and water, water alone or nothing. HeightAt answers for single points from the
 * same cached corner heights, so that what is placed by it meets the built facets.
 */
namespace Chicane.Content.Tracks.Scenery;

/// <summary>The faceted ground and the water round a track.</summary>
internal sealed class Terrain(TrackLayout layout, TrackTheme theme)
{
    public const float Cell = 16;

    /// <summary>Land is built this far from the road; hills, buildings and haze hide its edge.</summary>
    private const float LandReach = 330;

    private const float WaterReach = 760;

    /// <summary>Open water is built in tiles of this many cells a side.</summary>
    private const int Tile = 3;

    /// <summary>
    /// Keyed by grid corner. Neighbouring cells share corners, and each new one costs a search
    /// through all road sections.
    /// </summary>
    private readonly Dictionary<(int X, int Z), float> _heights = [];

    /// <summary>The height of the facet over a point.</summary>
    public float HeightAt(Vector2 at)
    {
        var (x, z) = (Num.FloorToInt(at.X / Cell), Num.FloorToInt(at.Y / Cell));
        var (u, v) = (at.X / Cell - x, at.Y / Cell - z);
        // Picks the third corner of the triangle under the point; the split must match the
        // diagonal in AddLand. With u = 0.75 and v = 0.25, the weights are 0.25 for (x, z), 0.5
        // for (x + 1, z) and 0.25 for (x + 1, z + 1).
        var between = u > v ? Height(x + 1, z) : Height(x, z + 1);
        return Height(x, z) * (1 - Math.Max(u, v)) + between * MathF.Abs(u - v) + Height(x + 1, z + 1) * Math.Min(u, v);
    }

    public Shape Build(Func<Vector3, bool> isWanted)
    {
        var builder = new ShapeBuilder();
        var box = layout.Sections.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        for (var x = FirstTile(box.Min.X); x * Cell < box.Max.X + WaterReach; x += Tile)
        {
            for (var z = FirstTile(box.Min.Z); z * Cell < box.Max.Z + WaterReach; z += Tile)
            {
                var middle = new Vector3(x + Tile / 2f, 0, z + Tile / 2f) * Cell;
                if (isWanted(middle))
                {
                    AddTile(builder, x, z, RoadFix.Of(layout, middle.XZ).Away);
                }
            }
        }

        return builder.ToShape();

        // Rounds down to a multiple of Tile, also below zero: a least of 100 gives -13.75 tiles,
        // so -14, and cell -42.
        static int FirstTile(float least) => Num.FloorToInt((least - WaterReach) / Cell / Tile) * Tile;
    }

    private void AddTile(ShapeBuilder builder, int x, int z, float away)
    {
        if (away < LandReach)
        {
            for (var i = 0; i < Tile * Tile; i++)
            {
                AddLand(builder, x + i % Tile, z + i / Tile);
                AddWater(builder, x + i % Tile, z + i / Tile, 1);
            }
        }
        else if (away < WaterReach)
        {
            // One quad spans the whole tile here, so only the tile's four outer corners decide
            // whether it holds water.
            AddWater(builder, x, z, Tile);
        }
    }

    private void AddLand(ShapeBuilder builder, int x, int z)
    {
        var corners = Corners(x, z, 1);
        for (var half = 1; half <= 2; half++)
        {
            // Both halves share corner 0 and the diagonal to corner 2. The corners' order makes
            // the cross product point upwards.
            var (a, b, c) = (corners[0], corners[half], corners[half + 1]);
            if (Math.Max(a.Y, Math.Max(b.Y, c.Y)) > theme.WaterLevel)
            {
                var normal = Vector3.Cross(b - a, c - a).Normalized;
                var speckle = 1 + 0.025f * Noise.Hash(x, half, z);
                builder.Add([Vertex(a), Vertex(b), Vertex(c)]);

                ShapeVertex Vertex(Vector3 at) => new(at, normal, theme.GroundColor(at, normal) * speckle);
            }
        }
    }

    private void AddWater(ShapeBuilder builder, int x, int z, int size)
    {
        // Corner heights serve only to find the depth for the colour; the surface itself is level.
        var corners = Corners(x, z, size);
        if (corners.Any(corner => corner.Y < theme.WaterLevel))
        {
            builder.Add(Array.ConvertAll(corners, corner => new ShapeVertex(
                corner.WithY(theme.WaterLevel),
                Vector3.Up,
                theme.WaterColor(corner.XZ, theme.WaterLevel - corner.Y),
                Glow: 0.6f)));
        }
    }

    private Vector3[] Corners(int x, int z, int size) =>
        [Point(x, z), Point(x, z + size), Point(x + size, z + size), Point(x + size, z)];

    private Vector3 Point(int x, int z) => new(x * Cell, Height(x, z), z * Cell);

    private float Height(int x, int z)
    {
        if (!_heights.TryGetValue((x, z), out var height))
        {
            var at = new Vector2(x, z) * Cell;
            _heights[(x, z)] = height = theme.GroundHeight(at, RoadFix.Of(layout, at));
        }

        return height;
    }
}
