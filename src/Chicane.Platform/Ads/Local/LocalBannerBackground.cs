/*
 * Draws the box and caption behind a banner, on a canvas one order below the ad overlays so that
 * the ad stays on top. The nodes are built at first use and then kept across scenes.
 */
namespace Chicane.Platform.Ads.Local;

internal sealed class LocalBannerBackground : IBannerBackground
{
    private const float CaptionHeight = 32;

    private Node? _box;

    public bool IsVisible
    {
        // Reads the field instead of Box, so that asking does not build anything.
        get => _box is { Active: true };
        set => Box.Active = value;
    }

    public Edges Margins
    {
        get;
        set
        {
            field = value;
            // Margins are window pixels but the layout uses canvas units: at a canvas scale of
            // 0.5, 100 pixels become 200 units.
            Box.Fill(value.Scaled(Vector2.One / Canvas.Scale));
        }
    }

    private Node Box => _box ??= Build();

    private Node Caption => Box.Children[0];

    public void HideAll() => Caption.Active = false;

    public void ShowTopLarge() => Caption.At(Anchor.Top).Active = true;

    public void ShowBottomLarge() => Caption.At(Anchor.Bottom).Active = true;

    private static Node Build()
    {
        var caption = new Label { Text = "Advertisement", FontSize = 26, Capitals = true, Color = Color.White.WithAlpha(0.7f) };
        var box = new Node("Box")
            .With(new Image { Color = Color.Black.WithAlpha(0.75f), BlocksClicks = false })
            .With(new Node("Caption").With(caption).Sized(320, CaptionHeight))
            .Sized(0)
            .Inactive();
        new Node("BannerBackground").With(new Canvas { Order = AdOverlay.Order - 1 }).With(box).Spawn().KeepAcrossScenes();
        return box;
    }
}
