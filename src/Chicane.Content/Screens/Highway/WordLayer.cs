using Chicane.Game.HighwayContent.Obstacles.BonusWords;

namespace Chicane.Content.Screens.Highway;

/// <summary>The banners on which collected letters land, and the displays that spell out a whole-word box.</summary>
public sealed class WordLayer
{
    private const float MaxTile = 112;

    /// <summary>Canvas units: the banner's widest, which leaves more than 16 pixels to the gauges at 1280 × 720.</summary>
    private const float Room = AlertLayer.Width - 24;

    /// <summary>Canvas units: the glass round the sockets, beyond the row itself.</summary>
    private const float Rim = 34;

    /// <summary>The wing icon's size against a tile's.</summary>
    private const float IconShare = 0.86f;

    /// <summary>Opacity per second: the side displays come in within an eighth of a second.</summary>
    private const float ShowRate = 8;

    public WordLayer(Func<bool> isWholeWordOut)
    {
        var fade = new UiGroup { Opacity = 0 };
        // The displays go at once when the box is gone: a copy of the letters left fading over the scenery while the
        // banner drops read as a stray overlay.
        var follow = new Motion(
            1, _ => fade.Opacity = isWholeWordOut() ? Num.MoveTowards(fade.Opacity, 1, Clock.Delta * ShowRate) : 0)
        { Loops = true };
        var displays = Gui.Column(8, FlyDisplay, WingDisplay).At(Anchor.Right, -Gui.Margin, 160).With(fade, follow);
        Root = Gui.Screen("Words", AlertLayer.Order, displays, FlyBanner.Root, WingBanner.Root);
    }

    public Node Root { get; }
    public WordBanner FlyBanner { get; } = Banner("FLY");
    public WordBanner WingBanner { get; } = Banner("WING");
    public Node FlyDisplay { get; } = Display("FLY");
    public Node WingDisplay { get; } = Display("WING");

    private static BonusWordsManager Words => BonusWordsManager.Instance;

    private static Node Display(string word) => Gui.Row(4, word.Select(letter => Letter(letter, Tone.Secondary, 92)));

    private static Node Letter(char letter, Tone tone, float size)
    {
        var text = Gui.Heading($"{letter}", size * 0.66f).CenteredAt(Anchor.Center, y: 5).Out(out Label label);
        label.Translates = false;
        return Gui.Surface(Skin.Plate(tone)).Sized(size, size).With(text);
    }

    /// <summary>
    /// Canvas units: the largest tile with which the banner, icon and sockets, fits the warnings' slot between the
    /// gauges, so that a longer word gets smaller tiles rather than butting against the distance gauge.
    /// </summary>
    private static float TileFor(string word) =>
        MathF.Min(MaxTile, (Room - Rim - (8 * word.Length)) / (word.Length + IconShare));

    private static WordBanner Banner(string word)
    {
        var tile = MathF.Floor(TileFor(word));
        Node[] letters = [.. word.Select(letter => Letter(letter, Tone.Primary, tile).Fill().PopsIn().Inactive())];
        var sockets = word.Select((letter, i) => Letter(letter, Tone.Quiet, tile).With(letters[i]));
        var row = Gui.Row(8, sockets.Prepend(Gui.Icon(Icons.Wing, MathF.Floor(tile * IconShare))));
        var root = Gui.Glass((word.Length * (tile + 8)) + (tile * IconShare) + Rim, tile + 36, row)
            .CenteredAt(Anchor.Top, y: WordBanner.Away);
        var drop = new Clip("Drop", 1.3f)
            .Eased(Ease.OutBack)
            .Value(y => root.Rect.Position = AlertLayer.Place with { Y = y }, (0, WordBanner.Away), (0.4f, AlertLayer.Place.Y))
            .Event(0.5f, () => Words.AnimateTheLetter())
            .Event(1.3f, () =>
            {
                Words.LetterFinishedAnimating();
                Words.FinishWinganimation();
            });
        return new WordBanner(root.With(new Animator(drop) { PlaysAtOnce = false }).Inactive(), letters);
    }
}
