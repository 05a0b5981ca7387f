/*
 * Checks where a blob shadow lies and how strong it is, by calling Locate directly without running
 * a frame.
 */
namespace Chicane.Engine.Tests.Graphics;

public sealed class BlobShadowTests : EngineTest
{
    [Fact]
    public void ItStaysOnTheGroundUnderAJumpingBodyFadesWithHeightAndEndsOverAGap()
    {
        // Two high and centred at 2, the box has its top at 3, where the shadow must lie.
        new Node("Ground").With(Collider.Box(20, 2, 20)).At(0, 2, 0).Spawn();
        var shadow = new BlobShadow(2, 4) { GroundLayers = LayerMask.All };
        var car = new Node("Car").With(Body.Kinematic(), Collider.Box(2, 1, 4), shadow).At(1, 3.5f, 2).Spawn();
        var resting = shadow.Locate(out _);

        car.SetPose(new Vector3(1, 9, 2), Quaternion.Euler(30, 0, 170));
        Assert.InRange(shadow.Locate(out var matrix), 0.01f, resting - 0.1f);
        Assert.True(Vector3.Distance(new Vector3(1, 3, 2), matrix.Translation) < 0.1f);
        // The car is tilted, but the shadow's up axis stays upright.
        Assert.Equal(1, matrix.Y.Y, precision: 3);

        car.Position = new Vector3(50, 4, 0);
        Assert.Equal(0, shadow.Locate(out _));
    }
}
