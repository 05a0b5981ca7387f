using Chicane.Game.Progression.Rewards;

namespace Chicane.Game.Progression.RewardMangement;

/// <summary>On the daily reward's panel: its layout in the greeting of a session.</summary>
public sealed class DailyRewardsItems() : SessionStartLayout("DailyRewardPanelFromRession", "DailyRewPanel_ReSession_NativeAd");
