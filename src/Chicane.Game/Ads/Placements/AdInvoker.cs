using Chicane.Game.Highway;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Modes;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.Ads.Placements;

/// <summary>The rewarded ads of a highway scene: revive, doubled reward and skipped challenge.</summary>
public sealed class AdInvoker : Component
{
    private const int MostDoubles = 3;
    private const float CelebrationSeconds = 1.5f;

    /// <summary>Real seconds after an ad has gone within which its reward arrives, if there is one.</summary>
    private const float RewardDelay = 0.6f;

    private Routine? _reviveWatch;
    private int _countingId = -1;

    public static AdInvoker instance { get; private set; } = null!;

    /// <summary>The marks of the multipliers 2, 3 and 4.</summary>
    public required IReadOnlyList<Node> Multiply_Sprites { get; init; }

    /// <summary>The double-reward button.</summary>
    public required Node RewardedAds { get; init; }
    public required Node RewardedAdsParticles { get; init; }

    /// <summary>The doubled rewards paid in this scene.</summary>
    public int count { get; private set; }

    /// <summary>A revive ad has been asked for, and has neither paid nor come to nothing yet.</summary>
    public bool revivead { get; private set; }

    public bool skiprewardedgiven { get; private set; }

    private static AdsManager_AdmobMediation? Ads => AdsManager_AdmobMediation.Instance;

    public static bool IsRewardedLoaded() => Ads?.IsAnyRewardedLoaded() == true;

    public void ShowSkipChallengeRewardedAd()
    {
        EndReviveAd();
        if (!skiprewardedgiven && IsRewardedLoaded())
        {
            Ads?.ShowRewardedAdFor(RewardKeys.SkipChallenge);
            skiprewardedgiven = true;
        }
    }

    public void ShowReviveRewardedAd()
    {
        skiprewardedgiven = false;
        Ads?.HideBanners();
        if (Ads is { } ads && IsRewardedLoaded())
        {
            ads.ShowRewardedAdFor(RewardKeys.Revive);
            (skiprewardedgiven, revivead, Clock.Scale, Mixer.Paused) = (true, true, 0, true);
            _reviveWatch?.Stop();
            _reviveWatch = Run(GiveUpUnlessPaid(ads));
        }
    }

    /// <summary>Lets the sound and the revive countdown go on.</summary>
    public void EndReviveAd()
    {
        _reviveWatch?.Stop();
        if (revivead)
        {
            (revivead, Mixer.Paused) = (false, false);
        }
    }

    public void ShowDoubleRewardAd() => Ads?.ShowRewardedAdFor(RewardKeys.DoubleRewardEndless);

    public void ShowInterstitialAd() => Ads?.ShowInterstitialWithoutUTM();

    /// <summary>Waits for the ad to go, whose closing would otherwise put back the revive panel's stopped time.</summary>
    public void ReviveReward() => Ads?.AfterResume(HighwayManager.instance.HandleReviveAds);

    public void SkipChallengeReward()
    {
        HighwayModesManager.Mode.SkipTheChallenge();
        HighWayUI.Instance.HideSmartBanner();
    }

    public void DoubleRewardEndless()
    {
        HighwayManager.instance.DoubleTheReward();
        Check_Ads();
    }

    /// <summary>Celebrates a paid double reward, and offers the next multiplier while there is one.</summary>
    public void Check_Ads()
    {
        SoundBoard.Stop(_countingId);
        var sound = _countingId = PlayTheAudioHighWay.Instance.PlayCountingSound();
        count++;
        for (var i = 0; i < Multiply_Sprites.Count; i++)
        {
            Multiply_Sprites[i].Active = i == count;
        }

        SetHighWayDefeatScore.Instance.CountScore = Math.Min(count, MostDoubles - 1) + 2;
        RewardedAds.Active = count < MostDoubles;
        RewardedAdsParticles.Active = true;
        After(CelebrationSeconds, () => EndCelebration(sound), realTime: true);
    }

    protected override void OnCreate()
    {
        instance = this;
        HighwayManager._LevelFailed += OfferDoubleOfSomething;
    }

    protected override void OnDestroy()
    {
        HighwayManager._LevelFailed -= OfferDoubleOfSomething;
        if (instance == this)
        {
            instance = null!;
        }
    }

    /// <summary>A run that earned nothing has nothing to double, so it is not offered an advert for it.</summary>
    private void OfferDoubleOfSomething(float distance, int coins, int diamonds, int bonusCoins, int bonusDiamonds) =>
        RewardedAds.Active &= coins + diamonds + bonusCoins + bonusDiamonds > 0;

    private void EndCelebration(int sound)
    {
        RewardedAdsParticles.Active = false;
        SoundBoard.Stop(sound);
    }

    /// <summary>The ads manager says nothing of an ad that is closed early or fails to show.</summary>
    private IEnumerator<Wait> GiveUpUnlessPaid(AdsManager_AdmobMediation ads)
    {
        for (var quiet = 0f;
            quiet < RewardDelay;
            quiet = ads.IsCurtainUp || App.IsCovered || App.IsPaused ? 0 : quiet + Clock.RealDelta)
        {
            yield return Wait.Frame;
        }

        EndReviveAd();
    }
}
