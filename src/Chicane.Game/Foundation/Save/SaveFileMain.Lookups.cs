/*
 * Reads and changes single entries of the progress record: unlock states, power levels, car
 * difficulty steps and progression flags. The methods find their entry through a few private
 * helpers, which turn a missing one into an exception. Flags and UpgradeThisPowerUp are milder and
 * report a missing entry by a log line or a false result. The lookups rely on SaveRepair having
 * filled the maps. No method here calls SessionManager.SaveGame, so a caller that wants a change
 * on disk asks for the save itself.
 */
using System.Globalization;
using Chicane.Game.Progression.Economy;

namespace Chicane.Game.Foundation.Save;

// A tag without an entry is a fault in the data, so these throw.
public sealed partial class SaveFileMain
{
    /// <summary>
    /// Upper end of the step's range: IncreaseCarDifficultyStep stops here and
    /// DecreaseCarDifficultyStep stops at 0.
    /// </summary>
    private const int MaxDifficultyStep = 10;

    public bool IsTheCarUnlocked(string tag) => Car(tag).isCarUnlocked;

    public bool IsTheCharacterUnlocked(string tag) => Character(tag).isCharacterUnlocked;

    public bool IsTheTrackUnlocked(string tag) =>
        Entry(TagToTrackInfoDictionary, tag, "Failed to get TrackInformation for the tag provided").isTrackUnlocked;

    public bool IsThePowerUnlocked(string tag) =>
        Entry(TagToPowerUpDictionary, tag, "Failed to get PowerInformation for the tag provided").isPowerUnlocked;

    public bool IsTheFirstCatColorUnlocked(int index) => IsColorUnlocked(TagToFirstCatColorDictionary, index, "first");

    public bool IsTheSecondCatColorUnlocked(int index) => IsColorUnlocked(TagToSecondCatColorDictionary, index, "second");

    public bool IsTheThirdCatColorUnlocked(int index) => IsColorUnlocked(TagToThirdCatColorDictionary, index, "third");

    /// <summary>
    /// Goes through Entry rather than Car to give its own failure message.
    /// </summary>
    public void UnlockTheCar(string tag) =>
        Entry(TagToCarInfo_Dictionary, tag, "Failed unlocking car. Cant find CarInformation for the provided Tag")
            .isCarUnlocked = true;

    public void LockTheCar(string tag) => Car(tag).isCarUnlocked = false;

    public void UnlockTheCharacter(string tag) => Character(tag).isCharacterUnlocked = true;

    public void UnlockTheTrack(string tag) =>
        Entry(TagToTrackInfoDictionary, tag, "Failed unlocking track. Cant find TrackInformation for the provided Tag")
            .isTrackUnlocked = true;

    /// <summary>Unlocks the power and adds it to the live deck while there is room.</summary>
    public void UnlockThisPowerUp(string tag)
    {
        // The unlock comes first, so an unknown tag throws before the deck is touched.
        Entry(TagToPowerUpDictionary, tag, "Failed unlocking power. Cant find powerinformation for the provided Tag")
            .isPowerUnlocked = true;
        PlayerInventory.AddThisPowerToTheDeck(tag);
    }

    public void UnlockThisFirstCatColor(int index) => UnlockColor(TagToFirstCatColorDictionary, index, "first");

    public void UnlockThisSecondCatColor(int index) => UnlockColor(TagToSecondCatColorDictionary, index, "second");

    public void UnlockThisThirdCatColor(int index) => UnlockColor(TagToThirdCatColorDictionary, index, "third");

    public int GetTheUpgradeLevelOfPower(string tag) => TagToPowerUpDictionary.TryGetValue(tag, out var power)
        ? power.PowerUpgradeLevel
        : throw new Exception("Cant find powerinformation for the provided Tag:" + tag);

    /// <summary>Stores the level without a range check; false when the power is unknown.</summary>
    public bool UpgradeThisPowerUp(string tag, int level)
    {
        if (!TagToPowerUpDictionary.TryGetValue(tag, out var power))
        {
            return false;
        }

        // The entry is a shared object, so setting its property changes the record without writing
        // back to the map.
        power.PowerUpgradeLevel = level;
        return true;
    }

    public int GetCarDifficultyStep(string tag) => Car(tag).DifficultyStep;

    public void IncreaseCarDifficultyStep(string tag)
    {
        var car = Car(tag);
        // At the limit the call does nothing: 9 becomes 10, and 10 stays 10.
        if (car.DifficultyStep < MaxDifficultyStep)
        {
            car.DifficultyStep++;
        }
    }

    public void DecreaseCarDifficultyStep(string tag)
    {
        var car = Car(tag);
        if (car.DifficultyStep > 0)
        {
            car.DifficultyStep--;
        }
    }

    /// <summary>
    /// Tells a missing flag from one that is false, which GetProgressionLoopRefBoolValue alone
    /// can't do.
    /// </summary>
    public bool DoesProgressionLoopRefBoolExist(string name) => Flag(name) is not null;

    public bool GetProgressionLoopRefBoolValue(string name)
    {
        if (Flag(name) is { } flag)
        {
            return flag.boolState;
        }

        Log.Error($"Requested bool with name '{name}' not found in progression loop bool values");
        // The caller gets the same answer as for a flag that is off; only the log shows the
        // difference.
        return false;
    }

    public void SetProgressionLoopRefBoolValue(string name, bool state)
    {
        if (Flag(name) is { } flag)
        {
            flag.boolState = state;
            return;
        }

        // The flag isn't created here; new ones enter the list through SaveRepair.AddLoopFlags.
        Log.Error($"Setting bool value failed because bool with name '{name}' was not found in progression loop bool values");
    }

    /// <summary>
    /// Returns the first flag with exactly this name, case included, or null. It reads every
    /// element up to the match, so the list must hold no null elements; AddLoopFlags removes them
    /// before its first lookup.
    /// </summary>
    private ReferenceTypeBool? Flag(string name) => progressionLoopBoolValues.Find(flag => flag.boolName == name);

    /// <summary>
    /// Throws for a missing tag and also for a tag whose stored entry is null.
    /// </summary>
    private CarInformation Car(string tag) => TagToCarInfo_Dictionary.GetValueOrDefault(tag)
        ?? throw new Exception("Failed to get CarInformation for the tag provided :" + tag);

    private CharacterInformation Character(string tag) =>
        Entry(TagToCharacterInfo_Dictionary, tag, "Failed to get CharacterInformation for the tag provided");

    /// <summary>
    /// Only a missing key throws here. The failure text is used as it stands, without the tag.
    /// </summary>
    private static T Entry<T>(Dictionary<string, T> entries, string tag, string failure) =>
        entries.TryGetValue(tag, out var entry) ? entry : throw new Exception(failure);

    private static bool IsColorUnlocked(Dictionary<int, bool> colors, int index, string category) =>
        colors.TryGetValue(index, out var unlocked) ? unlocked : throw ColorFailure("get lock status for", category, index);

    /// <summary>
    /// The indexer adds an index that the map lacks, so only a null map throws, unlike in
    /// IsColorUnlocked.
    /// </summary>
    private static void UnlockColor(Dictionary<int, bool>? colors, int index, string category) =>
        (colors ?? throw ColorFailure("unlock", category, index))[index] = true;

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in a throw
    /// expression. Action "unlock", category "third" and index 7 give "Failed to unlock
    /// thirdcategorycolor 7".
    /// </summary>
    private static Exception ColorFailure(string action, string category, int index) =>
        new(string.Create(CultureInfo.InvariantCulture, $"Failed to {action} {category}categorycolor {index}"));
}
