using System.Runtime.InteropServices;
using Chicane.Engine.Graphics;
using Chicane.Engine.Maths;

namespace Chicane.Engine.Physics.Solver;

/// <summary>A mesh's triangles, scaled but not placed, in a hierarchy of boxes for rays and overlaps.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    private const float Padding = 0.005f;

    /// <summary>Lets a ray down a shared edge hit one of the two faces in spite of rounding.</summary>
    private const float EdgeTolerance = 1e-4f;

    private readonly List<Triangle> _found = [];
    private readonly Branch[] _branches;

    /// <summary>Each triangle's <see cref="Triangle.Facing"/>, which every ray near it needs.</summary>
    private readonly Vector3[] _facings;

    public TriangleTree(Mesh mesh, Vector3 scale)
    {
        Scale = scale;
        var mirrored = scale.X * scale.Y * scale.Z < 0;
        var triangles = new List<Triangle>(mesh.TriangleCount);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = new Triangle(Corner(i), Corner(i + (mirrored ? 2 : 1)), Corner(i + (mirrored ? 1 : 2)));
            if (triangle.Facing.LengthSquared() > 1e-8f)
            {
                triangles.Add(triangle);
            }
        }

        Triangles = [.. triangles];
        var branches = new List<Branch>();
        Grow(branches, new float[Triangles.Length], 0, Triangles.Length);
        _branches = [.. branches];
        _facings = Array.ConvertAll(Triangles, static triangle => triangle.Facing);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position * scale;
    }

    public Vector3 Scale { get; }

    public Triangle[] Triangles { get; }

    public Bounds Bounds => Triangles.Length > 0 ? _branches[0].Box : default;

    /// <summary>Valid until the next call.</summary>
    public ReadOnlySpan<Triangle> Near(Bounds box)
    {
        _found.Clear();
        for (var i = 0; i < _branches.Length;)
        {
            ref var branch = ref _branches[i];
            var inside = branch.Box.Overlaps(box);
            foreach (ref var triangle in Triangles.AsSpan(branch.First, inside ? branch.Count : 0))
            {
                if (triangle.Bounds.Overlaps(box))
                {
                    _found.Add(triangle);
                }
            }

            i = inside ? i + 1 : branch.Skip;
        }

        return CollectionsMarshal.AsSpan(_found);
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        var ray = new Slabs(origin, direction);
        (distance, normal) = (length, Vector3.Zero);
        for (var i = 0; i < _branches.Length;)
        {
            ref var branch = ref _branches[i];
            var inside = ray.Hits(branch.Box, distance);
            for (int t = branch.First, end = inside ? t + branch.Count : t; t < end; t++)
            {
                if (Reaches(t, origin, direction, distance, out var reach))
                {
                    (distance, normal) = (reach, Vector3.Normalize(_facings[t]));
                }
            }

            i = inside ? i + 1 : branch.Skip;
        }

        return normal != Vector3.Zero;
    }

    /// <summary>
    /// Only the front is hit, no farther than <paramref name="limit"/>. A face that the ray meets from behind or beyond
    /// the limit, as most in a box are, is turned away before its corners are read.
    /// </summary>
    private bool Reaches(int index, Vector3 origin, Vector3 direction, float limit, out float distance)
    {
        ref readonly var facing = ref _facings[index];
        var approach = -Vector3.Dot(direction, facing);
        if (!(approach > 0))
        {
            distance = 0;
            return false;
        }

        ref readonly var triangle = ref Triangles[index];
        var offset = origin - triangle.A;
        distance = Vector3.Dot(offset, facing) / approach;
        if (!(distance >= 0 && distance <= limit))
        {
            return false;
        }

        var across = Vector3.Cross(offset, direction) / approach;
        var (u, v) = (Vector3.Dot(triangle.C - triangle.A, across), -Vector3.Dot(triangle.B - triangle.A, across));
        return u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1 + EdgeTolerance;
    }

    private void Grow(List<Branch> branches, float[] keys, int first, int count)
    {
        var box = Bounds.Empty;
        foreach (var triangle in Triangles.AsSpan(first, count))
        {
            box = box.Including(triangle.Bounds);
        }

        var place = branches.Count;
        branches.Add(default);
        if (count > LeafSize)
        {
            var size = box.Size;
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            for (var i = first; i < first + count; i++)
            {
                keys[i] = Triangles[i].Middle[axis];
            }

            Array.Sort(keys, Triangles, first, count);
            Grow(branches, keys, first, count / 2);
            Grow(branches, keys, first + (count / 2), count - (count / 2));
        }

        box = new Bounds(box.Min - new Vector3(Padding), box.Max + new Vector3(Padding));
        branches[place] = new Branch(box, first, count > LeafSize ? 0 : count, branches.Count);
    }

    /// <summary>Stored depth first. Only leaves hold triangles; <paramref name="Skip"/> is the branch after this subtree.</summary>
    private readonly record struct Branch(Bounds Box, int First, int Count, int Skip);
}
