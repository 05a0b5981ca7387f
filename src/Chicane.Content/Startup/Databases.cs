/*
 * Loads the game's data files and joins them into the one set of references that the rest of the
 * game reads. Build puts that set on a node, and Read does the loading: it links the databases
 * that refer to each other and gives the power-ups their icons, neither of which is taken from the
 * files. WarmUp loads some of the same data ahead of time.
 */
using Chicane.Content.Sounds;
using Chicane.Content.Tracks;
using Chicane.Game.Foundation.Startup;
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

namespace Chicane.Content.Startup;

/// <summary>Reads the authored data into the registry.</summary>
public static class Databases
{
    public static Node Build() => new Node("DataBases").With(Read());

    public static ScriptableObjectReferences Read()
    {
        var cars = ContentFiles.Json<CarsDatabaseScriptable>("data/cars.json");
        var loop = ContentFiles.Json<ProgressionLoop>("data/progression.json");
        loop.playerJourneyRef = ContentFiles.Json<PlayerJourney>("data/journey.json");
        // The journey gets the same cars object that is registered below, so both work on one set
        // of cars.
        loop.playerJourneyRef._carDatabaseRef = cars;
        var powers = ContentFiles.Json<PowerUpsDatabase>("data/powers.json");
        foreach (var (tag, power) in powers.GetPowerUpDictionary())
        {
            // The sprite is set on the object that the power returns, so this changes the loaded
            // database itself, and has to happen before it is handed out.
            power.GetPowerNameStuff(-1).PowerSprite = IconOf(tag);
        }

        var difficulty = ContentFiles.Json<AIDifficultyDatabase>("data/difficulty.json");
        // Difficulty depends on the progression, so the loop has to be loaded before this point.
        difficulty.progressionLoopRef = loop;
        return new ScriptableObjectReferences
        {
            LevelUpDataBase = ContentFiles.Json<LevelUpDataBase>("data/levels.json"),
            AudioDataBase = SceneSounds.ButtonSounds,
            CarsDatabaseScriptable = cars,
            GarageColorsDataBase = ContentFiles.Json<GarageColorsDataBase>("data/colors.json"),
            CharactersDatabase = ContentFiles.Json<CharactersDatabase>("data/characters.json"),
            PowerUpsDatabase = powers,
            AIDifficultyDatabase = difficulty,
            TracksDataBase = ContentFiles.Json<TracksDataBase>("data/tracks.json"),
            HighwayChallengedDataBase = ContentFiles.Json<HighwayChallengedDataBase>("data/challenges.json"),
            ProgressionLoop = loop,
        };
    }

    /// <summary>Safe from any thread, which <see cref="Read"/> is not.</summary>
    internal static void WarmUp()
    {
        // The results are dropped: the calls are made only for the work they do. Nothing is linked
        // or altered here, unlike in Read.
        ContentFiles.Json<CarsDatabaseScriptable>("data/cars.json");
        ContentFiles.Json<PowerUpsDatabase>("data/powers.json");
        TrackLayout.Of(TrackType.Beach);
    }

    /// <summary>
    /// The tags have to match the class names exactly, including case, so renaming a power's class
    /// also changes the tag expected here. Any tag not listed gets the barrage icon, without an
    /// error.
    /// </summary>
    private static Sprite IconOf(string power) => power switch
    {
        nameof(RocketPower) => Icons.Rocket,
        nameof(ShieldPower) => Icons.Shield,
        nameof(NosPower) => Icons.Nos,
        nameof(NosRocket) => Icons.NosRocket,
        nameof(CurrentPower) => Icons.ElectricCurrent,
        nameof(GhostPower) => Icons.Ghost,
        nameof(BombPower) => Icons.Bomb,
        _ => Icons.Barrage,
    };
}
