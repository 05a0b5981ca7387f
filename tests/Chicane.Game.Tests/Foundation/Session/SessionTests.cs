/*
 * Checks how a session creates, completes, repairs and stores the player's progress. Start brings
 * up the databases and a SessionManager and waits for the save, so tests can change the returned
 * object and look at the file through ReadSave. Tests that pass two actions to Fresh.Game use the
 * second as a later session that reads what the first one left. The repair and store tests call
 * SaveRepair and MainSaveStore directly, without a session.
 */
using Chicane.Content.Startup;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Tests.Foundation.Save;
using Chicane.Game.Tests.Services;
using Chicane.Game.Tests.Support;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.Foundation.Session;

public class SessionTests
{
    [Fact]
    public void ANewPlayerOwnsOnlyTheDefaults() => Fresh.Game(player =>
    {
        Start(player);
        var save = player.ReadSave()!;

        Assert.Equal(["newcar1"], save.TagToCarInfo_Dictionary.Keys.Where(save.IsTheCarUnlocked));
        Assert.Equal(["Jack"], save.TagToCharacterInfo_Dictionary.Keys.Where(save.IsTheCharacterUnlocked));
        Assert.Equal(["Beach"], save.TagToTrackInfoDictionary.Keys.Where(save.IsTheTrackUnlocked));
        Assert.Equal([0], save.TagToFirstCatColorDictionary.Keys.Where(save.IsTheFirstCatColorUnlocked));
        Assert.Equal(8, save.TagToPowerUpDictionary.Keys.Count(save.IsThePowerUnlocked));
        Assert.Equal(Enumerable.Range(1, 510), save.HighWayChallengeDictionary.Keys);
        Assert.True(save.FileSaved);
        Assert.Equal(App.Version, Prefs.GetString(SessionManager.VersionKey));
    });

    /// <summary>
    /// The older file has no keys from 28 on, so currentChallenge and playerJourneyCurrentPointer
    /// decode as 0 and loading must raise both to 1. Coins, the unlocked Jin and the 3 stars of the
    /// first challenge must survive that.
    /// </summary>
    [Fact]
    public void AnOlderFileIsCompletedAndKeepsItsProgress() => Fresh.Game(
        player =>
        {
            File.WriteAllBytes(player.SavePath(), SaveFormatTests.OlderFile());
            var save = Start(player);

            Assert.Equal((1234, 1, 1), (save.PlayerTotalCoins, save.currentChallenge, save.playerJourneyCurrentPointer));
            Assert.True(save.IsTheCarUnlocked("Jin") && save.IsTheCarUnlocked("newcar1"));
            Assert.Equal(3, save.HighWayChallengeDictionary[1].startsObtained);
        },
        player => Assert.Single(Start(player).progressionLoopBoolValues));

    /// <summary>
    /// Popo is replaced by Jin, and the driver stays. An existing newcar9 is kept within the same
    /// version, but a version change resets car and driver to the defaults. Unknown and null names
    /// fall back to the defaults too.
    /// </summary>
    [Theory]
    [InlineData("Popo", "Mia", true, "Jin", "Mia")]
    [InlineData("newcar9", "Mia", true, "newcar9", "Mia")]
    [InlineData("newcar9", "Mia", false, "newcar1", "Jack")]
    [InlineData("NoSuchCar", "Nobody", true, "newcar1", "Jack")]
    [InlineData(null, null, true, "newcar1", "Jack")]
    public void TheSelectionAlwaysExists(string? car, string? driver, bool sameVersion, string keptCar, string keptDriver)
    {
        var save = new SaveFileMain { PlayerSelectedCar = car!, PlayerSelectedCharacter = driver! };
        SaveRepair.RemoveAnyOutdatedCarFromSaveFile(save, Databases.Read(), sameVersion);
        Assert.Equal((keptCar, keptDriver), (save.PlayerSelectedCar, save.PlayerSelectedCharacter));
    }

    [Fact]
    public void ARetiredCarFallsBackToTheDefaultWhenItsSuccessorIsGoneToo()
    {
        var (save, data) = (new SaveFileMain { PlayerSelectedCar = "Slack" }, Databases.Read());
        // Slack would be replaced by Jin, so removing Jin from the database forces the second
        // fallback, the default car.
        data.CarsDatabaseScriptable._CarsDictionary.Remove("Jin");
        SaveRepair.RemoveAnyOutdatedCarFromSaveFile(save, data, sameVersion: true);
        Assert.Equal(Defaults.DefaultCarTag, save.PlayerSelectedCar);
    }

