namespace Chicane.Game.Progression.RewardMangement;

/// <summary>One day of the calendar.</summary>
/// <param name="Lock">Covers a day that has been claimed.</param>
/// <param name="WhiteTop">The frame of a past day.</param>
/// <param name="GreenTop">Today's frame.</param>
/// <param name="YellowTop">The frame of a day to come.</param>
public readonly record struct DailyRewardUI(
    Node ClaimButton, Node BackGroundEffect, Node Lock, Label DayText, Node GreenTop, Node WhiteTop, Node YellowTop);
