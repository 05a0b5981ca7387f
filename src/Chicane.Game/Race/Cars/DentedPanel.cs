namespace Chicane.Game.Race.Cars;

/// <summary>A part of a car that can be dented. Cars share their meshes, so it gets its own at the first dent.</summary>
internal sealed class DentedPanel(Model model)
{
    private readonly Mesh _undamaged = model.Mesh;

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
        }

        var vertices = model.Mesh.Vertices;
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

    private void Upload() => model.Mesh.Changed(model.Mesh.Vertices.Length, model.Mesh.Indices.Length);
}