    [Fact]
    public void UnreadableSavesAreEachKeptUnderANewName() => Fresh.World(player =>
    {
        SessionManager.persistentpath = player.DataFolder;
        var noise = new byte[500];
        new Random(1).NextBytes(noise);
        var whole = ResolverMessagePack.Encode(new SaveFileMain());
        // The header is raised to 37 elements and the extra one is two million arrays nested in
        // each other, so skipping an unknown key must survive extreme depth.
        byte[] deep = [0xdc, 0, 37, .. whole[3..], .. Enumerable.Repeat<byte>(0x91, 2_000_000)];
        // As the length of an array or a map this claims 2,147,483,647 entries with no data behind
        // it, so the reader must not reserve room on its word.
        byte[] huge = [0x7f, 0xff, 0xff, 0xff];
        byte[][] files = [[], [0xc0], whole[..60], noise, [0x90, 1, 2], [0xdd, .. huge], [0x94, 0, 0xc2, 0xc2, 0xdf, .. huge], deep];

        foreach (var file in files)
        {
            File.WriteAllBytes(player.SavePath(), file);
            var store = new MainSaveStore();
            // Load has to set the unreadable file aside before the new save takes its path;
            // otherwise the bytes compared below would be overwritten.
            store.Enqueue(store.Load(), 0, false);
            store.Flush();
            Assert.Equal(15, player.ReadSave()!.PlayerTotalStars);
        }

        // Sorted names must give the order in which the files were set aside, and no file may
        // replace an earlier one.
        Assert.Equal(files, Directory.GetFiles(player.DataFolder, "*.unreadable*").Order().Select(File.ReadAllBytes));
        Assert.Equal(files.Length, player.Logged.Count(entry => entry.Message.Contains("could not be read")));
    });

    [Theory]
    [InlineData("the temporary file cannot be made")]
    [InlineData("the disk is full")]
    public void AFailedWriteLeavesTheOldProgressAndTheNextOneWorks(string failure) => Fresh.Game(player =>
    {
        Start(player).PlayerTotalCoins = 5;
        var temporary = player.SavePath() + ".tmp";
        // The link to /dev/full lets the file open but fails its writes for lack of space, while a
        // directory under the temporary name already prevents opening it.
        FileSystemInfo obstacle = failure == "the disk is full"
            ? File.CreateSymbolicLink(temporary, "/dev/full")
            : Directory.CreateDirectory(temporary);
        SessionManager.Save();
        player.Frames();
        // The 5 coins exist only in memory after the failed write, so the file still shows the 0
        // of the new game.
        Assert.Equal(0, player.ReadSave()!.PlayerTotalCoins);
        Assert.True(player.HasLogged("Could not write"));

        // What a process that died while writing leaves behind.
        obstacle.Delete();
        // This leftover is there to be longer than a save, so a write that didn't replace all of
        // it would leave surplus bytes, which fail the read.
        File.WriteAllBytes(temporary, new byte[100_000]);
        SessionManager.Save();
        player.Frames();
        Assert.Equal(5, player.ReadSave()!.PlayerTotalCoins);
    });

    [Fact]
    public void TheFileIsWholeAtEveryMomentAndQuittingWritesTheLastSaveAskedFor() => Fresh.Game(
        player =>
        {
            var save = Start(player);
            var onDisk = 0;
            for (var coins = 1; coins <= 200; coins++)
            {
                save.PlayerTotalCoins = coins;
                SessionManager.Save();

                // Reading while the workers write sees what a kill at this moment would leave.
                var seen = player.ReadSave()!.PlayerTotalCoins;
                // Saves may lag or be skipped but can't go backwards: if 7 was seen last, the next
                // read lies between 7 and the current count.
                Assert.InRange(seen, onDisk, coins);
                onDisk = seen;
            }

            // Changed without a Save, so the next session must find 200: quitting writes the state
            // as it was when last asked for, not the live object.
            save.PlayerTotalCoins = 999;
        },
        player => Assert.Equal(200, Start(player).PlayerTotalCoins));

    /// <summary>
    /// Integers reach Prefs under either key, but only the known flag also lands in the mirror. A
    /// string under a flag's key leaves that flag at 0.
    /// </summary>
    [Fact]
    public void TutorialFlagsAreMirroredIntoTheSave() => Fresh.World(_ =>
    {
        var mirror = new PlayerPrefsWrapperNew();
        mirror.SetInt(CustomPlayerPrefs.TutorialModSelection, 1);
        mirror.SetInt("Other", 2);
        mirror.SetString(CustomPlayerPrefs.TutorialCompleted, "wrong type");

        Assert.Equal((1, 0), (mirror.TutorialModSelection, mirror.TutorialCompleted));
        Assert.Equal((1, 2), (Prefs.GetInt("TutorialModSelection"), Prefs.GetInt("Other")));
    });

    /// <summary>The registry and the session alone, without the start-up scenes.</summary>
    internal static SaveFileMain Start(Player player, Node? databases = null)
    {
        player.StartEmpty();
        (databases ?? Databases.Build()).Spawn();
        // The databases are spawned before this call, and loading may take frames, so Progress is
        // read only once IsLoaded is true.
        new Node().Spawn().Add(new SessionManager()).SetupTheGame();
        player.Until("the save is loaded", () => SessionManager.IsLoaded);
        return SessionManager.Progress;
    }
}
