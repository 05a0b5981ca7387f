using Chicane.Engine.Scenes;

namespace Chicane.Engine.UI;

/// <summary>A control that is clicked, or held like a pedal.</summary>
public class Button : Control
{
    /// <summary>Raised after <see cref="Released"/>, if the press ended on the button.</summary>
    public CallbackList Clicked { get; init; } = [];

    public CallbackList Pressed { get; init; } = [];

    public CallbackList Released { get; init; } = [];

    protected internal override void OnClick(PointerEvent pointer) => Clicked.Invoke();

    protected override void OnPress(PointerEvent pointer) => Pressed.Invoke();

    protected override void OnRelease(PointerEvent pointer) => Released.Invoke();
}
