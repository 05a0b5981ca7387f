/*
 * Builds the garage's car, paint and driver tabs, and the notice that stands in the paint tab's
 * place for a car not yet bought. Each tab creates its widgets, then the game components that run
 * them, and attaches those to its nodes. CarTab has to run before PaintTab, because it sets
 * Switcher, which PaintTab copies into PaintTheCar. The components of all three tabs are given the
 * same race button.
 */
using Chicane.Content.Cars;
using Chicane.Content.Drivers;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Characters;
using Chicane.Game.Progression.Garage;
using Chicane.Game.Progression.Paint;
using Chicane.Game.Progression.Stage;
using Chicane.Game.UI.Audio.Triggers;
using Chicane.Game.UI.Framework;

namespace Chicane.Content.Screens.Garage;

public sealed partial class GarageScreen
{
    private const float TabButtonHeight = 104;

    private static Node PaintLocked() => GarageParts.SidePanel(
        "PaintLocked", "Paint", Gui.Icon(Icons.Lock, 170), Gui.Body("Buy this car to paint it.", 44)).Inactive();

    private static Node BuyButtonFor(Action buy) =>
        Gui.ConfirmButton("Buy", buy, Icons.Shop).Sized(GarageParts.SideInside, TabButtonHeight).OnKey(Key.Enter);

    private static Node TrialButtonFor(Action watch) =>
        Gui.AdButton("Try once", watch).Sized(GarageParts.SideInside, TabButtonHeight).OnKey(Key.T);

    /// <summary>
    /// The index counts from zero and is what ChooseColor receives, while the name counts from one:
    /// index 0 of the first category is "First colour 1". The ring and the lock take their names
    /// from constants in PaintTheCar, so rename them only there. The shine differs by category:
    /// faint for the first, strong for the others, and evenly inset for the third.
    /// </summary>
    private static Node Swatch(PaintTheCar paint, ColorCategory category, int index) => Gui.Pressable(
            $"{category} colour {index + 1}",
            new Button(),
            () => paint.ChooseColor(category, index),
            Gui.Surface(Skin.Ring, Palette.Ink).Fill(-4),
            Gui.Surface(Skin.Glow, Color.White.WithAlpha(category == ColorCategory.First ? 0.5f : 0.95f))
                .Fill(category == ColorCategory.Third ? new Edges(8, 8) : new Edges(6, 4, 34, 36)))
        .With(new Image { Sprite = Skin.Circle })
        .Sounding(new ButtonSelectionSound())
        .With(
            Gui.Surface(Skin.Ring).Named(PaintTheCar.HighlightName).Fill(-10).Inactive(),
            Gui.Icon(Icons.Lock, 38).Named(PaintTheCar.LockName).CenteredAt(Anchor.BottomRight, -12, 14));

    /// <summary>
    /// These keys keep clear of Left, Right, A and D, which the car browser uses.
    /// </summary>
    private static Node ColorArrows(PaintTheCar paint) => Gui.Row(
        24,
        Gui.IconButton(Icons.ChevronLeft, () => paint.StepColor(-1), Tone.Quiet, 76).Named("Previous colour").OnKey(Key.Q, Key.Up),
        Gui.IconButton(Icons.ChevronRight, () => paint.StepColor(1), Tone.Quiet, 76).Named("Next colour").OnKey(Key.E, Key.Down));

