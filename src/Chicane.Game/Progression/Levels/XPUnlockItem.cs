/*
 * Pairs rewards with the experience within a level at which LevelUpStep grants them; an empty
 * TheItem grants nothing.
 */
namespace Chicane.Game.Progression.Levels;

/// <summary>Rewards that are granted together.</summary>
public sealed record XPUnlockItem
{
    public ItemToUnlock[] TheItem { get; init; } = [];
    public float XPRequiredForthisSet { get; init; }

    public ItemToUnlock[] GetItemsToUnlockThisSet() => TheItem;

    public float GetXPRequiredForthisSet() => XPRequiredForthisSet;
}
