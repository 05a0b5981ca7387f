/*
 * Memory counts for 0.8 of a score and processors for 0.2, each as a share of a standard that is
 * capped at 1, and the score picks the group.
 */
namespace Chicane.Game.UI.Quality;

/// <summary>Rates the computer by its memory and its number of processors.</summary>
public static class EstimateDevicePerformance
{
    private const float systemMemoryStandard = 3800;
    private const float processorCountStandard = 8;
    private const float SystemMemoryImpact = 0.8f;
    private const float processorCountImpact = 0.2f;

    /// <summary>Also sets the memory flags of <see cref="GraphicManager"/>.</summary>
    public static DeviceGroup GetDeviceGroup() => GetDeviceGroup(App.Device);

    /// <inheritdoc cref="GetDeviceGroup()"/>
    public static DeviceGroup GetDeviceGroup(DeviceFacts device)
    {
        var memory = device.MemoryMegabytes;
        // These two flags are only ever raised here; one that is already set stays set.
        GraphicManager.isLowRam |= memory <= 2048;
        GraphicManager.isHighRam |= memory >= 5500;
        GraphicManager.isLowRam_Oreo = memory <= 1536 && device.OperatingSystem.Contains("API-27", StringComparison.Ordinal);

        // With 1900 MB and 8 processors the score is 0.4 + 0.2 = 0.6, which is MidEnd. Memory at
        // or above the standard reaches HighEnd with any processor count.
        var score = (SystemMemoryImpact * Math.Clamp(memory / systemMemoryStandard, 0, 1))
            + (processorCountImpact * Math.Clamp(device.ProcessorCount / processorCountStandard, 0, 1));
        return score >= 0.8 ? DeviceGroup.HighEnd : score >= 0.5f ? DeviceGroup.MidEnd : DeviceGroup.LowEnd;
    }
}
