using System.Collections.Concurrent;

namespace Chicane.Content.Roads;

/// <summary>
/// A place's meshes, built at first use. Day and night share all but the few that lamps shine on. Each is built once,
/// however many threads ask for it at a time: the others wait for it and go on to the next.
/// </summary>
internal sealed class PlaceMeshes(Place place)
{
    private readonly ConcurrentDictionary<int, Lazy<PlotMeshes>> _plots = [];
    private readonly ConcurrentDictionary<(string Name, bool Night), Lazy<Mesh>> _meshes = [];
    private readonly ConcurrentDictionary<(string Name, bool Night), Lazy<Mesh[]>> _slices = [];

    public Place Place => place;

    public Mesh Gate => Cached(nameof(Gate), false, place.Gate);

    public Mesh GateSign =>
        _meshes.GetOrAdd((nameof(GateSign), false), _ => new(() => Gates.Lettered(place.GateSign(), place.Name))).Value;

    public Mesh Glass => Cached(nameof(Glass), false, place.Glass);

    public Mesh LampGlow => Cached(nameof(LampGlow), true, StreetLamps.Glow);

    /// <summary>In <see cref="Slices.Count"/> lengths, as is the verge.</summary>
    public Mesh[] Road(bool night) => Sliced(nameof(Road), night, () => night ? StreetLamps.ShineOn(place.Road()) : place.Road());

    public Mesh[] Verge(bool night) =>
        Sliced(nameof(Verge), night, () => night ? StreetLamps.ShineOn(place.Verge()) : place.Verge());

    /// <summary>Null for a place without street lamps.</summary>
    /// <param name="side">1 for the lamp on the right, -1 for the one on the left.</param>
    public Mesh? Lamp(bool night, int side) => place.LampPosts is { } color
        ? Cached(side < 0 ? "LeftLamp" : "RightLamp", night, () => StreetLamps.Lamp(color, night, side))
        : null;

    public Mesh Skyline(bool night) => Cached(nameof(Skyline), night, () => place.Skyline(night));

    public PlotMeshes Plot(int variant) => _plots.GetOrAdd(variant, _ => new(() =>
    {
        var plot = new Plot(place, variant);
        place.Dress(plot);
        return plot.ToMeshes();
    })).Value;

    public void BuildPlots()
    {
        for (var variant = 0; variant < Roads.Plot.Variants; variant++)
        {
            Plot(variant);
        }

        _ = (Gate, GateSign, Road(night: false), Verge(night: false), Lamp(night: false, 1), Lamp(night: false, -1), Skyline(night: false));
    }

    /// <summary>Drops the meshes, which nodes that were given them keep for as long as they live.</summary>
    public void Forget()
    {
        _plots.Clear();
        _meshes.Clear();
        _slices.Clear();
    }

    private Mesh Cached(string name, bool night, Func<Shape> build) =>
        _meshes.GetOrAdd((name, night), _ => new(() => build().ToMesh())).Value;

    private Mesh[] Sliced(string name, bool night, Func<Shape> build) =>
        _slices.GetOrAdd((name, night), _ => new(() => Slices.Meshes(build()))).Value;
}
