using Raylib_cs;

namespace Chicane.Desktop.Gpu;

/// <summary>Something to draw on. Frame buffer 0 is the window.</summary>
internal readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }
}
