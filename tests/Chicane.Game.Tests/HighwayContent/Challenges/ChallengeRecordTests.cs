/*
 * Checks the challenge records and the rules that turn them into levels. ChallengeLevels maps a
 * level to a record and a multiplier, and ChallengeGoal scales the record's targets by that
 * multiplier. Shipped supplies the records from the game's databases, and HasItsMeans decides
 * whether a record puts on the road what its goal needs. The remaining tests cover pickup batch
 * sizes and the order of calls for replacing the records.
 */
using Chicane.Content.Scenes.Highway;
using Chicane.Content.Startup;
using Chicane.Game.HighwayContent.Challenges;
using Chicane.Game.HighwayContent.Challenges.Records;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Pickups;
using static Chicane.Game.HighwayContent.Challenges.Records.HighwayChallengeTypes;
using Kind = Chicane.Game.HighwayContent.Challenges.Records.HighwayChallengeTypes;

namespace Chicane.Game.Tests.HighwayContent.Challenges;

public sealed class ChallengeRecordTests
{
    /// <summary>
    /// After level 25 the 22 challenges from 4 to 25 repeat. Level 48 is 44 past the fourth, two
    /// full rounds, so it gives challenge 4 with multiplier 2; level 47 is the last of round one.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(25, 25, 0)]
    [InlineData(26, 4, 1)]
    [InlineData(47, 25, 1)]
    [InlineData(48, 4, 2)]
    [InlineData(510, 4, 23)]
    public void LevelsRepeatTheChallengesFromTheFourth(int level, int id, int multiplier) =>
        Assert.Equal((id, multiplier), (ChallengeLevels.IdOf(level), ChallengeLevels.MultiplierOf(level)));

    /// <summary>
    /// From an amount of 10 and a limit of 3, the coin goal becomes 15 within 3.5 and the card goal
    /// 12 within 3.5, while a time limit of 3 becomes 13. Only the speed goal fills /T; elsewhere
    /// the mark stays as text.
    /// </summary>
    [Theory]
    [InlineData(CollectCoinsWithHelicopter, ChallengeMetricType.DistanceBased, "15 3.5 /T")]
    [InlineData(DistanceWithoutHitInTime, ChallengeMetricType.TimeBased, "10.5 13 /T")]
    [InlineData(MaintanSpeedForTime, ChallengeMetricType.TimeBased, "12 6 13")]
    [InlineData(CollectCards, ChallengeMetricType.DistanceBased, "12 3.5 /T")]
    public void TheSecondRoundIsScaled(Kind type, ChallengeMetricType limit, string sentence) => Fresh.World(_ =>
    {
        // The with expressions make changed copies, so the shipped record keeps its own values.
        var record = Shipped().GetTheCurrentChallenge(1) with { GoalText = "/A /M /T", amount = 10, metricValue = 3 };
        record = record with { HighwayChallengeTypes = type, ChallengeMetricType = limit, maintainSpeedFor = 5 };
        Assert.Equal(sentence, new ChallengeGoal(record, Multiplier: 1).Sentence());
    });

    [Fact]
    public void EveryShippedChallengeCanEndAndHasWhatItsGoalNeeds() => Fresh.World(_ =>
    {
        var records = Shipped().TheHighWayChallengeDictionary;
        Assert.Equal(Enumerable.Range(1, 25), records.Keys);
        // These three kinds are known to have no record. Adding a record for one, or a new kind
        // without one, means changing this list.
        Assert.Equal(
            [ComboCarsWithinTime, SpecificDistanceWithBoostersInTime, CollectSpecificBoostersInTime],
            Enum.GetValues<Kind>().Except(records.Values.Select(record => record.HighwayChallengeTypes)));

        var slowestKph = Databases.Read().CarsDatabaseScriptable.GetCarDetails("newcar1").CarPerformanceEndless.CarTopSpeed * 216;
        // Goes through levels, not just records, because the multiplier raises the targets: a goal
        // within reach in the first round could pass the car's top speed in a later one.
        Assert.All(Enumerable.Range(1, ChallengeLevels.Last), level =>
        {
            var record = records[ChallengeLevels.IdOf(level)];
            var goal = new ChallengeGoal(record, ChallengeLevels.MultiplierOf(level));
            Assert.NotEqual(ChallengeMetricType.None, record.ChallengeMetricType);
            Assert.True(Terms.Has(record.GoalText) && HasItsMeans(record));
            // Written as "not a speed goal, or below the top speed", so it binds speed goals only.
            // At or above that speed the goal could not be met with this car.
            Assert.True(goal.Type != MaintanSpeedForTime || goal.ChallengeTarget < slowestKph);
            Assert.True(!record.showDistanceBar || goal.CountsKilometres || goal.DistanceBarLength == goal.DistanceTarget);
        });

        foreach (var language in Enum.GetValues<Language>())
        {
            // The lookup depends on this shared setting. A translation must hold the same marks as
            // its key, or a number would be missing from the sentence or a mark would stay
            // unfilled.
            Terms.Language = language;
            Assert.All(records.Values, record => Assert.All(
                (string[])["/A", "/M", "/T"],
                mark => Assert.Equal(record.GoalText.Contains(mark), Terms.Get(record.GoalText).Contains(mark))));
        }
    });

