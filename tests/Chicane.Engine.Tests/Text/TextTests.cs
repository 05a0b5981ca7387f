/*
 * Checks how text is put in visual order, broken into lines, fitted into labels and translated.
 * The layout tests shape a string through Arranged and read a line back with Seen, which gives the
 * characters from left to right as they lie on screen, so Arabic words stand reversed in the
 * expected values. The label tests put a Label on a Node, change the node's size or the label's
 * settings and read the font size or ink area that follows. The translation tests load a small
 * table into Terms, whose language is static, so a test that changes it must put English back.
 */
namespace Chicane.Engine.Tests.Text;

public sealed class TextTests : EngineTest
{
    /// <summary>
    /// A good row needs six fields to match this header; the refused tables below break that or its
    /// quoting.
    /// </summary>
    private const string Header = "en,es,fr,id,pt,ar\n";

    [Theory]
    [InlineData("Lap 1/3", "Lap 1/3")]
    [InlineData("جولة 1/3", "1/3 ةلوج")]
    [InlineData("ربح +1,250 عملة", "ةلمع +1,250 حبر")]
    [InlineData("شغل NOS 2 هنا!", "!انه NOS 2 لغش")]
    [InlineData("Play جولة 2 now", "Play 2 ةلوج now")]
    public void ArabicRunsRightToLeftAroundNumbersAndLatinWords(string text, string seen) =>
        Assert.Equal(seen, Arranged(text).Seen(0));

    /// <summary>
    /// An x turns into the sign where it touches a digit and no other letter: 220x and x2 change,
    /// while max2 and 7xl keep theirs. In 4x4 it has digits on both sides, and a lone x has none.
    /// </summary>
    [Theory]
    [InlineData("220x", "220×")]
    [InlineData("X300", "×300")]
    [InlineData("x2 and 3X", "×2 and 3×")]
    [InlineData("150x Coins", "150× Coins")]
    [InlineData("4x4", "4×4")]
    [InlineData("max2 box 3 Xavier 7xl", "max2 box 3 Xavier 7xl")]
    [InlineData("x", "x")]
    public void AnXAgainstAFigureIsDrawnAsTheSign(string text, string drawn) =>
        Assert.Equal(drawn, Typesetting.WithMultiplicationSigns(text));

    /// <summary>
    /// Joined letterforms are narrower than isolated ones, so four joined letters must take less
    /// room than three separate ones.
    /// </summary>
    [Fact]
    public void ArabicLettersJoin() => Assert.True(Arranged("بببب").Size.X < Arranged("ب").Size.X * 3);

    [Theory]
    [InlineData("one two three", "one two", "three")]
    [InlineData("سباق جديد هنا", "ديدج قابس", "انه")]
    [InlineData("a\nb", "a", "b")]
    public void LinesBreakInReadingOrder(string text, string first, string second)
    {
        var layout = Arranged(text);
        // A width just below the natural one forces the last word down; the text with a newline
        // breaks there at any width.
        layout.Arrange(layout.Size.X - 0.1f);

        Assert.Equal([first, second], Enumerable.Range(0, layout.LineCount).Select(layout.Seen));
    }

    /// <summary>The widest line that the width allows, and the two lines that balancing gives instead of the greedy break.</summary>
    [Theory]
    [InlineData("Chases the car ahead and sends it spinning.", "Chases the car ahead and sends it", "Chases the car ahead", "and sends it spinning.")]
    [InlineData("one two three four seven", "one two three four", "one two three", "four seven")]
    [InlineData("a\nb c d", "b c d", "a", "b c d")]
    public void BalancedLinesLeaveNoWordAloneAndKeepTheirCount(string text, string widest, string first, string second)
    {
        // The width is that of the widest line plus a hair, so the greedy break fills the first
        // line as far as it can, such as "one two three four" with "seven" left alone. Balancing
        // must keep the count of two lines and stay within the same width.
        var layout = Arranged(text);
        float width = Arranged(widest).Size.X + 0.01f;
        layout.Arrange(width);
        int greedy = layout.LineCount;

        layout.ArrangeBalanced(width);

        Assert.Equal((2, 2), (greedy, layout.LineCount));
        Assert.Equal([first, second], Enumerable.Range(0, layout.LineCount).Select(layout.Seen));
        Assert.True(layout.Size.X <= width);
    }

