/*
 * Offers a rewarded video for coins and an interstitial for nothing, each behind a button with its
 * own stored wait. A grant pays, restarts one of the two waits and saves; the frame loop then
 * reads both waits and shows either a countdown or a button. The static instance gives other code
 * the current panel.
 */
using System.Globalization;
using Chicane.Game.Ads;
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Economy;

namespace Chicane.Game.Progression.Rewards;

/// <summary>Coins for a video, with a short wait between two of them.</summary>
public sealed class FreeCoinsPanel : RewardPanel
{
    public const int Coins = 100;

    private const int WaitSeconds = 10;

    private readonly CoolDown _video = new("RewardedAdTimer");
    private readonly CoolDown _static = new("StaticRewardedAdTimer");

    public static FreeCoinsPanel? instance { get; private set; }

    public required Node WatchAdButton { get; init; }

    public required Label VideoTime { get; init; }

    public required Node staticadbutton { get; init; }

    public Label? staticadtime { get; init; }

    /// <summary>Whether a grant makes the second button wait, in place of the first.</summary>
    public bool staticad { get; init; }

    public void WatchRewardedAd() => OfferVideo(RewardKeys.FreeCoins);

    public void GrantUserRewardFreecoins()
    {
        PlayerInventory.AddCoinsToPlayer(Coins);
        (staticad ? _static : _video).Restart();
        SessionManager.Save();
        Inventory.Instance?.SetText();
    }

    /// <summary>Shows an interstitial, which pays nothing.</summary>
    public void WatchInterstetialRewardedAd()
    {
        if (MenuAds.Manager is not { } ads || !ads.IsInterstitialLoaded())
        {
            NO_AD_Avaliable.Active = true;
            return;
        }

        // Stops game time and sound before the ad opens; ResumeAfterAd undoes it once the curtain
        // is down.
        DisableResourcesBeforeDisplayingAd();
        ads.ShowInterstitialWithoutUTM();

        // On the manager, which outlives this panel. An ad that is refused never raises the curtain.
        ads.Run(ResumeAfterAd(ads));
    }

    public void Close() => NO_AD_Avaliable.Active = false;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => ShowWhetherAdIsReady();

    protected override void OnFrame()
    {
        ShowWait(_video, WatchAdButton, VideoTime);
        ShowWait(_static, staticadbutton, staticadtime);
    }

    private static void ShowWait(CoolDown wait, Node button, Label? label)
    {
        // Without a stored moment the button and label stay as they are.
        if (wait.Elapsed is not { } elapsed)
        {
            return;
        }

        // After 3.7 seconds the cast gives 3, so 7 are left and the label reads "0:7"; the button
        // returns at 10. A clock set back makes the elapsed time negative and the wait longer, and
        // the long holds even a very large difference.
        var left = WaitSeconds - (long)elapsed.TotalSeconds;
        button.Active = left <= 0;
        Span<char> text = stackalloc char[24];
        if (button.Active)
        {
            label?.Text = "Free";
        }
        else if (text.TryWrite(CultureInfo.InvariantCulture, $"0:{left}", out var length))
        {
            label?.SetText(text[..length]);
        }
    }

    private IEnumerator<Wait> ResumeAfterAd(AdsManager_AdmobMediation ads)
    {
        yield return Wait.Until(() => !ads.IsCurtainUp);
        ReEnableResourcesAfterAdDisplayed();
    }

    protected override void OnDestroy()
    {
        // A newer panel may have taken the place already, and must keep it.
        if (instance == this)
        {
            instance = null;
        }
    }
}
