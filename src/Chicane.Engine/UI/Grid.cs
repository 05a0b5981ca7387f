namespace Chicane.Engine.UI;

/// <summary>Puts its children in equal cells, row by row from the top left. A short last row follows the alignment.</summary>
public sealed class Grid : Layout
{
    public required Vector2 CellSize { get; set; }

    /// <summary>0 for as many as fit the width.</summary>
    public int Columns { get; set; }

    /// <summary>The room between rows, where it differs from that between columns.</summary>
    public float? RowSpacing { get; set; }

    private Vector2 Gaps => new(Spacing, RowSpacing ?? Spacing);

    internal override void Arrange(Area area)
    {
        var items = Items();
        int columns = ColumnsIn(area.Size.X, items.Count);
        float top = area.Max.Y - (area.Size.Y - SizeOf(columns, items.Count).Y) * (1 - Align.Y);
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            float rowWidth = SizeOf(columns, Math.Min(columns, items.Count - row * columns)).X;
            var min = new Vector2(
                area.Min.X + (area.Size.X - rowWidth) * Align.X + column * (CellSize.X + Spacing),
                top - CellSize.Y - row * (CellSize.Y + Gaps.Y));
            items[i].Slot = new Area(min, min + CellSize);
        }
    }

    private protected override Vector2 MeasureItems(float width)
    {
        int count = Items().Count;
        return SizeOf(ColumnsIn(width, count), count);
    }

    private int ColumnsIn(float width, int count) =>
        Columns > 0 ? Columns : Math.Max(1, (int)MathF.Min(count, (width + Spacing) / (CellSize.X + Spacing) + 0.001f));

    private Vector2 SizeOf(int columns, int count)
    {
        var cells = new Vector2(Math.Min(columns, count), (count + columns - 1) / columns);
        return Vector2.Max(cells * (CellSize + Gaps) - Gaps, Vector2.Zero);
    }
}
