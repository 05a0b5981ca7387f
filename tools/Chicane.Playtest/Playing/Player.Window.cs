namespace Chicane.Playtest.Playing;

// Frames, with or without a window.
public sealed partial class Player
{
    private readonly FrameMeter _meter = new();

    /// <summary>Marks the stretch that a benchmark measures.</summary>
    public void Measure(bool on = true) => _meter.IsOn = on && _options.Benchmark;

    /// <summary>Saves a picture of this moment, if the run was asked for pictures.</summary>
    public void Shot(string name)
    {
    }

    private void RunFrame()
    {
        _meter.BeginFrame();
        World.Frame(1.0 / FramesPerSecond);
        _meter.EndFrame();
    }

    private void CloseWindow()
    {
    }
}
