namespace Chicane.Game.Highway.Viewing;

/// <summary>The high view and the low one.</summary>
public enum HighWayCameraView
{
    DefaultView,
    NaturalView,
}
