/*
 * Checks that a flame's body follows its emitter: hidden until Play, at full width one frame
 * later, then shrinking after Stop until it is switched off.
 */
using Chicane.Content.Effects;
using Chicane.Game.Tests.Support;

namespace Chicane.Game.Tests.Effects;

public class FlameTests
{
    [Fact]
    public void AJetIsWholeInTheFrameItStartsAndDiesDownOnceStopped() => Fresh.World(player =>
    {
        var flame = Fx.Flame(Fx.Fire, play: false).Spawn();
        var body = flame.AllInChildren<Model>().Single();
        var emitter = flame.Get<ParticleEmitter>();
        player.Frames(2);
        Assert.False(body.Enabled);

        emitter.Play();
        player.Frames(1);
        // Its width flickers by a tenth either way.
        Assert.True(body.Enabled);
        Assert.InRange(body.Node.LocalScale.X, 0.89f, 1.11f);

        emitter.Stop();
        player.Frames(1);
        // One frame after the stop the jet must be narrower but not yet gone, so it cannot simply
        // vanish.
        Assert.InRange(body.Node.LocalScale.X, 0.01f, 0.89f);
        player.Wait(0.1f);
        Assert.False(body.Enabled);
    });
}
