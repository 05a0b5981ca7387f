/*
 * Checks the rules that move a player forward: the difficulty loop, journey pointers, experience
 * and levels, the currency and deck inventory, and power levels. Most tests start a session inside
 * Fresh.Game, then set the save and the loaded databases directly instead of playing races; two
 * read the databases alone, with no session. Methods such as GetCurrentDifficultyLevel and
 * LevelUpStep.Run change shared state, so the order of calls within a test matters.
 */
using Chicane.Content.Kit.Widgets;
using Chicane.Content.Sounds;
using Chicane.Content.Startup;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.Progression.Difficulty;
using Chicane.Game.Progression.Economy;
using Chicane.Game.Progression.Levels;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Tests.Foundation.Session;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Framework;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.Progression;

public class ProgressionTests
{
    private static ScriptableObjectReferences Data => ScriptableObjectReferences.Instance;

    [Fact]
    public void TheLoopForcesTheFirstUpgradeAndOnlySuggestsLaterOnes() => Fresh.Game(player =>
    {
        SessionTests.Start(player);
        var loop = Data.ProgressionLoop;
        var prompts = new List<string>();
        for (var race = 0; race < 20; race++)
        {
            loop.GetCurrentDifficultyLevel(false);
            loop.MoveToNextPointer();
            prompts.AddRange(loop.forceUpgrade ? ["force"] : loop.promptUpgrade ? ["prompt"] : []);
            // Both flags are cleared by hand each round, or one raised flag would be counted again
            // in later races.
            loop.forceUpgrade = loop.promptUpgrade = false;
        }

        // Lets frames run so that the save read back holds the final pointer.
        player.Frames();
        Assert.Equal(["force", "prompt", "prompt"], prompts);
        Assert.Equal(loop.currentPointer, player.ReadSave()!.progressionLoopCurrentPointer);
        Assert.DoesNotContain(player.Logged, entry => entry.Level == LogLevel.Error);
    });

    [Fact]
    public void LossesLowerTheDifficultyAndAFasterCarSwitchesLoops() => Fresh.Game(player =>
    {
        var save = SessionTests.Start(player);
        var loop = Data.ProgressionLoop;
        loop.currentPointer = loop.progressionNodes
            .First(node => node.normalProgressionNode?.difficultyLevel == DifficultyLevel.VeryTough).index;
        foreach (var (steps, level) in new[] { (0, DifficultyLevel.VeryTough), (1, DifficultyLevel.Tough), (9, DifficultyLevel.Easy) })
        {
            // One loss short of the next step. With a threshold of 3 the streaks would be 2, 5 and
            // 29: no step, one step, and nine steps that stop at Easy. Passing false ignores the
            // streak.
            loop.losingStreak = ((steps + 1) * loop.oneStepDifficultyDowngradeLosingStreakThreshold) - 1;
            Assert.Equal((level, DifficultyLevel.VeryTough), (loop.GetCurrentDifficultyLevel(true), loop.GetCurrentDifficultyLevel(false)));
        }

        foreach (var (car, pointer) in new[] { ("Jin", loop.playerIsOPLoopFirstNodePointer), ("newcar1", loop.mainLoopFirstNodePointer) })
        {
            save.PlayerSelectedCar = car;
            // Asking for the level also moves the pointer: it jumps to the first node of the loop
            // that suits the selected car.
            loop.GetCurrentDifficultyLevel(false);
            Assert.Equal(pointer, loop.currentPointer);
        }
    });

    [Fact]
    public void PointersAndFlagsFromAnotherVersionNeitherThrowNorHang() => Fresh.Game(player =>
    {
        var save = SessionTests.Start(player);
        (save.progressionLoopCurrentPointer, save.playerJourneyCurrentPointer) = (999, 999);
        // Pointer 999 matches no node, yet the level is Easy, and the journey goes on at node 2,
        // not 1000.
        Assert.Equal(DifficultyLevel.Easy, Data.ProgressionLoop.GetCurrentDifficultyLevel(false));
        Data.PlayerJourney.MoveToNextJourneyNode();
        Assert.Equal(2, save.playerJourneyCurrentPointer);

        // Without stored flags the conditional node has nothing to decide by, so the pointer stays
        // on it.
        save.progressionLoopBoolValues.Clear();
        var branch = Data.ProgressionLoop.progressionNodes.First(node => node.nodeType == ProgressionNodeType.Conditional).index;
        save.progressionLoopCurrentPointer = branch;
        Data.ProgressionLoop.MoveToNextPointer();
        Assert.Equal(branch, save.progressionLoopCurrentPointer);
    });

    [Fact]
    public void RemovingAnUnusedNodeRenumbersTheRestAndCanBeUndone()
    {
        var loop = Databases.Read().ProgressionLoop;
        // Node 2 is unused because no nextPointer names it. Once it is removed, node 3 becomes 2,
        // and node 1 points to 2 instead of 3.
        ProgressionNode[] nodes = [Race(1, next: 3), Race(2, next: 1), Race(3, next: 1)];
        loop.progressionNodes = nodes;

        loop.RemoveAnyUnusedNodes();
        Assert.Equal([(1, 2), (2, 1)], loop.progressionNodes.Select(node => (node.index, node.normalProgressionNode!.nextPointer)));
        loop.UndoPreviousRemovalOfUnusedNodes();
        Assert.Equal(nodes, loop.progressionNodes);

        static ProgressionNode Race(int index, int next) => new()
        {
            _nodeName = $"Race {index}",
            index = index,
            nodeType = ProgressionNodeType.Normal,
            normalProgressionNode = new() { difficultyLevel = DifficultyLevel.Easy, nextPointer = next },
        };
    }

