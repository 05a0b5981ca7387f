namespace Chicane.Platform;

/// <summary>Gives the local services a place in the frame loop.</summary>
internal sealed class ServiceHost : Component
{
    private const long Asleep = -1;

    private long _lastFrameTicks = Asleep;

    /// <summary>
    /// How long ago the last frame was, by the wall clock; zero while the game is paused. Safe from any thread.
    /// </summary>
    public TimeSpan Silence => Volatile.Read(ref _lastFrameTicks) is var last and not Asleep
        ? TimeSpan.FromMilliseconds(Environment.TickCount64 - last)
        : TimeSpan.Zero;

    protected override void OnFrame() => Volatile.Write(ref _lastFrameTicks, Environment.TickCount64);

    protected override void OnAppPause(bool paused) => Volatile.Write(ref _lastFrameTicks, Asleep);
}
