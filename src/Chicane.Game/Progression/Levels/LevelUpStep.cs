using System.Globalization;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Economy;

namespace Chicane.Game.Progression.Levels;

/// <summary>One round of turning experience into levels and rewards, and what it granted.</summary>
public sealed class LevelUpStep
{
    private const int MaxLevelsAtOnce = 9;

    private readonly List<XPUnlockItem> _setsWithinLevels = [];

    private LevelUpStep(int previousLevel) => PreviousLevel = previousLevel;

    public int PreviousLevel { get; }
    public int LevelsGained { get; private set; }

    /// <summary>The sets earned inside a level, in the order granted.</summary>
    public IReadOnlyList<XPUnlockItem> SetsWithinLevels => _setsWithinLevels;

    /// <summary>Grants what the experience allows and saves once, if anything was granted.</summary>
    /// <param name="leveledUp">Called for each level gained, before its experience is taken off.</param>
    public static LevelUpStep Run(LevelUpDataBase levels, Action leveledUp)
    {
        var save = SessionManager.Progress;
        var step = new LevelUpStep(save.PlayerLevel);
        while (step.LevelsGained < MaxLevelsAtOnce)
        {
            step.GrantNextSet(save.PlayerLevel, levels.GetLevelDetails(save.PlayerLevel)._XPUnlockItem, save.PlayerXP);
            var required = levels.GetLevelDetails(save.PlayerLevel + 1).XPRequiredForThisLevel;
            if (save.PlayerXP < required)
            {
                break;
            }

            save.PlayerLevel++;
            leveledUp();
            save.PlayerXP -= required;
            Grant(levels.LevelUpRewardSet);
            step.LevelsGained++;
        }

        if (step.LevelsGained > 0 || step._setsWithinLevels.Count > 0)
        {
            SessionManager.Save(alsoToCloud: true);
        }

        return step;
    }

    public static void Grant(XPUnlockItem set)
    {
        foreach (var item in set.TheItem.Where(item => !string.IsNullOrEmpty(item.Amount_or_Name)))
        {
            switch (item.TheItem)
            {
                case Item.PowerUP:
                    SessionManager.Progress.UnlockThisPowerUp(item.Amount_or_Name);
                    break;
                case Item.Coin:
                    PlayerInventory.AddCoinsToPlayer(Amount(item));
                    break;
                case Item.Card:
                    PlayerInventory.AddCardsToPlayer(Amount(item));
                    break;
                case Item.Star:
                    PlayerInventory.AddStarsToPlayer(Amount(item));
                    break;
            }
        }
    }

    public static int Amount(ItemToUnlock item) => int.Parse(item.Amount_or_Name, CultureInfo.InvariantCulture);

    // The save has no place for which sets were granted, so a preference remembers each.
    private void GrantNextSet(int level, XPUnlockItem[] sets, float experience)
    {
        for (var i = 0; i < sets.Length; i++)
        {
            var granted = $"Level{level}Set{i}Granted";
            if (experience >= sets[i].XPRequiredForthisSet && !Prefs.Has(granted))
            {
                Prefs.SetInt(granted, 1);
                Grant(sets[i]);
                _setsWithinLevels.Add(sets[i]);
                return;
            }
        }
    }
}
