/*
 * Builds the arcade page: a tab and a panel of level grids for each track, with an offer in place
 * of the grids when the track is for sale. Opening the page or a tab runs Show, which selects the
 * track's panel, tells the owner and lights the tab. Choosing a level or pressing Race selects the
 * level first, and then either an upgrade prompt opens or the garage does. Tabs, panels and stored
 * selection are all indexed by the track's enum value, so those values must run from 0 without
 * gaps.
 */
using Chicane.Content.Screens.Garage;
using Chicane.Content.Screens.Home;
using Chicane.Content.Tracks;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Modes;

namespace Chicane.Content.Screens.Modes;

/// <summary>The arcade's three tracks, each with its grid of levels.</summary>
public sealed class ArcadePage
{
    private const int PageCount = 5;
    private const int Columns = 4;
    /// <summary>
    /// Three rows of four; with five pages a track has 60 level buttons.
    /// </summary>
    private const int LevelsOnPage = 12;
    /// <summary>
    /// Three tiles of 156 and two gaps of 25 make 518, just what the panel leaves: 880 - 44 - 96 -
    /// 222. Changing any of these numbers affects the others.
    /// </summary>
    private const float RowSpacing = 25;
    private const float PanelWidth = 1160;

    private static readonly TrackType[] Tracks = Enum.GetValues<TrackType>();

    private readonly Action<string> _trackChosen;
    private readonly Action<string> _buy;
    private readonly ArcadeSelection _selection;
    private readonly CardView[] _tabs;
    /// <summary>
    /// Needs its initializer: Levels adds prompts to it while the constructor is still running. It
    /// hangs under Root, so it is shown only with the page.
    /// </summary>
    private readonly Node _prompts = Gui.Screen("UpgradePrompts", MenuOrder.Dialog);

    /// <param name="trackChosen">Told the name of the track whose tab is opened.</param>
    /// <param name="buy">Offers a track by its name.</param>
    public ArcadePage(Action<string> trackChosen, Action<string> buy)
    {
        (_trackChosen, _buy) = (trackChosen, buy);
        _tabs = [.. Tracks.Select(track => Tab(track).Get<CardView>())];
        _selection = new ArcadeSelection { arcadeLevelSelectionPanels = [.. Tracks.Select(Levels)] };
        var body = Gui.Row(
            50,
            Gui.Column(22, _tabs.Select(tab => tab.Node)),
            Gui.Group("Levels", _selection.arcadeLevelSelectionPanels).Sized(PanelWidth, 880));
        // Returns to the track last stored, whose index must lie within Tracks.
        Root = Gui.Group("Arcade", MenuRing.Title("Select level"), body.At(Anchor.Center, y: -70), _prompts)
            .With(_selection)
            .WhenShown(() => Show(Tracks[Constant.ArcadeCurrentEnvSelected]));
    }

    public Node Root { get; }

    public static Sprite PictureOf(TrackType track) => Sprite.From(TrackLooks.Picture(track));

    /// <summary>
    /// For display only. Lookups and callbacks use the plain enum name, "SeaPort" without a space.
    /// </summary>
    public static string CaptionOf(TrackType track) => track == TrackType.SeaPort ? "Sea Port" : $"{track}";

    private Node Tab(TrackType track)
    {
        var tab = Gui.Card(CaptionOf(track), PictureOf(track), () => Show(track), Tone.Secondary, ImageFit.Cover)
            .Sized(480, 272)
            .OnKey(Key.Digit1 + (int)track)
            .Out(out CardView view);
        tab.Get<ControlFeedback>().KeyCapPlace = new Vector2(0.07f, 0.18f);
        // This and the next line reach into the card by child position, so they depend on the
        // order in which Gui.Card adds its parts.
        view.Selection.Children[0].Active = false;
        view.Lock.Children[0].Sized(88).At(Anchor.Center, y: 34);
        view.Lock.With(Gui.Row(8, Gui.Icon(Icons.Coin, 50), Gui.Number(size: 44).Out(out Label price)).At(Anchor.Center, y: -46));
        // The tab and the level panel each get such a component with the same map name but their
        // own lock and price label.
        return tab.With(new TrackDisplayed { mapname = $"{track}", Lock = view.Lock, price = price });
    }

