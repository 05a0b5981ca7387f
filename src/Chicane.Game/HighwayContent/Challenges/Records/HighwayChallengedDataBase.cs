using Chicane.Game.Foundation.Startup;

namespace Chicane.Game.HighwayContent.Challenges.Records;

/// <summary>The authored challenges, which the levels play in turn.</summary>
public sealed class HighwayChallengedDataBase
{
    public static HighwayChallengedDataBase Instance => ScriptableObjectReferences.Instance.HighwayChallengedDataBase;

    public required HighwayChallengeDictionaryClone TheHighWayChallengeDictionary { get; init; }

    public bool dataInvalid { get; set; }

    public GenericHighWayChallenge GetTheCurrentChallenge(int val) => TheHighWayChallengeDictionary.GetValueOrDefault(val)
        ?? throw new KeyNotFoundException(FormattableString.Invariant($"Failed to get challenge for the value provided {val}"));

    /// <summary>For designers: flags a magnet goal that is not described by a <see cref="CoinChallenge"/>.</summary>
    public void ValidateData() => dataInvalid = TheHighWayChallengeDictionary.Values.Any<GenreralHighWayChallenge>(
        record => record is { HighwayChallengeTypes: HighwayChallengeTypes.CollectCoinsWithMagnet } and not CoinChallenge);
}
