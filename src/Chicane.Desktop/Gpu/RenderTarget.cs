using Raylib_cs;

namespace Chicane.Desktop.Gpu;

/// <summary>An off-screen surface: depth that can be sampled, over a colour texture that belongs to someone else.</summary>
internal sealed class RenderTarget : IDisposable
{
    /// <param name="colorTexture">0 for a target that keeps depth only.</param>
    /// <param name="withDepth">False for one that is only copied into, which spares a depth buffer of the colour's size.</param>
    public RenderTarget(int width, int height, uint colorTexture, bool withDepth = true)
    {
        var id = Rlgl.LoadFramebuffer();
        Surface = new Surface(id, width, height);
        if (withDepth)
        {
            DepthTexture = Rlgl.LoadTextureDepth(width, height, useRenderBuffer: false);
            Rlgl.FramebufferAttach(id, DepthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        }

        if (colorTexture != 0)
        {
            Rlgl.FramebufferAttach(
                id, colorTexture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        }
    }

    public Surface Surface { get; }

    public uint DepthTexture { get; }

    /// <summary>Raylib frees the depth attachment along with the frame buffer.</summary>
    public void Dispose() => Rlgl.UnloadFramebuffer(Surface.Framebuffer);
}
