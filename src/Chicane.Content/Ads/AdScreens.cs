/*
 * Lays out banners, native ads and notice windows as node trees for the caller to spawn. A
 * creative number picks the product, and the shape, width divided by height, picks the
 * arrangement. Banner and Native both end in Framed, which clips the content, lays a rim over it
 * and makes the whole creative one button. Inspector and ConsentForm both go through Notice, whose
 * window destroys itself when answered.
 */
using Chicane.Platform.Ads;
using Chicane.Platform.Ads.Local;

namespace Chicane.Content.Ads;

/// <summary>What the local ad networks show.</summary>
internal sealed partial class AdScreens : IAdScreens
{
    /// <summary>A rectangle at least this much wider than high is laid out as a strip, any other as a card.</summary>
    private const float StripShape = 2.5f;

    /// <summary>
    /// Used by native ads only: from here up to StripShape the picture stands beside the words, and
    /// below it the picture goes on top. A native of 293 by 373 has shape 0.79 and is stacked.
    /// </summary>
    private const float LandscapeShape = 1.3f;
    /// <summary>
    /// From this shape on, a strip has room for the slogan and the full button. It also caps the
    /// layout's width, so a still wider strip keeps its content within the middle 16 heights.
    /// </summary>
    private const float WideShape = 16;

    /// <summary>
    /// Above the overlay's order, and so 200 above the loading curtain.
    /// </summary>
    private const int CoverOrder = AdOverlay.Order + 100;

    /// <summary>
    /// A banner of 320 by 50 has shape 6.4 and becomes a strip; one of 300 by 250 has shape 1.2 and
    /// becomes a card.
    /// </summary>
    public Node Banner(int creative, float shape, Action clicked)
    {
        var product = Product.Numbered(creative);
        var action = AdParts.CallToAction(product.Action, Palette.Confirm, Color.White, 28);
        // A strip is too low for the mark to sit over a corner of its picture, so it leads the row instead.
        return shape >= StripShape
            ? Framed(clicked, 0.3f, AdParts.Ground(product), Strip(product, action, shape))
            : Framed(clicked, 0.3f, AdParts.Ground(product), Card(product, action))
                .With(AdParts.Mark(30).At(Anchor.TopLeft, 4, -4));
    }

    public Node Native(int creative, float shape, NativeTemplateStyle style, NativeAdOptions options, Action clicked)
    {
        var product = Product.Numbered(creative);
        // The mask is needed because the showcase's rays reach 0.6 of its size beyond it on each
        // side and would run under the words.
        var media = Gui.Group("Media", AdParts.Ground(product), AdParts.Showcase(product).Within(0.1f, 0.08f, 0.9f, 0.92f))
            .With(new Mask());
        // Styled returns a plate with the text inside, so the positions given below place the
        // plate and not the bare text.
        var title = Styled(AdParts.Title(product, 96), style.Primary);
        var slogan = Styled(AdParts.Slogan(product, 48), style.Secondary);
        var action = AdParts.CallToAction(product.Action, style.CallToAction.Background, style.CallToAction.Text, 42);
        var words = Gui.Group(
            "Words",
            title.Within(0.05f, 0.67f, 0.95f, 0.96f),
            slogan.Within(0.05f, 0.38f, 0.95f, 0.67f),
            Gui.Group("Answer", action.Wide(360).FillHeight()).Within(0, 0.06f, 1, 0.36f));
        // The small template forces the side-by-side layout whatever the shape; other templates
        // are laid out by shape alone.
        if (style.TemplateId == NativeTemplateStyle.Small || shape >= StripShape)
        {
            media.Within(0, 0, 0.32f, 1);
            words.Within(0.36f, 0, 0.94f, 1);
        }
        else if (shape >= LandscapeShape)
        {
            media.Within(0, 0, 0.52f, 1);
            words.Within(0.54f, 0.2f, 0.98f, 0.8f);
        }
        else
        {
            media.Within(0, 0.44f, 1, 1);
            words.Within(0, 0, 1, 0.44f);
        }

        var corner = new AdPlacement(options.AdChoices).Anchor;
        // Points from the chosen corner to the middle. For the top right, (1, 1), it is (0.5 - 1)
        // * 44 = -22 on both axes, which moves the mark in from the rim whichever corner the
        // options ask for.
        var inwards = (Anchor.Center - corner) * 44;
        return Framed(clicked, 0.6f, Gui.Surface(null, style.MainBackground), media, words)
            .With(AdParts.Mark().At(corner, inwards.X, inwards.Y));
    }

