namespace Chicane.Engine.Tests.Graphics;

public sealed class AtmosphereTests : EngineTest
{
    [Fact]
    public void SkylinesAreExchangedOnlyWhileBothAreBelowTheHorizon()
    {
        var (city, hills) = (new Atmosphere { Backdrop = new Mesh([], []) }, new Atmosphere { Backdrop = new Mesh([], []) });
        var air = new Atmosphere();

        foreach (var (share, shown, rise) in new[] { (0, city, 1), (0.49f, city, 0.02f), (0.51f, hills, 0.02f), (1, hills, 1f) })
        {
            air.Mix(city, hills, share);
            Assert.Same(shown.Backdrop, air.Backdrop);
            Assert.Equal(rise, air.BackdropRise, precision: 3);
        }

        air.Mix(city, city, 0.5f);
        Assert.Equal(1, air.BackdropRise);
    }
}
