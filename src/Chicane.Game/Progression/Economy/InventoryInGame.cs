using Chicane.Game.Foundation.Session;

namespace Chicane.Game.Progression.Economy;

/// <summary>A plain display of coins and diamonds, for screens outside the menus.</summary>
/// <remarks>
/// No scene holds it: the race and highway screens show what the run has earned, and the totals are shown by the menus'
/// currency bar.
/// </remarks>
public sealed class InventoryInGame : Component
{
    public required Label CoinsText { get; init; }

    public required Label StarsText { get; init; }

    public void SetInventoryText()
    {
        CoinsText.SetNumber(SessionManager.Progress.PlayerTotalCoins);
        StarsText.SetNumber(SessionManager.Progress.PlayerTotalStars);
    }

    protected override void OnEnable()
    {
        PlayerInventory._PlayerCoinsAdded += Increased;
        PlayerInventory._PlayerDiamondsAdded += Increased;
        PlayerInventory._UpdateCurrencyTexts += SetInventoryText;
        SetInventoryText();
    }

    protected override void OnStart() => SetInventoryText();

    protected override void OnDisable()
    {
        PlayerInventory._PlayerCoinsAdded -= Increased;
        PlayerInventory._PlayerDiamondsAdded -= Increased;
        PlayerInventory._UpdateCurrencyTexts -= SetInventoryText;
    }

    private void Increased(int amount) => SetInventoryText();
}
