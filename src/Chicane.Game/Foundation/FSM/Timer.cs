/*
 * Keeps only a start time and works out the elapsed seconds from Clock.Time at each read, so
 * nothing has to tick it.
 */
namespace Chicane.Game.Foundation.FSM;

/// <summary>Seconds of game time since it was made or reset.</summary>
public sealed class Timer
{
    public float startTime { get; private set; } = Clock.Time;

    public float Elapsed => Clock.Time - startTime;

    /// <summary>
    /// Reset at 10 and read at 12.5, the timer is below 3, since 2.5 &lt; 3.
    /// </summary>
    public static bool operator <(Timer timer, float seconds) => timer.Elapsed < seconds;

    public static bool operator >(Timer timer, float seconds) => timer.Elapsed > seconds;

    public static bool operator <=(Timer timer, float seconds) => timer.Elapsed <= seconds;

    public static bool operator >=(Timer timer, float seconds) => timer.Elapsed >= seconds;

    public void Reset() => startTime = Clock.Time;
}