    [Fact]
    public void NoBatchOfPickupsTakesAWholePool() => Fresh.World(_ =>
    {
        // A pool reuses its least recently placed member, so a batch must leave the last one's stragglers in place.
        var endless = Enum.GetValues<HighWayPickups>().Select(PickUpBasecOnDistance.Instance.Getpickupparameters);
        // Joins the tables of endless driving with those of the challenges, as the limit applies
        // to both.
        var tables = endless.Concat(Shipped().TheHighWayChallengeDictionary.Values.SelectMany(record => record.PickupsAllowed));
        Assert.All(tables, table => Assert.All(table.pickupspersegment, count => Assert.InRange(count, 0, HighwayPickups.PoolSize - 1)));
    });

    [Fact]
    public void ACloneReplacesTheRecordsOnlyAfterTheyAreRemoved() => Fresh.World(_ =>
    {
        var database = Shipped();
        database.ValidateData();
        Assert.True(database.dataInvalid);

        // The clone holds a single entry, the second challenge stored under key 1, so afterwards
        // key 1 exists and key 2 does not.
        var cloning = new TempScriptForCloning
        {
            HighwayChallengedDataBase = database,
            TheHighwayChallengeDictionaryClone = new() { [1] = database.GetTheCurrentChallenge(2) },
        };
        // Key 1 is still taken, so cloning throws. RemoveAll has to come first.
        Assert.Throws<ArgumentException>(cloning.CloneIt);
        cloning.RemoveAll();
        cloning.CloneIt();
        // The flag reflects the last validation, so it is refreshed before being read again.
        database.ValidateData();
        Assert.False(database.dataInvalid);
        var missing = Assert.Throws<KeyNotFoundException>(() => database.GetTheCurrentChallenge(2));
        Assert.Equal("Failed to get challenge for the value provided 2", missing.Message);
    });

    private static HighwayChallengedDataBase Shipped() => Databases.Read().HighwayChallengedDataBase;

    /// <summary>
    /// Matches a challenge kind with the pickups or vehicles without which its count could never
    /// rise. The tank, spaceship, electric car and barrage all come from the special ramp, so one
    /// check serves the four. Kinds not named need only ordinary traffic, and a new kind falls into
    /// that case unless it is added here.
    /// </summary>
    private static bool HasItsMeans(GenericHighWayChallenge record)
    {
        return record.HighwayChallengeTypes switch
        {
            CollectCoinsWithMagnet => Lays(HighWayPickups.Coin) && Lays(HighWayPickups.Magnet),
            CollectCoinsWithHelicopter => Lays(HighWayPickups.Coin) && Sends(HighwaySpecialObstacles.Helicopter),
            CollectCards => Lays(HighWayPickups.Cards),
            CollectStars => Lays(HighWayPickups.Stars),
            DestroyVehiclesWithBoost => Lays(HighWayPickups.Bolt),
            Kind.RampJumpChallenge => Sends(HighwaySpecialObstacles.Ramp),
            DestroyVehicleWithTruckStand => Sends(HighwaySpecialObstacles.TruckStand),
            DodgeCylindersFallingFromDumper => Sends(HighwaySpecialObstacles.Dumper),
            DestroyVehiclesWithTank or DestroyVehiclesWithSpaceShip or DestroyVehiclesWithElectriccar
                or DestroyVehiclesWithBarrageTank => Sends(HighwaySpecialObstacles.SpecialRamp),
            _ => record.isTrafficSpawn,
        };

        // Being listed is not enough: with the spawn flag off, a listed pickup is not counted as
        // laid. Sends applies the same rule to special vehicles.
        bool Lays(HighWayPickups kind) => record.isPickupsSpawn && record.PickupsAllowed.Any(each => each.PickUpType == kind);

        bool Sends(HighwaySpecialObstacles kind) => record.isSpecialTrafficSpawn && record.SpecialTrafficAllowed.Contains(kind);
    }
}
