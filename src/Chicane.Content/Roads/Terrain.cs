namespace Chicane.Content.Roads;

/// <summary>
/// A plot's faceted ground. Its first and last rows are the same in every variant, so pieces join in any order.
/// </summary>
internal sealed class Terrain(Place place, int variant)
{
    private const int Rows = 15;
    private const float RowLength = RoadLooks.PieceLength / Rows;
    private const float BumpSize = 34;

    private static readonly float[] RightColumns =
        [Roadway.HalfWidth, 17.5f, 21, 25, 30, 36, 43, 51, 60, 72, 88, 110, 140, 180, 230, 300];

    private static readonly float[] Columns = [.. RightColumns.Reverse().Select(x => -x), .. RightColumns];

    /// <summary>The height of the facet itself, which may lie well off the curve that it stands for.</summary>
    public float HeightAt(float x, float z)
    {
        var column = Math.Clamp(Array.FindLastIndex(Columns, edge => edge <= x), 0, Columns.Length - 2);
        var row = Math.Clamp((int)(z / RowLength), 0, Rows - 1);
        var (across, along) = ((x - Columns[column]) / (Columns[column + 1] - Columns[column]), z / RowLength - row);
        var (first, last) = (Corner(column, row).Y, Corner(column + 1, row + 1).Y);
        var between = (across > along ? Corner(column + 1, row) : Corner(column, row + 1)).Y;
        return first + (between - first) * Math.Max(across, along) + (last - between) * Math.Min(across, along);
    }

    public Shape ToShape() => (Side(0) + Side(RightColumns.Length)).Flat().ColoredByFace(place.GroundColor);

    private Shape Side(int firstColumn) => Shapes.Sheet(Enumerable.Range(0, Rows + 1)
        .Select(row => Enumerable.Range(firstColumn, RightColumns.Length).Select(column => Corner(column, row)).ToArray()));

    private Vector3 Corner(int column, int row)
    {
        var (x, z) = (Columns[column], row * RowLength);
        var own = Math.Min(1, Math.Min(row, Rows - row) / 3f);
        var bump = float.Lerp(
            Noise.At(x / BumpSize, 0.5f), 1.3f * Noise.Fractal(x / BumpSize, z / BumpSize, 2, variant + 1), own);
        return new Vector3(x, place.Height(x, Math.Clamp(bump, -1, 1)), z);
    }
}
