/*
 * Shows a proposed car's picture and bars with a button text that depends on ownership, then
 * passes its tag to the garage. Initialize must run before TakeToGarage, which leaves the tag in
 * CarSwitcher.specificCar for SpawnTheCar to pick up.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.UI.Tutorials.Menus;

namespace Chicane.Game.Progression.Garage;

/// <summary>Proposes a better car, and sends the player to see it in the garage.</summary>
public sealed class UpgradePanelUI : Component
{
    /// <summary>A car's picture has this key, followed by its tag.</summary>
    public const string PicturePrefix = "CarsSprites/";

    public required Label TakeToGarageButtonText { get; init; }

    public required Image CarImage { get; init; }

    public required SpecBars Bars { get; init; }

    public CallbackList TakeToGarageEvent { get; init; } = [];

    public string? currentTag { get; private set; }

    public static void SetShouldShowCarBuyTutorialToTrue() => CarBuyTutorial.shouldShowCarUpgradeTutorial = true;

    public void Initialize(string carTag)
    {
        currentTag = carTag;
        TakeToGarageButtonText.Text = SessionManager.Progress.IsTheCarUnlocked(carTag) ? "Select" : "Buy";
        // For the default car the tag and button text are set, but the picture and bars stay as
        // they were.
        if (carTag == Defaults.DefaultCarTag)
        {
            return;
        }

        var loader = new AddressableAssetLoader();
        // Hooked before the load starts; an asset that is not a sprite leaves the present picture.
        loader.AssetDownloaded += (asset, _) => CarImage.Sprite = asset as Sprite ?? CarImage.Sprite;
        loader.LoadTheAsset<Sprite>(PicturePrefix + carTag);
        Check_Spec(carTag);
    }

    public void Check_Spec(string Tag) => Bars.Show(Tag);

    public void TakeToGarage()
    {
        // Set before the event, so that a listener which opens the garage finds it.
        CarSwitcher.specificCar = currentTag;
        TakeToGarageEvent.Invoke();
    }
}
