namespace Chicane.Platform.Ads;

/// <summary>A dark box between the game and a banner, with a caption strip on one side.</summary>
public interface IBannerBackground
{
    bool IsVisible { get; set; }

    /// <summary>Pixels from each edge of the window to the box.</summary>
    Edges Margins { get; set; }

    /// <summary>Takes the caption away.</summary>
    void HideAll();

    /// <summary>Puts the caption at the top, for a banner at the bottom of the box.</summary>
    void ShowTopLarge();

    void ShowBottomLarge();
}
