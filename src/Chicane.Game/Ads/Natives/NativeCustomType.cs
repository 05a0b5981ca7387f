namespace Chicane.Game.Ads.Natives;

/// <summary>Whether a native ad takes a share of the window or a rectangle of the UI.</summary>
public enum NativeCustomType
{
    PreDefined,
    SetAsThisRectObject,
}
