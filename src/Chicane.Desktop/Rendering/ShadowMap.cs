using Chicane.Desktop.Gpu;
using Rlgl = Raylib_cs.Rlgl;

namespace Chicane.Desktop.Rendering;

/// <summary>Depths as the sun sees them, in a box that lies ahead of the camera.</summary>
internal sealed class ShadowMap(GpuStore store, DetailLevels details, DrawQueue queue, ViewUniforms uniforms)
{
    private const int Size = 1152;

    /// <summary>The box is this many times deeper than wide, to hold tall things between the sun and the view.</summary>
    private const float Depth = 3;

    /// <summary>A caster may be simplified by about as much as receivers are lifted, or it would shade itself.</summary>
    private const float TexelsLost = 2.5f;

    private RenderTarget? _target;
    private Frustum _box;

    public bool Covers(in Bounds bounds) => _box.Touches(bounds);

    /// <summary>
    /// A shadow is taken to fall no further than this many metres below the caster's lowest point, which covers cars a
    /// little off the ground and scenery on slopes; one that falls further shows only where its caster is in sight.
    /// </summary>
    private const float Drop = 10;

    /// <summary>The sine of the sun's height is taken to be at least this when working out how far shadows reach.</summary>
    private const float LowestSun = 0.25f;

    /// <summary>Leaves the map in its texture slot, and its own target bound.</summary>
    /// <param name="sight">What the view shows: a caster is drawn only if its shadow can fall inside it.</param>
    public void Draw(ReadOnlySpan<Model> models, in View view, in Frustum sight)
    {
        var radius = view.ShadowRange * 0.55f;
        var texel = radius * 2 / Size;
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(-view.Atmosphere.SunDirection).Inverted);

        // Moving by whole texels keeps the edges of shadows from crawling.
        var center = Vector3.Round(Vector3.Transform(view.Eye + (view.Forward * radius * 0.7f), toLight) / texel) * texel;
        var projection =
            toLight * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(new Vector3(1, 1, 1 / Depth) / radius);
        _box = new Frustum(projection);
        var fall = -view.Atmosphere.SunDirection / Math.Max(view.Atmosphere.SunDirection.Y, LowestSun);

        foreach (var model in models)
        {
            if (model is { CastsShadow: true, Tint.A: > 0.6f, Mesh.TriangleCount: > 0 }
                && model.Material is { Blend: Blend.Opaque, Unlit: false }
                && view.Layers.Has(model.Node.Layer))
            {
                var matrix = model.DrawMatrix;
                var bounds = model.Mesh.Bounds.Transformed(matrix);
                if (_box.Touches(bounds) && sight.Touches(Shadow(bounds, fall)))
                {
                    var mesh = details.Coarsest(model.Mesh, matrix, tolerance: view.Coarseness > 0 ? texel * TexelsLost : 0);
                    // As in the view, only the faces toward the sun are drawn: a closed mesh leaves the same nearest
                    // depths, and the driver drops the other half of its triangles before it sets them up or fills them.
                    var state = new DrawState(store[mesh], ShaderFeatures.Silhouette, TwoSided: model.Material.TwoSided);
                    queue.Add(state, Instance.Plain(matrix), 1);
                }
            }
        }

        if (_target is null)
        {
            _target = new RenderTarget(Size, Size, colorTexture: 0);
            Gl.SetComparing(_target.DepthTexture);
        }

        Attach(0);
        _target.Surface.Bind();
        Gl.Clear(null);
        uniforms.SetCamera(projection, view.Eye);
        queue.Flush(upsideDown: false);
        uniforms.SetShadow(projection, Size, lift: texel * 2.2f);
        Attach(_target.DepthTexture);
    }

    /// <summary>Bounds a caster and the shadow it can throw; <paramref name="fall"/> is the sun's ray per metre of drop.</summary>
    private static Bounds Shadow(in Bounds caster, Vector3 fall)
    {
        var foot = fall * (caster.Size.Y + Drop);
        return caster.Including(new Bounds(caster.Min + foot, caster.Max + foot));
    }

    private static void Attach(uint texture)
    {
        Rlgl.ActiveTextureSlot(ShaderProgram.ShadowMapSlot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(ShaderProgram.PictureSlot);
    }
}
