namespace Chicane.Content.Tracks.Scenery;

internal sealed partial class TrackSite
{
    /// <summary>The road between its kerbs.</summary>
    public const float PavedHalfWidth = 13.5f;

    // Both lie under the cars' shadows and skid marks.
    private const float PavingLift = 0.012f;
    private const float MarkLift = 0.024f;

    private static readonly Color ShadeColor = Color.Hex(0x1C1C58);

    /// <summary>Lays planks, slabs or stones over a stretch of road, coloured by row and column.</summary>
    /// <param name="joint">The gap round each piece, in which the road shows unless there is a grout.</param>
    /// <param name="staggered">Shifts every other row by half a piece, so that the joints break as in a laid wall.</param>
    /// <param name="scattered">Shifts each row by its own share of a piece, as boards are laid: a shift by half, every
    /// other row, reads as brickwork.</param>
    /// <param name="grout">What fills the joints.</param>
    /// <param name="ragged">How much the rows' lengths vary, as a share of <paramref name="rowLength"/>.</param>
    /// <param name="worn">How much lighter the middle of each piece is than its rim, where dirt gathers.</param>
    public void Pave(
        Interval stretch, float rowLength, int columns, Func<int, int, Color> color, float joint = 0, bool staggered = false,
        bool scattered = false, Color? grout = null, float ragged = 0, float worn = 0)
    {
        var width = 2 * PavedHalfWidth / columns;
        var pieces = new ShapeBuilder();
        var far = stretch.Min - joint / 2;
        for (var row = 0; far + rowLength * (1 + ragged) < stretch.Max; row++)
        {
            var near = far + joint;
            far = near + rowLength * (1 + ragged * Noise.Hash(row, 7, 0)) - joint;
            var shift = scattered ? width * (0.5f + 0.5f * Noise.Hash(row, 11, 0))
                : staggered && row % 2 == 1 ? width / 2 : 0;
            var edge = -PavedHalfWidth;
            for (var column = 0; column <= columns; column++)
            {
                var left = Math.Max(-PavedHalfWidth, column * width - shift - PavedHalfWidth) + joint / 2;
                var right = Math.Min(PavedHalfWidth, (column + 1) * width - shift - PavedHalfWidth) - joint / 2;
                if (right - left > joint)
                {
                    Lay(near, far, left, right, color(row, column), worn);
                    Fill(near, far, edge, left);
                    edge = right;
                }
            }

            Fill(near, far, edge, PavedHalfWidth);
            Fill(near - joint / 2, near, -PavedHalfWidth, PavedHalfWidth);
            Fill(far, far + joint / 2, -PavedHalfWidth, PavedHalfWidth);
        }

        _paving.Add(pieces.ToShape());

        void Fill(float from, float to, float left, float right)
        {
            if (grout is { } filling && right > left)
            {
                Lay(from, to, left, right, filling, 0);
            }
        }

        // A worn piece is a fan round its lighter middle: four triangles in place of two.
        void Lay(float from, float to, float left, float right, Color tone, float wear)
        {
            if (wear <= 0)
            {
                pieces.AddQuad(At(from, left), At(to, left), At(to, right), At(from, right), tone);
                return;
            }

            var rim = tone.Darker(wear / 2);
            Vector3[] corners = [At(from, left), At(to, left), At(to, right), At(from, right)];
            var normal = Shape.Direction(Vector3.Cross(corners[2] - corners[0], corners[3] - corners[1]));
            var middle = new ShapeVertex(At((from + to) / 2, (left + right) / 2), normal, tone.Lighter(wear));
            for (var i = 0; i < corners.Length; i++)
            {
                pieces.Add([middle, new(corners[i], normal, rim), new(corners[(i + 1) % 4], normal, rim)]);
            }
        }

        Vector3 At(float distance, float offset) => Line.Beside(distance, offset, PavingLift);
    }

