/*
 * Scores near misses as a streak that pays coins and earns compliments. ManageCombos extends the
 * streak, updates the session totals and the HUD, and calls Compliment once the count exceeds what
 * the mode treats as plain. LetStreakLapse ends the streak when its time runs out, leaving the
 * session totals as they are.
 */
using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Modes;
using Chicane.Game.UI.Audio.SoundManagement;

namespace Chicane.Game.Highway.Driving;

public sealed partial class PlayerMovement
{
    private const float StreakSeconds = 2;
    private const float WowSeconds = 2;
    private const int MostCoinsForANearMiss = 7;

    private static readonly Color ExcellentYellow = Color.Hex(0xFFEB04);

    private float _streakEnds;
    private Routine? _wowTextRoutine;

    /// <summary>The near misses in the current streak.</summary>
    public int currentCombo { get; private set; }
    public int totalSessionCombos { get; private set; }
    public int maxSessionComboStreak { get; private set; }
    public int ExcellentStreak { get; private set; }

    /// <summary>The coins for the latest near miss.</summary>
    public int currentComboReward => Math.Clamp(currentCombo + 1, 2, MostCoinsForANearMiss);

    /// <summary>Scores one near miss.</summary>
    public void ManageCombos()
    {
        HighWayPlayerCarSounds.Instance.PlayCarPassClip();
        // Each near miss restarts the full two seconds, so a streak can last as long as the gaps
        // stay shorter.
        _streakEnds = Clock.Time + StreakSeconds;
        currentCombo++;
        totalSessionCombos++;
        maxSessionComboStreak = Math.Max(maxSessionComboStreak, currentCombo);

        var mode = HighwayModesManager.Mode;
        Hud.ComboRewardText.Node.Active = mode.PaysForNearMisses;
        if (mode.PaysForNearMisses)
        {
            // The count has already gone up, so the first near miss pays 2 coins, the fifth 6, and
            // the sixth and later 7.
            Hud.ComboRewardText.SetNumber(currentComboReward);
            EarnCoins(currentComboReward);
        }

        Hud.ComboTextMesh.Flash("COMBO x{0}", currentCombo);
        // Without this, the timer of an earlier compliment could hide the next one too soon.
        _wowTextRoutine?.Stop();
        Hud.WowTextMesh.Node.Active = false;
        if (currentCombo > mode.PlainNearMisses)
        {
            Compliment();
        }
    }

    public void DeactivateComboText() => Hud.ComboTextMesh.Node.Active = false;

    private void LetStreakLapse()
    {
        if (Clock.Time >= _streakEnds)
        {
            currentCombo = 0;
        }
    }

    private void Compliment()
    {
        // Restarts at 6 and then counts up, which spaces out the clip below: a streak that runs on
        // plays "Excellent" at 6, 8, 11 and 14, while the text flashes every time.
        ExcellentStreak = currentCombo switch { 3 or 4 or 5 => ExcellentStreak, 6 => 1, _ => ExcellentStreak + 1 };
        var (clip, text, color) = currentCombo switch
        {
            3 => ("Combo", "ComBo!", new Color(0, 1, 0)),
            4 => ("Alright", "AlRight!", new Color(0, 0, 1)),
            5 => ("Great", "GreAt!!", new Color(0, 1, 1)),
            _ => (currentCombo == 6 || ExcellentStreak % 3 == 0 ? "Excellent" : null, "ExcellEnT!!", ExcellentYellow),
        };
        if (clip is not null)
        {
            PlayAudioNow?.Invoke(clip);
        }

        Hud.WowTextMesh.BottomColor = color;
        Hud.BoltAcquiredText.Node.Active = false;
        Hud.WowTextMesh.Flash(text);
        _wowTextRoutine = After(WowSeconds, static () => Hud.WowTextMesh.Node.Active = false);
    }
}
