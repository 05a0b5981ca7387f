/*
 * Checks trigger events, kinematic moves and physics queries. The constructor puts a kinematic
 * body and a ContactLog on a parent node and a trigger box on its child "Nose", so what the
 * child's box meets reaches the parent's log. A target given to MovePosition is carried out by the
 * next step, and the tests then read the mover's log or that of a gate. Since each test gets a
 * fresh instance, the mover starts at the origin each time.
 */
namespace Chicane.Engine.Tests.Physics;

public sealed class TriggerTests : PhysicsTest
{
    private const int MoverLayer = 3;

    private readonly Body _mover = Body.Kinematic();
    private readonly ContactLog _log = new();

    public TriggerTests() =>
        new Node("Mover").With(_mover, _log).With(new Node("Nose", MoverLayer).With(Trigger.Box(1, 1, 1))).Spawn();

    [Fact]
    public void AFastMoveMeetsThinTriggersInOrderAndBothSidesAreTold()
    {
        // Far is created before Near, so the expected order can come only from the sweep and not
        // from creation.
        var (far, near) = (Gate("Far", 9), Gate("Near", 4));
        // A pitch of -90 turns the sheet's upward face towards -Z, against the oncoming mover.
        Sheet("Wall", 10).At(0, 0, 6).Turned(pitch: -90).Spawn();

        _mover.MovePosition(new Vector3(0, 0, 13));
        Steps();

        Assert.Equal(["enter Near", "enter Wall", "enter Far"], _log.Events);
        // The first step reports the enters even though the mover already ends beyond the gates;
        // the exits follow in this second step.
        Steps();
        Assert.All([near, far], gate => Assert.Equal(["enter Nose", "exit Nose"], gate.Events));
    }

    // A face's plane is tested before the narrow phase: the box's reach along the face's normal, turned and swept, decides.
    [Theory]
    [InlineData(0.6f, 0.6f, 0, false)]
    [InlineData(0.45f, 0.45f, 0, true)]
    [InlineData(0.6f, 0.6f, 45, true)]
    [InlineData(0.75f, 0.75f, 45, false)]
    [InlineData(1.5f, 0.2f, 0, true)]
    [InlineData(0.2f, 1.5f, 0, true)]
    [InlineData(-1.5f, -0.6f, 0, false)]
    [InlineData(-1.5f, -0.2f, 0, true)]
    public void ABoxMeetsAMeshFaceOnlyWhereItsTurnedAndSweptReachCrossesThePlane(float fromHeight, float toHeight, float roll, bool meets)
    {
        // A level box reaches 0.5 from its centre, so a height of 0.6 misses and 0.45 meets.
        // Rolled by 45 degrees it reaches about 0.707, so 0.6 meets and 0.75 misses. Rising from
        // -1.5 to -0.6 still leaves a gap of 0.1, while -0.2 closes it.
        Sheet("Floor", 40).Spawn();
        _mover.Node.SetPose(new Vector3(0, fromHeight, 0), Quaternion.Euler(0, 0, roll));

        _mover.MovePosition(new Vector3(0, toHeight, 6));
        Steps();

        Assert.Equal(meets, _log.Events.Contains("enter Floor"));
    }

    [Fact]
    public void WhatTheOtherSideSwitchesOffIsStillTold()
    {
        var gate = Gate("Gate", 4);
        // The mover's handler switches the gate off while the contact is being reported, and the
        // gate must still hear of that same contact.
        _log.Entered = () => gate.Node.Active = false;

        _mover.MovePosition(new Vector3(0, 0, 4));
        Steps();

        Assert.Equal(["enter Nose"], gate.Events);
    }

    [Fact]
    public void TheSweepFollowsRelativeMotion()
    {
        // Ahead moves from 3 to 16 and so stays 3 in front, though its starting place lies on the
        // mover's path. Oncoming moves from 20 to 7 while the mover goes from 0 to 13, so they
        // pass through each other although neither their starts nor their ends overlap.
        var (ahead, oncoming) = (Gate("Ahead", 3).Node.Add(Body.Kinematic()), Gate("Oncoming", 20).Node.Add(Body.Kinematic()));

        _mover.MovePosition(new Vector3(0, 0, 13));
        ahead.MovePosition(new Vector3(0, 0, 16));
        oncoming.MovePosition(new Vector3(0, 0, 7));
        Steps();

        Assert.Equal(["enter Oncoming"], _log.Events);
    }

    [Fact]
    public void ATeleportMeetsNothingCancelsTheTargetAndIsSeenByQueriesAtOnce()
    {
        Gate("Gate", 5);
        Steps();

        _mover.MovePosition(new Vector3(0, 0, 5));
        // Setting the node's position drops the pending target of 5: the step below leaves the
        // body at 20, and the gate at 5 is never met.
        _mover.Node.Position = new Vector3(0, 0, 20);

        Assert.Equal(1, PhysicsWorld.OverlapSphere(new Vector3(0, 0, 20), 1, LayerMask.All, triggers: true).Length);
        Steps();
        Assert.Empty(_log.Events);
        Assert.Equal(20, _mover.Position.Z);
    }

    [Fact]
    public void AKinematicMoveIsExactAndFrozenAxesMaskItButNotATurn()
    {
        // The uneven fractions would show any rounding in the move, as the position is compared
        // exactly. Y is frozen and stays at 0, whereas the turn of 30 degrees goes through despite
        // Freeze.Rotation.
        var target = new Vector3(-4.9999f, 3, 12345.678f);
        _mover.Frozen = Freeze.Y | Freeze.Rotation;

        _mover.MovePosition(target);
        _mover.MoveRotation(Quaternion.Euler(0, 30, 0));
        Steps();

        Assert.Equal(target.WithY(0), _mover.Position);
        Assert.Equal(30, _mover.Node.Euler.Y, 0.01f);
    }

