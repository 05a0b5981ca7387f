/*
 * Checks that camera shakes move the node while they last and leave it exactly at rest afterwards,
 * with Farthest measuring the largest offset over a stretch of frames.
 */
namespace Chicane.Engine.Tests.Graphics;

public sealed class CameraShakerTests : EngineTest
{
    private readonly CameraShaker _shaker = new();

    public CameraShakerTests() => new Node("Camera").With(_shaker).Spawn();

    [Fact]
    public void AOneOffShakeDiesAwayAndLeavesTheCameraWhereItWas()
    {
        _shaker.ShakeOnce(magnitude: 40, roughness: 30, fadeIn: 0, fadeOut: 1.5f);

        var early = Farthest(seconds: 0.5f);
        Seconds(0.5f);
        // This window runs from 1 s to 1.6 s, across the fade's end at 1.5 s, so it holds both a
        // weak shake and the return to rest.
        Assert.InRange(Farthest(seconds: 0.6f), float.Epsilon, early / 2);
        Assert.Equal(Vector3.Zero, _shaker.Node.LocalPosition);
        Assert.Equal(Quaternion.Identity, _shaker.Node.LocalRotation);
    }

    [Fact]
    public void ARunningShakeLastsUntilItIsFadedOutEvenWhileFadingIn()
    {
        var lasting = _shaker.StartShake(magnitude: 2.5f, roughness: 2, fadeIn: 1);
        Seconds(10);
        Assert.True(Farthest(seconds: 1) > 0);

        var brief = _shaker.StartShake(magnitude: 2.5f, roughness: 2, fadeIn: 1);
        Seconds(0.3f);
        // The brief shake is only 0.3 s into its one-second fade-in here.
        lasting.FadeOut(0.2f);
        brief.FadeOut(0.2f);
        Seconds(0.25f);
        Assert.Equal(0, Farthest(seconds: 1));
    }

    private float Farthest(float seconds) => Enumerable.Range(0, (int)(seconds * 60)).Max(_ =>
    {
        // Max steps the world as it enumerates, one frame for each element.
        Frames();
        return _shaker.Node.LocalPosition.Length();
    });
}
