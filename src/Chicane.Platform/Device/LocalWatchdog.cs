/*
 * Compares the host's silence with a limit and tells the crash reports when the main thread stops
 * or resumes answering. Create must come before Start, which otherwise does nothing.
 */
using Chicane.Platform.Services.Reports;

namespace Chicane.Platform.Device;

/// <summary>Looks from another thread, once a second, whether frames still come.</summary>
internal sealed class LocalWatchdog(string watched, ServiceHost host, LocalCrashReports crashes) : IWatchdog
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private Timer? _timer;
    private bool _isStuck;

    public void Create()
    {
        if (_timer is null)
        {
            // Made without a due time, the timer does not tick until Start.
            _timer = new Timer(_ => Look());
            App.Quitting += _timer.Dispose;
        }
    }

    public void Start() => _timer?.Change(Interval, Interval);

    public void Stop() => _timer?.Change(Timeout.Infinite, Timeout.Infinite);

    private void Look()
    {
        var isStuck = host.Silence > Patience;
        // Only changes are reported: a silence of 8 seconds is reported once, and its end once.
        if (isStuck != _isStuck)
        {
            _isStuck = isStuck;
            crashes.SetNotResponding(isStuck, watched);
        }
    }
}