    private Node Levels(TrackType track)
    {
        // The array matters: pages are enumerated several times, and a lazy sequence would build
        // new grids on each pass.
        var pages = Enumerable.Range(0, PageCount).Select(_ => Gui.Grid(Columns, LevelButton.Size, 34).At(Anchor.Center))
            .ToArray();
        foreach (var page in pages)
        {
            page.Get<Grid>().RowSpacing = RowSpacing;
        }

        var grid = new ArcadeSelectionsetter { ModeName = $"{track}", Pages = pages };
        // The prompts' handlers refer to the object that holds them. Declaring the variable first
        // lets them capture it; they read it on a click, after the real value is assigned.
        ArcadeButtonFunctionality entry = null!;
        entry = new ArcadeButtonFunctionality
        {
            _promptUpgradePannel = UpgradePrompt.Build(() => entry.TakeToGarageOnPromptUpgrade(), RaceWithoutUpgrade),
            _forceUpgradePannel = UpgradePrompt.Build(() => entry.TakeToGarageAndForceUpgrade(), decline: null),
        };
        foreach (var page in pages)
        {
            page.With(Enumerable.Range(0, LevelsOnPage)
                .Select(_ => LevelButton.Build(level => Race(() => grid.SelectThisLevel(level)))));
        }

        var open = Gui.Group(
            "Open",
            // Three rows of levels, 518 units: above them the track's ribbon, below a gutter that keeps the race
            // button clear of the tiles' lips and of a selected tile, which swells.
            Gui.Group("Pages", pages).Fill(0, 96, 0, 222),
            Gui.IconButton(Icons.ChevronLeft, size: 104).Named("Previous page").OnKey(Key.Left, Key.A)
                .At(Anchor.Left, 44, 70).Out(out Button previous),
            Gui.IconButton(Icons.ChevronRight, size: 104).Named("Next page").OnKey(Key.Right, Key.D)
                .At(Anchor.Right, -44, 70).Out(out Button next),
            Gui.Number(size: 44).Tinted(Palette.SoftText).At(Anchor.BottomLeft, 70, 96).Out(out Label number),
            Gui.PrimaryButton("Race", () => Race(grid.SelectLevel), Icons.Flag).OnKey(Key.Enter).At(Anchor.Bottom, y: 50));
        open.With(grid, entry, new PageTurner { Grid = grid, Previous = previous, Next = next, Number = number });
        // Starts hidden and serves as the panel's lock below. The component on it is given the
        // level view, which ties that view to whether the offer is shown.
        var forSale = ForSale(track, out var price).With(new Enable_Disable { Object = open }).Inactive();
        _prompts.With(entry._promptUpgradePannel.Node, entry._forceUpgradePannel.Node);
        return Gui.Surface(Skin.Panel).Named($"{track}").Fill(0, 44, 0, 0)
            .With(open, forSale, Gui.Ribbon(CaptionOf(track)).CenteredAt(Anchor.Top, y: -4))
            .With(new TrackDisplayed { mapname = $"{track}", Lock = forSale, price = price })
            .Inactive();

        // The level has to be chosen before the check and the prompt, which follow from that
        // choice. If a prompt opens, this stops, and the prompt's own buttons carry on; otherwise
        // the garage opens at once.
        void Race(Action chooseLevel)
        {
            chooseLevel();
            entry.CheckIfArcadeShouldLoad();
            if (!entry.OpenDueUpgradePrompt())
            {
                grid.OpenGaragePanel();
            }
        }

        // The way on for a player who declines the optional prompt. The forced prompt gets no such
        // handler.
        void RaceWithoutUpgrade()
        {
            entry.LoadArcadeModeOnPromptUpgrade();
            grid.OpenGaragePanel();
        }
    }

    /// <summary>
    /// The button's label starts empty and is handed out, so that the caller's TrackDisplayed can
    /// hold it as the price.
    /// </summary>
    private Node ForSale(TrackType track, out Label price)
    {
        var picture = Gui.Icon(PictureOf(track)).Fill(8).Out(out Image image);
        image.Fit = ImageFit.Cover;
        var buy = Gui.PrimaryButton("", () => _buy($"{track}"), Icons.Coin).Named("Unlock").Out(out price);
        return Gui.Group(
            "ForSale",
            Gui.Well(1020, 450, picture, Gui.Icon(Icons.Lock, 150)).At(Anchor.Top, y: -84),
            Gui.Body("Unlock this track to race its levels.").Wide(1000).At(Anchor.Bottom, y: 226),
            buy.OnKey(Key.Enter).At(Anchor.Bottom, y: 56));
    }

    private void Show(TrackType track)
    {
        _selection.SelectEnviornment((int)track);
        _trackChosen($"{track}");
        // Sets every tab, not only the new one, so the earlier highlight goes out and exactly one
        // stays lit.
        foreach (var (index, tab) in _tabs.Index())
        {
            tab.Selection.Active = index == (int)track;
        }
    }
}
