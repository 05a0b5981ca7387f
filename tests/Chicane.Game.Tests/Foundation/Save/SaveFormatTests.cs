/*
 * Pins the byte layout of the save file and of the older records, so that files already on
 * players' disks stay readable. Elements holds one hex piece for each key, in key order, and
 * ArrayOf joins the pieces under an array header. The tests decode the result, encode it again and
 * compare bytes, or cut and extend the list to imitate older, newer and damaged files. OlderFile
 * lends the shortened form to the session tests.
 */
using Chicane.Game.DevTools.ReplayKelvish;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Save.Legacy;
using MessagePack;

namespace Chicane.Game.Tests.Foundation.Save;

public class SaveFormatTests
{
    private const string RedCar = "95c394ca3f800000ca00000000ca00000000ca3f800000ad46697273744d6174657269616c0000";

    // One element for each key, written out from the file's layout rather than by the codec.
    private static readonly string[] Elements =
    [
        "ca00000000", "c3", "c2", "81a34a696e" + RedCar, "81a34d696191c3", "81a14e92c302", "ca42340000", "07", "08", "c2",
        "a34a696e", "a34d6961", "91a14e", "cd04d2", "0e", "0f", "96010001000100", "c2", "c3", "13",
        "81a4536e6f7791c3", "15", "8100c3", "8101c2", "8102c3", "ca3fc00000", "c2", "81019203c3", "1c", "1d",
        "1e", "1f", "c3", "c2", "9192a146c3", "23",
    ];

    /// <summary>
    /// Position in Elements is the key. Where an integer equals its own position, such as 28 for
    /// currentChallenge and 29 for maxChallengeReached, two swapped keys show up as wrong numbers.
    /// </summary>
    [Fact]
    public void ASaveAssembledByHandIsReadAndWrittenBackByteForByte()
    {
        var bytes = ArrayOf(Elements);
        var save = ResolverMessagePack.Decode<SaveFileMain>(bytes)!;

        Assert.Equal(new Color(1, 0, 0), save.TagToCarInfo_Dictionary["Jin"].CurrentColor);
        Assert.Equal(("Jin", "Mia", 45f, 7), (save.PlayerSelectedCar, save.PlayerSelectedCharacter, save.PlayerXP, save.PlayerLevel));
        Assert.Equal((1234, 14, 15), (save.PlayerTotalCoins, save.PlayerTotalStars, save.PlayerTotalCards));
        Assert.Equal((8, 19, 21), (save.RacesCompletedLifeTime, save.LifeTimeCoinsCollected, save.RacesCompletedNotWrtposition));
        Assert.Equal((28, 29, 35), (save.currentChallenge, save.maxChallengeReached, save.progressionLoopLosingStreak));
        Assert.Equal((30, 31), (save.progressionLoopCurrentPointer, save.playerJourneyCurrentPointer));
        Assert.Equal((true, false, true), (save.promptCarUpgrade, save.forceCarUpgrade, save.AdsRemoved));
        Assert.Equal(new HighWayChallengeSingle(3, true), save.HighWayChallengeDictionary[1]);
        Assert.Equal(2, save.GetTheUpgradeLevelOfPower("N"));
        Assert.True(save.IsTheTrackUnlocked("Snow") && save.IsTheThirdCatColorUnlocked(2) && save.GetProgressionLoopRefBoolValue("F"));
        // Encoding must give the same bytes, so a field that is read but not written, or written
        // in another numeric form, fails here even if the asserts above pass.
        Assert.Equal(bytes, ResolverMessagePack.Encode(save));
    }

    [Fact]
    public void MissingKeysReadAsZeroAndExtraOnesAreSkipped()
    {
        // The first 28 pieces cover keys 0 to 27, so currentChallenge at key 28 and
        // playerJourneyCurrentPointer at key 31 are absent and read as 0.
        var older = ResolverMessagePack.Decode<SaveFileMain>(ArrayOf(Elements[..28]))!;
        var newer = ResolverMessagePack.Decode<SaveFileMain>(ArrayOf([.. Elements, "928101a14190"]))!;

        Assert.Equal((1234, 0, 0), (older.PlayerTotalCoins, older.currentChallenge, older.playerJourneyCurrentPointer));
        Assert.Null(older.progressionLoopBoolValues);
        Assert.Null(ResolverMessagePack.Decode<CarInformation>(Convert.FromHexString("91c3"))!.MaterialName);
        // The extra 37th element is dropped on reading, so writing the newer file back gives the
        // plain 36-element form.
        Assert.Equal(ArrayOf(Elements), ResolverMessagePack.Encode(newer));
    }

    [Fact]
    public void EveryTruncationAndAWrongTypeFailTheWholeRead()
    {
        var bytes = ArrayOf(Elements);
        // Takes each prefix from zero bytes up to one byte short of the whole; the whole file is
        // left out because it is valid.
        var broken = Enumerable.Range(0, bytes.Length).Select(length => bytes[..length]);
        // Two more broken files join the prefixes: one whose fourth element holds a value of the
        // wrong type, and a whole save followed by one surplus byte.
        foreach (var file in broken.Append(ArrayOf([.. Elements[..3], "81a14192c305"])).Append([.. bytes, 0]))
        {
            Assert.Throws<MessagePackSerializationException>(() => ResolverMessagePack.Decode<SaveFileMain>(file));
        }
    }

    [Fact]
    public void LegacyAndReplayRecordsKeepTheirLayouts()
    {
        var achievements = new SerializableDictionaryCustom { AchivementDictionary = new() { ["A"] = true } };
        var replay = new ReplayData { framesrecorded = 1 };
        replay.RecordThisData(0, [new ObjectData("A", Vector3.UnitX, Quaternion.Identity)]);
        // MessagePack writes a 32-bit float as ca and four bytes, so these stand for 0 and 1 in
        // the expected texts below.
        const string Zero = "ca00000000", One = "ca3f800000";

        Assert.Equal($"9491a14191c3{Zero}81a141c3", Hex(achievements));
        Assert.Equal($"9281009193a14193{One}{Zero}{Zero}94{Zero}{Zero}{Zero}{One}01", Hex(replay));
        Assert.StartsWith($"94919cc0c0c0c094{Zero}", Hex(new GarageUpgradeContainer { GUD = [new GarageUpgradsData()] }));
        // The header dc0025 announces 37 elements, so adding or removing a key in
        // PlayerPrefsWrapper breaks this check.
        Assert.StartsWith("dc0025c000", Hex(new PlayerPrefsWrapper()));
        // Writing gives four elements, but the first two alone are enough to rebuild the
        // dictionary.
        Assert.True(ResolverMessagePack.Decode<SerializableDictionaryCustom>(Convert.FromHexString("9291a14191c3"))!
            .AchivementDictionary!["A"]);
    }

    /// <summary>
    /// The header is dc and the count as four hex digits: 36 elements give dc0024, and 28 give
    /// dc001c. The count follows the list, so a shortened list is still a well-formed array.
    /// </summary>
    internal static byte[] ArrayOf(string[] elements) => Convert.FromHexString($"dc{elements.Length:x4}{string.Concat(elements)}");

    internal static byte[] OlderFile() => ArrayOf(Elements[..28]);

    private static string Hex<T>(T record) => Convert.ToHexStringLower(ResolverMessagePack.Encode(record));
}
