using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Scenery;
using Chicane.Game.Highway.Traffic;

namespace Chicane.Content.Scenes.Highway;

/// <summary>The designer's numbers for a highway run.</summary>
public sealed record HighwayTuning
{
    public static HighwayTuning Shipped => field ??= ContentFiles.Json<HighwayTuning>("data/highway.json");

    public required TrafficBasedOnDistance Traffic { get; init; }

    public required int CarsOfEachKind { get; init; }

    public required float LaneSwitchSeconds { get; init; }

    public required int RevivePriceStep { get; init; }

    /// <summary>Road units driven between two shifts of the world.</summary>
    public required float ShiftThreshold { get; init; }

    /// <summary>The first piece lies behind the start. The plan repeats for ever.</summary>
    public required Stretch<HighwayEnvionmentType>[] Road { get; init; }

    public required Stretch<CrushHighwayEnvirornment>[] CrushRoad { get; init; }

    /// <summary>A run of road pieces through one place.</summary>
    public sealed record Stretch<TPlace>
    {
        public required TPlace Place { get; init; }

        public required int Pieces { get; init; }

        /// <summary>The numbers of the pieces over which the camera climbs to its high view.</summary>
        public int[] SeenFromAbove { get; init; } = [];
    }
}
