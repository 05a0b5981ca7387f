using Chicane.Game.Race.Modes;
using Chicane.Game.Tests.Support;

namespace Chicane.Game.Tests.Race.Modes;

public sealed class LabelPulseTests
{
    [Theory]
    // From nothing the fade-in eases out over its whole 2 s.
    [InlineData(0f, 0.5f, 0.4375f)]
    [InlineData(0f, 2f, 1f)]
    // Half shown, it is half done: it takes up there and is in after 1 s, then holds until the fade-out is due.
    [InlineData(0.5f, 0.5f, 0.9375f)]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(0.5f, 2.5f, 1f)]
    // The fade-out starts from full whatever the fade-in began at.
    [InlineData(0.5f, 4f, 0.5625f)]
    [InlineData(0.5f, 6f, 0f)]
    public void AnAlphaPulseTakesUpFromTheAlphaThatItFinds(float startAlpha, float seconds, float alpha) => Fresh.World(player =>
    {
        var label = new Label { Alpha = startAlpha };
        new Node().With(label).Spawn();
        new LabelPulse(2, 1.5f, 2).OfAlpha(label);

        player.Wait(seconds);
        Assert.Equal(alpha, label.Alpha, 0.02f);
    });
}
