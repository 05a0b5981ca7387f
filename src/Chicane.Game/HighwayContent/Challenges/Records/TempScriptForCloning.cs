namespace Chicane.Game.HighwayContent.Challenges.Records;

/// <summary>Lets a designer play a second set of challenges in place of the shipped ones, until the game is closed.</summary>
public sealed class TempScriptForCloning
{
    public required HighwayChallengedDataBase HighwayChallengedDataBase { get; init; }

    public required HighwayChallengeDictionaryClone TheHighwayChallengeDictionaryClone { get; init; }

    public void RemoveAll() => HighwayChallengedDataBase.TheHighWayChallengeDictionary.Clear();

    /// <exception cref="ArgumentException">An id is taken already; the records before it stay added.</exception>
    public void CloneIt()
    {
        foreach (var (id, record) in TheHighwayChallengeDictionaryClone)
        {
            HighwayChallengedDataBase.TheHighWayChallengeDictionary.Add(id, record);
        }
    }
}
