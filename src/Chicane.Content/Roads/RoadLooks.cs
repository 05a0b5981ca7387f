using System.Collections.Concurrent;
using Chicane.Content.Roads.Places;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Scenery;

namespace Chicane.Content.Roads;

/// <summary>The looks of every place on the highway and on the crush road.</summary>
public static class RoadLooks
{
    /// <summary>A piece reaches this far along +z from its node.</summary>
    public const float PieceLength = 120;

    private static readonly PlaceMeshes City = new(new City());
    private static readonly PlaceMeshes Bridge = new(new Bridge());
    private static readonly PlaceMeshes Desert = new(new Desert());
    private static readonly PlaceMeshes Mountains = new(new Mountains());
    private static readonly PlaceMeshes Beach = new(new Beach());
    private static readonly PlaceMeshes Jungle = new(new Jungle());

    private static readonly Dictionary<HighwayEnvionmentType, RoadLook> Highway = new()
    {
        [HighwayEnvionmentType.City] = new(City),
        [HighwayEnvionmentType.CityBridge] = new(Bridge),
        [HighwayEnvionmentType.Dessert] = new(Desert),
        [HighwayEnvionmentType.Mountains] = new(Mountains),
        [HighwayEnvionmentType.Beach] = new(Beach),
        [HighwayEnvionmentType.Jungle] = new(Jungle),
        [HighwayEnvionmentType.Tunnel] = new(new PlaceMeshes(Tunnel.Tiled())),
        [HighwayEnvionmentType.NightCity] = new(City, night: true),
        [HighwayEnvionmentType.NightCityBridge] = new(Bridge, night: true),
        [HighwayEnvionmentType.NightDessert] = new(Desert, night: true),
        [HighwayEnvionmentType.NightMountains] = new(Mountains, night: true),
        [HighwayEnvionmentType.NightBeach] = new(Beach, night: true),
        [HighwayEnvionmentType.NightJungle] = new(Jungle, night: true),
        [HighwayEnvionmentType.Patch] = new(new PlaceMeshes(new TollPlaza())),
    };

    private static readonly Dictionary<CrushHighwayEnvirornment, RoadLook> Crush = new()
    {
        [CrushHighwayEnvirornment.Tunnel] = new(new PlaceMeshes(Tunnel.Neon())),
        [CrushHighwayEnvirornment.Farm] = new(new PlaceMeshes(new Farm())),
        [CrushHighwayEnvirornment.Underwater] = new(new PlaceMeshes(new Reef())),
        [CrushHighwayEnvirornment.park] = new(new PlaceMeshes(new Park())),
        [CrushHighwayEnvirornment.beach] = new(Beach),
    };

    private static readonly Lazy<Mesh> TwoWayMesh = new(() => Roadway.TwoWayMarks().ToMesh());

    public static RoadLook Of(HighwayEnvionmentType environment) => Highway[environment];

    public static RoadLook Of(CrushHighwayEnvirornment scenery) => Crush[scenery];

    /// <summary>
    /// Builds the meshes of places on several cores at once, which is quicker than leaving each to its first piece. Each
    /// build holds tens of megabytes of shapes until they are merged, so a build on every core would raise the peak of
    /// memory by as much again for a few tenths of a second saved.
    /// </summary>
    public static void Prepare(IEnumerable<RoadLook> looks) => Parallel.ForEach(
        Partitioner.Create([.. looks.Select(look => look.Meshes).Distinct()], loadBalance: true),
        new ParallelOptions { MaxDegreeOfParallelism = 3 },
        meshes => meshes.BuildPlots());

    /// <summary>Laid over a piece, it marks off the two right-hand lanes for oncoming traffic.</summary>
    public static Node TwoWayMarks() => Layer.Flat(TwoWayMesh.Value, "TwoWayMarks");
}
