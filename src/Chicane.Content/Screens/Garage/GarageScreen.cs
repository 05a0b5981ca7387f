/*
 * Builds the garage once, in the constructor: the workshop with its turntable, the tabs and
 * dialogs in front of it, and the GarageUI that gets them. The constructor first makes the nodes,
 * then hands them to Rules, then hangs them in the panel. Button actions made before Rules exists
 * are lambdas that read it at the click. The workshop is not part of the panel: Set is placed in
 * the scene separately, and is shown and hidden along with the garage camera.
 */
using Chicane.Content.Scenes.Home;
using Chicane.Content.Screens.Home;
using Chicane.Content.Screens.Powers;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Progression.Garage;
using Chicane.Game.Progression.Paint;
using Chicane.Game.Progression.Stage;
using Chicane.Game.UI.Framework;

namespace Chicane.Content.Screens.Garage;

/// <summary>The garage panel: the workshop with its turntable, and the three tabs in front of it.</summary>
public sealed partial class GarageScreen
{
    /// <summary>Where the turntable is seen, from the middle of the canvas.</summary>
    internal const float StageX = -110;

    private readonly StageModel _stage = WorkshopLooks.Build();
    /// <summary>
    /// Filled through RaceButton's out parameter. A readonly field can be passed that way only from
    /// the constructor, so the call has to stay there.
    /// </summary>
    private readonly GarageRaceButton _race;

    public GarageScreen(HomeMenu menu)
    {
        var panel = menu.Ring.Garage;
        // One component with two users: it sits on the turntable, and the drag area below gets the
        // same instance, so that a drag reaches this disc.
        var disc = new RotateDiscAround { xSpeed = 220, SlerpRate = 6, MannualRotateSpeed = 9 };
        // Two separate parents under CarModels, one for each kind of car, so that either set can
        // be handled without the other.
        var (simple, blade) = (new Node("Cars"), new Node("BladeCars"));
        var (carModels, nearCarDriver) = (new Node("CarModels").With(simple, blade), new Node("Driver"));

        // The plinth goes with the driver beside the car, so that the driver tab, which shows the driver on the
        // turntable, leaves no empty plinth behind.
        var nearCar = new Node("DriverNearCar").With(StageLooks.DriverPlinth(), nearCarDriver);

        // Beside the disc in the tree, so that the driver keeps facing the player.
        var onPodium = new Node("DriverOnPodium").Scaled(1.45f).Inactive();
        // The podium driver hangs from the turntable's parent, so the car spot, taken as relative
        // to the turntable, needs the turntable's own offset added. The sum is right only while
        // the turntable is neither turned nor scaled at this point.
        onPodium.At(_stage.CarSpot.LocalPosition + _stage.Turntable.LocalPosition).Turned(yaw: 170);
        _stage.Turntable.With(disc).Parent!.With(onPodium);
        _stage.CarSpot.With(carModels);
        _stage.DriverSpot.With(nearCar);

        var race = RaceButton(out _race);
        var loading = GarageParts.Spinner(out var status);
        // Both car references share the spinner's one status text, so the last one to write to it
        // is the one that shows.
        var cars = new GarageCarsTransformRef { CarsParentT = simple, CarsDownloadStatusText = status };
        var bladeCars = new GarageBladeCarsTransformRef { CarsParentT = blade, CarsDownloadStatusText = status };
        var driver = new BioCharactersReference { CharacterParentT = nearCarDriver };
        var carTab = CarTab(cars, bladeCars, driver, out var browser, out var confirm);
        var paintTab = PaintTab(out var paint);
        var paintLocked = PaintLocked();
        var driverTab = DriverTab(onPodium);
        // Comes after PaintTab, whose paint script the second tab calls, and needs Switcher to be
        // set, since Tabs subscribes to it at once.
        var tabs = Tabs(paint, out var carTabButton);
        var title = MenuRing.Title(GarageUI.TopTitles[0]).Out(out Label titleLabel);
        titleLabel.SizedBy = GarageUI.TopTitles;
        tabs.With(new TabSwitcherGarage { TopPanelText = titleLabel });
        // The nodes given here are the same instances that are hung in the panel and on the stage
        // below, so a node replaced later must be replaced in both places. Rules is still null
        // while this initializer runs; the cancel action may name it only because it is read at
        // the click.
        Rules = new GarageUI
        {
            _CarSwitcher = Switcher,
            _garageFolder = panel.Root,
            TopTitle = titleLabel,
            CarPaneSelectionButton = carTabButton,
            RaceButtonObj = race,
            CarSelectionPanel = browser,
            CarSpecificationPanel = carTab,
            PaintPanel = paintTab,
            PaintisLockedPanel = paintLocked,
            CharacterPannel = driverTab,
            CarModels = carModels,
            simpleCarsTransformRef = simple,
            BladeCarsTransformRef = blade,
            GarageCharacters = onPodium,
            GarageCharactersNearCar = nearCar,
            CarLoadingEffect = loading,
            Confirm_Panel = confirm,
            LoadScene = new Node("LoadScene").With(new GameplayStarter { SceneInvoker = menu.Invoker }).Inactive(),
            PurchaseSuccessfullPanel = GarageParts.PurchaseNotice(),
            NotEnoughCoinsPanel = GarageParts.NotEnough(
                "Not enough", "You need more coins or diamonds. Win races and collect rewards to earn them.", () =>
                    Rules!.Buy_Cancel()),
        };

        var dragArea = Gui.Dimmer(0).Named("Turntable").With(new PanelDrag(), new DragPanelGarage { RotateDiscScript = disc });
        // Going on from the power-ups switches on LoadScene, the inactive node that holds the
        // GameplayStarter; the other action only hides the panel again. Both look the nodes up
        // when called, so the panel can refer to itself before it is assigned.
        Rules.PowerUpsPanel = PowerUpgradePanel.BeforeRace(
            MenuOrder.Modes, () => Rules.LoadScene.Active = true, () => Rules.PowerUpsPanel!.Active = false, panel.Canvas);
        // Needs Rules already built, unlike the lambdas above: its members are read here and now.
        // A click both tells the rules to go back and opens the home panel on the ring.
        var back = Gui.BackButton(Rules.GarageBackButton).OnClick(Rules.GoBack).OnClick(() => menu.Ring.Open(menu.Ring.Home));
        panel.Screen.With(dragArea, loading, back, title, tabs, browser, carTab, paintTab, paintLocked, driverTab, race);
        panel.Root.With(Rules, Switcher, cars, bladeCars, driver).With(
            Rules.LoadScene,
            Rules.PowerUpsPanel,
            Gui.Screen("GarageDialogs", MenuOrder.Dialog, confirm, Rules.NotEnoughCoinsPanel, Rules.PurchaseSuccessfullPanel));

        // The back button hides the panel before the fade is over, so the set follows its camera instead.
        menu.Ring.Cameras.GarageCamera.TheCamera.With(new ShownAlong(Set.Inactive()));
    }

