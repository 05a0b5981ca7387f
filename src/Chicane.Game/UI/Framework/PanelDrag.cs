namespace Chicane.Game.UI.Framework;

/// <summary>Passes what the pointer does over a panel on to callback lists.</summary>
public sealed class PanelDrag : PointerArea
{
    public CallbackList PointerDown { get; init; } = [];

    /// <summary>A press, which may yet turn into a drag.</summary>
    public CallbackList<PointerEvent> OnPotentialDrag => Pressed;

    public CallbackList<PointerEvent> OnBeginDragg => DragBegan;

    public CallbackList<PointerEvent> OnDragEvent => Dragged;

    public CallbackList<PointerEvent> OnEndDragt => DragEnded;

    protected override void OnPress(PointerEvent pointer)
    {
        PointerDown.Invoke();
        base.OnPress(pointer);
    }
}