    [Fact]
    public void LabelShrinksToFitAndOverflowsOnlyAtItsSmallest()
    {
        var label = new Label { Text = "Championship race", FontSize = 60, MinFontSize = 20 };
        var node = new Node().With(label);
        // The unwrapped width at size 60 is the yardstick: half of it asks for about size 30, and
        // a quarter asks for 15, which is under the minimum of 20, so the label stays at 20 and
        // overflows. With wrapping, two lines at 60 fit into the height of 200.
        float width = label.Measure(float.PositiveInfinity).X;

        node.Sized(width, 200);
        Assert.Equal((60, false), (label.FittedFontSize, label.Overflows));
        node.Wide(width / 2);
        Assert.InRange(label.FittedFontSize, 28, 30.1f);
        node.Wide(width / 4);
        Assert.Equal((20, true), (label.FittedFontSize, label.Overflows));
        label.Wrap = true;
        node.Wide(width * 0.9f);
        Assert.Equal((60, false), (label.FittedFontSize, label.Overflows));
    }

    [Fact]
    public void ALabelThatTakesTurnsWithLongerTextsShrinksAsTheLongestMust()
    {
        var label = new Label { Text = "Car", FontSize = 60, MinFontSize = 20, Capitals = true };
        var node = new Node().With(label);
        float width = label.Measure(float.PositiveInfinity).X;
        node.Sized(width * 2, 200);
        Assert.Equal(60, label.FittedFontSize);

        // With SizedBy set, the size comes from the longest listed text even while "Car" is shown,
        // so switching texts does not make the size jump. Setting it to null lets the shown text
        // decide again.
        label.SizedBy = ["Car", "Character selection"];
        float shared = label.FittedFontSize;
        label.Text = "Character selection";
        Assert.Equal((shared, false), (label.FittedFontSize, label.Overflows));
        Assert.InRange(shared, 20.1f, 40);

        label.SizedBy = null;
        label.Text = "Car";
        Assert.Equal(60, label.FittedFontSize);
    }

    [Fact]
    public void TheInkOfALabelLiesWhereItsAlignmentPutsIt()
    {
        var label = new Label { Text = "Go", FontSize = 40, Align = Anchor.BottomLeft };
        var node = new Node().With(label).Sized(400, 200);
        var (room, ink) = (node.Rect.ScreenArea, label.InkArea);
        Assert.True(Vector2.Distance(room.Min, ink.Min) < 0.01f);
        Assert.InRange(ink.Size.X, 1, room.Size.X / 3);

        label.Align = Anchor.TopRight;
        Assert.True(Vector2.Distance(room.Max, label.InkArea.Max) < 0.01f);

        // The long text must shrink or break until its ink nearly fills the width of the room
        // without passing it.
        label.Text = "A text far too long for so narrow a room";
        Assert.InRange(label.InkArea.Size.X, room.Size.X * 0.9f, room.Size.X + 0.01f);
    }

    [Fact]
    public void LabelsFollowTheLanguageAndFallBackToEnglish()
    {
        // The first key needs quotes because it holds a comma. The French field of "Up" is empty,
        // so French falls back to the key and the gap is listed by Untranslated.
        Terms.Load(Header + "\"Go, {0}\",\"Vamos, {0}\",a,b,c,d\nUp,Arriba,,b,c,d", "test");
        var plain = new Label { Text = "Up" };
        var formatted = new Label();
        formatted.SetFormat("Go, {0}", 1.5);
        float english = plain.Measure(1000).X;
        try
        {
            Terms.Language = Language.Spanish;
            Assert.Equal(("Arriba", "Vamos, 1.5"), (plain.ShownText, formatted.ShownText));
            // The same label was measured in English before, so a width kept from then would fail
            // here.
            Assert.True(plain.Measure(1000).X > english);
            Terms.Language = Language.French;
            Assert.Equal("Up", plain.ShownText);
            Assert.Contains(("Up", Language.French), Terms.Untranslated());
        }
        finally
        {
            Terms.Language = Language.English;
        }
    }

    /// <summary>
    /// The first table has other columns than expected, the second splits into seven fields at its
    /// unquoted comma, and the third never closes its quote. The message must begin with the
    /// table's name so that the faulty file can be found.
    /// </summary>
    [Theory]
    [InlineData("en,fr\na,b")]
    [InlineData(Header + "Wait, please,a,b,c,d,e")]
    [InlineData(Header + "\"open,a,b,c,d,e")]
    public void BrokenTableIsRefusedByName(string csv) =>
        Assert.StartsWith("menu.csv", Assert.Throws<InvalidDataException>(() => Terms.Load(csv, "menu.csv")).Message);

    /// <summary>
    /// Shape comes before Arrange, which places the shaped text; with no width given, only newlines
    /// break it.
    /// </summary>
    private static TextLayout Arranged(string text)
    {
        var layout = new TextLayout();
        layout.Shape(text);
        layout.Arrange();
        return layout;
    }
}
