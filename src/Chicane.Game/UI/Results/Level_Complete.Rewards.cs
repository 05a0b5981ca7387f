using Chicane.Game.Ads;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Ranking;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.UI.Results;

public sealed partial class Level_Complete
{
    private const string DoubledPlaceKey = "DoubleCoins";
    private const int MostDoublings = 3;
    private const float CountSeconds = 1;
    private const float CelebrationSeconds = 2;

    private int? _countingSound;
    private PlayerJourneyPositionRewards? _rewards;

    public required Label CoinsText { get; init; }
    public required Label CardsText { get; init; }
    public required Label DiamondsText { get; init; }
    public required Node DoubleCoins_Button { get; init; }

    /// <summary>What the button offers after none, one and two doublings.</summary>
    public required IReadOnlyList<Node> Sprites { get; init; }

    public required Node RewardedAd_Particles { get; init; }

    /// <summary>What this race has paid so far, doublings included.</summary>
    public int TotalCoins { get; private set; }

    public int TotalCards { get; private set; }
    public int TotalDiamonds { get; private set; }

    /// <summary>The doublings paid.</summary>
    public int count { get; private set; }

    public void SetCoinsEarnedText(RacePosition position)
    {
        // Kept for the doublings: a win moves the journey on, perhaps into a tier that pays differently.
        // A tier without an entry for the place shows and stores nothing, as for a place that has no number, and
        // offers nothing to double.
        _rewards = playerJourneyRef.GetCurrentTierRewards(position);
        if (_rewards is null)
        {
            DoubleCoins_Button.Active = false;
            return;
        }

        CoinsText.Text = $"{_rewards.coins}x";
        CardsText.Text = $"{_rewards.cards}x";
        DiamondsText.Text = $"{_rewards.gems}x";
        AddToTotals(_rewards);
        if (_rewards is { coins: 0, cards: 0, gems: 0 })
        {
            DoubleCoins_Button.Active = false;
        }
        else
        {
            Prefs.SetInt(DoubledPlaceKey, (int)position);
        }
    }

    public void DoubleReward() => AdsManager_AdmobMediation.Instance?.ShowRewardedAdFor(RewardKeys.DoubleRewardArcade);

    /// <summary>Pays the race's rewards once more, for a video that was watched.</summary>
    public void GiveTheRewards()
    {
        Run(Celebrate());
        if (_rewards is not null)
        {
            var progress = SessionManager.Progress;
            progress.PlayerTotalCoins += _rewards.coins;
            progress.PlayerTotalStars += _rewards.gems;
            progress.PlayerTotalCards += _rewards.cards;
            AddToTotals(_rewards);
            Start_Counter();
        }

        count++;
        foreach (var (index, offer) in Sprites.Index())
        {
            offer.Active = index == (count < MostDoublings ? count : 0);
        }

        DoubleCoins_Button.Active &= count < MostDoublings;
        SessionManager.Save();
    }

    private void AddToTotals(PlayerJourneyPositionRewards rewards)
    {
        TotalCoins += rewards.coins;
        TotalCards += rewards.cards;
        TotalDiamonds += rewards.gems;
    }

    private void Start_Counter()
    {
        StopCountingSound();
        _countingSound = PlayTheAudioHome.Instance?.PlayCountingSound();
        CoinsText.Count(0, TotalCoins, CountSeconds).RealTime().OnComplete(StopCountingSound);
        DiamondsText.Count(0, TotalDiamonds, CountSeconds).RealTime();
        CardsText.Count(0, TotalCards, CountSeconds).RealTime();
    }

    private void StopCountingSound()
    {
        if (_countingSound is { } id)
        {
            SoundBoard.Stop(id);
            _countingSound = null;
        }
    }

    private IEnumerator<Wait> Celebrate()
    {
        yield return Wait.Frame;
        RewardedAd_Particles.Active = true;
        yield return Wait.Seconds(CelebrationSeconds);
        RewardedAd_Particles.Active = false;
    }
}
