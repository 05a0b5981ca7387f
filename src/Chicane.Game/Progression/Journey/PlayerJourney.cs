using System.Text.Json.Serialization;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Tracks;

namespace Chicane.Game.Progression.Journey;

/// <summary>The authored sequence of arcade races, advanced by winning. A name that is not found is logged and gives null.</summary>
public sealed class PlayerJourney
{
    public const int startPointer = 1;

    /// <summary>Whether the journey picks the track, rather than the player.</summary>
    public bool _shouldLoadMapAccordingToPlayerJourney { get; set; } = true;

    [JsonIgnore] public CarsDatabaseScriptable _carDatabaseRef { get; set; } = null!;
    public required PlayerJourneyRewardTier[] rewardTiers { get; init; }
    public required PlayerJourneyOpponentCarTier[] opponentCarTiers { get; init; }
    public required PlayerJourneyPlayerCarTag[] playerCarTags { get; init; }
    public required PlayerJourneyNode[] playerJourneyNodes { get; init; }

    /// <summary>The place of the arcade level that the player chose last. Not saved.</summary>
    [JsonIgnore] public string ArcadeEnviornment { get; set; } = Defaults.DefaultTrack;

    /// <summary>The number of that level. Not saved.</summary>
    [JsonIgnore] public int ArcadeCurrentLevel { get; set; } = 1;
    [JsonIgnore] public string currentJourneyNodeName { get; private set; } = "";

    /// <summary>Writing it saves the game.</summary>
    [JsonIgnore]
    public int currentPointer
    {
        get => SessionManager.Progress.playerJourneyCurrentPointer;
        set => SessionManager.ChangeAndSave(save => save.playerJourneyCurrentPointer = value);
    }

    // A save from a version with a longer journey begins again.
    private PlayerJourneyNode Current => GetJourneyNodeWithIndex(currentPointer) ?? playerJourneyNodes[0];

    public PlayerJourneyNode? GetJourneyNodeWithIndex(int pointer) =>
        Find(playerJourneyNodes, node => node.nodeIndex == pointer, $"Journey node with index {pointer} not found");

    public void MoveToNextJourneyNode()
    {
        currentPointer = Current.nextPointer;
        currentJourneyNodeName = Current.nodeName;
    }

    public PlayerJourneyPositionRewards? GetCurrentTierRewards(RacePosition position)
    {
        var name = Current.rewardTier;
        if (Find(rewardTiers, tier => tier.tierName == name, $"Reward Tier with {name} tier name not found") is not { } rewards)
        {
            return null;
        }

        if (position is < RacePosition.First or > RacePosition.Fifth)
        {
            Log.Error("Rewards for race position passed in were not found");
            return null;
        }

        PlayerJourneyPositionRewards[] places =
            [rewards.firstPosition, rewards.secondPosition, rewards.thirdPosition, rewards.fourthPosition, rewards.fifthPosition];
        return places[position - RacePosition.First];
    }

    public string[]? GetOpponentsToSpawnNames()
    {
        var name = Current.opponentCarTier;
        return Find(opponentCarTiers, tier => tier.tierName == name, $"Opponent Car Tier with {name} tier name not found")
            ?.carsToSpawnTags;
    }

    /// <summary>At a node with a random environment, every call draws anew.</summary>
    public TrackType GetTrackType()
    {
        var node = Current;
        return node.randomEnviroment ? (TrackType)Rng.Range(0, Enum.GetValues<TrackType>().Length) : node.environment;
    }

    public string? GetBestIntendedCarTag()
    {
        var name = Current.bestIntendedCarName;
        return Find(playerCarTags, car => car.carName == name, $"Car tag not found for the {name} car name")?.carTag;
    }

    /// <summary>Whether the selected car is faster than the one intended for this point of the journey.</summary>
    public bool IsPlayerOP() => GetBestIntendedCarTag() is { } intended
        && _carDatabaseRef.CheckIfThisCarIsMorePowerful(SessionManager.Progress.PlayerSelectedCar, intended);

    private static T? Find<T>(T[] entries, Predicate<T> match, string failure)
        where T : class
    {
        var entry = Array.Find(entries, match);
        if (entry is null)
        {
            Log.Error(failure);
        }

        return entry;
    }
}
