namespace Chicane.Content.Kit.Meshes;

public sealed partial class Shape
{
    /// <summary>Moves the shape by an offset.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Changed(v => v with { Position = v.Position + offset });

    /// <summary>Lifts or lowers the shape until its lowest point is at y = 0.</summary>
    public Shape OnGround() => At(0, -Min.Y, 0);

    public Shape Centered() => At(-(Min + Max) / 2);

    /// <summary>
    /// Turns about the origin, in degrees, as a node does: positive x tips the nose (+z) down, y turns it right.
    /// </summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) =>
        Transformed(
            Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)));

    /// <summary>Turns the shape so that what pointed up points along <paramref name="direction"/>.</summary>
    public Shape Pointing(Vector3 direction)
    {
        var axis = Vector3.Cross(Vector3.UnitY, direction);
        var angle = MathF.Atan2(axis.Length(), direction.Y);
        return Transformed(Matrix4x4.CreateFromAxisAngle(axis == Vector3.Zero ? Vector3.UnitX : Direction(axis), angle));
    }

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix)
    {
        // Normals go by the cofactors, which unlike the inverse exist for a flattening scale too.
        Vector3 x = new(matrix.M11, matrix.M12, matrix.M13);
        Vector3 y = new(matrix.M21, matrix.M22, matrix.M23);
        Vector3 z = new(matrix.M31, matrix.M32, matrix.M33);
        var (nx, ny, nz) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        var sign = Vector3.Dot(x, nx) < 0 ? -1 : 1;
        var vertices = Array.ConvertAll(Vertices, v => v with
        {
            Position = Vector3.Transform(v.Position, matrix),
            Normal = Direction((nx * v.Normal.X + ny * v.Normal.Y + nz * v.Normal.Z) * sign),
        });
        return new Shape(vertices, sign < 0 ? [.. Indices.Reverse()] : Indices);
    }

    /// <summary>The shape together with its mirror image across x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>The shape together with its mirror image across z = 0.</summary>
    public Shape MirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>A row of copies <paramref name="step"/> apart, centred on where the shape is.</summary>
    public Shape Row(int count, Vector3 step) => Shapes.Many(count, i => At(step * (i - (count - 1) / 2f)));

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Turned(y: 360f * i / count));

    /// <summary>Moves every vertex and carries its normal along. Only vertices move, so a curve needs enough of them.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) => Changed(v =>
    {
        const float reach = 0.01f;
        var across = Direction(Vector3.Cross(v.Normal, MathF.Abs(v.Normal.X) < 0.7f ? Vector3.UnitX : Vector3.UnitY)) * reach;
        var along = Vector3.Cross(v.Normal, across);
        var at = warp(v.Position);
        return v with
        {
            Position = at,
            Normal = Direction(Vector3.Cross(warp(v.Position + across) - at, warp(v.Position + along) - at)),
        };
    });

    /// <summary>Scales x and z about the y axis, from 1 at the bottom to the given factors at the top.</summary>
    public Shape Tapered(float topX, float? topZ = null)
    {
        var height = Fraction(Vector3.UnitY);
        return Warped(p => p * Vector3.Lerp(Vector3.One, new Vector3(topX, 1, topZ ?? topX), height(p)));
    }

    /// <summary>Slides the top sideways while the bottom stays.</summary>
    public Shape Leaning(float x, float z)
    {
        var height = Fraction(Vector3.UnitY);
        return Warped(p => p + new Vector3(x, 0, z) * height(p));
    }

    /// <summary>
    /// Dents the shape by noise with bumps about <paramref name="size"/> apart, and facets it: rocks, foliage, clouds.
    /// </summary>
    public Shape Roughened(float amount, float size = 1, int seed = 0) => Changed(v =>
    {
        var p = v.Position / size;
        return v with
        {
            Position = v.Position + new Vector3(Noise.At(p, seed), Noise.At(p, seed + 101), Noise.At(p, seed + 202)) * amount,
        };
    }).Flat();

    /// <summary>Maps a point to how far through the shape it lies along an axis: 0 at the near end, 1 at the far.</summary>
    private Func<Vector3, float> Fraction(Vector3 axis)
    {
        var distances = Vertices.Select(v => Vector3.Dot(v.Position, axis)).DefaultIfEmpty().ToArray();
        var start = distances.Min();
        var length = Math.Max(1e-6f, distances.Max() - start);
        return p => (Vector3.Dot(p, axis) - start) / length;
    }
}
