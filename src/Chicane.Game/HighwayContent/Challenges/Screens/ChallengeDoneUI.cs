/*
 * Plays the result panel as a chain of steps: stars, scoreboard, counters that run up to the
 * active challenge's reward, then an ad or a review request, and at last the buttons. The end of
 * the diamond count starts that last stretch. The coin and diamond counts also fill in the totals
 * that GiveTheRewards doubles, so they must have started before a doubling.
 */
using Chicane.Game.Ads;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Hud;
using Chicane.Game.HighwayContent.Challenges.Records;
using Chicane.Game.HighwayContent.Challenges.Run;
using Chicane.Game.Progression.Economy;
using Chicane.Game.Services.Review;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.HighwayContent.Challenges.Screens;

/// <summary>
/// The panel after a challenge, whose animation calls its steps. The failure panel has no stars and no rewards.
/// Keep each inactive until it is used: the one created last is paid for an ad.
/// </summary>
public sealed class ChallengeDoneUI : Component
{
    private const float SecondsAStar = 0.4f;
    private const int MostDoubles = 3;
    private const int PlayedBeforeReview = 2;

    public static ChallengeDoneUI? instance { get; private set; }

    /// <summary>Shown after the ad.</summary>
    public required Node Buttons { get; init; }

    public IReadOnlyList<Node> GoldenStars { get; init; } = [];
    public Label? TimeTakenText { get; init; }
    public Node? ScoreBoard { get; init; }
    public RewardCounter? Coins { get; init; }
    public RewardCounter? Diamonds { get; init; }
    public RewardCounter? TimeTaken { get; init; }
    public Node? rewardedButton { get; init; }

    /// <summary>The marks of the multipliers 2, 4 and 8.</summary>
    public IReadOnlyList<Node> rewardsprites { get; init; } = [];

    public int totalCoins { get; private set; }
    public int totalDiamonds { get; private set; }
    public int rewaredAdcounter { get; private set; }

    /// <summary>The challenge that comes next: its reward is the one that has just been paid.</summary>
    private static GenericHighWayChallenge Reward =>
        HighwayChallengedDataBase.Instance.GetTheCurrentChallenge(HighwayChallengeManager.activeChallenge);

    private static AdsManager_AdmobMediation? Ads => AdsManager_AdmobMediation.Instance;

    public void Initialize() => Run(LightStars());

    public void ChangeTimeTakenText() => TimeTakenText?.Text = HighwayChallengeManager.instance.GetTimeSinceChallengeStarted;

    /// <summary>
    /// Without a counter the argument is not evaluated either, so totalCoins keeps its old value.
    /// </summary>
    public void StartCountingCoins() => Coins?.Count(0, totalCoins = Reward.numberOfCoins);

    /// <summary>
    /// On a panel without this counter the chain stops here, and the buttons appear only if
    /// ShowAdsAndEnableButtonsLater is called in another way.
    /// </summary>
    public void StartCountingDiamonds() =>
        Diamonds?.Count(0, totalDiamonds = Reward.numberOfDiamonds).OnComplete(ShowAdsAndEnableButtonsLater);

    /// <summary>
    /// The cast drops the fraction, so 12.9 counts up to 12. The quotes in the format keep the
    /// letters of the translated unit as plain text.
    /// </summary>
    public void StartCountingTime() =>
        TimeTaken?.Count(0, (int)HighwayChallengeManager.instance.timeTillChallengeStarted, $"0' {Terms.Get("sec")}'");

    public void ShowAdsAndEnableButtonsLater() => Run(AdvertiseAndOfferButtons());

    public void DoubleReward() => Ads?.ShowRewardedAdFor(RewardKeys.DoubleRewardChallenges);

    public void DoubleRewardChallenges() => GiveTheRewards();

    /// <summary>
    /// Doubles the running totals: a reward of 100 becomes 200, 400 and 800 over three calls, and
    /// the third hides the button. The counters start from the single reward each time, so the
    /// second call counts from 100 to 400.
    /// </summary>
    public void GiveTheRewards()
    {
        rewardsprites.ActivateOnly(++rewaredAdcounter);
        rewardedButton?.Active = rewaredAdcounter < MostDoubles;
        (totalCoins, totalDiamonds) = (totalCoins * 2, totalDiamonds * 2);
        PlayerInventory.AddCoinsToPlayer(totalCoins);
        PlayerInventory.AddStarsToPlayer(totalDiamonds);
        SessionManager.Save();
        Coins?.Count(Reward.numberOfCoins, totalCoins);
        Diamonds?.Count(Reward.numberOfDiamonds, totalDiamonds);
    }

    /// <summary>Plays the active challenge: the next one after a win, the same one after a failure.</summary>
    public void OpenUpgradePanelIfRequiredThenProceed() => HighWayUI.Instance.RestartChallengeMode();

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => rewaredAdcounter = 0;

    protected override void OnStart() => HighWayUI.Instance.HideSmartBanner();

    private IEnumerator<Wait> LightStars()
    {
        // The wait follows the last star too, so three stars put the scoreboard at 1.2 seconds;
        // with no stars it shows at once.
        foreach (var star in GoldenStars)
        {
            star.Active = true;
            yield return Wait.Seconds(SecondsAStar);
        }

        ScoreBoard?.Active = true;
    }

    private IEnumerator<Wait> AdvertiseAndOfferButtons()
    {
        yield return Wait.RealSeconds(1.1f);
        HighWayUI.Instance.ShowLargeBanner();
        // A panel shows an ad or asks for a review, not both. Without a review manager it does
        // neither, and the flag stays unset so that a later panel can still ask.
        if (ChallengeLevels.Played < PlayedBeforeReview || Prefs.GetFlag(HighwayManager.ReviewAskedKey))
        {
            Ads?.ShowInterstitialGeneric(afterAdTimeScale: 1, isUTM_Allowed: true);
        }
        else if (InAppReviewManager.Instance is { } reviews)
        {
            Prefs.SetFlag(HighwayManager.ReviewAskedKey);
            Log.Info("challengescomplete> InApp Review");
            reviews.Review();
        }

        yield return Wait.RealSeconds(1);
        Buttons.Active = true;
    }

    protected override void OnDestroy()
    {
        // A newer panel may have taken over the reference, and the end of an older one must not
        // clear it.
        if (instance == this)
        {
            instance = null;
        }
    }
}
