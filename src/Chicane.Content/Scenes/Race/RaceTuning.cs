namespace Chicane.Content.Scenes.Race;

/// <summary>The figures of data/race.json.</summary>
internal sealed record RaceTuning
{
    public static RaceTuning Current { get; } = ContentFiles.Json<RaceTuning>("data/race.json");

    public required int[] LapsPerLevel { get; init; }
    public required float FirstEliminationSeconds { get; init; }
    public required float NextEliminationSeconds { get; init; }
    public required float ClearRoadDistance { get; init; }

    /// <summary>In km/h.</summary>
    public required float BrakeZoneSpeed { get; init; }

    /// <summary>The cars of the race after the power race, each with the km/h at which its driver comes off the gas.</summary>
    public required Dictionary<string, float> LearnerSpeeds { get; init; }

    /// <summary>How far away an opponent's name can still be read.</summary>
    public required float LabelDistance { get; init; }
}
