/*
 * Answers whether an attack fired now would have a car worth hitting. Each look first draws
 * whether the player and whether opponents may be targeted this time, then casts a ray or a sphere
 * and tests what it finds against that draw. A ray stops at the first foreign collider, while a
 * sphere goes on until one collider passes.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Opponents;

namespace Chicane.Game.PowerUps.Opponents;

/// <summary>At an opponent's nose: looks for a car to attack, and lets chance and the difficulty spare it.</summary>
public sealed class AI_ForwardCarsIdentifier : Component
{
    public required Collider selfCollider { get; init; }

    /// <summary>The last target found.</summary>
    public Node? ForwardCarStraightLine { get; private set; }

    /// <summary>Only the nearest thing in the line of fire counts.</summary>
    /// <param name="stats">Without them, any racing car is a target.</param>
    public bool CastRayForward(float rayLength, AIDifficultyStats? stats)
    {
        // Drawn once for each look, before the cast, so that all the cars in it face the same
        // verdict.
        var wanted = stats is null ? Unknown() : Draw(
            stats.probabilityOfTargetingPlayersWithProjectilePowerups, stats.probabilityOfTargetingOpponentsWithProjectilePowerups);
        var layers = Layers.CarsAndGhosts | Layers.InTheWay;
        foreach (var hit in PhysicsWorld.RaycastAll(Node.Position, Node.Forward, rayLength, layers))
        {
            if (hit.Collider != selfCollider)
            {
                // Returns even on a refusal: a wall or a spared car in front shields whatever is
                // behind it. This relies on the hits coming nearest first.
                return TakeAim(hit.Collider, wanted);
            }
        }

        return false;
    }

    /// <inheritdoc cref="CastRayForward"/>
    public bool CastPhysicsOverlapSphereAhead(float radius, Vector3 offset, AIDifficultyStats? stats)
    {
        var wanted = stats is null ? Unknown()
            : Draw(stats.probabilityOfTargetingPlayersWithAOEPowerups, stats.probabilityOfTargetingOpponentsWithAOEPowerups);
        foreach (var collider in PhysicsWorld.OverlapSphere(Node.Position + Node.ToWorldDirection(offset), radius, Layers.CarsAndGhosts))
        {
            if (collider != selfCollider && TakeAim(collider, wanted))
            {
                return true;
            }
        }

        return false;
    }

    private (bool Player, bool Opponents) Unknown()
    {
        Log.Warning("Did you forget to attach AI difficulty Database on AI Forward Cars Identifier of "
            + Node.FindInParents<CarStats>()?.Node.Name);
        return (true, true);
    }

    /// <summary>
    /// Each roll stops at 0.99, so a probability of 1 passes every time, and one of 0 never does,
    /// since no roll is below it.
    /// </summary>
    private static (bool Player, bool Opponents) Draw(float player, float opponents) =>
        (Rng.Range(0, 0.99f) < player, Rng.Range(0, 0.99f) < opponents);

    private bool TakeAim(Collider collider, (bool Player, bool Opponents) wanted)
    {
        if (collider.Node.FindInParents<CarStats>() is not { isRacing: true } car || !(car.isPlayer ? wanted.Player : wanted.Opponents))
        {
            return false;
        }

        ForwardCarStraightLine = collider.Node;
        return true;
    }
}
