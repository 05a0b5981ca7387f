/*
 * Reacts to whatever enters its trigger, by layer first and then by tag. Traffic goes to Clear,
 * which pushes or throws the car depending on where it lies; certain tagged obstacles set
 * CarThrownAway instead, and a space ship also counts towards the player's tally and the mode's
 * challenge.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Traffic;

namespace Chicane.Game.HighwayContent.Obstacles.Sites;

/// <summary>A trigger that gets traffic out of its way, and notes what has wrecked it.</summary>
public sealed class CheckBarrierDetection : Component
{
    /// <summary>
    /// Set by tagged obstacles or a call to BlastTheCar, not by traffic, and nothing here resets
    /// it.
    /// </summary>
    public bool CarThrownAway { get; private set; }

    public void BlastTheCar() => CarThrownAway = true;

    protected override void OnTriggerEnter(Collider other)
    {
        var node = other.Node;
        if (node.Layer == Layers.Traffic)
        {
            Clear(other.TrafficCar, Node.AheadnessOf(node.Position));
        }
        else if (node.Layer != Layers.HighwayPlayer
            && node.Tag is Tags.Site or Tags.Site2 or Tags.SpaceShip or Tags.CylinderObstacle)
        {
            BlastTheCar();
            // Switches off a cylinder only; the other kinds keep the state they had.
            node.Active &= node.Tag != Tags.CylinderObstacle;
            if (node.Tag == Tags.SpaceShip)
            {
                RoadAhead.Player.CarsDestroyedFromSpaceShip++;
                HighwayModesManager.Mode.IncreaseChallengeProgressionValue();
            }
        }
    }

    private static void Clear(TrafficCarControllor? car, float ahead)
    {
        if (car is null || car.isTwoWayTraffic)
        {
            return;
        }

        // Exactly 1 pushes the car on and exactly -1 leaves it alone; a value between them throws
        // it, provided its lane position is valid.
        if (ahead == 1)
        {
            car.TrafficCarStateM.PushCarForwardByTraffic();
        }
        else if (ahead != -1 && car.isInValidLanePosition())
        {
            car.ThrowTheTrafficCar(ThrowCarDirection.Forward, TrafficDestroyWay.None);
        }
    }
}
