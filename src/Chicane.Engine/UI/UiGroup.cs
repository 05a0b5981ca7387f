using Chicane.Engine.Scenes;

namespace Chicane.Engine.UI;

/// <summary>Fades or locks its node and everything under it.</summary>
public sealed class UiGroup : Component
{
    /// <summary>0 to 1. An invisible group still takes clicks, unless <see cref="BlocksClicks"/> is off.</summary>
    public float Opacity { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>Off, clicks pass through to what lies behind.</summary>
    public bool BlocksClicks { get; set; } = true;
}
