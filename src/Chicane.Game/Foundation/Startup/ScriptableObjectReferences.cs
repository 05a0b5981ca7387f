/*
 * Gathers the authored databases behind one static Instance, so code such as the distance tracker
 * reads its level table without a reference of its own. The databases are required at construction
 * and init-only, so none can be swapped for another later. Instance is set at creation and must
 * not be read before then.
 */
using Chicane.Game.Foundation.Utilities;
using Chicane.Game.HighwayContent.Challenges.Records;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Progression.Characters;
using Chicane.Game.Progression.Difficulty;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Progression.Levels;
using Chicane.Game.Progression.Paint;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.Foundation.Startup;

/// <summary>The registry of the authored data. It is made first of all and lives for the whole run.</summary>
public sealed class ScriptableObjectReferences : Component
{
    public static ScriptableObjectReferences Instance { get; private set; } = null!;

    public required LevelUpDataBase LevelUpDataBase { get; init; }
    public required AudioDataBase AudioDataBase { get; init; }
    public required CarsDatabaseScriptable CarsDatabaseScriptable { get; init; }
    public required GarageColorsDataBase GarageColorsDataBase { get; init; }
    public required CharactersDatabase CharactersDatabase { get; init; }
    public required PowerUpsDatabase PowerUpsDatabase { get; init; }
    public required AIDifficultyDatabase AIDifficultyDatabase { get; init; }
    public required TracksDataBase TracksDataBase { get; init; }
    public required HighwayChallengedDataBase HighwayChallengedDataBase { get; init; }
    public required ProgressionLoop ProgressionLoop { get; init; }

    /// <summary>
    /// Read through ProgressionLoop at each call, not cached here.
    /// </summary>
    public PlayerJourney PlayerJourney => ProgressionLoop.playerJourneyRef;

    protected override void OnCreate()
    {
        // A copy created while the first is still alive destroys its own node and leaves Instance
        // alone; the one that stays is also kept across scenes.
        if (this.BecomeTheOne(Instance))
        {
            Instance = this;
        }
    }
}
