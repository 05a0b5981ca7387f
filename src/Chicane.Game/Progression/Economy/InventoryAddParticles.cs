/*
 * Plays a gain of coins or diamonds as a burst of particles, a pause and then a label counting up
 * with a sound. `TurnOnParticlesAndAddToInventory` works out the gains since the menus were left,
 * and `DoInventoryUpdatedAnimationOnly` plays one gain on the currently active display. Each
 * currency has its own `CountUp`, which owns the pause, tween and sound, so a new gain replaces
 * only the animation of its own currency.
 */
using System.Globalization;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Levels;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.Progression.Economy;

/// <summary>Flies gained coins and diamonds into the currency display, and counts its labels up. It runs on real time.</summary>
public sealed class InventoryAddParticles : Component
{
    private const int MostParticles = 15;
    /// <summary>
    /// With the default `WaitTime` of 1.2 seconds, counting starts 0.3 seconds after the particles
    /// take off.
    /// </summary>
    private const float PauseSeconds = 1.5f;
    private const float CountSeconds = 2.3f;

    private readonly CountUp _coins = new();
    private readonly CountUp _diamonds = new();

    public required CoinParticlesScript CoinParticles { get; init; }

    public required CoinParticlesScript DiamondParticles { get; init; }

    /// <summary>Counts up from the totals with which the player left the menus. A total that fell shows at once.</summary>
    public void TurnOnParticlesAndAddToInventory()
    {
        if (!SessionManager.IsLoaded || GeneralUI.CurrentlyActiveInventory is not { } display)
        {
            return;
        }

        // With no record from an earlier menu, the count starts from zero.
        var (before, save) = (Inventory.CurrencyBeforeEnteringRace ?? new AllCurrency(0, 0, 0), SessionManager.Progress);
        // If coins went from 100 to 250, the label starts at 100 and a gain of 150 is played. If
        // they fell from 300 to 250, it shows 250, and the negative gain is ignored below.
        display.CoinsText.SetNumber(Math.Min(before.coins, save.PlayerTotalCoins));
        display.StarsText.SetNumber(Math.Min(before.diamonds, save.PlayerTotalStars));
        DoInventoryUpdatedAnimationOnly(save.PlayerTotalCoins - before.coins, Item.Coin);
        DoInventoryUpdatedAnimationOnly(save.PlayerTotalStars - before.diamonds, Item.Star);
    }

    public void DoInventoryUpdatedAnimationOnly(int itemamountadded, Item theitem)
    {
        if (itemamountadded <= 0 || theitem is not (Item.Coin or Item.Star)
            || !SessionManager.IsLoaded || GeneralUI.CurrentlyActiveInventory is not { } display)
        {
            return;
        }

        var (effect, count, label, total) = theitem == Item.Coin
            ? (CoinParticles, _coins, display.CoinsText, SessionManager.Progress.PlayerTotalCoins)
            : (DiamondParticles, _diamonds, display.StarsText, SessionManager.Progress.PlayerTotalStars);
        // Clears what is left of an earlier burst, including its delayed start, before the new one
        // is emitted.
        effect.Reset();
        // A gain of 4 emits 4 particles, and one of 500 emits 15.
        effect.Initialize(Math.Min(itemamountadded, MostParticles));
        count.Stop();
        // Text that is not a plain whole number gives no starting point, so the totals are shown
        // without counting.
        if (Read(label) is null)
        {
            HandleExceptions();
            return;
        }

        // The label is read after the pause, or one that was refreshed meanwhile would jump back to count.
        count.Pause = After(PauseSeconds, () => count.Start(label, Read(label) ?? total, total), realTime: true);
    }

    public void StopAllAnimations()
    {
        // Disabling a node also resets its particles; `Initialize` makes it active again.
        CoinParticles.Node.Active = DiamondParticles.Node.Active = false;
        _coins.Stop();
        _diamonds.Stop();
    }

    /// <summary>Shows the totals without counting.</summary>
    public void HandleExceptions() => GeneralUI.CurrentlyActiveInventory?.SetText();

    protected override void OnDisable()
    {
        _coins.Stop();
        _diamonds.Stop();
    }

    /// <summary>
    /// Accepts no thousands separators, so a label showing "1,250" would read as null.
    /// </summary>
    private static int? Read(Label label) => int.TryParse(label.Text, CultureInfo.InvariantCulture, out var shown) ? shown : null;

    /// <summary>
    /// One currency's running count. `Pause` is set from outside, and `Stop` may be called at any
    /// stage, even before anything has started.
    /// </summary>
    private sealed class CountUp
    {
        private Tween? _tween;
        private int? _sound;

        public Routine? Pause { get; set; }

        public void Start(Label label, int from, int to)
        {
            // Cards raise no event, and mostly come along with coins.
            GeneralUI.CurrentlyActiveInventory?.CardsText?.SetNumber(SessionManager.Progress.PlayerTotalCards);
            // When the label already shows the total, there is neither sound nor tween.
            if (from < to)
            {
                _sound = PlayTheAudioHome.Instance.PlayCountingSound();
                // Completion calls `Stop`, which is what ends the counting sound.
                _tween = label.Count(from, to, CountSeconds).RealTime().OnComplete(Stop);
            }
        }

        public void Stop()
        {
            Pause?.Stop();
            _tween?.Stop();
            if (_sound is { } sound)
            {
                SoundBoard.Stop(sound);
            }

            // Forgotten once stopped, so that a later `Stop` does not act on the same sound number
            // again.
            _sound = null;
        }
    }
}
