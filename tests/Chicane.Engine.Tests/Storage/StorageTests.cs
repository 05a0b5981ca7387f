/*
 * Checks that preferences, the log and data files cope with restarts and with blocked or damaged
 * files. Tests put obstacles or broken text straight into DataFolder, and Restart makes the engine
 * meet them and read the preferences from disk again. The last test reads JSON from memory and
 * needs no folder.
 */
using System.Text;

namespace Chicane.Engine.Tests.Storage;

public class StorageTests : EngineTest
{
    [Fact]
    public void PreferencesSurviveQuittingAtOnce()
    {
        Prefs.SetInt("count", int.MaxValue);
        Prefs.SetFloat("volume", 0.3f);
        Prefs.SetString("language", "العربية");
        Restart();

        Assert.Equal((int.MaxValue, 0.3f, "العربية"), (Prefs.GetInt("count"), Prefs.GetFloat("volume"), Prefs.GetString("language")));
    }

    [Fact]
    public void AFailedWriteOfThePreferencesIsTriedAgainAtExit()
    {
        // A directory in the place of the temporary file makes the write fail.
        var obstacle = Directory.CreateDirectory(Path.Combine(DataFolder, "prefs.json.tmp"));
        using var failed = new ManualResetEventSlim();
        // Written is raised for the failed attempt too. Waiting for it before the obstacle goes
        // ensures that the later success is a second attempt.
        World.Journal.Written += _ => failed.Set();
        Prefs.SetInt("coins", 7);
        Frames();
        Assert.True(failed.Wait(TimeSpan.FromSeconds(30)));

        obstacle.Delete();
        Restart();

        Assert.Equal(7, Prefs.GetInt("coins"));
    }

    [Fact]
    public void ALogFileThatCannotBeOpenedDoesNotStopTheGame()
    {
        // Disposing of the world first releases game.log, which a directory of the same name then
        // replaces.
        World.Dispose();
        File.Delete(Path.Combine(DataFolder, "game.log"));
        Directory.CreateDirectory(Path.Combine(DataFolder, "game.log"));
        Restart();
        Log.Info("Still heard");

        Assert.Equal("Still heard", Logged[^1].Message);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"b\"")]
    [InlineData("[1, 2]")]
    [InlineData("{\"a\": {}}")]
    public void UnreadablePreferencesAreSetAsideNotOverwritten(string content)
    {
        File.WriteAllText(Path.Combine(DataFolder, "prefs.json"), content);
        Restart();
        Prefs.SetInt("new", 1);
        Restart();

        // One of the contents holds a complete "a" before it breaks off, yet the key is absent: a
        // damaged file is rejected whole.
        Assert.Equal((false, 1), (Prefs.Has("a"), Prefs.GetInt("new")));
        Assert.Equal(content, File.ReadAllText(Path.Combine(DataFolder, "prefs.json.unreadable1")));
    }

    /// <summary>
    /// The cases are an unknown field, a missing one, which is reported by its C# name "Speed", and
    /// a value that is not a valid colour.
    /// </summary>
    [Theory]
    [InlineData("""{ "speed": 1, "paint": "#FF0000", "sped": 2 }""", "sped")]
    [InlineData("""{ "paint": "#FF0000" }""", "Speed")]
    [InlineData("""{ "speed": 1, "paint": "red" }""", "paint")]
    public void BrokenDataNamesItsFileAndField(string json, string field)
    {
        var error = Assert.Throws<InvalidDataException>(() => DataJson.Read<Car>(new MemoryStream(Encoding.UTF8.GetBytes(json)), "cars.json"));

        Assert.Contains("cars.json", error.Message);
        Assert.Contains(field, error.Message);
    }

    private sealed record Car(float Speed, Color Paint);
}
