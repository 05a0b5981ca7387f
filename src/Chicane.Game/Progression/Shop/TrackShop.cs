using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Progression.Economy;
using Chicane.Game.Progression.Journey;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.Progression.Shop;

/// <summary>The list of tracks: one that is owned is raced at once, another is offered for coins.</summary>
public sealed class TrackShop : Component
{
    /// <summary>Raised with the tag of a track that has been bought.</summary>
    public static event Action<string>? trackunlocked;

    public required SceneInvoker SceneInvoker { get; init; }

    /// <summary>The screen that announces a purchase.</summary>
    public required UIBase UIController { get; init; }

    public required Node ConfirmPannel { get; init; }

    public required Node NotEnoughCredit { get; init; }

    public required Label price { get; init; }

    public Label? TotalCoins { get; init; }

    public CallbackList NoMoneyForTracks { get; init; } = [];

    /// <summary>The track last asked for.</summary>
    public string Name { get; private set; } = Defaults.DefaultTrack;

    public static void MarkAllInGameTutorialAsCompleted()
    {
        string[] flags =
        [
            CustomPlayerPrefs.TutorialCompleted, CustomPlayerPrefs.TutorialCompletedDailyReward,
            CustomPlayerPrefs.TutorialCompletedCarUnlock, CustomPlayerPrefs.TutorialModSelection,
        ];
        Array.ForEach(flags, flag => SessionManager.Progress.PlayerPrefsWrapperNew.SetInt(flag, 1));
    }

    public void LoadThisMap(string Map)
    {
        if (Offer(Map))
        {
            return;
        }

        // The race reads its mode, track and level from where the level grids leave them.
        var (journey, levels) = (ScriptableObjectReferences.Instance.PlayerJourney, new ArcadeLevels(Map));
        HighwayModesManager.CurrentMode = HighwayMode.None;
        ArcadeLevels.Seed();
        levels.Choose(levels.Highest);
        Prefs.SetString("ArcadeModeName", levels.AnalyticsName);
        (journey.ArcadeEnviornment, journey.ArcadeCurrentLevel) = (Map, levels.Highest);
        SceneInvoker.LoadMap(Map);
    }

    /// <summary>Asks whether to buy a track; false when it is owned already.</summary>
    public bool Offer(string map)
    {
        Name = map;
        price.SetFormat("BUY : {0}", PriceOf(map));
        return ConfirmPannel.Active = !SessionManager.Progress.IsTheTrackUnlocked(map);
    }

    public void Confirm()
    {
        CheckIfMapCanBeUnlocked(Name);
        ConfirmPannel.Active = false;
    }

    public void CheckIfMapCanBeUnlocked(string Map)
    {
        var save = SessionManager.Progress;
        if (save.PlayerTotalCoins < PriceOf(Map))
        {
            NotEnoughCredit.Active = true;
            return;
        }

        save.UnlockTheTrack(Map);
        PlayerInventory.SubtractCoinsFromPlayer(PriceOf(Map));
        TotalCoins?.SetNumber(save.PlayerTotalCoins);
        UIController.OpenPurchaseSucessfullPanel();
        Log.GuardEach(trackunlocked, Map);
        MarkAllInGameTutorialAsCompleted();
        SessionManager.Save(alsoToCloud: true);
    }

    public void Purchase()
    {
        NoMoneyForTracks.Invoke();
        (ConfirmPannel.Active, NotEnoughCredit.Active) = (true, false);
    }

    public void Close() => ConfirmPannel.Active = NotEnoughCredit.Active = false;

    private static int PriceOf(string map) => ScriptableObjectReferences.Instance.TracksDataBase.GetTrackDetails(map).trackprice;
}
