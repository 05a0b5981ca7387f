/*
 * Draws flat triangles onto a surface, with no depth test or culling, from one vertex buffer and
 * vertex array that all draws share. Both public methods first call Begin, which binds the surface
 * and uploads the vertices, then set blending, then draw ranges of what was uploaded. Begin
 * replaces the earlier vertices, so a list's batches must all be drawn before the next one.
 */
using System.Runtime.CompilerServices;
using Chicane.Desktop.Gpu;
using Rlgl = Raylib_cs.Rlgl;

namespace Chicane.Desktop.Rendering;

/// <summary>Draws in two dimensions: the UI, and the 3D picture when that was drawn off screen.</summary>
internal sealed class FlatRenderer(GpuStore store)
{
    private readonly ShaderFamily _shaders = new("flat");
    private readonly GpuBuffer _vertices = new();
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();

    /// <summary>Covers the surface with a texture whose first row is its bottom.</summary>
    public void Stretch(GpuPicture picture, Surface surface, bool smoothEdges)
    {
        // One triangle twice the surface's size covers it without a diagonal seam: at 800 by 600
        // its long side runs from (1600, 0) to (0, 1200), just through the far corner (800, 600),
        // where the texture coordinates reach (1, 1).
        Begin(surface, [Corner(0, 0), Corner(2, 0), Corner(0, 2)]);
        Gl.SetBlending(false);
        Draw(smoothEdges ? ShaderFeatures.Smoothed : ShaderFeatures.Textured, picture, surface, 0, 3);

        Vertex2D Corner(float u, float v) => new(new Vector2(u, v) * surface.Size, new Vector2(u, v), Color.White);
    }

    public void Draw(DrawList2D list, Surface surface)
    {
        Begin(surface, list.Vertices);
        Gl.SetBlending(true);
        foreach (var batch in list.Batches)
        {
            var picture = batch.Picture == Picture.White ? null : store[batch.Picture];
            // Null, for plain white, passes this test and is drawn untextured; only a picture
            // without content is skipped.
            if (picture is not { HasContent: false })
            {
                Clip(batch.Clip);
                var features = (picture is null ? ShaderFeatures.None : ShaderFeatures.Textured)
                    | (batch.Blend == Blend.Additive ? ShaderFeatures.Additive : ShaderFeatures.None);
                Draw(features, picture, surface, batch.First, batch.Count);
            }
        }

        // The scissor test outlives this call and would cut later drawing.
        Clip(null);
    }

    private static void Clip(Vector4? clip)
    {
        if (clip is not { } edges)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        // Edges are rounded before the size is taken, so clips that share an edge still meet: 10.4
        // to 20.6 becomes 10 to 21, 11 wide. Inverted edges give an empty clip, as a negative size
        // is an error.
        edges = Vector4.Round(edges);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)edges.X, (int)edges.Y, (int)Math.Max(edges.Z - edges.X, 0), (int)Math.Max(edges.W - edges.Y, 0));
    }

    private void Begin(Surface surface, ReadOnlySpan<Vertex2D> vertices)
    {
        surface.Bind();
        Gl.SetDepth(test: false, write: false);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(_vertexArray);
        if (_vertices.Write(vertices))
        {
            // The vertex array remembers this layout between calls. The offsets follow Vertex2D:
            // position, texture coordinates from byte 8, colour from 16.
            var stride = Unsafe.SizeOf<Vertex2D>();
            Gl.FloatAttribute(0, 2, stride, 0);
            Gl.FloatAttribute(1, 2, stride, 8);
            Gl.ByteAttribute(2, stride, 16);
        }
    }

    private void Draw(ShaderFeatures features, GpuPicture? picture, Surface surface, int first, int count)
    {
        var program = _shaders[features];
        program.Use();
        // Scale and offset from pixels to clip space: at width 800, x of 0, 400 and 800 gives -1,
        // 0 and 1.
        program.SetView([new Vector4(new Vector2(2) / surface.Size, -1, -1)]);
        Rlgl.EnableTexture(picture?.Id ?? 0);
        Rlgl.DrawVertexArray(first, count);
        store.CountDraw(count / 3);
    }
}
