/*
 * Checks how Mix blends two atmospheres by a share from 0 to 1. One target is reused for
 * successive mixes, so values left over from an earlier mix would show up in a later one.
 */
namespace Chicane.Engine.Tests.Graphics;

public sealed class AtmosphereTests : EngineTest
{
    [Fact]
    public void SkylinesAreExchangedOnlyWhileBothAreBelowTheHorizon()
    {
        var (city, hills) = (new Atmosphere { Backdrop = new Mesh([], []) }, new Atmosphere { Backdrop = new Mesh([], []) });
        var air = new Atmosphere();

        // The rise follows |1 − 2 × share|: at 0.49 and 0.51 it is 0.02, and the skyline changes
        // between them.
        foreach (var (share, shown, rise) in new[] { (0, city, 1), (0.49f, city, 0.02f), (0.51f, hills, 0.02f), (1, hills, 1f) })
        {
            air.Mix(city, hills, share);
            Assert.Same(shown.Backdrop, air.Backdrop);
            Assert.Equal(rise, air.BackdropRise, precision: 3);
        }

        // With the same skyline on both sides nothing has to sink, even halfway.
        air.Mix(city, city, 0.5f);
        Assert.Equal(1, air.BackdropRise);
    }

    [Fact]
    public void AColouredSunFadesFromThePaleOneAndPlainSkiesKeepNone()
    {
        var noon = new Atmosphere { Sun = Color.Hex(0x4080C0) };
        var dusk = new Atmosphere { DiscColor = Color.Hex(0xFF6010), DiscSize = 3 };
        var air = new Atmosphere();

        air.Mix(noon, dusk, 0);
        Assert.Equal(noon.Sun.Lighter(Atmosphere.PaleDisc), air.DiscColor);
        air.Mix(noon, dusk, 0.5f);
        // Noon sets no size and counts as 1, so halfway to 3 is 2.
        Assert.Equal(2, air.DiscSize, precision: 3);
        air.Mix(noon, dusk, 1);
        Assert.Equal(dusk.DiscColor, air.DiscColor);

        air.Mix(noon, noon, 0.5f);
        Assert.Null(air.DiscColor);
    }
}
