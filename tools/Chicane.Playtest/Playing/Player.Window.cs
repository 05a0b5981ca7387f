using Chicane.Desktop;
using Chicane.Desktop.Windowing;

namespace Chicane.Playtest.Playing;

// Frames, with or without a window.
public sealed partial class Player
{
    private readonly FrameMeter _meter;

    /// <summary>The names that <see cref="ShotOnce"/> has been given at their moment.</summary>
    private readonly HashSet<string> _shotOnce = [];

    private FramePacer? _pacer;
    private GameWindow? _window;

    private GameWindow Window => _window ??= OpenWindow();

    /// <summary>Marks the stretch that a benchmark measures.</summary>
    public void Measure(bool on = true) => _meter.IsOn = on && _options.Benchmark;

    /// <summary>Saves a picture of this moment, if the run was asked for pictures.</summary>
    public void Shot(string name)
    {
        if (_options.ShotFolder is not { } folder || _world is null)
        {
            return;
        }

        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        Window.Screenshot(_world, path);
        var car = RideFraming.Width() is var (pixels, share) ? $", car {pixels:0} px, {share:P0} of the width" : "";
        Console.WriteLine($"{path}: {Window.Figures}{car}");
    }

    /// <summary>Saves a picture the first time that it is time for it, if the run was asked for pictures.</summary>
    public void ShotOnce(string name, bool isTime)
    {
        if (isTime && _shotOnce.Add(name))
        {
            Shot(name);
        }
    }

    private void RunFrame()
    {
        var enough = _meter.Count >= _options.MostFrames;
        _meter.IsOn &= !enough;
        _meter.BeginFrame();
        _memory?.Scene = Scene.Current.Name;
        World.Frame(1.0 / FramesPerSecond);
        Display.Quality = _options.Quality ?? Display.Quality;
        var drawn = _options.Window && !enough;
        if (drawn)
        {
            Window.IgnoreInput();
            _memory?.Scene = Scene.Current.Name + ", drawn";
            Window.Draw(World);
        }

        _meter.EndFrame(drawn ? Window.Figures : null, drawn ? Window.Passes.Laps : null);
        if (_options is { Window: true, Benchmark: false })
        {
            (_pacer ??= new FramePacer()).Wait();
        }
    }

    private GameWindow OpenWindow()
    {
        var window = new GameWindow(new WindowSize((int)_options.Size.X, (int)_options.Size.Y), hidden: !_options.Window);
        window.Passes.IsOn = _options.TimesPasses;
        window.Passes.Workers = FrameMeter.RasterMilliseconds;
        return window;
    }

    private void CloseWindow()
    {
        _window?.Dispose();
        _window = null;
    }
}
