/*
 * Offers the player a game mode on a later home visit and leads from there into the mode
 * selection. ScheduleSessionPopup starts the wait, ShowSessionPopup then draws one of the
 * ModePopUps, and ShowMode follows it by pressing the race button and perhaps showing an ad.
 * Whether such an ad was shown is kept in GogingThroughModepopupShow, which
 * LoadModeSelectionInterStetial uses up.
 */
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Services.RemoteConfig;

namespace Chicane.Game.UI.Home;

// The "try this mode" pop-up of later home visits, and the way into the mode selection.
public sealed partial class HomeUI
{
    private const float PopUpDelay = 1.5f;
    private const int PopUpDraws = 6;
    private const int LastArcadePopUp = 4;

    private Routine? _sessionPopup;
    private bool _modePopupShow;

    public required IReadOnlyList<Node> ModePopUps { get; init; }

    /// <summary>Draws the eye to the arcade card.</summary>
    public required Animator ModeSelectionSlider { get; init; }

    /// <summary>The pop-up drawn last.</summary>
    public int PopUpIndex { get; private set; } = -1;

    /// <summary>An ad has just followed a pop-up, so the mode selection should not add another.</summary>
    public bool GogingThroughModepopupShow { get; set; }

    public void ShowSessionPopup()
    {
        if (!IsOn("ModePopup") || ModeSelectionCanvasObject.Active || _modePopupShow)
        {
            return;
        }

        // Set before the draws, so six ineligible ones in a row also use up this screen's only
        // attempt.
        _modePopupShow = true;
        for (var draw = 0; draw < PopUpDraws; draw++)
        {
            // Draws can repeat an index, and the last one stays in PopUpIndex even if it was not
            // eligible.
            PopUpIndex = Rng.Range(0, ModePopUps.Count);
            if (ModePopUpChoice.IsEligible(PopUpIndex))
            {
                ModePopUps[PopUpIndex].Active = true;
                return;
            }
        }
    }

    /// <summary>Follows a pop-up into the mode selection.</summary>
    public void ShowMode(bool isShowAd)
    {
        Ressessionad.instance?.ModePopUps_NativeAd.Active = false;
        ResetCameraSettinsBeforeMainMenu();
        RaceButton.Clicked.Invoke();
        if (PopUpIndex == LastArcadePopUp)
        {
            ModeSelectionSlider.Play();
        }

        var interstitial = IsOn("IntrAd_ReSession");
        if (isShowAd && Ressessionad.ClickCounterBetweenTwoInterstialAd >= 2 && (interstitial || IsOn("AppOpen_ReSession")))
        {
            // Keeps a true that is still waiting to be used, even when this call returns false.
            GogingThroughModepopupShow |= Ressessionad.ShowPacedAd(interstitialFirst: interstitial);
        }
    }

    public void LoadModeSelectionInterStetial()
    {
        GameConstants.ModeSelectionLoadingAd = true;
        if (!GogingThroughModepopupShow)
        {
            // Two is the count from which ShowMode allows an ad, so the threshold is met at once.
            Ressessionad.ClickCounterBetweenTwoInterstialAd = 2;
        }

        GogingThroughModepopupShow = false;
    }

    private static bool IsOn(string remoteKey) => RemoteConfigManager_Firebase.ReadBool(remoteKey);

    private void ScheduleSessionPopup()
    {
        if (Prefs.GetFlag("GameStarted") && Prefs.GetFlag(Ressessionad.ReturningKey) && Ressessionad.showad)
        {
            _sessionPopup = After(PopUpDelay, ShowSessionPopup);
        }
    }
}
