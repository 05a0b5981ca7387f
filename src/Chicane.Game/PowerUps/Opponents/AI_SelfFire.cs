/*
 * Decides whether a boost or a defence is worth using now, and passes it to the manager if so. A
 * boost depends on the track point's view of the road, a defence on a sphere cast behind the car.
 * There is no cool-down here: the pace is the caller's.
 */
using Chicane.Game.Foundation;
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Waypoints;

namespace Chicane.Game.PowerUps.Opponents;

/// <summary>Fires the powers that act on the opponent itself: a boost on a clear road, a defence with a car behind.</summary>
public sealed class AI_SelfFire : Component
{
    public required Collider selfCollider { get; init; }
    public required PowerUpManagerOpponents _powerupManagerOpponents { get; init; }
    public float _defensivePowerupOverlapSphereRadius { get; init; } = 50;
    /// <summary>
    /// With a radius of 50, this centre makes the sphere reach from the node itself to 100 behind
    /// it.
    /// </summary>
    public Vector3 _defensivePowerupOverlapSphereOffset { get; init; } = new(0, 0, -50);

    public void FireBoost(IPowerUp power, TrackPoint road)
    {
        if (road.CheckIfRoadAheadIsClear())
        {
            _powerupManagerOpponents.Fire(power);
        }
    }

    public void FireDefence(IPowerUp power)
    {
        if (CastPhysicsOverlapSphereBehind())
        {
            _powerupManagerOpponents.Fire(power);
        }
    }

    private bool CastPhysicsOverlapSphereBehind()
    {
        var center = Node.Position + Node.ToWorldDirection(_defensivePowerupOverlapSphereOffset);
        foreach (var collider in PhysicsWorld.OverlapSphere(center, _defensivePowerupOverlapSphereRadius, Layers.CarsAndGhosts))
        {
            if (collider != selfCollider)
            {
                // The first foreign collider settles the answer, even if it is a car that no
                // longer races. One with no car stats above it counts as a threat.
                return collider.Node.FindInParents<CarStats>()?.isRacing ?? true;
            }
        }

        return false;
    }
}
