/*
 * Checks how the first graphics settings follow from the computer's memory, processors and
 * renderer, and that stored preferences take precedence over them.
 */
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Quality;

namespace Chicane.Game.Tests.UI.Quality;

public class GraphicManagerTests
{
    /// <summary>
    /// Software graphics lower the quality to Medium but leave the tier at HighEnd. The memory
    /// flags are separate from the tier: 2048 is MidEnd yet still low, and 3800 sets neither flag.
    /// </summary>
    [Theory]
    [InlineData(1000, 4, false, "LowEnd Low low-ram")]
    [InlineData(2048, 8, false, "MidEnd Medium low-ram")]
    [InlineData(3800, 0, false, "HighEnd High")]
    [InlineData(5500, 8, true, "HighEnd Medium high-ram")]
    public void TheComputerSetsTheFirstQuality(int memory, int processors, bool software, string expected) => Fresh.Game(player =>
    {
        player.StartEmpty(host =>
            host with { Device = new() { MemoryMegabytes = memory, ProcessorCount = processors, SoftwareGraphics = software } });
        GraphicManager.SetInitialQuality();
        var flag = GraphicManager.isLowRam ? " low-ram" : GraphicManager.isHighRam ? " high-ram" : "";
        Assert.Equal(expected, $"{GraphicManager.DeviceGroup} {Display.Quality}{flag}");
    });

    [Fact]
    public void StoredChoicesWinOverTheTier() => Fresh.World(_ =>
    {
        // A stored 0 counts as a choice, not as a missing value: it gives Low quality and a scale
        // of 0.7.
        Prefs.SetInt("QualitySettings", 0);
        Prefs.SetInt("ResolutionScale", 0);
        GraphicManager.SetInitialQuality();
        GraphicManager.SetInitialResolution();
        Assert.Equal((RenderQuality.Low, QualityLevel.High, 0.7f), (Display.Quality, GraphicManager.QualityLevel, Display.RenderScale));
    });
}
