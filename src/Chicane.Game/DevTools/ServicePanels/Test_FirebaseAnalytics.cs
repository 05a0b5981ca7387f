/*
 * Wraps a level number in an event by name alone, with one text parameter, or with a dictionary.
 */
using Chicane.Game.Services.Analytics;

namespace Chicane.Game.DevTools.ServicePanels;

/// <summary>Sends a sample analytics event in each of the three forms.</summary>
public sealed class Test_FirebaseAnalytics : Component
{
    private static FirebaseAnalyticsManager Manager => FirebaseAnalyticsManager.Instance!;

    /// <summary>
    /// Level 7 gives "OnlyLevel_7"; the invariant format keeps the user's culture out of the name.
    /// </summary>
    public void LevelSend(int level) => Manager.SendAnalytics(FormattableString.Invariant($"OnlyLevel_{level}"));

    public void LevelWithParameter(int level) =>
        Manager.SendAnalytics("LevelWithParam", "LevelNumber", FormattableString.Invariant($"{level}"));

    /// <summary>
    /// The level goes in as a number here, not as text.
    /// </summary>
    public void LevelWithDictionary(int level) => Manager.SendAnalytics(
        "LevelDictionary", new Dictionary<string, object> { ["LevelDictionary"] = level, ["Mode"] = "NewMode", ["Health"] = 80 });
}
