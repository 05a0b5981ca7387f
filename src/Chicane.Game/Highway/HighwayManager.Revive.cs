/*
 * Offers a revive when the run would be over, and either puts the car back on the road or ends the
 * run. CheckForRevive stops time, shows the panel and starts CountDown. Coins, a free revive or an
 * ad's reward lead through HandleReviveAds to ReviveHandle, which restarts time and undoes what
 * the offer had muted and blocked. Refusing, closing or running out of time goes through
 * CloseOffer and on to CheckRankUP_AndFailLater. That sets HasEnded, after which ReviveHandle does
 * nothing.
 */
using Chicane.Game.Ads.Placements;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Road;
using Chicane.Game.UI.Audio.SoundManagement;

namespace Chicane.Game.Highway;

public sealed partial class HighwayManager
{
    private const float RateUsFromKm = 15;
    private const float ReviveAheadOfCamera = 7;
    private const int ReviveBlinks = 20;

    private Tween? _drain;

    public required Node revivePanel { get; init; }
    public required Node ReviveVideoAdButton { get; init; }
    public required Node ReviveCoinsButton { get; init; }
    public required Image loadingBar { get; init; }
    public required Label countDownLabel { get; init; }
    public required Label coinsPriceLabel { get; init; }
    public required Template RevivePortal { get; init; }

    /// <summary>The coins by which each revive is dearer than the last.</summary>
    public required int increment { get; init; }

    /// <summary>Whole seconds of real time.</summary>
    public int reviveTime { get; init; } = 4;

    /// <summary>
    /// Starts at 0 and grows only in OnClickReviveCoins: with an increment of 50, successive
    /// revives by the coin button cost 0, 50 and 100.
    /// </summary>
    public int currentRevivePrice { get; private set; }
    public bool freeRevive { get; private set; }
    public bool nothanks { get; private set; }

    /// <summary>Whether a revive may still be offered in this run.</summary>
    public bool isRevive { get; private set; } = true;

    /// <summary>Whether an empty tank has yet to be noticed.</summary>
    public bool failOnce { get; private set; } = true;

    private Routine? ReviveRoutineRef { get; set; }

    public void GameIsOver() => CheckForRevive();

    /// <summary>Stops time and offers a revive.</summary>
    public void CheckForRevive()
    {
        if (!isRevive)
        {
            CheckRankUP_AndFailLater();
            return;
        }

        TakenToRevivePanelPerKM++;
        TakenToRevivePanelPerSpecificTime++;
        Clock.Scale = 0;
        Player.ChangePlayerCollisionStatus(true);
        Player.plc.handbrake = true;
        // While this is set, PlayerStateMachine's guards refuse ramps, truck stands and flight.
        revivescreenactive = true;
        SoundManagement.SoundManager.Instance.ChangeSFXMixerVolume(MixerGroup.MutedDecibels);
        fuelAlert.Volume = 0;
        Hud.TextFeedBackCanvas.Enabled = false;
        Hud.pausingdisabled = true;

        ShowPrice(AdInvoker.IsRewardedLoaded());
        revivePanel.Active = true;
        Hud.ShowLargeBanner();
        // A countdown left from an earlier offer would otherwise run beside the new one and could
        // close it early.
        StopCountdown();
        ReviveRoutineRef = Run(CountDown());
    }

    public void OnClickReviveCoins()
    {
        // A revive given free because nothing could pay for it matches neither branch, so a price
        // of 50 is still 50 at the next offer.
        if (freeRevive && currentRevivePrice == 0)
        {
            currentRevivePrice = increment;
        }
        else if (!freeRevive && Player.coinCounter >= currentRevivePrice)
        {
            Player.coinCounter -= currentRevivePrice;
            currentRevivePrice += increment;
        }

        HandleReviveAds();
    }

    /// <summary>A revive that leaves the price as it is. A reward that comes after the offer has closed is too late.</summary>
    public void HandleReviveAds()
    {
        // The coin button and an ad's reward can both reach this point for one offer; closing the
        // panel lets just the first through.
        if (revivePanel.Active)
        {
            revivePanel.Active = false;
            ReviveHandle(GameOver: false, throughRevivePanel: true);
        }
    }

