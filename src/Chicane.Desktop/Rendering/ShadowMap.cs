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

    /// <summary>Leaves the map in its texture slot, and its own target bound.</summary>
    public void Draw(ReadOnlySpan<Model> models, in View view)
    {
        var radius = view.ShadowRange * 0.55f;
        var texel = radius * 2 / Size;
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(-view.Atmosphere.SunDirection).Inverted);

        // Moving by whole texels keeps the edges of shadows from crawling.
        var center = Vector3.Round(Vector3.Transform(view.Eye + (view.Forward * radius * 0.7f), toLight) / texel) * texel;
        var projection =
            toLight * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(new Vector3(1, 1, 1 / Depth) / radius);
        _box = new Frustum(projection);

        foreach (var model in models)
        {
            if (model is { CastsShadow: true, Tint.A: > 0.6f, Mesh.TriangleCount: > 0 }
                && model.Material is { Blend: Blend.Opaque, Unlit: false }
                && view.Layers.Has(model.Node.Layer))
            {
                var matrix = model.DrawMatrix;
                if (_box.Touches(model.Mesh.Bounds.Transformed(matrix)))
                {
                    var mesh = details.Coarsest(model.Mesh, matrix, tolerance: view.Coarseness > 0 ? texel * TexelsLost : 0);
                    queue.Add(new DrawState(store[mesh], ShaderFeatures.Silhouette, TwoSided: true), Instance.Plain(matrix), 1);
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

    private static void Attach(uint texture)
    {
        Rlgl.ActiveTextureSlot(ShaderProgram.ShadowMapSlot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(ShaderProgram.PictureSlot);
    }
}