    [Fact]
    public void ExperienceBecomesAtMostNineLevelsWhoseRewardsAreShownAsOne() => Fresh.Game(player =>
    {
        var save = SessionTests.Start(player);
        var second = Data.LevelUpDataBase.GetLevelDetails("Level2");
        IncreaseUserXP.IncreaseUserXPBy(RacePosition.Third);
        IncreaseUserXP.IncreaseUserXPBy(RacePosition.Fourth);
        // Third and fourth place together earn half of one race's share. If the level needed 100
        // points over 5 races, that would be 100 / 5 / 2 = 10.
        Assert.Equal(second.XPRequiredForThisLevel / second.RacesNeedToBeCompleted / 2, save.PlayerXP);

        var done = false;
        SendGeneralUIEvents.MenuTaskPerformed += () => done = true;
        SceneSounds.Home().Spawn();
        var screen = new LevelUP_UI
        {
            powerParticlesReferences = new PowerParticlesReferences
            {
                ParticleParent = new Node(),
                TheDictioanry = new Dictionary<string, Node>(),
                TheCurrencyDictionary = new Dictionary<string, Node>(),
            },
            LevelPanelParent = new(),
            LevelUPPanel = new(),
            LeveledUp_Text = new(),
            CurrentLevel_Text = new(),
            ItemUnlockedPanel = new(),
            ItemUnlockedImage = new(),
            ItemUnlockedText = new(),
            CoinSprite = Icons.Coin,
            CardSprite = Icons.Card,
            StarSprite = Icons.Diamond,
        };
        // Enough to hit the limit of nine levels, so the player goes from 1 to 10.
        save.PlayerXP = 100_000;
        screen.GrantSilentRewards();
        screen.ShowGUIUnlockToUser();
        player.Frames();

        var rewards = Data.LevelUpDataBase.LevelUpRewardSet.TheItem;
        // The first reward is coins; its amount is multiplied by the nine levels and shown as one
        // sum, not as nine rewards.
        var coins = 9 * LevelUpStep.Amount(rewards[0]);
        Assert.Equal((10, coins), (player.ReadSave()!.PlayerLevel, player.ReadSave()!.PlayerTotalCoins));
        Assert.Equal($"{coins}x Coins", screen.ItemUnlockedText.Text);
        // The first reward is already on show, so each pass moves one further, and only the call
        // after the last reward raises MenuTaskPerformed.
        foreach (var _ in rewards)
        {
            Assert.False(done);
            screen.ShowGUIUnlockToUser();
        }

        Assert.True(done);
    });

    [Fact]
    public void ARewardWithinALevelIsGrantedOnce() => Fresh.Game(player =>
    {
        var save = SessionTests.Start(player);
        var set = new XPUnlockItem { XPRequiredForthisSet = 10, TheItem = [new() { TheItem = Item.Card, Amount_or_Name = "3" }] };
        Data.LevelUpDataBase._PlayerLevelDetails["Level1"] =
            new() { XPRequiredForThisLevel = 0, RacesNeedToBeCompleted = 1, _XPUnlockItem = [set] };
        // PlayerXP is set outright each time: 9 is one short, 10 grants the 3 cards, and 11 runs
        // the step again to show they are not granted twice.
        foreach (var (experience, cards) in new[] { (9, 0), (10, 3), (11, 3) })
        {
            save.PlayerXP = experience;
            LevelUpStep.Run(Data.LevelUpDataBase, () => { });
            Assert.Equal(cards, save.PlayerTotalCards);
        }
    });

    [Fact]
    public void TheInventoryStopsAtZeroAndAtAFullDeck() => Fresh.Game(player =>
    {
        var save = SessionTests.Start(player);
        // Collects from two events in order: the amount added, then the total after a subtraction
        // that asks for more than is held and stops at 0.
        var heard = new List<int>();
        PlayerInventory._PlayerDiamondsAdded += heard.Add;
        PlayerInventory._UpdateCurrencyTexts += () => heard.Add(save.PlayerTotalStars);
        PlayerInventory.AddStarsToPlayer(5);
        PlayerInventory.SubtractStarsFromPlayer(21);
        Assert.Equal([5, 0], heard);

        // Starts from a full deck of 8: Ninth is turned away, removing NosPower leaves 7,
        // BombPower takes no slot, and unlocking NosPower puts it last as the eighth.
        PlayerInventory.AddThisPowerToTheDeck("Ninth");
        PlayerInventory.RemoveThisPowerFromTheDeck("NosPower", throwException: true);
        PlayerInventory.AddThisPowerToTheDeck("BombPower");
        save.UnlockThisPowerUp("NosPower");
        Assert.Equal((8, "NosPower"), (save.PlayerPowerDeck.Count, save.PlayerPowerDeck[^1]));
    });

    /// <summary>
    /// Levels count from 0 but are shown from 1, so level 2 reads 3 to 4. Level 3 is the top and
    /// shows Max. For 7, beyond the range, the row reads 1 to Max while the attributes stay at the
    /// top value of 4 blocks.
    /// </summary>
    [Theory]
    [InlineData(0, "1", "2", 1)]
    [InlineData(2, "3", "4", 3)]
    [InlineData(3, "4", "Max", 4)]
    [InlineData(7, "1", "Max", 4)]
    public void APowersRowsCompareALevelWithTheNext(int level, string shownNow, string shownNext, float blocks)
    {
        var shield = Databases.Read().PowerUpsDatabase.GetThePowerInstance<ShieldPower>("ShieldPower");
        var row = shield.GetPowerNameStuff(level).SecondField;
        Assert.Equal((shownNow, shownNext, blocks), (row.from, row.to, shield.GetShieldPowerAttributes(level).TheBlocks));
    }
}
