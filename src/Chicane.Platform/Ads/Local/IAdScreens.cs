namespace Chicane.Platform.Ads.Local;

/// <summary>Builds what the local ad networks show. Creatives are numbered from 0 without end, and repeat.</summary>
public interface IAdScreens
{
    /// <summary>A canvas that covers the window and holds a <see cref="FullScreenAdClock"/> for the showing.</summary>
    Node FullScreen(FullScreenShowing showing);

    /// <summary>A rectangle that fills its parent, laid out for <paramref name="shape"/> (width over height).</summary>
    Node Banner(int creative, float shape, Action clicked);

    /// <inheritdoc cref="Banner"/>
    Node Native(int creative, float shape, NativeTemplateStyle style, NativeAdOptions options, Action clicked);

    /// <summary>A cover that the player can close.</summary>
    Node Inspector(string network, IReadOnlyList<string> requests);

    /// <inheritdoc cref="Inspector"/>
    Node ConsentForm();
}
