/*
 * Writes a run's figures to the defeat panel and raises the stored high score. SetInfo comes first
 * and keeps the totals of gameplay plus bonus; RewardWasDoubled later counts the two total labels
 * up from them. The stored totals themselves do not change then.
 */
using Chicane.Game.UI.Audio;

namespace Chicane.Game.Highway.Hud;

/// <summary>The figures of the defeat panel.</summary>
public sealed class SetHighWayDefeatScore : Component
{
    private const string HighScoreKey = "highscore";
    /// <summary>
    /// The quotes make the x literal, so 12 is shown as 12x.
    /// </summary>
    private const string Times = "0'x'";

    public static SetHighWayDefeatScore Instance { get; private set; } = null!;

    public required Label Distance { get; init; }
    public required Label GoldGameplay { get; init; }
    public required Label DiamondsGameplay { get; init; }
    public required Label GoldBonus { get; init; }
    public required Label DiamondsBonus { get; init; }
    public required Label TotalGold { get; init; }
    public required Label TotalDiamonds { get; init; }

    /// <summary>What the totals are multiplied by when the next advert has paid.</summary>
    public int CountScore { get; set; } = 2;
    public int _TotalCoins { get; private set; }
    public int _TotalDiamonds { get; private set; }

    public void SetInfo(float _Distance, int _Gold, int _Diamonds, int bonuscoins, int bonusdiamonds)
    {
        (_TotalCoins, _TotalDiamonds) = (_Gold + bonuscoins, _Diamonds + bonusdiamonds);
        Distance.SetFormat("Distance {0:0.#} km", _Distance);
        GoldGameplay.SetNumber(_Gold, Times);
        DiamondsGameplay.SetNumber(_Diamonds, Times);
        GoldBonus.SetNumber(bonuscoins, Times);
        DiamondsBonus.SetNumber(bonusdiamonds, Times);
        TotalGold.SetNumber(_TotalCoins, Times);
        TotalDiamonds.SetNumber(_TotalDiamonds, Times);
        // The record is gold with its bonus, before any multiplying, and an equal total leaves it
        // alone.
        if (Prefs.GetFloat(HighScoreKey) < _TotalCoins)
        {
            Prefs.SetFloat(HighScoreKey, _TotalCoins);
        }
    }

    public void RewardWasDoubled()
    {
        var sound = PlayTheAudioHighWay.Instance.PlayCountingSound();
        // With a total of 150 and a CountScore of 2 the label runs from 150 to 300 in real time,
        // and the counting sound stops when it arrives.
        TotalGold.Count(_TotalCoins, _TotalCoins * CountScore, 1).RealTime().OnComplete(() => SoundBoard.Stop(sound));
        TotalDiamonds.Count(_TotalDiamonds, _TotalDiamonds * CountScore, 1).RealTime();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
