/*
 * Fills the gaps between a loaded save and the game's databases, so that later lookups find their
 * entries. SessionManager.LoadAndRepair calls RemoveAnyOutdatedCarFromSaveFile, then
 * CheckandFixIfNewSave, has the result written, and calls StartUnsetPointers last. A new player's
 * record takes the same path, which is how its empty maps get filled. The methods change the
 * record in place without a lock; this works because SessionManager publishes it as MainSaveFile
 * only after the worker is done.
 */
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Difficulty;
using Chicane.Game.Progression.Journey;

namespace Chicane.Game.Foundation.Session;

/// <summary>Brings a loaded record in line with this version's databases. Runs on the start-up worker.</summary>
public static class SaveRepair
{
    /// <summary>
    /// Challenges are numbered from 1, so this is also the highest number.
    /// </summary>
    public const int ChallengeCount = 510;

    private const string RetiredCarReplacement = "Jin";
    private static readonly string[] _retiredCars = ["Slack", "Popo", "Ian", "newcar4", "newcar5", "newcar6", "newcar7"];

    /// <summary>Makes sure that the selected car and driver exist. A new version starts from the default ones.</summary>
    public static void RemoveAnyOutdatedCarFromSaveFile(SaveFileMain save, ScriptableObjectReferences data, bool sameVersion)
    {
        // A selected "Popo" becomes "Jin" here, which must still pass the checks in KeepOr. A null
        // tag isn't in the list and goes on as null.
        var car = _retiredCars.Contains(save.PlayerSelectedCar) ? RetiredCarReplacement : save.PlayerSelectedCar;
        save.PlayerSelectedCar = KeepOr(car, data.CarsDatabaseScriptable._CarsDictionary, Defaults.DefaultCarTag);
        save.PlayerSelectedCharacter =
            KeepOr(save.PlayerSelectedCharacter, data.CharactersDatabase._CharacterDictionary, Defaults.DefaultCharacterTag);

        // A tag survives only if the version is unchanged, the tag is not null and the database
        // knows it; otherwise the default is taken.
        string KeepOr<T>(string? tag, IDictionary<string, T> known, string fallback) =>
            sameVersion && tag is not null && known.ContainsKey(tag) ? tag : fallback;
    }

    /// <summary>Adds what the databases have and the record lacks; existing entries stay as they are.</summary>
    public static void CheckandFixIfNewSave(SaveFileMain save, ScriptableObjectReferences data)
    {
        var cars = data.CarsDatabaseScriptable._CarsDictionary;
        // Only the default car starts unlocked. The lambda runs just for cars without an entry, so
        // a colour the player has chosen is not reset.
        save.TagToCarInfo_Dictionary = Complete(
            save.TagToCarInfo_Dictionary, cars.Keys, tag => new(tag == Defaults.DefaultCarTag, cars[tag].DefaultColor));
        save.TagToPowerUpDictionary = Complete(
            save.TagToPowerUpDictionary,
            data.PowerUpsDatabase.GetPowerUpDictionary().Keys,
            tag => new(Defaults.DefaultPowerUpTag.Contains(tag)));
        save.TagToCharacterInfo_Dictionary = Complete(
            save.TagToCharacterInfo_Dictionary,
            data.CharactersDatabase._CharacterDictionary.Keys,
            tag => new(tag == Defaults.DefaultCharacterTag));
        save.TagToTrackInfoDictionary = Complete(
            save.TagToTrackInfoDictionary, data.TracksDataBase._TrackDictionary.Keys, tag => new(tag == Defaults.DefaultTrack));

        var colors = data.GarageColorsDataBase;
        // Only index 0 of the first category starts unlocked. If the database grows from 5 colours
        // to 8, indexes 5, 6 and 7 are added as locked.
        save.TagToFirstCatColorDictionary = Complete(
            save.TagToFirstCatColorDictionary, Enumerable.Range(0, colors.GetFirstColorDictionaryCount()), index => index == 0);
        save.TagToSecondCatColorDictionary = Complete(
            save.TagToSecondCatColorDictionary, Enumerable.Range(0, colors.GetSecondColorDictionaryCount()), _ => false);
        save.TagToThirdCatColorDictionary = Complete(
            save.TagToThirdCatColorDictionary, Enumerable.Range(0, colors.GetThirdColorDictionaryCount()), _ => false);

        // The default value means no stars and not completed. Range takes a start and a count, so
        // this yields 1 to 510.
        save.HighWayChallengeDictionary =
            Complete(save.HighWayChallengeDictionary, Enumerable.Range(1, ChallengeCount), _ => default);
        AddLoopFlags(save, data.ProgressionLoop);

        // A file that ends before these keys would otherwise fail in the first race.
        save.PlayerPowerDeck ??= [.. Defaults.DefaultPowerUpTag];
        save.PlayerPrefsWrapperNew ??= new PlayerPrefsWrapperNew();
        save.FileSaved = true;
    }

    /// <summary>Counting starts at 1; a 0 comes from a file that is older than the key.</summary>
    public static void StartUnsetPointers(SaveFileMain save)
    {
        save.currentChallenge = Or(save.currentChallenge, 1);
        save.maxChallengeReached = Or(save.maxChallengeReached, 1);
        save.progressionLoopCurrentPointer = Or(save.progressionLoopCurrentPointer, ProgressionLoop.loopStartPointer);
        save.playerJourneyCurrentPointer = Or(save.playerJourneyCurrentPointer, PlayerJourney.startPointer);

        // Only 0 counts as unset; any other value is kept, even a negative one.
        static int Or(int pointer, int start) => pointer == 0 ? start : pointer;
    }

    private static void AddLoopFlags(SaveFileMain save, ProgressionLoop loop)
    {
        save.progressionLoopBoolValues ??= [];
        // Must come before the lookups below, since the search by name reads boolName on each
        // element and would fail on a null.
        save.progressionLoopBoolValues.RemoveAll(flag => flag is null);
        foreach (var flag in loop.conditionsAffectingProgressionLoop)
        {
            // The check sees flags added earlier in this loop, so a name that occurs twice is
            // added once, with the first state.
            if (!save.DoesProgressionLoopRefBoolExist(flag.boolName!))
            {
                // A new object keeps the player's later changes out of the database's own flag.
                save.progressionLoopBoolValues.Add(new ReferenceTypeBool { boolName = flag.boolName, boolState = flag.boolState });
            }
        }
    }

    /// <summary>
    /// Returns the given map, or a new one if it was null, so callers must assign the result. Keys
    /// that the databases no longer have stay in it.
    /// </summary>
    private static Dictionary<TKey, TValue> Complete<TKey, TValue>(
        Dictionary<TKey, TValue>? entries, IEnumerable<TKey> keys, Func<TKey, TValue> create)
        where TKey : notnull
    {
        entries ??= [];
        foreach (var key in keys)
        {
            // A key can be present with a null value, which would pass a plain key check and fail
            // at first use, so it counts as missing.
            if (!entries.TryGetValue(key, out var entry) || entry is null)
            {
                // Writing during the loop is possible because keys comes from a database or a
                // range, not from entries itself.
                entries[key] = create(key);
            }
        }

        return entries;
    }
}
