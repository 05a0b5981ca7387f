/*
 * Sets up the still race that the power tests share, and gives and uses powers in it without boxes
 * or keys. The constructor goes from the menu data to a running race, stops the opponents' driving
 * and parks the cars at known distances along the beach track. Tests then call Use, which first
 * calls Give to put the power in a slot, or Give alone when the power should stay unused.
 */
using Chicane.Game.PowerUps;
using Chicane.Game.PowerUps.Boxes;
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Tracks;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.PowerUps;

/// <summary>A race in which nobody drives: the player stands on the start straight, and one opponent a little way ahead.</summary>
internal sealed class Arena
{
    /// <summary>
    /// The player stands at 40 and the rival at 40 + gap, so a negative gap puts the rival behind.
    /// The other opponents go 8 apart from -92 on, out of the way.
    /// </summary>
    public Arena(Player player, float gap = 25)
    {
        player.PrepareRace(TrackType.Beach);
        player.Boot(host => host with { Offline = true });
        player.EnterRace(TrackType.Beach);
        player.UntilGo();
        player.Wait(2);
        Me = PlayerCarSpawner.ThePlayer!.Get<CarStats>();
        Rival = OpponentsSpawner.SpawnedOpponents[0].Get<CarStats>();
        foreach (var (index, car) in OpponentsSpawner.SpawnedOpponents.Index())
        {
            // The driver is switched off before the car is parked, or it would drive away again.
            car.Get<Bexil_AICarController>().Enabled = false;
            Park(car, index == 0 ? 40 + gap : -100 + index * 8);
        }

        Park(Me.Node, 40);
        // Gives the cars time to settle on the road, so that tests start from rest.
        player.Wait(0.5f);
    }

    public CarStats Me { get; }
    public CarStats Rival { get; }

    public static Collider HullOf(CarStats car) => car.Node.Get<CarPhysicalStuff_References>().MainCollider;

    public static void Give<T>(CarStats car) => Give(typeof(T).Name, car);

    /// <summary>By the power's class name, as a test's cases are loaded apart from the game that it runs.</summary>
    public static void Give(string power, CarStats car) => RandomizePowerUps.HandOut(
        Scene.Find<RandomizePowerUps>()!.AllPowerUpsDictionary.Single(each => each.Key.Name == power).Value, HullOf(car));

    public static T Use<T>(CarStats car, int level)
        where T : PowerUpBase => (T)Use(typeof(T).Name, car, level);

    /// <inheritdoc cref="Give(string, CarStats)"/>
    public static PowerUpBase Use(string power, CarStats car, int level)
    {
        Give(power, car);
        // Single throws if the car holds no such power, as when its slots were full, or more than
        // one. Clear the slots first if the car may have been dealt some.
        var used = car.Node.Get<PowerUpManagerBase>().PowerUpDictionary.Values.OfType<PowerUpBase>().Single(each => each.GetType().Name == power);
        used.UseThePowerUp(-1, -1, level);
        return used;
    }

    /// <summary>
    /// The engine and the body's motion are stopped before the car is placed, so it does not roll
    /// on from its new place.
    /// </summary>
    private static void Park(Node car, float distance)
    {
        var pose = Content.Tracks.TrackLayout.Of(TrackType.Beach).PoseAt(distance, 0, Content.Cars.CarRig.RideHeight);
        car.Get<Bexil_CarControllerV3>().KillEngine();
        car.Get<Body>().Stop();
        car.SetPose(pose.Position, pose.Rotation);
    }
}
