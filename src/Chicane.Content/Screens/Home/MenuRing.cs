/*
 * Builds the five menu panels with their cameras, the swipe component and the fade canvas, and
 * offers the title, heading and dock that screens put on a panel. A panel is identified by its
 * root node's name: dock tiles and back buttons pass that name to the switcher, while the arrows
 * go through the swipe component. The constructor furnishes the power-up, leaderboard and shop
 * panels itself; the home dock is added by the home menu.
 */
using Chicane.Content.Scenes.Home;
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Home;
using Chicane.Game.UI.Ring;

namespace Chicane.Content.Screens.Home;

/// <summary>The menu's ring: five panels, their cameras, and the swipe and the buttons that change between them.</summary>
public sealed class MenuRing
{
    /// <summary>Two lines of it fill the title's height.</summary>
    private const float TitleSize = 62;

    /// <summary>
    /// Drives the dock's tiles, from left to right, and the headings' captions. The names must
    /// equal those of the panels' root nodes, since both are looked up by comparing them.
    /// </summary>
    private static readonly (string Panel, string Caption, Sprite Icon)[] Entries =
    [
        (MenuDragPanelSwitcher.Home, "Home", Icons.Home),
        (MenuDragPanelSwitcher.Garage, "Garage", Icons.Garage),
        (MenuDragPanelSwitcher.PowerUps, "Powers", Icons.Rocket),
        (MenuDragPanelSwitcher.LeaderBoard, "Awards", Icons.Trophy),
        (MenuDragPanelSwitcher.Shop, "Shop", Icons.Shop),
    ];

    private readonly ScreenDrag _drag;

    public MenuRing()
    {
        // Each panel's position becomes its index in the switcher, from Home at 0 to Shop at 4.
        // The order matches Entries, so the dock shows the panels as the switcher numbers them.
        RingPanel[] panels = [Home, Garage, PowerUps, LeaderBoard, Shop];
        var cloud = Gui.Toast("Coming soon", Icons.Leaderboard).Inactive();
        Switcher = new MenuDragPanelSwitcher
        {
            AllPanels =
                [.. panels.Select((panel, index) => new MenuDragPanelSwitcher.PanelsSwitch(panel.Root.Name, panel.Root, index))],
            ComingSoonCloudLeaderBoard = cloud,
        };
        // Only the home camera starts active, in step with RingPanel, which activates only the
        // home root. PowerUps and LeaderBoard get no camera here and cover the view with a
        // backdrop instead.
        Cameras = new SetUpUIForPanels
        {
            HomeCamera = new(StageLooks.Camera(StageLooks.View), Home.Canvas),
            GarageCamera = new(StageLooks.Camera(WorkshopLooks.View).Inactive(), Garage.Canvas),
            ShopCamera = new(StageLooks.Camera(StageLooks.ShopView).Inactive(), Shop.Canvas),
        };
        // Starts fully transparent; the swipe component receives the image to fade it.
        var fade = Gui.Surface(null, Palette.Ink.WithAlpha(0)).Out(out Image fadeImage);
        _drag = new ScreenDrag { ImageToFade = fadeImage, PanelOrder = MenuOrder.Panel };
        Root = new Node("Ring").With(Switcher, Cameras, _drag)
            .With(Cameras.HomeCamera.TheCamera, Cameras.GarageCamera.TheCamera, Cameras.ShopCamera.TheCamera)
            .With(panels.Select(panel => panel.Root))
            .With(Gui.Screen("RingFade", MenuOrder.Fade, fade, cloud));
        PowerUps.Screen.With(Gui.Backdrop(), Heading(PowerUps), Dock(PowerUps));
        LeaderBoard.Screen.With(Gui.Backdrop(), Heading(LeaderBoard), Dock(LeaderBoard));
        // A half-transparent surface in place of the backdrop lets the shop camera's view show
        // through.
        Shop.Screen.With(Gui.Surface(null, Palette.PanelTop.WithAlpha(0.55f)), Heading(Shop), Dock(Shop));
    }

    public static IEnumerable<string> PanelNames => Entries.Select(entry => entry.Panel);

    public Node Root { get; }

    public MenuDragPanelSwitcher Switcher { get; }

    public SetUpUIForPanels Cameras { get; }

    public RingPanel Home { get; } = new(MenuDragPanelSwitcher.Home);

    public RingPanel Garage { get; } = new(MenuDragPanelSwitcher.Garage);

    public RingPanel PowerUps { get; } = new(MenuDragPanelSwitcher.PowerUps);

    public RingPanel LeaderBoard { get; } = new(MenuDragPanelSwitcher.LeaderBoard);

    public RingPanel Shop { get; } = new(MenuDragPanelSwitcher.Shop);

    /// <summary>
    /// A title to the right of a back button, short of the banner at the top. Every screen's is of one size: a long one
    /// takes two lines rather than shrinking below the others.
    /// </summary>
    public static Node Title(string text)
    {
        var title = Gui.Heading(text, TitleSize).Aligned(Anchor.Left).Sized(490, 150).At(Anchor.TopLeft, 210, -5).Out(out Label label);
        label.Wrap = true;
        return title;
    }


    /// <summary>
    /// Works by name because RingPanel gives its root the name that it was made with.
    /// </summary>
    public void Open(RingPanel panel) => Switcher.OpenSpecificPanel(panel.Root.Name);

    /// <summary>A tile for each panel along the bottom, between arrows to the neighbours.</summary>
    public Node Dock(RingPanel shownOn)
    {
        // The tile of the panel that the dock stands on is larger and has no action. Each call
        // builds new nodes, so every panel needs a dock of its own.
        var tiles = Entries.Select(entry => entry.Panel == shownOn.Root.Name
            ? Gui.TileButton(entry.Caption, entry.Icon).Sized(196, 184)
            : Gui.TileButton(entry.Caption, entry.Icon, () => Switcher.OpenSpecificPanel(entry.Panel), Tone.Quiet)
                .Sized(184, 164));
        return Gui.Row(8, [Arrow("Previous panel", Icons.ChevronLeft, true).OnKey(Key.Left, Key.A), .. tiles])
            .With(Arrow("Next panel", Icons.ChevronRight, false).OnKey(Key.Right, Key.D))
            .Named("Dock")
            .At(Anchor.BottomLeft, Gui.Margin, 24);
    }

    /// <summary>
    /// A press is reported as the end of a swipe, so arrows and swipes change panels by the same
    /// path. The field is read on the press.
    /// </summary>
    private Node Arrow(string name, Sprite icon, bool previous) =>
        Gui.IconButton(icon, () => _drag.DragEnded(previous), Tone.Quiet, 88).Named(name);

    /// <summary>
    /// The panel must have a row in Entries: without a match, Find returns an empty tuple and the
    /// title would get a null caption.
    /// </summary>
    private Node Heading(RingPanel panel) => Gui.Group(
        "Heading",
        Gui.BackButton(() => Open(Home)).OnClick(() => HomeUI.Instance.BackButtonCounter()),
        Title(Array.Find(Entries, entry => entry.Panel == panel.Root.Name).Caption));
}
