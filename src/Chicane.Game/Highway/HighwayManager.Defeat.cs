using System.Globalization;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Services.Analytics;
using Chicane.Game.Services.Review;

namespace Chicane.Game.Highway;

public sealed partial class HighwayManager
{
    public const string ReviewAskedKey = "rateus";

    private const int BonusCoinsPerKm = 6;
    private const int BonusDiamondsPerKm = 2;

    /// <summary>The run's coins with the distance bonus, once it has ended.</summary>
    public int TotalCoins { get; private set; }
    public int TotalDiamonds { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>Ends the run in the way of its mode. Only the first call counts.</summary>
    public void CheckRankUP_AndFailLater()
    {
        if (!HasEnded)
        {
            HasEnded = true;
            AllRoads.Active = false;
            HighwayModesManager.Mode.FailRun();
        }
    }

    /// <summary>The end of an endless or a crush run.</summary>
    public void Failed()
    {
        Log.Info("failed");
        Clock.Scale = 1;
        revivePanel.Active = false;
        var mode = HighwayModesManager.IsCrush ? "Crush" : "Endless";
        var plays = Prefs.GetInt(mode + "Counter").ToString(CultureInfo.InvariantCulture);
        FirebaseAnalyticsManager.Instance?.SendAnalytics(mode + "Complete", "PlayCount", plays);
        Hud.HideSmartBanner();
        After(0.3f, ReviewPanel);
        Quieten();
        Player.plc.Enabled = false;

        // What was picked up is in the save already: only the bonus is new.
        var km = (int)distanceKilometers;
        var (coins, diamonds) = (km * BonusCoinsPerKm, km * BonusDiamondsPerKm);
        (TotalCoins, TotalDiamonds) = (Player.coinCounter + coins, Player.diamondCounter + diamonds);
        PayAndSave(coins, diamonds);
        _LevelFailed?.Invoke(distanceKilometers, Player.coinCounter, Player.diamondCounter, coins, diamonds);
    }

    /// <summary>Brakes and silences the run of a challenge that has ended, either way.</summary>
    public void ChallengeFailed()
    {
        HasEnded = Player.plc.handbrake = true;
        Quieten();
    }

    /// <summary>Stops time behind the defeat panel, and asks for a store review at one particular death.</summary>
    public void ReviewPanel()
    {
        var (name, deathsToAsk) = HighwayModesManager.IsCrush ? ("CrushEndlessMode", 5) : ("EndlessMode", 3);
        if (!Prefs.GetFlag(ReviewAskedKey))
        {
            var deaths = Math.Min(Prefs.GetInt("Death" + name) + 1, deathsToAsk);
            Prefs.SetInt("Death" + name, deaths);
            if (deaths == deathsToAsk)
            {
                After(1, TimeScale);
                Prefs.SetFlag(ReviewAskedKey);
                Log.Info($"{name} > Review Panel");
                InAppReviewManager.Instance?.Review();
                return;
            }
        }

        TimeScale();
    }

    public void TimeScale() => Clock.Scale = 0;

    public void DoubleTheReward()
    {
        PayAndSave(TotalCoins, TotalDiamonds);
        Log.GuardEach(DoubleReward);
    }

    private static void PayAndSave(int coins, int diamonds)
    {
        SessionManager.Progress.PlayerTotalCoins += coins;
        SessionManager.Progress.PlayerTotalStars += diamonds;
        SessionManager.Save();
    }

    private void Quieten()
    {
        Hud.TextFeedBackCanvas.Enabled = false;
        fuelAlert.Volume = 0;
        SoundManagement.SoundManager.Instance.SetEffectsVolume(0, SetPref: false, setMixerToo: true);
        SoundManagement.SoundManager.Instance.ChangeMusicVolume(0, SetPref: false);
    }
}
