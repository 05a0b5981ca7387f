namespace Chicane.Content.Kit.Widgets;

/// <summary>
/// Lowers a dialog's panel out of the way of the counters at the top of the screen, as far as the room below it allows,
/// so that what a purchase or a prize does to them is seen. Belongs on the panel, in a dialog that fills the window.
/// </summary>
public sealed class CounterClearance : Component
{
    /// <summary>How far the title's ribbon sticks out over the panel, in canvas units.</summary>
    private const float RibbonReach = 56;

    private const float Gap = 12;

    /// <summary>The lip and the key of a button at the bottom of the panel hang below it.</summary>
    private const float BottomRoom = 36;

    private float _drop;

    // The offset goes on top of the panel's place, which the dialog's clips leave alone: they only scale it.
    protected override void OnDisable() => (_drop, Node.LocalPosition) = (0, Vector3.Zero);

    protected override void OnLateFrame()
    {
        _drop = Drop();
        Node.LocalPosition = new Vector3(0, -_drop, 0);
    }

    /// <summary>In canvas units. Measured at the panel's full size, which its pop-in scales about the middle.</summary>
    private float Drop()
    {
        if (CounterRow.Shown is not { } counters || Node.Parent is not { } dialog)
        {
            return 0;
        }

        var window = dialog.Rect.ScreenArea;
        float pixels = window.Size.Y / MathF.Max(dialog.Rect.ActualSize.Y, 1);
        var size = Node.Rect.ActualSize * pixels;
        var middle = Node.Rect.ScreenArea.Center + new Vector2(0, _drop * pixels);
        var row = counters.Node.Rect.ScreenArea;
        if (middle.X + (size.X / 2) < row.Min.X || middle.X - (size.X / 2) > row.Max.X)
        {
            return 0;
        }

        float top = middle.Y + (size.Y / 2) + (RibbonReach * pixels);
        float wanted = ((top - row.Min.Y) / pixels) + Gap;
        float room = ((middle.Y - (size.Y / 2) - window.Min.Y) / pixels) - BottomRoom;
        return Math.Clamp(wanted, 0, MathF.Max(room, 0));
    }
}

/// <summary>Marks the row of counters that dialogs keep clear of. One is on show at a time.</summary>
public sealed class CounterRow : Component
{
    public static CounterRow? Shown { get; private set; }

    protected override void OnEnable() => Shown = this;

    protected override void OnDisable()
    {
        if (Shown == this)
        {
            Shown = null;
        }
    }
}
