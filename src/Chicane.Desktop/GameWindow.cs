using Chicane.Desktop.Gpu;
using Chicane.Desktop.Rendering;
using Chicane.Desktop.Windowing;
using Raylib_cs;
using SkiaSharp;

namespace Chicane.Desktop;

/// <summary>
/// The window of a <see cref="World"/>. Each frame: <see cref="Pump"/>, <see cref="World.Frame"/>, <see cref="Draw"/>.
/// A process has one, and uses it on the thread that opened it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private readonly Renderer _renderer;
    private readonly Housekeeper _housekeeper;
    private readonly InputPump _input = new();
    private bool _hadFocus;

    /// <exception cref="DisplayException">There is no display.</exception>
    public GameWindow(WindowSize size, bool hidden = false)
    {
        DisplayCheck.Require();
        Housekeeper.TuneAllocator();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (hidden ? ConfigFlags.HiddenWindow : 0));
        DisplayCheck.OpenWindowOrExit(size, "Chicane");
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        Device = Computer.Describe();
        _renderer = new Renderer();
        _housekeeper = new Housekeeper(_renderer);
    }

    public DeviceFacts Device { get; }

    /// <summary>Times the passes of each frame drawn, at some cost to the frame.</summary>
    public PassClock Passes => _renderer.Passes;

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Of the last frame drawn or captured.</summary>
    public FrameFigures Figures { get; private set; }

    private static Surface Screen => new(0, Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void CopyText(string text) => Raylib.SetClipboardText(text);

    /// <summary>
    /// Tells the world of keys, mouse, focus and size. Call it every frame, or the system takes the window for
    /// hung.
    /// </summary>
    public void Pump(World world)
    {
        _input.Pump(world.Input);
        if (_input.FullScreenAsked)
        {
            ToggleFullScreen();
        }

        // Without a window manager the focus may never be given, and what was never had cannot be lost.
        bool focused = Raylib.IsWindowFocused();
        _hadFocus |= focused;
        world.App.WindowFocused = focused || !_hadFocus;
        world.App.Minimised = Raylib.IsWindowMinimized();
        if (!world.App.Minimised)
        {
            Display.Size = Screen.Size;
        }
    }

    /// <summary>In place of <see cref="Pump"/>, for a window that only shows what a bot is doing.</summary>
    public void IgnoreInput() => Raylib.PollInputEvents();

    public void Draw(World world)
    {
        if (!world.App.Minimised)
        {
            Passes.Begin();
            _housekeeper.BeforeFrame();
            _renderer.WarmUp(Screen);
            var ui = world.DrawUi();
            Passes.Lap("ui layout");

            // One a frame, so that a page of pictures fills in while it slides into view.
            var developed = _renderer.DevelopNext(world, ui);
            if (developed)
            {
                _housekeeper.AfterSnapshot();
            }

            Passes.Lap("snapshots");
            Figures = _renderer.Draw(world, ui, Screen);
            Raylib.SwapScreenBuffer();
            Passes.Lap("swap");
            _housekeeper.AfterFrame(developed);
        }
    }

    /// <summary>Draws the world off screen at <see cref="Display.Size"/>, whatever the window's own size.</summary>
    /// <param name="overlay">Adds to the 2D list after the UI has.</param>
    public unsafe SKBitmap Capture(World world, Action<DrawList2D>? overlay = null)
    {
        var (width, height) = ((int)Display.Size.X, (int)Display.Size.Y);
        var ui = world.DrawUi();
        overlay?.Invoke(ui);
        while (_renderer.DevelopNext(world, ui))
        {
            // A still picture must be complete.
        }

        using var picture = new GpuPicture(width, height);
        Figures = _renderer.Draw(world, ui, picture.Surface);

        var image = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = Rlgl.ReadScreenPixels(width, height);
        Buffer.MemoryCopy(pixels, (void*)image.GetPixels(), image.ByteCount, image.ByteCount);
        Raylib.MemFree(pixels);
        return image;
    }

    public void Screenshot(World world, string path)
    {
        using var image = Capture(world);
        using var file = File.Create(path);
        image.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => Raylib.CloseWindow();
}
