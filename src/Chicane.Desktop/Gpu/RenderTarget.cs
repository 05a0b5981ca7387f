using Raylib_cs;

namespace Chicane.Desktop.Gpu;

/// <summary>An off-screen surface: depth that can be sampled, over a colour texture that belongs to someone else.</summary>
internal sealed class RenderTarget : IDisposable
{
    /// <param name="colorTexture">0 for a target that keeps depth only.</param>
    public RenderTarget(int width, int height, uint colorTexture)
    {
        Width = width;
        Height = height;
        Id = Rlgl.LoadFramebuffer();
        DepthTexture = Rlgl.LoadTextureDepth(width, height, useRenderBuffer: false);
        Rlgl.FramebufferAttach(Id, DepthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (colorTexture != 0)
        {
            Rlgl.FramebufferAttach(Id, colorTexture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        }
    }

    public uint Id { get; }

    public uint DepthTexture { get; }

    public int Width { get; }

    public int Height { get; }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Id);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Raylib frees the depth attachment along with the frame buffer.</summary>
    public void Dispose() => Rlgl.UnloadFramebuffer(Id);
}
