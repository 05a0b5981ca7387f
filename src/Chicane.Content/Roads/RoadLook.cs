using Chicane.Content.Props;

namespace Chicane.Content.Roads;

/// <summary>One place at one time of day: its road pieces and its air.</summary>
public sealed class RoadLook
{
    private const float FogEnd = 290;

    /// <summary>The order in which a place's plots come; see <see cref="Plot.Landmark"/>.</summary>
    private static readonly int[] Sequence = [0, 1, 3, 2, 0, 1, 4, 2, 1, 0, 2];

    private readonly bool _night;

    internal RoadLook(PlaceMeshes meshes, bool night = false) => (Meshes, _night) = (meshes, night);

    /// <summary>Whether cars need their lights here.</summary>
    public bool IsDark => _night || Meshes.Place.IsIndoors;

    internal PlaceMeshes Meshes { get; }

    /// <summary>A piece of road with its scenery. Any two pieces of a place join without a seam.</summary>
    /// <param name="index">
    /// Its number within a stretch of this place. Piece 0 has the gate that hides the change of place.
    /// </param>
    public Node Piece(int index)
    {
        var plot = Meshes.Plot(Sequence[index % Sequence.Length]);
        var piece = new Node("Looks");
        AddSliced(Meshes.Road(_night), "Road");
        AddSliced(Meshes.Verge(_night), "Verge", casts: true);
        for (var pair = 0; pair < RoadLooks.PieceLength / StreetLamps.Spacing && Meshes.Lamp(_night, 1) is not null; pair++)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                piece.With(Meshes.Lamp(_night, side)!.ToNode($"Lamp{pair}").At(0, 0, pair * StreetLamps.Spacing).With(StreetLamps.Sink(side)));
            }
        }

        AddSliced(plot.Solid, "Scenery", casts: !Meshes.Place.IsIndoors);
        Add(plot.Ground, "Ground");
        Add(plot.Shade, "Shade", Layer.Shade);
        Add(Meshes.Glass, "Glass", Material.Glass);
        foreach (var post in plot.Posts)
        {
            piece.With(post.Mesh.ToNode("Post").With(post.Sink()));
        }

        if (plot.Overhead.TriangleCount > 0)
        {
            piece.With(plot.Overhead.ToNode("Overhead").With(new OverheadFade()));
        }

        if (_night)
        {
            Add(plot.Lights, "Lights");
            Add(Meshes.LampGlow, "LampGlow", Material.Light);
        }

        if (index == 0)
        {
            Add(Meshes.Gate, "Gate", casts: true);
            piece.With(Meshes.GateSign.ToNode("GateSign").With(new OverheadFade()));
        }

        return piece;

        void Add(Mesh mesh, string name, Material? material = null, bool casts = false)
        {
            if (mesh.TriangleCount > 0)
            {
                piece.With(casts ? mesh.ToNode(name, material) : Layer.Flat(mesh, name, material));
            }
        }

        void AddSliced(Mesh[] slices, string name, Material? material = null, bool casts = false)
        {
            for (var i = 0; i < slices.Length; i++)
            {
                Add(slices[i], $"{name}{i}", material, casts);
            }
        }
    }

    /// <summary>A new atmosphere with the place's light, sky, fog and skyline.</summary>
    public Atmosphere Air()
    {
        var air = _night ? Meshes.Place.NightAir() : Meshes.Place.DayAir();
        (air.FogStart, air.FogEnd, air.Backdrop) = (Meshes.Place.FogStart, FogEnd, Meshes.Skyline(_night));
        return air;
    }
}
