/*
 * Checks the boss truck of the crush mode over its whole life: its arrival, the bombs that wear it
 * down, the crates it throws, its escape and its removal. Tests start with BeginCrush and then
 * MeetBoss, since the latter switches on the scheduler that sends the truck. Boss reads a static
 * instance that turns null once the truck is removed, so tests keep their own reference to the
 * truck they met and use Boss to see whether it is gone.
 */
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.HighwayContent.Crush.Boss;
using Chicane.Game.HighwayContent.Obstacles.Barriers;
using static Chicane.Game.Tests.Highway.HighwayRig;
using static Chicane.Game.Tests.HighwayContent.Crush.CrushRig;
using static Chicane.Game.Tests.HighwayContent.Obstacles.ObstacleRig;

namespace Chicane.Game.Tests.HighwayContent.Crush;

public sealed class BossTests
{
    private static bool IsFlying => Car.PlayerStateMachine.IsIn(PlayerStates.Flying);

    [Fact]
    public void BombsRecolourItsBarAndItsRemovalLeavesAPausedGamePaused() => Fresh.Game(player =>
    {
        player.BeginCrush();
        var boss = player.MeetBoss();
        List<Color> colors = [boss.HealthBar.Tint];
        // The cap of ten colours stops the loop after nine bombs, so a truck that takes no damage
        // fails the test instead of hanging it.
        while (!boss.TruckDestroyed && colors.Count < 10)
        {
            player.BombTheBoss();
            colors.Add(boss.HealthBar.Tint);
        }

        // Distinct keeps the order of first appearance, so this checks green, yellow, red in turn,
        // however many bombs each colour lasts.
        Assert.Equal([new(0, 1, 0), new(1, 235 / 255f, 4 / 255f), new Color(1, 0, 0)], colors.Distinct());
        Assert.Equal(0, boss.HealthBar.Node.LocalScale.X);

        Hud.PauseGame();
        player.Until("it is removed in spite of the pause", () => Boss is null, within: 5.1f);
        player.Wait(0.1f);
        Assert.Equal(0, Clock.Scale);
    });

    [Fact]
    public void ABossThatIsBombedAsItGetsAwayEndsOnceAndTheNextOneComes() => Fresh.Game(player =>
    {
        player.BeginCrush();
        ShiftOften();
        var (boss, ends) = (player.MeetBoss(), 0);
        DumperObstacleBehaviourCrushMode.TruckFlyingFinished += () => ends++;
        Car.coinCounter = 1000;
        player.Until("the car follows it up", () => IsFlying, within: 30);
        player.Wait(3);
        Assert.InRange(boss.Node.Position.Z - Car.Node.Position.Z, 60, 130);

        player.Until("it skids off", () => boss.isMakeStop, within: 30);
        // Destroyed while it is already skidding off, so two endings compete; the count below must
        // still be one.
        boss.Destroytruck(5);
        player.Until("the car lands", () => !IsFlying, within: 10);
        player.Until("it is gone", () => Boss is null);
        Assert.Equal((1, 1), (ends, Scheduler.SpecialTrafficQueue.Count));
        Assert.False(Car.plc.StopFuelCrushMode);

        player.Until("the next one comes", () => Boss is { hasreachplayer: true }, within: 140);
        // The new bombs must lie near the road, as the car has landed since.
        Assert.All(PoolBombs.instance.Barrier, bomb => Assert.InRange(bomb.Position.Y, 0, 3));
        Assert.Contains(PoolBombs.instance.Barrier, bomb => bomb.IsActiveInScene && bomb.Position.Z > Car.Node.Position.Z);
    });

    [Fact]
    public void ItsCratesCostCoinsAndACrashSendsItAway() => Fresh.Game(player =>
    {
        player.BeginCrush();
        var boss = player.MeetBoss();
        var (coins, crate) = (Car.coinCounter, boss.Crates[0].Get<CrushModeCrate>());
        player.Until("a crate is thrown", () => crate.initialized, within: 20);
        // Steers into the lane where the crate will come down, so the hit does not depend on luck.
        Car.activeLane = Lanes.Nearest(crate.FinishPoint.X);
        player.Until("it is hit", () => Car.hitcounter == 1, within: 3);
        Assert.True(Car.coinCounter < coins && !crate.Node.Active);

        Car.CrashTheCar(GameOver: true, HighwayCollision.TrafficHit);
        player.Until("it is removed", () => Boss is null, within: 3);
        player.Wait(0.1f);
        Assert.True(HighwayManager.revivescreenactive);
        // The revive screen holds the clock at zero, and removing the truck must not set it going
        // again.
        Assert.Equal(0, Clock.Scale);
    });
}
