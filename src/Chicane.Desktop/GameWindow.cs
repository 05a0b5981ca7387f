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

    /// <summary>
    /// The last frame is drawn but not yet shown. Showing it waits for the driver's workers to finish its pixels, the UI's
    /// last of all; held back until the next frame's first drawing on screen, that wait overlaps the next frame's update,
    /// its UI's layout and its snapshot.
    /// </summary>
    private bool _showPending;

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
            ShowPending();
            Figures = _renderer.Draw(world, ui, Screen);
            // A load carried out in the next frame may take a second: what this frame drew is shown before it, not after.
            if (Passes.IsOn || AssetStore.IsBusy)
            {
                Raylib.SwapScreenBuffer();
                Passes.Lap("swap");
            }
            else
            {
                // Hands the driver the frame's last pass now, so that its workers fill it while this thread goes on.
                Gl.Flush();
                _showPending = true;
            }

            _housekeeper.AfterFrame(developed);
        }
    }

    private void ShowPending()
    {
        if (_showPending)
        {
            _showPending = false;
            Raylib.SwapScreenBuffer();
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
