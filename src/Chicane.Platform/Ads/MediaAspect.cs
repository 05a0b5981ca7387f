namespace Chicane.Platform.Ads;

/// <summary>The shape of a native ad's picture.</summary>
public enum MediaAspect
{
    Any,
    Landscape,
    Portrait,
    Square,
}
