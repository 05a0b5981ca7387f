/*
 * Checks how powers are dealt: to the player by upgrade level and a fixed order, to opponents by
 * weighted rarity, and which powers an opponent's deck leaves out. The first two tests call the
 * dealer directly with chosen candidates and draws, while the last starts a real race and compares
 * its deck with the power database.
 */
using Chicane.Game.Foundation.Startup;
using Chicane.Game.PowerUps;
using Chicane.Game.PowerUps.Boxes;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.PowerUps.Projectiles;
using Chicane.Game.PowerUps.Self;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Tests.Support;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.PowerUps;

public sealed class DealingTests
{
    [Fact]
    public void FullyUpgradedPowersComeFirstInTheirFixedOrder()
    {
        var (barrage, rocket, nos) = (new BarragePowerG(), new RocketPowerG(), new NosPowerG());
        var dealer = new PowerDealer();
        // The rocket is at level 2 and the others at 3, so only those others are fully upgraded.
        IPowerUp Pick(params List<IPowerUp> candidates) =>
            dealer.PickForPlayer(candidates, tag => tag == "RocketPower" ? 2 : 3, new Random(1));

        Assert.Same(nos, Pick(barrage, rocket, nos));
        // The same three candidates now give the barrage, so the dealer remembers that the nos has
        // had its turn. The rocket is dealt only when it stands alone, and the last pick shows the
        // nos coming round again.
        Assert.Same(barrage, Pick(barrage, rocket, nos));
        Assert.Same(rocket, Pick(rocket));
        Assert.Same(barrage, Pick(barrage, rocket));
        Assert.Same(nos, Pick(barrage, rocket, nos));
    }

    [Fact]
    public void OpponentsDrawByRarityWhichTheStepEvensOut() => Fresh.Game(player =>
    {
        player.Boot();
        player.UntilHome();
        var (common, epic) = (new RocketPowerG(), new BarragePowerG());
        new Node().With(common, epic).Spawn();

        // The weights are 5 and 1, or 5 and 3 with a step of 2.
        (int Step, float Draw, IPowerUp Picked)[] cases =
            [(0, 0, common), (0, 0.83f, common), (0, 0.84f, epic), (0, 1, epic), (2, 0.62f, common), (2, 0.63f, epic)];
        // The draw is a share of the total weight. Without a step the common power covers 5/6,
        // about 0.833, so 0.83 picks it and 0.84 does not. With a step of 2 it covers 5/8, or
        // 0.625.
        Assert.All(cases, each => Assert.Same(each.Picked, PowerDealer.PickForOpponent([common, epic], each.Step, each.Draw)));
    });

    [Fact]
    public void TheOpponentsDeckLeavesOutTheRarePowersByTheirOwnRarity() => Fresh.Game(player =>
    {
        player.PrepareRace(TrackType.Beach);
        player.Boot(host => host with { Offline = true });
        player.EnterRace(TrackType.Beach);
        player.UntilGo();
        var dealer = Scene.Find<RandomizePowerUps>()!;
        var stats = dealer._aIDifficultyDatabase!.CurrentDifficultyStats!;
        // Guards the test: if this difficulty left nothing out, the comparison below would show
        // nothing about exclusion.
        Assert.True(stats.shouldConsiderPowerupExclusions, "the first race's difficulty leaves some powers out");

        // From the data: the templates' own weights are what the deal read.
        var kept = ScriptableObjectReferences.Instance.PowerUpsDatabase.GetPowerUpDictionary().Values.Cast<PowerData>()
            .Where(power => power.defaultRarity.Weight() > stats.excludeThisAndGreaterRarities.Weight())
            .Select(power => power.Tag);
        // A rarer power weighs less, and the comparison is strict, so the limiting rarity itself
        // is left out too. At least one power must remain.
        Assert.InRange(kept.Count(), 1, 7);
        // Both sides are sorted, as the deck's order does not matter, but a missing or doubled
        // power still fails.
        Assert.Equal(kept.Order(), dealer.AttachedOpponentsPowerUpsList.Select(power => power.tagToGetPowerupUpgradeLevel).Order());
    });
}
