namespace Chicane.Game.Progression.Levels;

/// <summary>What it takes to reach a level from the one below, and the rewards to be earned within it.</summary>
public sealed record PlayerLevelDetails
{
    public required float XPRequiredForThisLevel { get; set; }

    /// <summary>The number of wins that earn that experience.</summary>
    public required int RacesNeedToBeCompleted { get; set; }
    public XPUnlockItem[] _XPUnlockItem { get; init; } = [];

    public float GetXPRequiredForThisLevel() => XPRequiredForThisLevel;

    public void SetXPRequiredForThisLevel(float experience) => XPRequiredForThisLevel = experience;

    public int GetRacesToBeCompleted() => RacesNeedToBeCompleted;

    public void SetRacesToBeCompleted(int races) => RacesNeedToBeCompleted = races;

    public XPUnlockItem[] GetXPRewardsList() => _XPUnlockItem;
}