    public void ReviveNoThanks()
    {
        nothanks = true;
        CloseOffer();
        if (!Prefs.GetFlag(CustomPlayerPrefs.PlayerHasRated) && distanceKilometers >= RateUsFromKm)
        {
            Run(AskForRatingThenFail());
        }
        else
        {
            CheckRankUP_AndFailLater();
        }
    }

    public void OnClickCloseRevive()
    {
        CloseOffer();
        CheckRankUP_AndFailLater();
    }

    /// <summary>Puts the car back on the road or, when the game would be over, offers to.</summary>
    public void ReviveHandle(bool GameOver, bool throughRevivePanel)
    {
        if (HasEnded)
        {
            return;
        }

        if (GameOver)
        {
            CheckForRevive();
            return;
        }

        if (throughRevivePanel)
        {
            TimesRevivedPerKM++;
            TimesRevivedPerSpecificTime++;
        }

        StopCountdown();
        (Clock.Scale, failOnce, revivescreenactive) = (1, true, false);
        SoundManagement.SoundManager.Instance.ChangeSFXMixerVolume(0);
        AdInvoker.instance.EndReviveAd();
        Hud.HideSmartBanner();
        Hud.TextFeedBackCanvas.Enabled = true;
        Hud.pausingdisabled = false;

        // The camera, not the place of the crash, decides where the car returns: 7 units ahead of
        // it along Z.
        Player.PutBackOnRoad(_CameraController.Node.Position.Z + ReviveAheadOfCamera);
        activePlayer.Find<CarBlinker>()?.BlinkTheCar(ReviveBlinks, invulnerable: true);
        RoadEffects.Attach(RevivePortal, activePlayer);
        HighWayPlayerCarSounds.Instance.PlayCarRespawnClip();
        // A direct request needs no transition, so it works from whatever state the car was lost
        // in.
        Player.PlayerStateMachine.Request(PlayerStates.Normal);
        Hud.ShowSmartBanner();
    }

    /// <summary>The first revive is free, and so is one that the player could not pay for in any way.</summary>
    private void ShowPrice(bool hasVideo)
    {
        var canPay = Player.coinCounter >= currentRevivePrice;
        // At a price of 50 with 30 coins, a loaded video makes this a paid offer with the video
        // button alone; without a video the revive is free. A free revive is taken by the coin
        // button, and the video button is hidden.
        freeRevive = currentRevivePrice == 0 || !(canPay || hasVideo);
        ReviveCoinsButton.Active = freeRevive || canPay;
        ReviveVideoAdButton.Active = !freeRevive && hasVideo;
        if (freeRevive)
        {
            coinsPriceLabel.Text = "Free";
        }
        else
        {
            coinsPriceLabel.SetNumber(currentRevivePrice);
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        loadingBar.FillAmount = 1;
        // Runs in real time because CheckForRevive has set the game clock to 0. With a reviveTime
        // of 4 the label shows 4, 3, 2 and 1 for a second each, then 0.
        _drain = loadingBar.FillTo(0, reviveTime).Linear().RealTime();
        for (var left = reviveTime; left > 0; left--)
        {
            countDownLabel.SetNumber(left);
            yield return Wait.RealSeconds(1);
        }

        countDownLabel.SetNumber(0);
        // An ad in progress holds the offer open. If its reward revives the car, ReviveHandle
        // stops this routine and the refusal below is not reached.
        yield return Wait.While(() => AdInvoker.instance.revivead);
        ReviveNoThanks();
    }

    private IEnumerator<Wait> AskForRatingThenFail()
    {
        Hud.RateUsPanel.Active = true;
        // The run is ended only after the rating panel has closed, so the defeat does not come up
        // over it.
        yield return Wait.While(() => Hud.RateUsPanel.Active);
        CheckRankUP_AndFailLater();
    }

    private void CloseOffer()
    {
        StopCountdown();
        revivePanel.Active = false;
        // Refusal is final for the run: from now on CheckForRevive goes straight to the end. An
        // accepted revive does not pass here, so more can be offered.
        isRevive = false;
    }

    private void StopCountdown()
    {
        ReviveRoutineRef?.Stop();
        _drain?.Stop();
    }
}
