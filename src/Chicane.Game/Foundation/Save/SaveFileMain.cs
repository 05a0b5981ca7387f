/*
 * Defines the record that holds the player's progress and is stored as one MessagePack array. It
 * comes into being in two ways: the public constructor gives a new player's values, and the
 * private one serves the deserializer, which then sets the other keys it finds. Either way the
 * record is complete only after SaveRepair has run. SessionManager then keeps it as the live
 * MainSaveFile and writes deep clones of it, so changes made during a write don't reach the
 * snapshot.
 */
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Progression.Difficulty;
using Chicane.Game.Progression.Journey;
using MessagePack;

namespace Chicane.Game.Foundation.Save;

/// <summary>The player's whole progress. Keys are positions in the stored array: append new ones, never reorder.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class SaveFileMain
{
    /// <summary>The progress of a new player. The maps get their entries from the start-up repair.</summary>
    public SaveFileMain()
    {
        // The maps start empty but not null; SaveRepair.Complete adds an entry for each database
        // key.
        TagToCarInfo_Dictionary = [];
        TagToCharacterInfo_Dictionary = [];
        TagToPowerUpDictionary = [];
        TagToTrackInfoDictionary = [];
        TagToFirstCatColorDictionary = [];
        TagToSecondCatColorDictionary = [];
        TagToThirdCatColorDictionary = [];
        HighWayChallengeDictionary = [];
        progressionLoopBoolValues = [];
        PlayerLevel = 1;
        PlayerSelectedCar = Defaults.DefaultCarTag;
        PlayerSelectedCharacter = Defaults.DefaultCharacterTag;
        // The spread makes a new list, so changes to this player's deck leave the shared defaults
        // alone.
        PlayerPowerDeck = [.. Defaults.DefaultPowerUpTag];
        PlayerTotalStars = 15;
        PlayerPrefsWrapperNew = new PlayerPrefsWrapperNew();
        currentChallenge = 1;
        maxChallengeReached = 1;
        // Both pointers begin at the constants that SaveRepair.StartUnsetPointers also uses for
        // older files, so the two paths agree.
        progressionLoopCurrentPointer = ProgressionLoop.loopStartPointer;
        playerJourneyCurrentPointer = PlayerJourney.startPointer;
    }

    // Keys that an older file lacks read as zero or null, not as a new player's values; the repair fills the nulls.
    [SerializationConstructor]
    private SaveFileMain(float timeStamp) => TimeStamp = timeStamp;

    /// <summary>
    /// Set through the private constructor when a file is read, because its only parameter stands
    /// at position 0.
    /// </summary>
    [Key(0)] public float TimeStamp { get; set; }
    [Key(1)] public bool FileSaved { get; set; }
    [Key(2)] public bool TutorialCompleted { get; set; }
    /// <summary>
    /// The null! only quiets the compiler. After reading a file that lacks the key this is null
    /// until CheckandFixIfNewSave runs, as are the other maps.
    /// </summary>
    [Key(3)] public Dictionary<string, CarInformation> TagToCarInfo_Dictionary { get; set; } = null!;
    [Key(4)] public Dictionary<string, CharacterInformation> TagToCharacterInfo_Dictionary { get; set; } = null!;
    [Key(5)] public Dictionary<string, PowerInformation> TagToPowerUpDictionary { get; set; } = null!;

    /// <summary>Experience towards the next level.</summary>
    [Key(6)] public float PlayerXP { get; set; }
    [Key(7)] public int PlayerLevel { get; set; }

    /// <summary>Races won.</summary>
    [Key(8)] public int RacesCompletedLifeTime { get; set; }
    [Key(9)] public bool HasCompletedTutorial { get; set; }
    /// <summary>
    /// May be null or name a car that is gone after reading; RemoveAnyOutdatedCarFromSaveFile puts
    /// a known tag or the default here.
    /// </summary>
    [Key(10)] public string PlayerSelectedCar { get; set; } = null!;
    [Key(11)] public string PlayerSelectedCharacter { get; set; } = null!;
    [Key(12)] public List<string> PlayerPowerDeck { get; set; } = null!;
    [Key(13)] public int PlayerTotalCoins { get; set; }

    /// <summary>Shown to the player as diamonds.</summary>
    [Key(14)] public int PlayerTotalStars { get; set; }
    [Key(15)] public int PlayerTotalCards { get; set; }
    [Key(16)] public PlayerPrefsWrapperNew PlayerPrefsWrapperNew { get; set; } = null!;
    [Key(17)] public bool AllCarsUnlocked { get; set; }
    [Key(18)] public bool AdsRemoved { get; set; }
    [Key(19)] public int LifeTimeCoinsCollected { get; set; }
    [Key(20)] public Dictionary<string, TrackInformation> TagToTrackInfoDictionary { get; set; } = null!;

    /// <summary>Races finished in any place.</summary>
    [Key(21)] public int RacesCompletedNotWrtposition { get; set; }
    [Key(22)] public Dictionary<int, bool> TagToFirstCatColorDictionary { get; set; } = null!;
    [Key(23)] public Dictionary<int, bool> TagToSecondCatColorDictionary { get; set; } = null!;
    [Key(24)] public Dictionary<int, bool> TagToThirdCatColorDictionary { get; set; } = null!;
    [Key(25)] public float highwaydistancecoveredlifetime { get; set; }
    [Key(26)] public bool AllCharactersUnlocked { get; set; }
    /// <summary>
    /// Keyed by challenge number from 1 to SaveRepair.ChallengeCount, not from 0.
    /// </summary>
    [Key(27)] public Dictionary<int, HighWayChallengeSingle> HighWayChallengeDictionary { get; set; } = null!;
    [Key(28)] public int currentChallenge { get; set; }
    [Key(29)] public int maxChallengeReached { get; set; }
    /// <summary>
    /// An array of 30 elements ends at key 29, so this reads as 0 from such a file, and
    /// StartUnsetPointers moves it to the loop's start.
    /// </summary>
    [Key(30)] public int progressionLoopCurrentPointer { get; set; }
    [Key(31)] public int playerJourneyCurrentPointer { get; set; }
    [Key(32)] public bool promptCarUpgrade { get; set; }
    [Key(33)] public bool forceCarUpgrade { get; set; }
    /// <summary>
    /// A list searched by name through Flag, so a flag's position carries no meaning.
    /// </summary>
    [Key(34)] public List<ReferenceTypeBool> progressionLoopBoolValues { get; set; } = null!;
    /// <summary>
    /// Highest key in use, so the next new property takes 36.
    /// </summary>
    [Key(35)] public int progressionLoopLosingStreak { get; set; }
}
