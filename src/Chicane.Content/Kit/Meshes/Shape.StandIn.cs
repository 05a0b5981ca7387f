namespace Chicane.Content.Kit.Meshes;

public sealed partial class Shape
{
    /// <summary>
    /// The error allowed, in metres, beyond which a vehicle is drawn as its stand-in. The allowed error is a few pixels (4.5, 3
    /// and 2 from low to high quality), so a 3 m wide van switches when it is 17, 11 and 8 pixels wide. At 0.5 a medium
    /// picture showed vans of 18 pixels turning into grey blocks; at 0.8 nothing that could be told apart changed.
    /// </summary>
    public const float StandInTolerance = 0.8f;

    /// <summary>
    /// A few blocks that stand in for this shape where its details are under a pixel, as a vehicle's far form. It is cut into
    /// <paramref name="sections"/> along z, each of them split at half its height above <paramref name="floor"/>, and one more
    /// block stands for all below the floor (the wheels). Each face of a block takes the colour, paint, gloss and glow of the
    /// surface it replaces that faces its way, weighted by area (paint first), so a far car keeps its paint, its dark windows
    /// and its dark wheels.
    /// </summary>
    /// <remarks>Twelve triangles a block, so at most <c>24 * sections + 12</c>.</remarks>
    /// <param name="width">No block is wider than this: mirrors stick out of a body, but are a pixel from afar.</param>
    public Shape StandIn(int sections, float floor, float width = float.PositiveInfinity)
    {
        var (min, max) = (Min, Max);
        var length = (max.Z - min.Z) / sections;
        var tops = new float[sections];
        Array.Fill(tops, floor);
        ForEachTriangle((centre, _, highest, _) =>
        {
            if (centre.Y >= floor)
            {
                ref var top = ref tops[Section(centre)];
                top = Math.Max(top, highest);
            }
        });

        // Cells 0 to 2 * sections - 1 are the lower and upper halves of each section; the last one is under the floor.
        var cells = new Cell[(2 * sections) + 1];
        ForEachTriangle((centre, widest, _, corners) =>
        {
            var section = Section(centre);
            var index = centre.Y < floor ? cells.Length - 1
                : (2 * section) + (centre.Y < float.Lerp(floor, tops[section], 0.5f) ? 0 : 1);
            cells[index].Add(corners, widest, width / 2);
        });

        var blocks = new List<Shape>();
        for (var section = 0; section < sections; section++)
        {
            var (split, z) = (float.Lerp(floor, tops[section], 0.5f), min.Z + ((section + 0.5f) * length));
            blocks.Add(cells[2 * section].Block(floor, split, z, length));
            blocks.Add(cells[(2 * section) + 1].Block(split, tops[section], z, length));
        }

        blocks.Add(cells[^1].Block(Math.Max(min.Y, 0), floor, (min.Z + max.Z) / 2, 0.9f * (max.Z - min.Z)));
        return Merge(blocks);

        int Section(Vector3 centre) => Math.Clamp((int)((centre.Z - min.Z) / length), 0, sections - 1);
    }

    private void ForEachTriangle(Action<Vector3, float, float, ShapeVertex[]> visit)
    {
        var corners = new ShapeVertex[3];
        for (var i = 0; i < Indices.Length; i += 3)
        {
            (corners[0], corners[1], corners[2]) = (Vertices[Indices[i]], Vertices[Indices[i + 1]], Vertices[Indices[i + 2]]);
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var widest = Math.Max(Math.Abs(a.X), Math.Max(Math.Abs(b.X), Math.Abs(c.X)));
            visit((a + b + c) / 3, widest, Math.Max(a.Y, Math.Max(b.Y, c.Y)), corners);
        }
    }

    /// <summary>
    /// The surface that one block of a stand-in replaces, by the way it faces: the back of a far van shows its tail lamps and
    /// rear window, its top the roof. Each face of the block is coloured from the triangles that face the same way.
    /// </summary>
    private struct Cell
    {
        private Side[] _sides;
        private Side _all;
        private float _halfWidth;

        public void Add(ShapeVertex[] corners, float widest, float widthLimit)
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var cross = Vector3.Cross(b - a, c - a);
            var area = cross.Length() / 2;
            _halfWidth = Math.Min(Math.Max(_halfWidth, widest), widthLimit);
            _sides ??= new Side[6];
            foreach (var corner in corners)
            {
                _sides[Facing(cross)].Add(corner, area / 3);
                _all.Add(corner, area / 3);
            }
        }

        public readonly Shape Block(float bottom, float top, float z, float length)
        {
            if (top - bottom < 0.01f || _all.IsEmpty)
            {
                return Empty;
            }

            var (sides, all) = (_sides, _all);
            return Shapes.Box(2 * _halfWidth, top - bottom, length).At(0, (bottom + top) / 2, z)
                .Changed(v => (sides[Facing(v.Normal)].IsEmpty ? all : sides[Facing(v.Normal)]).Onto(v));
        }

        private static int Facing(Vector3 normal)
        {
            var size = Vector3.Abs(normal);
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            return (2 * axis) + (normal[axis] < 0 ? 1 : 0);
        }
    }

    /// <summary>Colour, gloss and glow by area, painted and unpainted apart.</summary>
    private struct Side
    {
        private Vector4 _painted;
        private Vector4 _plain;
        private Vector2 _paintedShine;
        private Vector2 _plainShine;

        public readonly bool IsEmpty => _painted.W + _plain.W <= 0;

        public void Add(ShapeVertex corner, float area)
        {
            var color = new Vector4(corner.Color.R, corner.Color.G, corner.Color.B, 1) * area;
            var shine = new Vector2(corner.Gloss, corner.Glow) * area;
            if (corner.Paint >= 0.5f)
            {
                (_painted, _paintedShine) = (_painted + color, _paintedShine + shine);
            }
            else
            {
                (_plain, _plainShine) = (_plain + color, _plainShine + shine);
            }
        }

        public readonly ShapeVertex Onto(ShapeVertex vertex)
        {
            // Paint wins at a third of the area: it is what tells two vehicles of a kind apart, and a cab or a stripe is
            // seen at any distance.
            var painted = _painted.W * 2 >= _plain.W;
            var (sum, shine) = painted ? (_painted, _paintedShine) : (_plain, _plainShine);
            return vertex with
            {
                Color = new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W),
                Paint = painted ? 1 : 0,
                Gloss = shine.X / sum.W,
                Glow = shine.Y / sum.W,
            };
        }
    }
}
