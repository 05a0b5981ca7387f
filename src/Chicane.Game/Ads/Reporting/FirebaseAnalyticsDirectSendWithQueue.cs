/*
 * Queues ad events in order and sends them from a single routine. The first Push starts that
 * routine, and pushes made while it runs only join the queue. It waits, then sends one event per
 * frame up to a limit.
 */
using Chicane.Game.Services.Analytics;
using Chicane.Platform.Services.Reports;

namespace Chicane.Game.Ads.Reporting;

/// <summary>Gathers the ad events of a moment and sends them one a frame, away from the ad that caused them.</summary>
public sealed class FirebaseAnalyticsDirectSendWithQueue : Component
{
    private const float DelayToMergeEvent = 2.5f;
    private const int MaxEventSend = 20;

    private readonly Queue<(string Name, EventParameter[]? Parameters)> _queue = new();
    private Routine? _flush;

    public void Push(string name, EventParameter[]? parameters)
    {
        // An absent ads manager fails this pattern too, so the event is dropped rather than kept
        // for later.
        if (AdsManager_AdmobMediation.Instance is not { isAdsAnalytics: true })
        {
            return;
        }

        _queue.Enqueue((name, parameters));
        if (_flush is not { IsRunning: true })
        {
            _flush = Run(SendEventsAfterDelay());
        }
    }

    private IEnumerator<Wait> SendEventsAfterDelay()
    {
        // Real time is used because ads and panels set the game clock to zero.
        yield return Wait.RealSeconds(DelayToMergeEvent);
        // Of 25 waiting events, 20 go out and five stay queued until another Push starts a new
        // flush.
        for (var sent = 0; sent < MaxEventSend && _queue.TryDequeue(out var next); sent++)
        {
            if (next.Parameters is null)
            {
                FirebaseAnalyticsManager.Instance?.SendAnalytics(next.Name);
            }
            else
            {
                FirebaseAnalyticsManager.Instance?.SendAnalytics(next.Name, next.Parameters);
            }

            yield return Wait.Frame;
        }
    }
}
