/*
 * Checks a two-part limb's reach in its body's own space, so that the body's turn and its scale of
 * 2 drop out of the expected lengths.
 */
namespace Chicane.Engine.Tests.Animation;

public class LimbTests : EngineTest
{
    [Theory]
    [InlineData(0, 0, 3, 3)]
    [InlineData(1, 2, -2, 3)]
    [InlineData(0, -10, 0, 5)]
    public void TheHandGetsAsNearAsTheArmAllows(float x, float y, float z, float reached)
    {
        var elbow = new Node().At(0, -2, 0);
        var shoulder = new Node().At(1, 1, 0).With(elbow);
        var body = new Node().At(5, 6, 7).Turned(10, 70, 0).Scaled(2).With(shoulder);
        var arm = new Limb(shoulder, elbow, 3, Vector3.Right);
        var towards = new Vector3(x, y, z);

        arm.Reach(body.ToWorld(shoulder.LocalPosition + towards));

        // The elbow hangs 2 from the shoulder, so with the 3 given to Limb the arm spans 5: a
        // target 10 away is met halfway.
        Assert.True(Vector3.Distance(shoulder.LocalPosition + (towards.Normalized * reached), body.ToLocal(arm.Hand)) < 0.01f);
        Assert.True(body.ToLocal(elbow.Position).X > shoulder.LocalPosition.X);
    }
}
