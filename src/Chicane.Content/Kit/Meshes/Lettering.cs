namespace Chicane.Content.Kit.Meshes;

/// <summary>Chunky solid capitals and digits for signs, gantries and race numbers.</summary>
public static class Lettering
{
    private const float Weight = 1.45f;
    private const float Gap = 0.65f;
    private const float GridHeight = 6;

    // Each stroke is a run of x and y digits on a grid 4 wide (6 for M and W) and 6 high. One that ends where it began is a loop.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "33444536060030414233 0333",
        ['C'] = "461605011040",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "4616050110404323",
        ['H'] = "0006 4046 0343",
        ['I'] = "0006",
        ['J'] = "464130100102",
        ['K'] = "0006 46452303 234140",
        ['L'] = "060040",
        ['M'] = "0006 6066 063266",
        ['N'] = "0006 4046 0541",
        ['O'] = "100105163645413010",
        ['P'] = "00063645433202",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 334240",
        ['S'] = "46160504133342413000",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "0603204346",
        ['W'] = "0600 6660 003460",
        ['X'] = "06054140 46450100",
        ['Y'] = "0604224446 2220",
        ['Z'] = "064645010040",
        ['0'] = "100105163645413010",
        ['1'] = "052620",
        ['2'] = "063645443313020040",
        ['3'] = "063645443313 3342413000",
        ['4'] = "060242 4640",
        ['5'] = "4606033342413000",
        ['6'] = "36160501103041423303",
        ['7'] = "0646451110",
        ['8'] = "130405163645443313 130201103041423313",
        ['9'] = "10304145361605041343",
        ['!'] = "0603 00",
        ['?'] = "0636454423 20",
        ['.'] = "00",
        [':'] = "01 04",
        ['-'] = "0333",
        ['+'] = "0343 2125",
        ['/'] = "0036",
        ['<'] = "360330",
        ['>'] = "063300",
    };

    /// <summary>
    /// A line centred on the origin that reads from -z, the side from which a driver approaches.
    /// Without a depth the letters are flat faces, at a fifth of the triangles.
    /// </summary>
    /// <exception cref="ArgumentException">There is no letter for one of the characters.</exception>
    public static Shape Text(string text, float height, float depth = 0)
    {
        var scale = height / (GridHeight + Weight);
        var letters = new List<Shape>();
        var x = 0f;
        foreach (var character in text.ToUpperInvariant())
        {
            if (character == ' ')
            {
                x += 3;
                continue;
            }

            var code = Strokes.GetValueOrDefault(character)
                ?? throw new ArgumentException($"No letter for '{character}'.", nameof(text));
            var strokes = code
                .Split(' ')
                .Select(stroke => stroke.Chunk(2).Select(digits => new Vector3(digits[0] - '0', 0, digits[1] - '0')).ToArray())
                .ToArray();
            letters.AddRange(strokes.Select(stroke => Stroke(stroke, depth / scale).At(x, 0, 0)));
            x += strokes.Max(stroke => stroke.Max(point => point.X)) + Weight + Gap;
        }

        return Shape.Merge(letters).At((Weight + Gap - x) / 2, 0, -GridHeight / 2).Turned(x: -90).Scaled(scale);
    }

    /// <summary>One stroke, lying flat.</summary>
    private static Shape Stroke(Vector3[] path, float depth)
    {
        var closed = path.Length > 1 && path[0] == path[^1];
        path = closed ? path[..^1] : path.Length == 1 ? [path[0], path[0] + Vector3.UnitZ * 0.01f] : path;
        if (!closed)
        {
            (path[0], path[^1]) = (Extended(path[0], path[1]), Extended(path[^1], path[^2]));
        }

        return depth > 0
            ? Shapes.Sweep(path, Outline.Rectangle(Weight, depth), closed)
            : Shapes.Ribbon(path, Outline.Of(-Weight / 2, 0, Weight / 2, 0), closed);
    }

    /// <summary>Square ends reach the outer edge of the strokes that they meet; slanted ones would poke through it.</summary>
    private static Vector3 Extended(Vector3 end, Vector3 neighbour) =>
        end.X == neighbour.X || end.Z == neighbour.Z ? end + Vector3.Normalize(end - neighbour) * Weight / 2 : end;
}
