using Chicane.Game.HighwayContent.Obstacles.BonusWords;

namespace Chicane.Content.Screens.Highway;

/// <summary>The banners on which collected letters land, and the displays that spell out a whole-word box.</summary>
public sealed class WordLayer
{
    private const float Tile = 112;

    public WordLayer(Func<bool> isWholeWordOut)
    {
        var fade = new UiGroup { Opacity = 0 };
        var follow = new Motion(
            1, _ => fade.Opacity = Num.MoveTowards(fade.Opacity, isWholeWordOut() ? 1 : 0, Clock.Delta))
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

    private static WordBanner Banner(string word)
    {
        Node[] letters = [.. word.Select(letter => Letter(letter, Tone.Primary, Tile).Fill().PopsIn().Inactive())];
        var sockets = word.Select((letter, i) => Letter(letter, Tone.Quiet, Tile).With(letters[i]));
        var root = Gui.Glass((word.Length * (Tile + 8)) + 130, Tile + 36, Gui.Row(8, sockets.Prepend(Gui.Icon(Icons.Wing, 96))))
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
