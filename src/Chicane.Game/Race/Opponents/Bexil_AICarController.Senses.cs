/*
 * Supplies the driver with its view of the surroundings. FixedRaycasts, called from OnStep, adds
 * up six rays into rayInput, which DriveTowards mixes into the steering. For a chase, NoticeTarget
 * collects cars that enter the detector, and OnFrame drops those that are gone and keeps the
 * closest as targetChase.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Race.Cars;

namespace Chicane.Game.Race.Opponents;

// The rays that feel for obstacles, and the cars in reach of a chase.
public sealed partial class Bexil_AICarController
{
    public int wideRayLength { get; set; } = 20;
    public int tightRayLength { get; set; } = 20;
    public int sideRayLength { get; set; } = 3;
    public LayerMask obstacleLayers { get; set; } = LayerMask.All;

    /// <summary>The steering that the rays ask for.</summary>
    public float rayInput { get; private set; }

    /// <summary>
    /// True if at least one ray hit something in the latest round.
    /// </summary>
    public bool raycasting { get; private set; }

    /// <summary>An obstacle is so near that the rays alone steer.</summary>
    public bool ignoreWaypointNow => MathF.Abs(rayInput) > 0.5f;

    public string targetTag { get; set; } = Tags.Player;
    public float detectorRadius { get; set; } = 100;
    public List<Bexil_CarControllerV3> targetsInZone { get; } = [];
    public Node? targetChase { get; private set; }

    /// <summary>
    /// Returns null for an empty list; of two equally close cars the earlier one stays.
    /// </summary>
    public Node? GetClosestEnemy(IReadOnlyList<Bexil_CarControllerV3> enemies)
    {
        Node? closest = null;
        for (var i = 0; i < enemies.Count; i++)
        {
            closest = closest is null || DistanceTo(enemies[i].Node) < DistanceTo(closest) ? enemies[i].Node : closest;
        }

        return closest;
    }

    protected override void OnFrame()
    {
        if (!carController.canControl)
        {
            return;
        }

        // Runs backwards so that a removal does not make the loop skip an entry.
        for (var i = targetsInZone.Count - 1; i >= 0; i--)
        {
            // The extra quarter keeps a car at the border from being dropped and noticed by turns:
            // with a radius of 100 it is let go beyond 125.
            if (targetsInZone[i].Node is var car && (!car.IsActiveInScene || DistanceTo(car) > detectorRadius * 1.25f))
            {
                targetsInZone.RemoveAt(i);
            }
        }

        targetChase = GetClosestEnemy(targetsInZone);
    }

    private float DistanceTo(Node other) => Vector3.Distance(other.Position, Node.Position);

    private void NoticeTarget(Collider other)
    {
        // The car is found through the body, as the collider may sit on a child node. Several
        // colliders of one car can enter, hence the check for duplicates.
        if (other.Body?.Node.FindInParents<Bexil_CarControllerV3>() is { } car
            && car.Node.Tag == targetTag && !targetsInZone.Contains(car))
        {
            targetsInZone.Add(car);
        }
    }

    private void FixedRaycasts()
    {
        raycasting = false;
        // Negative angles point left, so an obstacle on the left gives a positive value, which
        // steers right. The wide pair counts half: a hit at 10 of 20 on the left wide ray gives
        // 0.25, and one at 5 of 20 on the left tight ray adds 0.75.
        rayInput = ((Nearness(-25, wideRayLength) - Nearness(25, wideRayLength)) / 2)
            + Nearness(-7, tightRayLength) - Nearness(7, tightRayLength)
            + Nearness(-90, sideRayLength) - Nearness(90, sideRayLength);
    }

    /// <summary>0 with nothing on the ray, up to 1 for something at its start.</summary>
    private float Nearness(float degrees, float length)
    {
        var (sin, cos) = MathF.SinCos(degrees * Num.DegToRad);
        var direction = Node.ToWorldDirection(new Vector3(sin, 0, cos));
        // The ray starts within the car's own outline, so its own body has to be ignored.
        if (!PhysicsWorld.Raycast(FrontAxle, direction, length, obstacleLayers, out var hit, ignoring: carController.rigid))
        {
            return 0;
        }

        raycasting = true;
        return 1 - Num.Clamp01(hit.Distance / length);
    }
}
