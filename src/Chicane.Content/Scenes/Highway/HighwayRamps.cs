/*
 * Builds the three trucks that a ride can start from: a plain ramp, a ramp with a vehicle on show,
 * and a truck stand. All go through `Truck`, which gives them a mouth trigger at the foot and a
 * traffic trigger from there to the nose. Each builder then adds the component that names its kind
 * of obstacle.
 */
using Chicane.Content.Effects;
using Chicane.Content.Props.Rides;
using Chicane.Content.Props.Traffic;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Rides;

namespace Chicane.Content.Scenes.Highway;

/// <summary>The pooled vehicles that begin a ride. Their events name no sender, so there is one of each.</summary>
public static class HighwayRamps
{
    private const float Nose = 5.4f;
    private const float LampHeight = 1.2f;

    /// <summary>From a ramp's foot to where the truck begins to count as traffic: more than a step's approach.</summary>
    private const float Approach = 4;

    public static IEnumerable<TrafficBehavior> Pool() =>
        [new("Ramp", Ramp, 1), new("SpecialRamp", SpecialRamp, 1), new("TruckStand", TruckStand, 1)];

    private static Node Ramp() => Truck("RampTruck", RampLooks.JumpRamp(), Tags.Slide, RampLooks.RampFoot, out _)
        .With(new SpecialVehicle { ObstacleType = HighwaySpecialObstacles.Ramp });

    /// <summary>
    /// All four models hang inactive in the one turning, bobbing holder, and the component receives
    /// the same nodes paired with their kinds, so it can show one without building anything.
    /// </summary>
    private static Node SpecialRamp()
    {
        (Node Model, SpecialRampVehicles Kind)[] vehicles =
        [
            (HighwayCars.Brighten(RideLooks.Tank()), SpecialRampVehicles.Tank),
            (HighwayCars.Brighten(RideLooks.SpaceShip()), SpecialRampVehicles.SpaceShip),
            (HighwayCars.Brighten(RideLooks.BarrageTank()), SpecialRampVehicles.BarrageTank),
            (RideLooks.ElectroCar(), SpecialRampVehicles.ElectroCar),
        ];
        var holder = new Node("Vehicles").At(0, 5.2f, 2)
            .With(new Spin(Vector3.Up * 110), new Bob(Vector3.Up * 0.25f, 1.3f))
            .With(vehicles.Select(vehicle => vehicle.Model.Inactive()))
            .With(Fx.Glints(RampLooks.Magic, new Vector3(4, 2.5f, 4)).Scaled(1.8f).At(0, 1.5f, 0));
        var truck = Truck("SpecialRampTruck", RampLooks.SpecialRamp().With(holder), Tags.Slide, RampLooks.RampFoot, out _);
        return truck.With(new RampSpecialVehicle
        {
            ObstacleType = HighwaySpecialObstacles.SpecialRamp,
            SpecialVehiclesT = holder,
            SpecialCars = vehicles,
        });
    }

    private static Node TruckStand()
    {
        const float Deck = RampLooks.StandDeckHeight;
        var truck = Truck("TruckStand", RampLooks.TruckStand(out var arrow), Tags.TruckStand, RampLooks.StandFoot, out var mouth);
        // The points sit on the mouth, whose origin is at the road's height, so y is measured from
        // the road: from 1 short of the foot, up to the deck's rear, then along the deck to just
        // behind the middle.
        mouth.With(new TruckStandWayPoints
        {
            LocalPoints = [new(0, 0, RampLooks.StandFoot - 1), new(0, Deck, RampLooks.StandDeckRear), new(0, Deck, -0.7f)],
        });
        var horn = SceneSounds.HighwaySource(Sfx.TruckHorn);
        return truck.With(new Node("Horn").With(horn)).With(new TruckStandSpecialVehicle
        {
            ObstacleType = HighwaySpecialObstacles.TruckStand,
            Col = mouth.Get<Collider>(),
            Arrow = arrow,
            CarEnteredAudioSource = horn,
        });
    }

    /// <param name="mouth">The trigger that starts the ride, on a node at the height of the road.</param>
    private static Node Truck(string name, Node looks, string mouthTag, float foot, out Node mouth)
    {
        // The truck's origin lies above the road by the height looked up under its name, hence the
        // minus. With a foot at -6, `tail` is -2: the mouth covers -6 to -2 and the traffic
        // trigger -2 to 5.4, so they meet without overlapping. `tail` must stay below `Nose`, or
        // that box has no length.
        var (road, tail) = (-TrafficCarControllor.HeightOf(name), foot + Approach);
        mouth = new Node(mouthTag, tag: mouthTag).At(0, road, 0)
            .With(Trigger.Box(3.6f, 2, Approach).At(0, 1, foot + (Approach / 2)));
        var lamps = TrafficLooks.NightLamps(RampLooks.Width, LampHeight, RampLooks.Tail, Nose);
        var truck = HighwayTraffic.Vehicle(name, looks.With(lamps));
        // The truck counts as traffic while its mouth keeps its own tag, which tells driving on
        // from running into it.
        truck.Tag = Tags.TrafficCar;
        return truck.With(Trigger.Box(3.6f, 2.4f, Nose - tail).At(0, road + 1.2f, (Nose + tail) / 2))
            .With(mouth).With(new NightLights { Lamps = lamps });
    }
}
