/*
 * Checks the conventions for poses: how Euler angles read, which way turns go, how children follow
 * their parents and when a model counts as seen. Poses are read straight after a change with no
 * frame between, so a stale value would show. Near accepts a distance below 0.05, while the
 * comparison with the runtime's quaternions is exact.
 */
using Chicane.Engine.Physics;

namespace Chicane.Engine.Tests.Scenes;

public class PoseTests : EngineTest
{
    /// <summary>
    /// Negative angles come back with 360 added, so -10 reads as 350. At a pitch of 90, yaw and
    /// roll turn about the same axis, and the turn must be read as yaw with no roll.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-10, -20, 30, 350, 340, 30)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void EulerAnglesReadFromZeroTo360(float pitch, float yaw, float roll, float x, float y, float z) =>
        Near(new Vector3(x, y, z), new Node().Turned(pitch, yaw, roll).Euler);

    // Race results hang on every bit of a turn, so the game's own copy must round as the runtime's does.
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(12.5f, -170, 0)]
    [InlineData(-89.9f, 3600.7f, 45)]
    [InlineData(85, -180, 0)]
    [InlineData(85, -167, 135)]
    [InlineData(720, -0.01f, 181)]
    public void EulerTurnsAsTheRuntimeDoesToTheLastBit(float pitch, float yaw, float roll) =>
        Assert.Equal(
            Quaternion.CreateFromYawPitchRoll(yaw * Num.DegToRad, pitch * Num.DegToRad, roll * Num.DegToRad),
            Quaternion.Euler(pitch, yaw, roll));

    [Fact]
    public void PositiveYawTurnsRightAndLookingAgrees()
    {
        Near(Vector3.Right, new Node().Turned(yaw: 90).Forward);
        // Looking right and down gives a positive pitch: 45 degrees down after a yaw of 90.
        Near(new Vector3(45, 90, 0), Quaternion.LookRotation(new Vector3(1, -1, 0)).EulerAngles);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.01f);
    }

    [Fact]
    public void ChildrenFollowTheirParentsAndReparentingKeepsTheWorldPose()
    {
        // The child sits 1 ahead, doubled by the scale to 2, and the yaw of 90 turns that to +X,
        // which gives 10 + 2 = 12.
        var parent = new Node().At(10, 0, 0).Turned(yaw: 90).Scaled(2).With(new Node().At(0, 0, 1).Out(out var child)).Spawn();
        Near(new Vector3(12, 0, 0), child.Position);

        parent.Position += Vector3.Up;
        child.SetParent(null);
        parent.Position = Vector3.Zero;
        Near(new Vector3(12, 1, 0), child.Position);
        Near(new Vector3(2), child.LocalScale);

        // Under a scale of 0 no local position can give back the old world position, so the child
        // falls onto its parent's origin. A NaN would fail in Near.
        child.SetParent(parent.Scaled(0));
        Near(Vector3.Zero, child.Position);
    }

    // A move reaches the nodes below only when they are read, and a collider below only through its own path.
    [Fact]
    public void NodesDeepBelowAMovedOneFollowItAndSoDoTheirColliders()
    {
        var root = new Node().With(new Node("Middle").At(0, 0, 1)
            .With(new Node("Leaf").At(0, 0, 1).Out(out var leaf))
            .With(new Node("Box").At(0, 0, 1).With(Collider.Box(1, 1, 1)))).Spawn();
        var middle = root.Children[0];
        Near(new Vector3(0, 0, 2), leaf.Position);

        for (var step = 1; step <= 3; step++)
        {
            root.Position = new Vector3(step * 10, 0, 0);
            // Middle is read between the move and the turn, so it still has the rotation of the
            // previous pass, 90 * (step - 1). The leaf is not read here and must catch up with
            // both changes at once.
            Near(new Vector3(step * 10, 0, 0) + (Quaternion.Euler(0, 90 * (step - 1), 0) * Vector3.Forward), middle.Position);
            root.Rotation = Quaternion.Euler(0, 90 * step, 0);
            Near(root.ToWorld(new Vector3(0, 0, 2)), leaf.Position);
            // The box is never read through its node, so the ray shows whether the collider itself
            // followed to 2 ahead of the root.
            Assert.True(PhysicsWorld.Raycast(new Vector3(step * 10, 10, 0) + (root.Forward * 2), Vector3.Down, 20, LayerMask.All, out var hit));
            Assert.Equal("Box", hit.Node.Name);
        }

        leaf.SetParent(null);
        // The detached leaf must stay where the last pass left it, around x 30 with a yaw of 270,
        // while its former root moves away.
        root.Position = Vector3.Zero;
        Near(new Vector3(30, 0, 0) + (Quaternion.Euler(0, 270, 0) * new Vector3(0, 0, 2)), leaf.Position);
        leaf.SetParent(middle, keepWorldPose: false);
        leaf.LocalPosition = new Vector3(0, 0, 1);
        Near(Quaternion.Euler(0, 270, 0) * new Vector3(0, 0, 2), leaf.Position);
    }

    [Theory]
    [InlineData(0, 50, true)]
    [InlineData(0, -50, false)]
    [InlineData(0, 400, false)]
    [InlineData(48, 50, true)]
    [InlineData(56, 50, false)]
    public void BeingSeenIsAFrustumTestThatNeedsNoWindow(float x, float z, bool seen)
    {
        // The camera looks along +Z from the origin, so -50 is behind it and 400 is past its far
        // limit of 300. At a depth of 50, the cases 48 and 56 lie on either side of the view's
        // edge.
        new Node().With(new Camera { Far = 300 }).Spawn();
        // Two corners and no triangles suffice, since only the bounds from -1 to 1 count.
        var model = new Model(new Mesh([new(-Vector3.One, default, default), new(Vector3.One, default, default)], []));
        new Node().At(x, 0, z).With(model).Spawn();

        Assert.Equal(seen, model.IsSeen);
    }

    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"{actual}");
}
