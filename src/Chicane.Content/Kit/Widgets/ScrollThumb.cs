namespace Chicane.Content.Kit.Widgets;

/// <summary>A thin mark on the edge of a scroll view, which tells that there is more and how far one has come.</summary>
public sealed class ScrollThumb : Component
{
    private const float Thickness = 10;

    public required ScrollView View { get; init; }

    protected override void OnLateFrame()
    {
        int axis = View.Horizontal ? 0 : 1;
        float room = View.Node.Rect.ActualSize[axis];
        float whole = View.Content.Rect.ActualSize[axis];
        float length = whole > room ? room * room / whole : 0;
        if (View.Horizontal)
        {
            Node.At(new Vector2(View.Progress, 0)).Sized(length, Thickness);
        }
        else
        {
            Node.At(new Vector2(1, 1 - View.Progress)).Sized(Thickness, length);
        }
    }
}
