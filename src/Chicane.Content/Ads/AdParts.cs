namespace Chicane.Content.Ads;

/// <summary>The pieces from which every ad is laid out.</summary>
internal static class AdParts
{
    public static Node Ground(Product product) =>
        new Node("Ground").With(new Image { Color = product.Light, BottomColor = product.Dark }).Fill();

    /// <summary>The product in front of turning rays, which reach well beyond this rectangle.</summary>
    public static Node Showcase(Product product) => Gui.Group(
        "Showcase",
        Beyond(Gui.Rays(color: Color.White.WithAlpha(0.45f)), 0.6f),
        Beyond(Gui.Icon(Skin.Glow).Tinted(Color.White.WithAlpha(0.6f)), 0.2f),
        Gui.Icon(product.Picture).Fill().Rocking(4, 2.6f));

    public static Node Title(Product product, float size)
    {
        var title = Gui.Heading(product.Name, size).Out(out Label label);
        (label.Translates, label.BottomColor) = (false, Color.Hex(0xFFE58A));
        return title;
    }

    public static Node Slogan(Product product, float size)
    {
        var slogan = Gui.Text(product.Slogan, size).Out(out Label label);
        (label.Capitals, label.Wrap, label.MinFontSize) = (false, true, 26);
        return slogan;
    }

    /// <summary>Tells an ad from the game.</summary>
    public static Node Mark(float height = 34)
    {
        var label = new Label { Text = "Ad", FontSize = Math.Max(26, height * 0.76f), Color = Palette.Primary };
        return new Node("AdMark")
            .With(new Image { Sprite = Skin.Rounded, BorderScale = 0.4f, Color = Palette.Ink, BlocksClicks = false })
            .With(new Row { Padding = new Edges(height / 4, 0) })
            .With(new Node("Text").With(label).Hug())
            .HugWidth()
            .High(height);
    }

    /// <summary>In the top right corner of a full-screen ad, on Esc.</summary>
    public static Node CloseButton(Action close) =>
        Gui.CloseButton(close).At(Anchor.TopRight, -Gui.Margin, -Gui.Margin).Silent();

    /// <summary>Beside the <see cref="CloseButton"/>.</summary>
    public static Node Countdown(out Label caption) =>
        Gui.Glass(560, 92, Gui.Text("", 42).Fill(30, 0).Out(out caption)).At(Anchor.TopRight, -180, -46);

    /// <summary>Looks like one of the game's buttons, but the click belongs to the whole ad.</summary>
    /// <param name="size">Of the letters; the plate's edge and lip grow with it.</param>
    public static Node CallToAction(string text, Color ground, Color ink, float size)
    {
        var plate = Gui.Surface(Skin.Plate(new Tone(ground, ground.Darker(0.3f))), slant: Gui.Slant).Out(out Image image);
        image.BorderScale = size / 64;
        return plate.Named("Action").With(Gui.Text(text, size).Tinted(ink).Fill(size / 2, size / 8, size / 2, size / 2.6f));
    }

    /// <summary>Places a node by fractions of its parent, from the bottom left.</summary>
    public static Node Within(this Node node, float left, float bottom, float right, float top) =>
        node.Between(new Vector2(left, bottom), new Vector2(right, top));

    private static Node Beyond(Node node, float reach) => node.Within(-reach, -reach, 1 + reach, 1 + reach);
}
