using Chicane.Content.Sounds;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Progression.Characters;
using Chicane.Game.Progression.Difficulty;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Progression.Levels;
using Chicane.Game.Progression.Paint;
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
        loop.playerJourneyRef._carDatabaseRef = cars;
        return new ScriptableObjectReferences
        {
            LevelUpDataBase = ContentFiles.Json<LevelUpDataBase>("data/levels.json"),
            AudioDataBase = SceneSounds.ButtonSounds,
            CarsDatabaseScriptable = cars,
            GarageColorsDataBase = ContentFiles.Json<GarageColorsDataBase>("data/colors.json"),
            CharactersDatabase = ContentFiles.Json<CharactersDatabase>("data/characters.json"),
            PowerUpsDatabase = ContentFiles.Json<PowerUpsDatabase>("data/powers.json"),
            TracksDataBase = ContentFiles.Json<TracksDataBase>("data/tracks.json"),
            ProgressionLoop = loop,
        };
    }
}