    /// <summary>
    /// Null until late in the constructor. Code that runs earlier may mention it only inside an
    /// action that is called later.
    /// </summary>
    public GarageUI Rules { get; }

    /// <summary>The workshop, to be placed in the scene.</summary>
    public Node Set => _stage.Root;

    /// <summary>
    /// The null! only quiets the compiler: reading this, or BuyButton, before it is set fails.
    /// </summary>
    public CarSwitcher Switcher { get; private set; } = null!;

    /// <summary>The car tab's buy button.</summary>
    public Button BuyButton => Switcher.BuyCarButton;

    /// <summary>The button that confirms the purchase of a car.</summary>
    public Button ConfirmButton { get; private set; } = null!;

    /// <summary>
    /// Insets the button by 10 on both sides of a column SideWidth wide that ends Gui.Margin from
    /// the right edge: the offset takes 10 on the right, and the width is less by 20.
    /// </summary>
    private static Node InMainPlace(Node button) =>
        button.Sized(GarageParts.SideWidth - 20, 150).At(Anchor.BottomRight, -Gui.Margin - 10, Gui.Margin);

    private Node RaceButton(out GarageRaceButton parts)
    {
        var glow = Gui.Icon(Icons.Sparkle, 64).Named("Glow").CenteredAt(Anchor.TopRight, -34, -14).Pulsing(0.4f);
        var padlock = Gui.Icon(Icons.Lock, 92).Named("Lock").CenteredAt(Anchor.TopRight, -30, -34).Inactive();
        var race = Gui.PrimaryButton("Race", () => Rules.PowerUP(), Icons.Flag).OnKey(Key.Enter).Out(out Button button);
        // The padlock starts hidden and the glow shown; from here on both are in the hands of this
        // object, which the screen keeps in _race.
        parts = new GarageRaceButton(button, padlock, glow);
        return InMainPlace(race).With(glow, padlock);
    }

    private Node Tabs(PaintTheCar paint, out Button carTab)
    {
        Node[] tabs =
        [
            Gui.TileButton("Cars", Icons.Car, () => Rules.OpenCarSelectionPanel()).Out(out carTab),
            Gui.TileButton("Paint", Icons.Paint, paint.CheckAndOpenThePaintPanel),
            Gui.TileButton("Drivers", Icons.Driver, () => Rules.OpenCharacterSelectionPanel()),
        ];
        // Keeps the order of the array, so that an index from the loop below lights the tab it
        // belongs to.
        var bar = new TabBar { Tabs = [.. tabs.Select(tab => tab.Get<ButtonView>())] };
        foreach (var (index, tab) in tabs.Index())
        {
            // Index 0 gives the key 1 and index 2 the key 3, so a tab's place in the array also
            // decides its key. Each pass has its own index, which the click action keeps.
            tab.Sized(200, 184).OnKey(Key.Digit1 + index).OnClick(() => bar.Light(index));
            tab.Get<ControlFeedback>().KeyCapPlace = new Vector2(0.95f, 0.86f);
        }

        // This change of panel does not come from a click on the tab, so the light is moved by
        // hand; 0 is the place of Cars in the array.
        Switcher.CharacterToCarSelection.Add(() => bar.Light(0));
        return Gui.Column(14, tabs).Named("Tabs").With(bar).At(Anchor.Left, Gui.Margin, 20).SlidesIn(-260, 0);
    }

    /// <summary>
    /// Copies its own node's switching on and off to another node. It acts only at those moments,
    /// so a change made to the other node in between stays until the next one.
    /// </summary>
    private sealed class ShownAlong(Node other) : Component
    {
        protected override void OnEnable() => other.Active = true;

        protected override void OnDisable() => other.Active = false;
    }
}
