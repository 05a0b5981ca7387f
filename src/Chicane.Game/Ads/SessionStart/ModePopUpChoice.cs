using Chicane.Game.Foundation.Downloads;
using Chicane.Game.UI.Modes;

namespace Chicane.Game.Ads.SessionStart;

/// <summary>
/// Which of the "try this mode" pop-ups may be shown: the challenges', the crush mode's, then three of the arcade.
/// </summary>
public static class ModePopUpChoice
{
    public static bool IsEligible(int index) => index switch
    {
        0 => Prefs.GetFlag(ChallengeDownloader.Flag),
        1 => Prefs.GetFlag(CrushDownloader.Flag) && Prefs.GetFlag(ModeSelectionUI.CrushUnlockedKey),
        2 or 3 or 4 => Prefs.GetFlag(ArcadeDownloader.Flag),
        _ => false,
    };
}