    [Fact]
    public void ReactivatingANodeOrALayerPairEntersAnew()
    {
        // The gate overlaps the mover from the start. Each switch off and on happens between two
        // steps, yet the contact counts as new afterwards, and no exit reaches the mover's log.
        var gate = Gate("Gate", 0).Node;
        Steps(2);
        gate.Active = false;
        gate.Active = true;
        Steps(2);
        PhysicsWorld.IgnoreLayers(MoverLayer, 0);
        PhysicsWorld.IgnoreLayers(MoverLayer, 0, ignore: false);
        Steps(2);

        Assert.Equal(["enter Gate", "enter Gate", "enter Gate"], _log.Events);
    }

    [Fact]
    public void EventsOfANodeThatWasDeactivatedMeanwhileAreDropped()
    {
        var (near, far) = (Gate("Near", 4), Gate("Far", 9));
        // Near's handler switches the mover off in the middle of the reports, so the later contact
        // with Far, found by the same sweep, is not told.
        near.Entered = () => _mover.Node.Active = false;

        _mover.MovePosition(new Vector3(0, 0, 13));
        Steps();

        Assert.Single(near.Events);
        Assert.Empty(far.Events);
    }

    [Fact]
    public void ThePictureTrailsTheExactPoseBetweenSteps()
    {
        _mover.MovePosition(new Vector3(0, 0, 10));
        // One whole step runs and a quarter of a step is left over. The body is already at 10,
        // while the picture is a quarter of the way from 0 to 10, at 2.5.
        World.Frame(Clock.StepLength * 1.25);

        Assert.Equal(10, _mover.Position.Z);
        Assert.Equal(2.5f, _mover.Node.Children[0].DrawPosition.Z, 0.01f);
    }

    [Fact]
    public void CastsFindTheNearestFirstAndHeedLayersAndTriggers()
    {
        Gate("Gate", 5);
        new Node("Ball", layer: 2).With(Collider.Sphere(1)).At(0, 0, 12).Spawn();
        Sheet("Wall", 10).At(0, 0, 8).Turned(pitch: -90).Spawn();

        // Distances are to the surfaces: the gate's front is at 5 - 0.5 = 4.5 and the ball's at 12
        // - 1 = 11. The ray starts inside the mover's own trigger, which is not reported.
        var all = PhysicsWorld.RaycastAll(Vector3.Zero, Vector3.Forward, 50, LayerMask.All, triggers: true).ToArray();
        Assert.Equal(
            [("Gate", 4.5f), ("Wall", 8), ("Ball", 11)],
            all.Select(each => (each.Node.Name, MathF.Round(each.Distance, 2))));
        Assert.All(all, each => Assert.Equal(-1, each.Normal.Z, 0.01f));

        // Without triggers the sphere passes the gate. Its centre stops at 8 - 2 = 6, while the
        // point of contact lies on the wall at 8.
        Assert.True(PhysicsWorld.SphereCast(Vector3.Zero, 2, Vector3.Forward, 50, LayerMask.All, out var hit));
        Assert.Equal(6, hit.Distance, 0.01f);
        Assert.Equal(8, hit.Point.Z, 0.01f);
        // The wall at 8 is on another layer, and the ball's surface at 11 is beyond the ray's
        // length of 10.
        Assert.False(PhysicsWorld.Raycast(Vector3.Zero, Vector3.Forward, 10, LayerMask.Of(2), out _));
    }

    [Fact]
    public void CastsFindCollidersThatMovedOrCameAfterTheLastStep()
    {
        var row = Enumerable.Range(0, 10)
            .Select(i => new Node($"Box{i}").With(Collider.Box(1, 1, 1)).At(0, 0, 30 + (i * 5)).Spawn())
            .ToArray();
        Steps();
        // The last box goes from 75 to the front of the row and the first from 30 to its end, with
        // no step before the query. Both must be found at their new places and no longer at 75 and
        // 30, and Box5 must still be found at 55.
        row[9].Position = new Vector3(0, 0, -20);
        row[0].Position = new Vector3(0, 0, 90);
        Assert.Equal(["Box9", "Box0", "Box5", "none", "none"], Hits(-20, 90, 55, 75, 30));

        Steps();
        var late = new Node("Late").With(Collider.Box(1, 1, 1)).At(0, 0, -40).Spawn();
        Assert.Equal(["Late", "Box9"], Hits(-40, -20));

        // Still the first along z, but now reaching past the box after it: a query must not start beyond it.
        Steps();
        Assert.Equal(["Late", "none"], Hits(-40, -25));
        // Stretched to a length of 40 around -40, the box spans -60 to -20, so both rays land on
        // it.
        late.LocalScale = new Vector3(1, 1, 40);
        Assert.Equal(["Late", "Late"], Hits(-59, -25));

        static IEnumerable<string> Hits(params float[] places) => places.Select(z =>
            PhysicsWorld.Raycast(new Vector3(0, 10, z), Vector3.Down, 20, LayerMask.All, out var hit) ? hit.Node.Name : "none");
    }

    private static ContactLog Gate(string name, float z) =>
        new Node(name).With(Trigger.Box(1, 1, 1), new ContactLog()).At(0, 0, z).Spawn().Get<ContactLog>();
}
