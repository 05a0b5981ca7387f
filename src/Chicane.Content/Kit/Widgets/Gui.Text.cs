namespace Chicane.Content.Kit.Widgets;

public static partial class Gui
{
    private const float SmallestText = 26;

    /// <summary>Heavy white capitals with an ink outline. As large as its text; once given a width, it shrinks to fit.</summary>
    public static Node Text(string text, float size = 40) => new Node("Text").With(Lettering(text, size)).Hug();

    /// <summary>Like <see cref="Text"/>, but large and leaning.</summary>
    public static Node Heading(string text, float size = 68)
    {
        var heading = Text(text, size).Named("Heading").Out(out Label label);
        label.Slant = Slant;
        return heading;
    }

    /// <summary>A figure whose digits keep their places as it counts.</summary>
    public static Node Number(string text = "0", float size = 52)
    {
        var number = Heading(text, size).Named("Number").Out(out Label label);
        label.EvenDigits = true;
        return number;
    }

    /// <summary>Sentences on a panel: as wide as the parent, and as high as the wrapped text.</summary>
    public static Node Body(string text, float size = 40) => new Node("Body")
        .With(new Label { Text = text, FontSize = size, MinFontSize = SmallestText, Weight = FontWeight.Bold, Wrap = true })
        .Tinted(Palette.SoftText.Lighter(0.5f))
        .HugHeight();

    /// <summary>Huge golden words that pop in whenever they are shown: "GO!", "Final lap".</summary>
    public static Node Announcement(string text, float size = 170, Tone? tone = null)
    {
        var node = Heading(text, size).Named("Announcement").Sized(1700, size * 1.5f).Out(out Label label);
        Announces(label, tone);
        label.Outline = 0.075f;
        return node.PopsIn();
    }

    /// <summary>Gives an announcement's words the gold of a win, or the colours of a tone.</summary>
    public static void Announces(Label label, Tone? tone)
    {
        label.Color = tone?.Face.Lighter(0.6f) ?? Color.Hex(0xFFF27A);
        label.BottomColor = tone?.Face ?? Color.Hex(0xFFA010);
    }

    /// <summary>The picture of a key. Buttons show their own; this is for hints.</summary>
    public static Node KeyCap(Key key)
    {
        string name = key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", "");
        var label = new Label { Text = name, FontSize = SmallestText, Color = Palette.Ink, Translates = false };
        var legend = key switch
        {
            Key.Left => Arrow(90),
            Key.Right => Arrow(-90),
            Key.Up => Arrow(0),
            Key.Down => Arrow(180),
            _ => new Node("Legend").With(label).Hug(),
        };
        return new Node("KeyCap")
            .With(new Image { Sprite = Skin.Paper, BorderScale = 0.4f, BlocksClicks = false })
            .With(new Row { Padding = new Edges(13, 0, 13, 4) })
            .HugWidth()
            .High(44)
            .With(legend);

        static Node Arrow(float roll) => Icon(Icons.ArrowUp, 24).Tinted(Palette.Ink).Turned(roll: roll);
    }

    private static Label Lettering(string text, float size) => new()
    {
        Text = text,
        FontSize = size,
        MinFontSize = MathF.Min(size, SmallestText),
        Capitals = true,
        LetterSpacing = 0.015f,
        Outline = 0.12f,
        OutlineColor = Palette.Ink,
        Shadow = new Vector2(0, -0.07f),
    };
}
