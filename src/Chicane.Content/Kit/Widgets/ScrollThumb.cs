namespace Chicane.Content.Kit.Widgets;

/// <summary>A mark in a groove on the edge of a scroll view, which tells that there is more and how far one has come.</summary>
public sealed class ScrollThumb : Component
{
    private const float Thickness = 12;

    public required ScrollView View { get; init; }

    /// <summary>The groove the whole length of the edge, shown only when there is more to see.</summary>
    public Node? Groove { get; init; }

    protected override void OnLateFrame()
    {
        int axis = View.Horizontal ? 0 : 1;
        float room = View.Node.Rect.ActualSize[axis];
        float whole = View.Content.Rect.ActualSize[axis];
        float length = whole > room ? room * room / whole : 0;
        float groove = length > 0 ? room : 0;
        if (View.Horizontal)
        {
            Node.At(new Vector2(View.Progress, 0)).Sized(length, Thickness);
            Groove?.At(new Vector2(0.5f, 0)).Sized(groove, Thickness + 6);
        }
        else
        {
            Node.At(new Vector2(1, 1 - View.Progress)).Sized(Thickness, length);
            Groove?.At(new Vector2(1, 0.5f)).Sized(Thickness + 6, groove);
        }
    }
}
