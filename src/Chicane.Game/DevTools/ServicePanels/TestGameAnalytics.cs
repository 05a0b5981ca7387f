/*
 * Passes events straight to the GameAnalyticsManager instance: one with the caller's text, and one
 * for ad revenue with fixed sample arguments.
 */
using Chicane.Game.Services.Analytics;
using static Chicane.Game.Services.Analytics.GameAnalyticsManager;

namespace Chicane.Game.DevTools.ServicePanels;

/// <summary>Sends sample events to the second analytics service.</summary>
public sealed class TestGameAnalytics : Component
{
    public void SendAnalytics(string data) => GameAnalyticsManager.Instance!.SendAnalytics(data);

    public void SendAdRevenue() =>
        GameAnalyticsManager.Instance!.SendAnalytics_AdRevenue(NetworkType.direct, AdType.AppOpen, AdAction.Show, "123456");
}
