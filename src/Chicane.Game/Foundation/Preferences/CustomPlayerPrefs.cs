/*
 * Gives features that share a preference one spelling of its storage key, built with nameof, so
 * reading a property returns the key and not the stored value. Callers pass it on to the
 * preference store, as SceneLoader does when it hands Tutotial to Prefs.GetFlag to decide whether
 * the loading text is reset before the highway. The class holds no state of its own.
 */
namespace Chicane.Game.Foundation.Preferences;

/// <summary>Preference keys that several features share. Each key is its property's name, so renaming one loses the value.</summary>
public static class CustomPlayerPrefs
{
    public static string EffectsVolume => nameof(EffectsVolume);
    public static string MusicVolume => nameof(MusicVolume);
    public static string UIVolume => nameof(UIVolume);
    public static string QualitySettings => nameof(QualitySettings);
    public static string ResolutionScale => nameof(ResolutionScale);
    public static string CurrentLanguage => nameof(CurrentLanguage);
    public static string PlayerHasRated => nameof(PlayerHasRated);

    /// <summary>
    /// The six keys from here to TutorialCompletedCarUnlockMenu match the property names of
    /// PlayerPrefsWrapperNew, which travels with the save, so renaming one here makes the two
    /// differ. Tutotial has no counterpart there.
    /// </summary>
    public static string TutorialCompleted => nameof(TutorialCompleted);
    public static string TutorialCompletedDailyReward => nameof(TutorialCompletedDailyReward);
    public static string TutorialCompletedCarUnlock => nameof(TutorialCompletedCarUnlock);
    public static string TutorialModSelection => nameof(TutorialModSelection);
    public static string TutorialCompletedPowerUpgrade => nameof(TutorialCompletedPowerUpgrade);
    public static string TutorialCompletedCarUnlockMenu => nameof(TutorialCompletedCarUnlockMenu);

    /// <summary>1 once the highway tutorial is done.</summary>
    public static string Tutotial => nameof(Tutotial);

    public static string AchivementRewardAvailable => nameof(AchivementRewardAvailable);
    /// <summary>
    /// The lower-case first letter is part of the key: nameof yields "coinCollector", and tidying
    /// the case would change that string.
    /// </summary>
    public static string coinCollector => nameof(coinCollector);
    public static string checkPointsCollector => nameof(checkPointsCollector);
    public static string jumpCollector => nameof(jumpCollector);
    public static string distanceCollector => nameof(distanceCollector);
    public static string leftLaneDrive => nameof(leftLaneDrive);
    public static string boostDestroy => nameof(boostDestroy);
    public static string centreLaneDrive => nameof(centreLaneDrive);
    public static string ComboBoost => nameof(ComboBoost);
    public static string RightLaneDrive => nameof(RightLaneDrive);
    public static string AirTime => nameof(AirTime);

    public static string DailyRewardStreak => nameof(DailyRewardStreak);

    /// <summary>The last daily-reward claim: <see cref="DateTime.ToBinary"/> of the local time, in decimal.</summary>
    public static string DateGameOn => nameof(DateGameOn);
}
