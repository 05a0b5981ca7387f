using System.Collections.Concurrent;
using Chicane.Content.Props;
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

    private static readonly Lazy<Mesh> TwoWayMesh = new(() => Roadway.TwoWayLines().ToMesh());
    private static readonly Lazy<Mesh> ArrowsMesh = new(() => Roadway.OncomingArrows().ToMesh());

    private static volatile bool _onTheRoad;
    private static Task? _preparing;
    private static PlaceMeshes[] _comingUp = [];

    public static RoadLook Of(HighwayEnvionmentType environment) => Highway[environment];

    public static RoadLook Of(CrushHighwayEnvirornment scenery) => Crush[scenery];

    /// <summary>
    /// Builds the meshes of places on several cores at once, which is quicker than leaving each to its first piece. Each
    /// build holds tens of megabytes of shapes until they are merged, so a build on every core would raise the peak of
    /// memory by as much again for a few tenths of a second saved.
    /// </summary>
    /// <param name="looks">In the order in which the road comes to them.</param>
    /// <remarks>
    /// After <see cref="PrepareSoon"/>, only the first place is waited for, and the workers go on with the rest while the
    /// scene opens: a piece of a place that they have not finished waits for it. The meshes are then kept until
    /// <see cref="LeaveTheRoad"/>, for the pieces laid later and the next run.
    /// </remarks>
    public static void Prepare(IEnumerable<RoadLook> looks)
    {
        _onTheRoad = true;
        var places = PlacesOf(looks);
        Build([.. places.Except(_preparing is null ? [] : _comingUp)]);
        if (places.Length > 0)
        {
            places[0].BuildPlots();
        }
    }

    /// <summary>
    /// Begins <see cref="Prepare"/> on other cores and returns at once. The first run of a sitting builds the places anyway,
    /// and after <see cref="LeaveTheRoad"/> every run does: some 0.3 to 0.8 s on a quiet machine, which the loader's wait
    /// then hides.
    /// </summary>
    public static void PrepareSoon(IEnumerable<RoadLook> looks)
    {
        _onTheRoad = true;
        FinishPreparing();
        var places = _comingUp = PlacesOf(looks);
        _preparing = Task.Run(() => Build(places));
    }

    /// <summary>
    /// For a scene with no highway in it: the places' meshes, some 45 MB of vertices, go with the garbage once the last
    /// piece that was drawn with them has gone. A run after this builds them again, as the first run did.
    /// </summary>
    public static void LeaveTheRoad()
    {
        FinishPreparing();
        _onTheRoad = false;
        ForgetUnlessOnTheRoad();
    }

    /// <summary>
    /// After a picture's subject has been built from these looks, off the highway. The subject holds what it was given,
    /// and the rest need not wait for the next scene.
    /// </summary>
    internal static void ForgetUnlessOnTheRoad()
    {
        if (_onTheRoad)
        {
            return;
        }

        foreach (var meshes in Highway.Values.Concat(Crush.Values).Select(look => look.Meshes).Distinct())
        {
            meshes.Forget();
        }
    }

    /// <summary>Laid over a piece, it marks off the two right-hand lanes for oncoming traffic.</summary>
    public static Node TwoWayMarks() => Layer.Flat(TwoWayMesh.Value, "TwoWayMarks")
        .With(Layer.Flat(ArrowsMesh.Value, "Arrows").GoneAheadOfCar(NearLens.RoadArrowsAhead));

    private static PlaceMeshes[] PlacesOf(IEnumerable<RoadLook> looks) => [.. looks.Select(look => look.Meshes).Distinct()];

    private static void Build(PlaceMeshes[] places) => Parallel.ForEach(
        Partitioner.Create(places, loadBalance: true),
        new ParallelOptions { MaxDegreeOfParallelism = 3 },
        meshes => meshes.BuildPlots());

    private static void FinishPreparing()
    {
        var preparing = _preparing;
        (_preparing, _comingUp) = (null, []);
        preparing?.Wait();
    }

}
