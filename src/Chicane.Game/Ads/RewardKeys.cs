/*
 * Holds the strings that tie a rewarded ad to its payout, since RewardTable uses them as the keys
 * of its handlers. A new key pays nothing until a handler is added there.
 */
namespace Chicane.Game.Ads;

/// <summary>What a reward button writes into <see cref="AdsManager_AdmobMediation.RewardedKey"/>. Case matters.</summary>
public static class RewardKeys
{
    public const string SkipChallenge = "SkipChallenge";
    public const string Revive = "Revive";
    public const string DoubleRewardEndless = "DoubleRewardEndless";
    /// <summary>
    /// The value is all lower case, unlike the member name, so the literal text "CharacterTrial"
    /// would not match it.
    /// </summary>
    public const string CharacterTrial = "charactertrial";
    public const string SpinWheel = "SpinWheel";
    public const string FreeCoins = "FreeCoins";
    public const string PowerUpgrade = "PowerUpgrade";
    public const string CarTrial = "cartrial";
    public const string SkipLevelArcade = "SkipLevelArcade";
    public const string DoubleRewardArcade = "DoubleRewardArcade";
    public const string ChallengesLevelReward = "ChallengesLevelReward";
    public const string DoubleRewardChallenges = "DoubleRewardChallenges";
    public const string CrushMode = "CrushMode";
    public const string DailyRewardDoubleReward = "DailyRewardDoubleReward";
}