    /// <summary>
    /// Returns the side panel only. The browser and the purchase dialog come back through out
    /// parameters, for the caller to place.
    /// </summary>
    private Node CarTab(
        GarageCarsTransformRef cars,
        GarageBladeCarsTransformRef bladeCars,
        BioCharactersReference driver,
        out Node browser,
        out Node confirm)
    {
        var buy = BuyButtonFor(() => Rules.Buy());
        // Switcher is not set yet, so the lambda reads it at the click. A method group would need
        // the object now.
        var trial = TrialButtonFor(() => Switcher.Car_For_Trail());
        var forSale = Gui.Column(8, GarageParts.Price(out var coins, out var diamonds), buy, Gui.Gap(Gui.KeyCapClearance - 16), trial);
        var prices = new CarsPriceSliders { BuyCar = forSale, Owned = GarageParts.SelectedMark() };
        // The empty title still makes a label, and as the panel's first label it is the one that
        // Out finds. It then shows the car's name, which is not to be translated.
        var panel = GarageParts.SidePanel("Car", "", GarageParts.Bars(out var bars), forSale, prices.Owned).Out(out Label name);
        name.Translates = false;
        browser =
            GarageParts.Browser("car", [.. CarLooks.Tags], () => Switcher.PreviousCar(), () => Switcher.NextCar(), out var light);
        // A second pair of price labels, for the dialog. The switcher gets both pairs as lists, so
        // the panel and the dialog can show the same price.
        var confirmPrice = GarageParts.Price(out var confirmCoins, out var confirmDiamonds, 56);
        Switcher = new CarSwitcher
        {
            _GarageCarsTransformRef = cars,
            _GarageBladeCarsTransformRef = bladeCars,
            BioCharactersReference = driver,
            vehicleText = name,
            Bars = bars,
            CarPriceInCoinsText = [coins, confirmCoins],
            CarPriceInDiamondsText = [diamonds, confirmDiamonds],
            carsPriceSliders = prices,
            BuyCarButton = buy.Get<Button>(),
            Watch_Ad_Free_Trail_Button = trial.Get<Button>(),
            RaceButton = _race,
            CarShown = [light],
        };
        // The shop copies the reference, so Switcher must be assigned before this.
        var shop = new ShopManager { _CarSwitcher = Switcher };
        confirm = Confirmation(shop, confirmPrice);
        return panel.With(prices, shop);
    }

    /// <summary>
    /// The confirm button is wired to two calls, one that closes through the rules and one that
    /// buys through the shop. The picture is set whenever the dialog is shown, as the car on
    /// display can change after the dialog is built.
    /// </summary>
    private Node Confirmation(ShopManager shop, Node price)
    {
        var picture = Gui.Icon(null).Sized(544, 340).Out(out Image image);
        var confirm = Gui.PrimaryButton("Confirm", () => Rules.Buy_Close(), Icons.Tick).OnClick(shop.BuyTheCarUsingBothCurrency);
        ConfirmButton = confirm.OnKey(Key.Enter).Get<Button>();
        return Gui.Dialog(
            "Buy this car?",
            920,
            Gui.Group("Car", Gui.Rays(500).At(Anchor.Center), picture.At(Anchor.Center)).High(330),
            price,
            confirm)
            .Closable(() => Rules.Buy_Cancel())
            .With(new PanelOpenSound())
            .Inactive()
            .WhenShown(() => image.Sprite = Sprite.From(CarLooks.Picture(Switcher.DisplayingCarTag)));
    }

