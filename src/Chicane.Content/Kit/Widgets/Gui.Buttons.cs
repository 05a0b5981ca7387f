using Chicane.Game.UI.Audio.Triggers;

namespace Chicane.Content.Kit.Widgets;

public static partial class Gui
{
    private static readonly Vector2 ButtonSize = new(420, 116);

    /// <summary>The screen's one main action: yellow, and the largest. Bind <see cref="Key.Enter"/> to it.</summary>
    public static Node PrimaryButton(string caption, Action? onClick = null, Sprite? icon = null) =>
        CaptionButton(caption, onClick, icon, Tone.Primary, new Vector2(500, 144));

    /// <summary>Green: buy, claim, yes.</summary>
    public static Node ConfirmButton(string caption, Action? onClick = null, Sprite? icon = null) =>
        Button(caption, onClick, icon, Tone.Confirm);

    public static Node DangerButton(string caption, Action? onClick = null, Sprite? icon = null) =>
        Button(caption, onClick, icon, Tone.Danger);

    /// <summary>An offer that is paid for by watching a video.</summary>
    public static Node AdButton(string caption, Action? onClick = null) => Button(caption, onClick, Icons.VideoAd, Tone.Bonus);

    /// <summary>Blue unless told otherwise.</summary>
    public static Node Button(string caption, Action? onClick = null, Sprite? icon = null, Tone? tone = null) =>
        CaptionButton(caption, onClick, icon, tone ?? Tone.Secondary, ButtonSize);

    /// <summary>A currency's icon and an amount, which is the button's first label.</summary>
    public static Node PriceButton(Sprite currency, string price, Action? onClick = null, Tone? tone = null) =>
        Raised("Price", tone ?? Tone.Confirm, onClick, Row(12, Icon(currency, 68), Number(price)))
            .Sized(340, ButtonSize.Y);

    public static Node IconButton(Sprite icon, Action? onClick = null, Tone? tone = null, float size = 116) =>
        Raised("IconButton", tone ?? Tone.Secondary, onClick, Inset(Icon(icon), 0.14f, 0.09f), slant: SlantFor(size) / 2)
            .Sized(size);

    /// <summary>A large icon over a caption: the entries of a menu.</summary>
    public static Node TileButton(string caption, Sprite icon, Action? onClick = null, Tone? tone = null)
    {
        var face = Group(
            "Tile",
            Icon(icon).Fill(16, 4, 16, 50),
            Text(caption, 34).At(Anchor.Bottom, -4, 8).FillWidth(14).High(44));
        return Raised(caption, tone ?? Tone.Secondary, onClick, face, slant: Slant / 2).Sized(230, 200);
    }

    /// <summary>A round, silent control for driving. Wire its button's <c>Pressed</c> and <c>Released</c>.</summary>
    public static Node HoldButton(Sprite? icon, float size = 190, Tone? tone = null)
    {
        var button = new Button { TakesHeldKeys = true };
        return Raised("HoldButton", tone ?? Tone.Quiet, null, Inset(Icon(icon), 0.17f, 0.13f), slant: 0, round: true, button)
            .Sized(size)
            .Silent();
    }

    /// <summary>The red cross of a panel, on Esc.</summary>
    public static Node CloseButton(Action? onClick = null) =>
        IconButton(Icons.Cross, onClick, Tone.Danger, 104).Named("Close").OnKey(Key.Escape).Sounding(new ButtonBackPanel());

    /// <summary>In the top left corner, on Esc.</summary>
    public static Node BackButton(Action? onClick = null) => IconButton(Icons.ArrowLeft, onClick)
        .Named("Back").Wide(140).At(Anchor.TopLeft, Margin, -28).OnKey(Key.Escape).Sounding(new ButtonBackPanel());

    /// <summary>
    /// A small, quiet plate for what matters least: "No thanks", "Watch an ad for us". Underlined words looked like a
    /// link on a web page, out of the kit and without room for a key cap.
    /// </summary>
    public static Node SmallButton(string caption, Action? onClick = null) =>
        CaptionButton(caption, onClick, null, Tone.Quiet, new Vector2(360, 88));

    /// <summary>Gives any content the swell, the click and the key cap of a button.</summary>
    public static Node Pressable(string name, Button button, Action? onClick, params IEnumerable<Node?> content)
    {
        var body = Group("Body", content);
        var node = new Node(name).With(button, new ControlFeedback { Body = body }, new ButtonClickSound()).Fill().With(body);
        return onClick is null ? node : node.OnClick(onClick);
    }

    public static Node Tab(string caption, Action? onClick = null, Sprite? icon = null) =>
        CaptionButton(caption, onClick, icon, Tone.Quiet, new Vector2(320, 100));

    /// <summary>A row of <see cref="Tab"/>s with a <see cref="TabBar"/>.</summary>
    public static Node Tabs(params Node[] tabs)
    {
        var bar = new TabBar { Tabs = [.. tabs.Select(tab => tab.Get<ButtonView>())] };
        foreach (var (index, tab) in tabs.Index())
        {
            tab.OnClick(() => bar.Light(index));
        }

        bar.Light(0);
        return Row(8, tabs).Named("Tabs").With(bar);
    }

    private static Node CaptionButton(string caption, Action? onClick, Sprite? icon, Tone tone, Vector2 size)
    {
        float iconWidth = size.Y * 0.66f;
        var face = Group(
            "Caption",
            Heading(caption, size.Y * 0.42f).Fill(icon is null ? 30 : iconWidth + 34, 0, 30, 0).Out(out Label label),
            icon is null ? null : Icon(icon, iconWidth).At(Anchor.Left, 26).FillHeight(3));
        label.Wrap = true;
        var node = Raised(caption, tone, onClick, face).Sized(size.X, size.Y);
        node.Get<ControlFeedback>().KeyCapPlace = new Vector2(0.84f, 0);
        return node;
    }

    private static Node Raised(
        string name, Tone tone, Action? onClick, Node content, float slant = Slant, bool round = false, Button? button = null)
    {
        button ??= new Button();
        var face = new Node("Face").With(new UiGroup()).Fill(0, 8, 0, round ? 24 : 25).With(content);
        var plate = Surface(round ? Skin.Disc(tone) : Skin.Plate(tone), slant: slant).Named("Plate").Out(out Image image);
        return Pressable(name, button, onClick, plate, face)
            .With(new ButtonView { Button = button, Plate = image, Face = face, Tone = tone, IsRound = round });
    }

    private static Node Inset(Node node, float horizontal, float vertical) =>
        node.Between(new Vector2(horizontal, vertical), new Vector2(1 - horizontal, 1 - vertical));
}
