/*
 * Registers a picture for each car tag and builds the dialog that offers a better car. The
 * pictures go into the catalog under UpgradePanelUI's prefix, and Build hands that class an empty
 * image, the bars and the caption to fill in.
 */
using Chicane.Content.Cars;
using Chicane.Game.Progression.Garage;

namespace Chicane.Content.Screens.Garage;

/// <summary>The dialog that proposes a better car.</summary>
public static class UpgradePrompt
{
    public static void Register(AssetCatalog catalog)
    {
        foreach (var tag in CarLooks.Tags)
        {
            // The sprite is given as a function, so registering makes no picture yet.
            catalog.AddAsset(UpgradePanelUI.PicturePrefix + tag, () => Sprite.From(CarLooks.Picture(tag)));
        }
    }

    /// <param name="accept">Opens the garage.</param>
    /// <param name="decline">Goes on without a new car; null when the upgrade is forced.</param>
    public static UpgradePanelUI Build(Action accept, Action? decline)
    {
        var picture = Gui.Icon(null).Sized(512, 320).At(Anchor.Center).Out(out Image image);
        var go = Gui.PrimaryButton("Buy", icon: Icons.Garage).OnKey(Key.Enter).Out(out Label caption);
        // Without decline there is no button, and the conditional call below then skips its
        // argument too, which is why decline! holds there.
        var later = decline is null ? null : Gui.Button("Later").OnKey(Key.L);
        var dialog = Gui.Dialog(
            "Time to upgrade",
            1180,
            Gui.Body(decline is null ? "You need a faster car to keep up." : "A faster car will help you win.", 44),
            Gui.Row(
                40,
                Gui.Group("Car", Gui.Rays(480).At(Anchor.Center), picture).Sized(520, 340),
                GarageParts.Bars(out var bars)),
            Gui.Row(24, later, go));
        // Hide stands before accept, so that the dialog is told to go before the garage is told to
        // open.
        var prompt = new UpgradePanelUI
        {
            TakeToGarageButtonText = caption,
            CarImage = image,
            Bars = bars,
            TakeToGarageEvent = [Hide, accept],
        };
        go.OnClick(prompt.TakeToGarage);
        later?.OnClick(Hide).OnClick(decline!);
        dialog.Closable().Inactive().With(prompt);
        return prompt;

        // Looks for the dialog at the click, upwards from the button, which by then hangs inside
        // it.
        void Hide() => go.FindInParents<DialogView>()!.Node.Active = false;
    }
}
