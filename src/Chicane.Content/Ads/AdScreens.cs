using Chicane.Platform.Ads;
using Chicane.Platform.Ads.Local;

namespace Chicane.Content.Ads;

/// <summary>What the local ad networks show.</summary>
internal sealed partial class AdScreens : IAdScreens
{
    /// <summary>A rectangle at least this much wider than high is laid out as a strip, any other as a card.</summary>
    private const float StripShape = 2.5f;

    private const int CoverOrder = AdOverlay.Order + 100;

    public Node Banner(int creative, float shape, Action clicked)
    {
        var product = Product.Numbered(creative);
        var action = AdParts.Pill(product.Action, Color.White, Palette.Ink, 26);
        var layout = shape >= StripShape ? Strip(product, action, shape) : Card(product, action);
        return Framed(clicked, AdParts.Ground(product), layout).With(AdParts.Mark(26).At(Anchor.TopLeft, 5, -5));
    }

    public Node Native(int creative, float shape, NativeTemplateStyle style, NativeAdOptions options, Action clicked)
    {
        var product = Product.Numbered(creative);
        var media = Gui.Group("Media", AdParts.Ground(product), AdParts.Showcase(product).Within(0.1f, 0.08f, 0.9f, 0.92f))
            .With(new Mask());
        var words = Gui.Group(
            "Words",
            Styled(product.Name, style.Primary, 64).Within(0.04f, 0.66f, 0.96f, 0.96f),
            Styled(product.Slogan, style.Secondary, 40).Within(0.04f, 0.36f, 0.96f, 0.66f),
            AdParts.Pill(product.Action, style.CallToAction.Background, style.CallToAction.Text, 42)
                .Within(0.12f, 0.07f, 0.88f, 0.32f));
        if (style.TemplateId == NativeTemplateStyle.Small || shape >= StripShape)
        {
            media.Within(0, 0, 0.32f, 1);
            words.Within(0.32f, 0, 1, 1);
        }
        else
        {
            media.Within(0, 0.4f, 1, 1);
            words.Within(0, 0, 1, 0.4f);
        }

        var corner = new AdPlacement(options.AdChoices).Anchor;
        var inwards = (Anchor.Center - corner) * 24;
        return Framed(clicked, Gui.Surface(null, style.MainBackground), media, words)
            .With(AdParts.Mark().At(corner, inwards.X, inwards.Y));
    }

    public Node Inspector(string network, IReadOnlyList<string> requests) =>
        Notice("Ad inspector", "Close", [Gui.Text(network), .. requests.Select(request => Gui.Body(request, 26))]);

    public Node ConsentForm() =>
        Notice("Your privacy", "Continue", [Gui.Body("The ads in this game collect nothing about you.")]);

    private static Node Notice(string title, string answer, Node[] lines)
    {
        var screen = Gui.Screen(title, CoverOrder);
        var button = Gui.PrimaryButton(answer, () => screen.Destroy()).OnKey(Key.Enter, Key.Escape).Silent();
        return screen.With(Gui.Dialog(title, [.. lines, button]));
    }

    private static Node Framed(Action clicked, params IEnumerable<Node> content) => Gui.Surface(null, Palette.Ink)
        .Named("Creative")
        .With(new Button { Clicked = [clicked] })
        .With(new Node("Inside").With(new Mask()).Fill(3).With(content));

    private static Node Strip(Product product, Node action, float shape)
    {
        // The picture keeps a square, and the rest is shared out.
        var side = Math.Min(0.3f, 1.7f / shape);
        var end = 1 - Math.Min(0.3f, 2.6f / shape);
        return Gui.Group(
            "Strip",
            AdParts.Showcase(product).Within(side * 0.4f, 0.02f, side, 0.98f),
            AdParts.Title(product, 40).Within(side + 0.01f, 0.05f, end - 0.02f, 0.95f),
            action.Within(end, 0.18f, 1 - (0.12f / shape), 0.82f));
    }

    private static Node Card(Product product, Node action) => Gui.Group(
        "Card",
        AdParts.Showcase(product).Within(0.2f, 0.42f, 0.8f, 0.97f),
        AdParts.Title(product, 50).Within(0.05f, 0.29f, 0.95f, 0.45f),
        AdParts.Slogan(product, 26).Within(0.03f, 0.19f, 0.97f, 0.3f),
        action.Within(0.24f, 0.04f, 0.76f, 0.17f));

    private static Node Styled(string text, NativeTextStyle style, float size) => Gui.Surface(null, style.Background).With(
        new Node("Text").Fill().With(new Label
        {
            Text = text,
            FontSize = size,
            Color = style.Text,
            Wrap = true,
            Weight = style.IsBold ? FontWeight.Heavy : FontWeight.Bold,
        }));
}
