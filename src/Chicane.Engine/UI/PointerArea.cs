/*
 * Turns the pointer hooks of its base class into callback lists, so other code can react without a
 * subclass. Each hook hands its argument to one list and keeps no state. A subclass that overrides
 * a hook must call the base method, or that list stays silent.
 */
using Chicane.Engine.Scenes;

namespace Chicane.Engine.UI;

/// <summary>Reports what the pointer does over a rectangle: presses, drags and hovering.</summary>
public class PointerArea : Control
{
    public CallbackList<PointerEvent> Pressed { get; init; } = [];

    public CallbackList<PointerEvent> Released { get; init; } = [];

    public CallbackList<PointerEvent> Clicked { get; init; } = [];

    /// <summary>
    /// Position minus PressPosition gives the way from the press: from (100, 50) to (130, 50) is
    /// (30, 0) in window pixels.
    /// </summary>
    public CallbackList<PointerEvent> DragBegan { get; init; } = [];

    /// <summary>Raised in each frame of a drag in which the pointer moved.</summary>
    public CallbackList<PointerEvent> Dragged { get; init; } = [];

    public CallbackList<PointerEvent> DragEnded { get; init; } = [];

    public CallbackList<bool> HoverChanged { get; init; } = [];

    /// <summary>
    /// Stays true while the drag lists are empty, so an area used just for clicks takes drags too.
    /// </summary>
    protected internal override bool TakesDrags => true;

    protected internal override void OnClick(PointerEvent pointer) => Clicked.Invoke(pointer);

    protected internal override void OnDragBegin(PointerEvent pointer) => DragBegan.Invoke(pointer);

    protected internal override void OnDrag(PointerEvent pointer) => Dragged.Invoke(pointer);

    protected internal override void OnDragEnd(PointerEvent pointer) => DragEnded.Invoke(pointer);

    protected override void OnPress(PointerEvent pointer) => Pressed.Invoke(pointer);

    protected override void OnRelease(PointerEvent pointer) => Released.Invoke(pointer);

    protected override void OnHover(bool over) => HoverChanged.Invoke(over);
}
