namespace Chicane.Game.Foundation.Utilities;

/// <summary>Sets how far one edge of a rectangle lies inside its anchor.</summary>
public static class RectTransformExtensions
{
    public static void SetLeft(this UiRect rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    public static void SetRight(this UiRect rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

    public static void SetTop(this UiRect rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

    public static void SetBottom(this UiRect rect, float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };
}
