using Chicane.Content.Screens.Home;
using Chicane.Content.Tracks;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Home;
using Chicane.Game.UI.Modes;
using Chicane.Game.UI.Ring;

namespace Chicane.Content.Screens.Modes;

/// <summary>The arcade's three tracks, each with its grid of levels.</summary>
public sealed class ArcadePage
{
    private const int PageCount = 5;
    private const int Columns = 4;
    private const int LevelsOnPage = 12;
    private const float PanelWidth = 1160;

    private static readonly TrackType[] Tracks = Enum.GetValues<TrackType>();

    private readonly Action<string> _trackChosen;
    private readonly ArcadeSelection _selection;
    private readonly CardView[] _tabs;

    public ArcadePage(Action<string> trackChosen)
    {
        _trackChosen = trackChosen;
        _tabs = [.. Tracks.Select(track => Tab(track).Get<CardView>())];
        _selection = new ArcadeSelection { arcadeLevelSelectionPanels = [.. Tracks.Select(Levels)] };
        var body = Gui.Row(
            50,
            Gui.Column(22, _tabs.Select(tab => tab.Node)),
            Gui.Group("Levels", _selection.arcadeLevelSelectionPanels).Sized(PanelWidth, 880));
        Root = Gui.Group("Arcade", MenuRing.Title("Select level"), body.At(Anchor.Center, y: -70))
            .With(_selection)
            .WhenShown(() => Show(Tracks[Constant.ArcadeCurrentEnvSelected]));
    }

    public Node Root { get; }

    public static Sprite PictureOf(TrackType track) => Sprite.From(TrackLooks.Picture(track));

    public static string CaptionOf(TrackType track) => track == TrackType.SeaPort ? "Sea Port" : $"{track}";

    private Node Tab(TrackType track)
    {
        var tab = Gui.Card(CaptionOf(track), PictureOf(track), () => Show(track), Tone.Secondary, ImageFit.Cover)
            .Sized(480, 272)
            .OnKey(Key.Digit1 + (int)track)
            .Out(out CardView view);
        tab.Get<ControlFeedback>().KeyCapPlace = new Vector2(0.07f, 0.18f);
        view.Selection.Children[0].Active = false;
        view.Lock.Children[0].Sized(88).At(Anchor.Center, y: 34);
        view.Lock.With(Gui.Row(8, Gui.Icon(Icons.Coin, 50), Gui.Number(size: 44).Out(out Label price)).At(Anchor.Center, y: -46));
        return tab.With(new TrackDisplayed { mapname = $"{track}", Lock = view.Lock, price = price });
    }

    private Node Levels(TrackType track)
    {
        var pages = Enumerable.Range(0, PageCount).Select(_ => Gui.Grid(Columns, LevelButton.Size, 34).At(Anchor.Center))
            .ToArray();
        var grid = new ArcadeSelectionsetter { ModeName = $"{track}", Pages = pages };
        var entry = new ArcadeButtonFunctionality();
        foreach (var page in pages)
        {
            page.With(Enumerable.Range(0, LevelsOnPage)
                .Select(_ => LevelButton.Build(level => Race(() => grid.SelectThisLevel(level)))));
        }

        var open = Gui.Group(
            "Open",
            Gui.Group("Pages", pages).Fill(0, 70, 0, 210),
            Gui.IconButton(Icons.ChevronLeft, size: 104).Named("Previous page").OnKey(Key.Left, Key.A)
                .At(Anchor.Left, 44, 70).Out(out Button previous),
            Gui.IconButton(Icons.ChevronRight, size: 104).Named("Next page").OnKey(Key.Right, Key.D)
                .At(Anchor.Right, -44, 70).Out(out Button next),
            Gui.Number(size: 44).Tinted(Palette.SoftText).At(Anchor.BottomLeft, 70, 96).Out(out Label number),
            Gui.PrimaryButton("Race", () => Race(grid.SelectLevel), Icons.Flag).OnKey(Key.Enter).At(Anchor.Bottom, y: 56));
        open.With(grid, entry, new PageTurner { Grid = grid, Previous = previous, Next = next, Number = number });
        var forSale = ForSale(track);
        return Gui.Surface(Skin.Panel).Named($"{track}").Fill(0, 44, 0, 0)
            .With(open, forSale, Gui.Ribbon(CaptionOf(track)).CenteredAt(Anchor.Top, y: -4))
            .Inactive()
            .WhenShown(() => open.Active = !(forSale.Active = !SessionManager.Progress.IsTheTrackUnlocked($"{track}")));

        void Race(Action chooseLevel)
        {
            chooseLevel();
            entry.CheckIfArcadeShouldLoad();
            grid.OpenGaragePanel();
        }
    }

    private static Node ForSale(TrackType track)
    {
        var picture = Gui.Icon(PictureOf(track)).Fill(8).Out(out Image image);
        image.Fit = ImageFit.Cover;
        var buy = Gui.PrimaryButton(
            "Unlock", () => HomeUI.Instance.MenuDragPanelSwitcher.OpenSpecificPanel(MenuDragPanelSwitcher.Shop), Icons.Coin);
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
        foreach (var (index, tab) in _tabs.Index())
        {
            tab.Selection.Active = index == (int)track;
        }
    }
}
