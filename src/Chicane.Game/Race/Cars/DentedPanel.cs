namespace Chicane.Game.Race.Cars;

/// <summary>A part of a car that can be dented. Cars share their meshes, so it gets its own at the first dent.</summary>
internal sealed class DentedPanel(Model model)
{
    private readonly Mesh _undamaged = model.Mesh;

    /// <summary>The vertices of the mesh's fine print, if it has any; found at the first dent.</summary>
    private int[]? _finePrint;

    /// <summary>The point and the push are in world space.</summary>
    public void Dent(Vector3 point, Vector3 push, float radius, float deepest, float roughness)
    {
        (point, push) = (model.Node.ToLocal(point), model.Node.ToLocalDirection(push));
        if (!_undamaged.Bounds.Overlaps(Bounds.Around(point, new Vector3(2 * radius))))
        {
            return;
        }

        if (model.Mesh == _undamaged)
        {
            model.Mesh = new Mesh(_undamaged.Vertices.ToArray(), _undamaged.Indices.ToArray());
            _finePrint = FinePrint();
        }

        var vertices = model.Mesh.Vertices;
        var before = _finePrint is [var first, ..] ? vertices[first].Position - _undamaged.Vertices[first].Position : default;
        for (var i = 0; i < vertices.Length; i++)
        {
            var original = _undamaged.Vertices[i].Position;
            var nearness = 1 - (Vector3.Distance(original, point) / radius);
            if (nearness > 0)
            {
                var dent = vertices[i].Position - original + (push * nearness) + (Rng.Cosmetic.InSphere() * roughness);
                vertices[i].Position = original + dent.NoLongerThan(deepest);
            }
        }

        // A face moves between its corners by less than at the nearest of them, so fine print that followed each of its own
        // vertices would sink into the face under it. It moves as one piece, as far as its least dented vertex.
        if (_finePrint is { Length: > 0 } print)
        {
            var least = 1f;
            foreach (var i in print)
            {
                least = Math.Min(least, Math.Max(0, 1 - (Vector3.Distance(_undamaged.Vertices[i].Position, point) / radius)));
            }

            var dent = (before + (push * least)).NoLongerThan(deepest);
            foreach (var i in print)
            {
                vertices[i].Position = _undamaged.Vertices[i].Position + dent;
            }
        }

        Upload();
    }

    /// <summary>Takes back a share of every dent, and returns the depth of the deepest that is left.</summary>
    public float Mend(float share)
    {
        if (model.Mesh == _undamaged)
        {
            return 0;
        }

        var deepest = 0f;
        var vertices = model.Mesh.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            var original = _undamaged.Vertices[i].Position;
            vertices[i].Position = Vector3.Lerp(vertices[i].Position, original, share);
            deepest = Math.Max(deepest, Vector3.Distance(vertices[i].Position, original));
        }

        Upload();
        return deepest;
    }

    private int[] FinePrint() => _undamaged.FinePrintStart is { } start ? [.. _undamaged.Indices[start..].ToArray().Distinct()] : [];

    private void Upload() => model.Mesh.Changed(model.Mesh.Vertices.Length, model.Mesh.Indices.Length);
}