    /// <summary>A dark bevel and a steel strip across the road, where paving meets the asphalt.</summary>
    public void Seam(float distance)
    {
        var band = Shapes.Ribbon(
            [Vector3.Back * 0.9f, Vector3.Zero, Vector3.Forward * 0.9f], Outline.Of(-PavedHalfWidth, 0, PavedHalfWidth, 0));
        Mark(band.Colored(point => ShadeColor.WithAlpha(0.55f * (1 - Math.Abs(point.Z) / 0.9f))), distance);
        var strip = Shapes.Ribbon(
            [Vector3.Back * 0.16f, Vector3.Forward * 0.16f], Outline.Of(-PavedHalfWidth, 0, PavedHalfWidth, 0));
        Mark(strip.Colored(Color.Hex(0xC8D0E0).WithAlpha(0.9f)), distance);
    }

    /// <summary>
    /// Lays a see-through figure on the road. Its x is the offset to the right, and its z runs on from a distance.
    /// </summary>
    public void Mark(Shape figure, float distance)
    {
        var at = Line.At(distance);
        if (_isWanted(at))
        {
            _marks.AddPlaced(figure.Warped(point => Line.Beside(distance + point.Z, point.X, MarkLift)), at);
        }
    }

    /// <summary>Darkens a stretch of road, fading at its ends.</summary>
    public void Shade(Interval stretch, float strength)
    {
        var length = stretch.Max - stretch.Min;
        var steps = (int)(length / 6) + 1;
        Vector3[] path =
        [
            Vector3.Back * 1.5f,
            .. Enumerable.Range(0, steps + 1).Select(i => Vector3.Forward * length * i / steps),
            Vector3.Forward * (length + 1.5f),
        ];
        var band = Shapes.Ribbon(path, Outline.Of(-TrackLayout.HalfWidth, 0, TrackLayout.HalfWidth, 0));
        Mark(band.Colored(point => ShadeColor.WithAlpha(point.Z < -1 || point.Z > length + 1 ? 0 : strength)), stretch.Min);
    }

    /// <summary>Blows tongues of sand or snow in from both edges of a stretch.</summary>
    public void Drifts(Interval stretch, Color color)
    {
        const int Rows = 8;
        for (var distance = stretch.Min; distance < stretch.Max; distance += Variation.Range(8, 26))
        {
            var (length, reach, side) = (Variation.Range(16, 34), Variation.Range(3.5f, 9), Variation.Pick(-1, 1));
            float[] widths =
                [.. Enumerable.Range(0, Rows + 1).Select(i => reach * float.SinPi((float)i / Rows) * Variation.Range(0.65f, 1))];
            var builder = new ShapeBuilder();
            for (var i = 0; i < Rows; i++)
            {
                // Thinning out towards its tip, so that it lies on the road rather than showing through it.
                builder.Add([Vertex(i, 0, 0.8f), Vertex(i + 1, 0, 0.8f), Vertex(i + 1, 0.45f, 0.45f), Vertex(i, 0.45f, 0.45f)]);
                builder.Add([Vertex(i, 0.45f, 0.45f), Vertex(i + 1, 0.45f, 0.45f), Vertex(i + 1, 1, 0), Vertex(i, 1, 0)]);
            }

            Mark(builder.ToShape().Scaled(side, 1, 1).Glowing(0.3f), distance);

            ShapeVertex Vertex(int row, float share, float alpha) =>
                new(new Vector3(widths[row] * share - PavedHalfWidth - 0.5f, 0, length * row / Rows), Vector3.Up,
                    color.WithAlpha(alpha));
        }
    }

    /// <summary>A soft round shadow that hugs the ground.</summary>
    private Shape ShadeAt(Vector2 at, float radius)
    {
        var builder = new ShapeBuilder();
        var rim = Outline.Circle(radius, 6).Select(offset => Vertex(at + offset, 0)).ToArray();
        for (var i = 0; i < rim.Length; i++)
        {
            builder.Add([Vertex(at, 0.55f), rim[(i + 1) % rim.Length], rim[i]]);
        }

        return builder.ToShape();

        ShapeVertex Vertex(Vector2 point, float alpha) =>
            new(Ground(point.X, point.Y) + Vector3.Up * 0.25f, Vector3.Up, ShadeColor.WithAlpha(alpha));
    }
}
