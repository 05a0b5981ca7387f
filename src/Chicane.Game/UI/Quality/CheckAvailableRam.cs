using Chicane.Game.Ads;
using Chicane.Game.Services.RemoteConfig;

namespace Chicane.Game.UI.Quality;

/// <summary>What a host that is warned of low memory can call.</summary>
public static class CheckAvailableRam
{
    private const float memoryThreshHold = -1;

    public static bool isLowMemory { get; set; }

    public static float theMemoryThreshold => FireBase.GetRemoteFloatValue("FreeMemoryThreshold", memoryThreshHold);

    public static void LowSystemMemory() => AdsManager_AdmobMediation.Instance?.HideBanners();
}