    public Node Inspector(string network, IReadOnlyList<string> requests) =>
        Notice("Ad inspector", "Close", [Gui.Text(network), .. requests.Select(request => Gui.Body(request, 26))]);

    public Node ConsentForm() =>
        Notice(
            "Your privacy",
            "Continue",
            [Gui.Icon(Icons.Privacy, 180), Gui.Body("The ads in this game collect nothing about you.")]);

    private static Node Notice(string title, string answer, Node[] lines)
    {
        // The screen is made empty first, because the button's action has to capture it before the
        // button can be put inside.
        var screen = Gui.Screen(title, CoverOrder);
        var button = Gui.PrimaryButton(answer, () => screen.Destroy()).OnKey(Key.Enter, Key.Escape).Silent();
        // Another application's window over the game: what lies behind it is dimmed, so that it reads as apart.
        return screen.With(Gui.Dimmer(), Gui.Dialog(title, [.. lines, button]));
    }

    // Masks are square, so the content ends under the rim, which hides its corners.
    private static Node Framed(Action clicked, float rimScale, params IEnumerable<Node> content)
    {
        // The inset follows the rim's scale: 15 * 0.3 = 4.5 for a banner and 9 for a native ad.
        // Change both together, or the content's square corners show outside the rim.
        var rim = Gui.Surface(Skin.Frame).Named("Rim").Out(out Image image);
        image.BorderScale = rimScale;
        return Gui.Group("Creative", new Node("Inside").With(new Mask()).Fill(15 * rimScale).With(content), rim)
            .With(new Image { Alpha = 0 }, new Button { Clicked = [clicked] });
    }

    private static Node Strip(Product product, Node action, float shape)
    {
        // Lengths are in heights of the strip, from its middle. Only a wide one has room for more than the name.
        var isWide = shape >= WideShape;
        // At shape 6.4 half is 3.2: the mark spans -3.1 to -2.2, the picture -2.15 to -1.25, the
        // title -1.15 to 2.25 and the chevron 2.3 to 3.05. At 16 half is 8, and the title ends at
        // -2.6 to leave -2.4 to 4.8 for the slogan and 5 to 8 for the button.
        var half = Math.Min(shape, WideShape) / 2;
        return Gui.Group(
            "Strip",
            Span(Gui.Group("Marked", AdParts.Mark(30).CenteredAt(Anchor.Center)), 0.1f - half, 1f - half, margin: 0),
            Span(AdParts.Showcase(product), 1.05f - half, 1.95f - half, margin: 0.04f),
            Span(AdParts.Title(product, 56), 2.05f - half, isWide ? -2.6f : half - 0.95f, margin: 0.05f),
            isWide ? Span(AdParts.Slogan(product, 38), -2.4f, half - 3.2f, margin: 0.05f) : null,
            isWide
                ? Span(action, half - 3, half, margin: 0.1f)
                : Span(Gui.Icon(Icons.ChevronRight).Pulsing(), half - 0.9f, half - 0.15f, margin: 0.1f));

        // The strip is shape heights wide, so dividing by shape turns heights into fractions of
        // the width, and 0.5 moves the zero from the left edge to the middle.
        Node Span(Node node, float from, float to, float margin) =>
            node.Within(0.5f + (from / shape), margin, 0.5f + (to / shape), 1 - margin);
    }

    private static Node Card(Product product, Node action) => Gui.Group(
        "Card",
        AdParts.Showcase(product).Within(0.22f, 0.52f, 0.78f, 0.97f),
        AdParts.Title(product, 50).Within(0.05f, 0.37f, 0.95f, 0.52f),
        AdParts.Slogan(product, 34).Within(0.03f, 0.19f, 0.97f, 0.38f),
        action.Within(0.18f, 0.03f, 0.82f, 0.18f));

    private static Node Styled(Node text, NativeTextStyle style)
    {
        // The label must sit on the text node itself. Text that isn't marked bold still gets Bold,
        // and bold text gets Heavy.
        var label = text.Get<Label>();
        (label.Color, label.Weight) = (style.Text, style.IsBold ? FontWeight.Heavy : FontWeight.Bold);
        return Gui.Surface(null, style.Background).With(text.Fill());
    }
}
