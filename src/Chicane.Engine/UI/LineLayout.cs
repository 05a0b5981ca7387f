namespace Chicane.Engine.UI;

/// <summary>
/// What rows and columns share. Along the line a child has its own size plus its <see cref="UiRect.Flex"/> share, and one
/// that was given no size shares too; across the line a child whose anchors stretch fills the room.
/// </summary>
public abstract class LineLayout : Layout
{
    private readonly int _along;
    private readonly int _across;

    private protected LineLayout(int axis)
    {
        _along = axis;
        _across = 1 - axis;
    }

    internal override void Arrange(Area area)
    {
        var items = Items();
        float spare = area.Size[_along] - Total(items, area.Size)[_along];
        float shares = 0;
        foreach (var item in items)
        {
            shares += ShareOf(item);
        }

        // A column runs downwards, against the y axis.
        bool downwards = _along == 1;
        float used = shares > 0 ? 0 : spare * (downwards ? 1 - Align.Y : Align.X);
        foreach (var item in items)
        {
            var size = SizeOf(item, area.Size);
            size[_along] += shares > 0 ? MathF.Max(spare, 0) * ShareOf(item) / shares : 0;
            var min = area.Min + (area.Size - size) * Align;
            min[_along] = downwards ? area.Max.Y - used - size.Y : area.Min.X + used;
            item.Slot = new Area(min, min + size);
            used += size[_along] + Spacing;
        }
    }

    private protected override Vector2 MeasureItems(float width) =>
        Total(Items(), new Vector2(float.IsFinite(width) ? width : 0, 0));

    private Vector2 Total(List<UiRect> items, Vector2 room)
    {
        var total = Vector2.Zero;
        total[_along] = Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
        {
            var size = SizeOf(item, room);
            total[_along] += size[_along];
            total[_across] = MathF.Max(total[_across], size[_across]);
        }

        return total;
    }

    private Vector2 SizeOf(UiRect item, Vector2 room)
    {
        room[_along] = 0;
        return item.Hugged(Vector2.Max(room * item.AnchorSpan + item.Size, Vector2.Zero));
    }

    private float ShareOf(UiRect item)
    {
        bool hugs = _along == 0 ? item.HugsWidth : item.HugsHeight;
        return item.Flex > 0 || hugs ? item.Flex : item.AnchorSpan[_along];
    }
}
