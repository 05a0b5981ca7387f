/*
 * Each frame either walks the node towards the active waypoint or, once thrown, moves it along a
 * fixed direction. Walking casts a ray down to choose the height and moves on to the next point on
 * arrival. The player's car, or a key in developer mode, ends the walk for good and schedules the
 * node's destruction.
 */
using Chicane.Game.Race.Waypoints;

namespace Chicane.Game.Race.Props;

/// <summary>Walks from point to point over the ground, until the player's car sends it flying.</summary>
public sealed class FollowWayPointsPatrol : Component
{
    private const float Arrived = 0.5f;

    /// <summary>It hovers this much lower than its ray is long, so that the ray goes on hitting.</summary>
    private const float RaySlack = 0.1f;

    private Vector3 _flight;

    public required TheWayPoints TheWayPoints { get; init; }
    public required LayerMask LayerMask { get; init; }

    /// <summary>Degrees a second.</summary>
    public float turnSpeed { get; init; } = 240;

    public float walkSpeed { get; init; } = 3;
    public float maximumHoverDistance { get; init; } = 1;
    public float downwardForce { get; init; } = 5;
    public float throwAwaySpeed { get; init; } = 60;
    public float lifeTimeAfterThrown { get; init; } = 4;
    public int activeWayPoint { get; private set; }
    public bool thrownAway { get; private set; }

    /// <summary>
    /// The remainder wraps the last point round to the first: with 4 points, 3 leads to 0. It needs
    /// at least one point.
    /// </summary>
    public void GotoNextPoint() => activeWayPoint = (activeWayPoint + 1) % TheWayPoints.WayPoints.Length;

    protected override void OnFrame()
    {
        if (App.DevMode && Keyboard.WentDown(Key.T))
        {
            ThrowAway();
        }

        if (thrownAway)
        {
            Node.Position += _flight * throwAwaySpeed * Clock.Delta;
        }
        else
        {
            Walk();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayerCar)
        {
            ThrowAway();
        }
    }

    private void Walk()
    {
        var from = Node.Position;
        bool grounded = PhysicsWorld.Raycast(from, Vector3.Down, maximumHoverDistance, LayerMask, out var ground);
        // Ground at height 2 with the default distance of 1 gives 2.9, from where the ray reaches
        // 1.9 and still hits. Without a hit the target lies just below the present height, so the
        // node descends.
        float height = grounded ? ground.Point.Y + maximumHoverDistance - RaySlack : from.Y - downwardForce * Clock.Delta;
        var target = TheWayPoints.WayPoints[activeWayPoint].WithY(height);
        if (Vector3.Distance(from, target) < Arrived)
        {
            GotoNextPoint();
            return;
        }

        var facing = Quaternion.LookRotation(target - from, grounded ? ground.Normal : Vector3.Up);
        Node.SetPose(
            Vector3.MoveTowards(from, target, walkSpeed * Clock.Delta),
            Quaternion.RotateTowards(Node.Rotation, facing, turnSpeed * Clock.Delta));
    }

    private void ThrowAway()
    {
        if (!thrownAway)
        {
            thrownAway = true;
            // Tips the forward direction 25 to 35 degrees upward. It is taken before the next line
            // turns the node, because it depends on the walking pose.
            _flight = Quaternion.AngleAxis(-Rng.Range(25, 35), Node.Right) * Node.Forward;
            Node.Rotation = Quaternion.LookRotation(Node.Right, _flight);
            Node.Destroy(lifeTimeAfterThrown);
        }
    }
}
