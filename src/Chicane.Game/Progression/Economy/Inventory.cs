/*
 * Shows the saved totals of coins, stars and cards in a menu and keeps them current through the
 * events of `PlayerInventory`. Gains go to `InventoryAddParticles`, which counts the labels up,
 * while `HandleInventorySubtraction` writes totals directly. Hiding the display records the totals
 * in a static property, so that the display shown after a race can count up from them.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Levels;
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Home;

namespace Chicane.Game.Progression.Economy;

/// <summary>The menus' currency display. What is added counts up; what is spent shows at once.</summary>
public sealed class Inventory : Component
{
    /// <summary>
    /// Becomes true only when the text was set with a save loaded; until then `OnStart` still has
    /// to arrange for it.
    /// </summary>
    private bool _alreadyChecked;

    /// <summary>
    /// A component that is no longer alive reads as null, so `OnCreate` of a later one can take its
    /// place.
    /// </summary>
    public static Inventory? Instance { get => field.IsAlive ? field : null; private set; }

    /// <summary>The totals when a menu's display was last hidden, from which the next one counts up.</summary>
    public static AllCurrency? CurrencyBeforeEnteringRace { get; private set; }

    public required InventoryAddParticles inventoryAddParticles { get; init; }

    public required Label CoinsText { get; init; }

    public required Label StarsText { get; init; }

    public Label? CardsText { get; init; }

    public void SetInventoryText()
    {
        if (!SessionManager.IsLoaded)
        {
            return;
        }

        _alreadyChecked = true;
        // The full totals go in first; the animation below then sets coins and stars back to their
        // former values. The other way round, the new totals would show at once.
        SetText();
        if (SceneInvoker.ReturnedFromRace)
        {
            // The flag is cleared as it is used, so showing another menu does not repeat the
            // animation.
            SceneInvoker.ReturnedFromRace = false;
            inventoryAddParticles.TurnOnParticlesAndAddToInventory();
        }
    }

    /// <summary>For a control to bind.</summary>
    public void onEnable() => SetInventoryText();

    public void SetText()
    {
        if (!SessionManager.IsLoaded)
        {
            return;
        }

        // The home screen has labels of its own, which are written too while it is alive.
        var (save, home) = (SessionManager.Progress, HomeUI.Instance.IsAlive ? HomeUI.Instance : null);
        Write(save.PlayerTotalCoins, CoinsText, home?.CoinsText);
        Write(save.PlayerTotalStars, StarsText, home?.StarsText);
        Write(save.PlayerTotalCards, CardsText, home?.CardsText);
    }

    protected override void OnCreate() => Instance ??= this;

    protected override void OnEnable()
    {
        PlayerInventory._PlayerCoinsAdded += PlayerCoinsIncreased;
        PlayerInventory._PlayerDiamondsAdded += PlayerDiamondsIncreased;
        PlayerInventory._UpdateCurrencyTexts += HandleInventorySubtraction;
        // Has to precede `SetInventoryText`, because the animation writes to whichever display is
        // registered here.
        GeneralUI.CurrentlyActiveInventory = this;
        SetInventoryText();
    }

    protected override void OnStart()
    {
        if (!_alreadyChecked)
        {
            // Covers a display that was enabled before the save had loaded.
            this.WhenSaveIsLoaded(SetInventoryText);
        }
    }

    protected override void OnDisable()
    {
        // Without a save there are no totals to record, and the previous record is kept.
        if (SessionManager.IsLoaded)
        {
            var save = SessionManager.Progress;
            CurrencyBeforeEnteringRace = new AllCurrency(save.PlayerTotalCoins, save.PlayerTotalStars, save.PlayerTotalCards);
        }

        // The events are static and would go on calling a hidden display if it stayed subscribed.
        PlayerInventory._PlayerCoinsAdded -= PlayerCoinsIncreased;
        PlayerInventory._PlayerDiamondsAdded -= PlayerDiamondsIncreased;
        PlayerInventory._UpdateCurrencyTexts -= HandleInventorySubtraction;
    }

    private static void Write(int total, Label? own, List<Label>? others)
    {
        own?.SetNumber(total);
        others?.ForEach(label => label.SetNumber(total));
    }

    /// <summary>
    /// The save holds the new total by the time this runs, while the label still shows the old one
    /// from which to count.
    /// </summary>
    private void PlayerCoinsIncreased(int added) => inventoryAddParticles.DoInventoryUpdatedAnimationOnly(added, Item.Coin);

    private void PlayerDiamondsIncreased(int added) => inventoryAddParticles.DoInventoryUpdatedAnimationOnly(added, Item.Star);

    private void HandleInventorySubtraction()
    {
        // Counts are stopped first, or one still running would write over the new totals.
        inventoryAddParticles.StopAllAnimations();
        SetInventoryText();
    }
}
