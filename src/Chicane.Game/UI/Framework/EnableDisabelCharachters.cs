namespace Chicane.Game.UI.Framework;

/// <summary>Keeps the menu's driver hidden while its panel shows, even one that is spawned meanwhile.</summary>
public sealed class EnableDisabelCharachters : Component
{
    public required Node characterparent { get; init; }

    protected override void OnEnable() => Show(false);

    protected override void OnFrame() => Show(false);

    protected override void OnDisable() => Show(true);

    private void Show(bool shown)
    {
        if (characterparent.IsAlive && characterparent.Children is [var driver, ..])
        {
            driver.Active = shown;
        }
    }
}
