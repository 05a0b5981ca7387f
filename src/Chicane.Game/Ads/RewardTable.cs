/*
 * Maps each reward key to the scene object that grants the reward. A handler reads its owner's
 * static instance only when it runs, so the table can be built once and still reach the owner of
 * the current scene. For example, "Revive" leads to AdInvoker.ReviveReward, which itself waits for
 * the ad to go before reviving the player.
 */
using Chicane.Game.Ads.Placements;
using Chicane.Game.HighwayContent.Challenges.Screens;
using Chicane.Game.PowerUps.Upgrades;
using Chicane.Game.Progression.Characters;
using Chicane.Game.Progression.Garage;
using Chicane.Game.Progression.RewardMangement;
using Chicane.Game.Progression.Rewards;
using Chicane.Game.Race.Ranking;
using Chicane.Game.UI.Modes;
using Chicane.Game.UI.Results;

namespace Chicane.Game.Ads;

/// <summary>Who pays each of the <see cref="RewardKeys"/>, whichever network showed the ad.</summary>
public static class RewardTable
{
    /// <summary>
    /// The default string comparer matches exact case. Because entries are set through the indexer,
    /// a second line with the same key would silently replace the first instead of throwing.
    /// </summary>
    public static Dictionary<string, Action> Handlers { get; } = new()
    {
        [RewardKeys.DoubleRewardArcade] = () => Pay(Level_Complete.instance, it => it.GiveTheRewards()),
        [RewardKeys.SkipLevelArcade] = () => Pay(RankManager.instance, it => it.SkipLevelRewardArcade()),
        [RewardKeys.CrushMode] = () => Pay(ModeSelectionUI.instance, it => it.CrushModeReward()),
        [RewardKeys.PowerUpgrade] = () => Pay(PowerUpBio.instance, it => it.Count_WatchAd()),
        [RewardKeys.Revive] = () => Pay(AdInvoker.instance, it => it.ReviveReward()),
        [RewardKeys.SkipChallenge] = () => Pay(AdInvoker.instance, it => it.SkipChallengeReward()),
        [RewardKeys.ChallengesLevelReward] = () => Pay(HighWayChallengeUISetter.instance, it => it.GrantUserReward()),
        [RewardKeys.DoubleRewardChallenges] = () => Pay(ChallengeDoneUI.instance, it => it.DoubleRewardChallenges()),
        [RewardKeys.DoubleRewardEndless] = () => Pay(AdInvoker.instance, it => it.DoubleRewardEndless()),
        [RewardKeys.CarTrial] = () => Pay(CarSwitcher.Instance, it => it.Car_For_Trail_Unlocked()),
        [RewardKeys.CharacterTrial] = () => Pay(PlayerBio.instance, it => it.Character_For_Trail_Unlocked()),
        [RewardKeys.SpinWheel] = () => Pay(SpinWheelHandler.instance, it => it.SpinWheelGiveRewardOnVideo()),
        [RewardKeys.FreeCoins] = () => Pay(FreeCoinsPanel.instance, it => it.GrantUserRewardFreecoins()),
        [RewardKeys.DailyRewardDoubleReward] = () => Pay(RequestForGoal.instance, it => it.Double_Reward()),
    };

    /// <summary>An owner that has left the scene pays nothing.</summary>
    private static void Pay<T>(T? owner, Action<T> handler)
        where T : Component
    {
        // The owner may be null, as AdInvoker.instance is once its component has been destroyed,
        // so this test must come before the handler touches it.
        if (owner.IsAlive)
        {
            handler(owner);
        }
    }
}