    /// <summary>
    /// The grids, captions, plates and colour counts all run in the order of ColorCategory, so
    /// position 0 is Gloss, 1 is Metallic and 2 is Neon. A new category needs an entry in each of
    /// them.
    /// </summary>
    private Node PaintTab(out PaintTheCar paint)
    {
        string[] captions = ["Gloss", "Metallic", "Neon"];
        Node[] grids = [.. Enum.GetValues<ColorCategory>().Select(category =>
            Gui.Grid(5, new Vector2(80), 18).With(new RequestCarPaint { _ColorCategory = category }))];
        Image[] plates = [.. captions.Select(_ => new Image { Slant = Gui.Slant, BorderScale = 0.7f })];
        var categories = new TabSwitcher
        {
            ActiveSprite = Skin.Plate(Tone.Secondary),
            DeActiveSprite = Skin.Plate(Tone.Quiet),
            AllButtonImages = plates,
            AllPanels = grids,
        };
        // The plates are created without a sprite, so a tab is picked once here, after the
        // switcher has its plates and panels.
        categories.SwitchTab(0);
        // This query is lazy and builds new buttons each time it is read, so it should be used
        // only once, in the row below.
        var tabs = captions.Select((caption, index) => Gui.Pressable(
                caption,
                new Button(),
                () => categories.SwitchTab(index),
                new Node("Plate").With(plates[index]).Fill(),
                Gui.Heading(caption, 28).Fill(14, 4, 14, 16))
            .Sized(index == 1 ? 196 : 152, 84));

        // Apply and Buy share one place and the Enter key, so they have to take turns. Buy starts
        // hidden. Their clicks are added further down, once paint exists.
        var apply = InMainPlace(Gui.PrimaryButton("Apply", icon: Icons.Paint)).OnKey(Key.Enter);
        var buy = InMainPlace(Gui.PriceButton(Icons.Coin, "0")).Named("Buy").OnKey(Key.Enter).Out(out Label price).Inactive();
        price.FontSize = 68;
        // A lambda cannot capture an out parameter. That is why Swatch and ColorArrows take paint
        // as an ordinary argument and make their click handlers themselves.
        paint = new PaintTheCar
        {
            _CarSwitcher = Switcher,
            ColorCategoriesT = grids,
            painttabswitcher = categories,
            ApplyPaintButton = apply.Get<Button>(),
            Buy = buy,
            colorpricetext = price,
            RaceButton = _race,
        };
        var colors = ScriptableObjectReferences.Instance.GarageColorsDataBase;
        int[] counts =
            [colors.GetFirstColorDictionaryCount(), colors.GetSecondColorDictionaryCount(), colors.GetThirdColorDictionaryCount()];
        // The position of the grid is cast to its category, which holds only while the enum's
        // values run from 0 without gaps. With five columns, a count of 12 gives two full rows and
        // one of two; a count of 0 leaves the grid empty.
        foreach (var (category, grid) in grids.Index())
        {
            for (var index = 0; index < counts[category]; index++)
            {
                grid.With(Swatch(paint, (ColorCategory)category, index));
            }
        }

        apply.OnClick(paint.SaveAndApplyTheSelectedColor);
        buy.OnClick(paint.BuyTheSelectedColor);
        var panel = GarageParts.SidePanel(
            "Colours", "Paint", [Gui.Row(0, tabs).With(categories), Gui.Gap(8), .. grids, ColorArrows(paint), Gui.Gap(8)]);
        return Gui.Group("PaintTab", panel, apply, buy).With(paint).Inactive();
    }

    /// <summary>
    /// The podium is the node under which the viewer puts the character, so it must exist before
    /// the tab is built.
    /// </summary>
    private Node DriverTab(Node podium)
    {
        // The buttons need bio for their clicks and bio needs the buttons, so the variable is
        // declared first and filled below. The lambdas capture the variable, not its value, and
        // see the finished object when clicked.
        PlayerBio bio = null!;
        var loading = GarageParts.Spinner(out var status);
        var buy = BuyButtonFor(() => bio.BuyTheCharacter());
        var trial = TrialButtonFor(() => bio.Character_For_Trail());
        var selected = GarageParts.SelectedMark();
        var panel = GarageParts.SidePanel(
            "Driver",
            "",
            Gui.Body("", 38).High(230).Out(out Label story),
            GarageParts.Price(out var coins, out var diamonds).Out(out Node price),
            buy,
            Gui.Gap(Gui.KeyCapClearance - 20),
            trial,
            selected).Out(out Label name);
        name.Translates = false;
        var browser = GarageParts.Browser(
            "driver", [.. DriverLooks.PlayerTags], () => bio.PreviousCharacter(), () => bio.NextCharacter(), out var light);
        // The viewer takes only the Button component, whereas bio takes the whole node of the same
        // buy button. Both therefore act on one widget.
        var viewer = new BioCharactersReference
        {
            CharacterParentT = podium,
            BuyButton = buy.Get<Button>(),
            CharacterDownloadStatusText = status,
        };
        bio = new PlayerBio
        {
            _BioCharactersReference = viewer,
            CharacterLoadingEffect = loading,
            Name = name,
            Bio = story,
            PriceCoinsText = coins,
            PriceDiamondsText = diamonds,
            CharacterPrice = price,
            BuyButton = buy,
            CharacterTryOnce = trial,
            Selected = selected,
            RaceButton = _race,
            CharacterShown = [light],
        };
        return Gui.Group("DriverTab", loading, panel, browser).With(viewer, bio).Inactive();
    }
}
