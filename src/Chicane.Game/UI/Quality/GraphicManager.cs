/*
 * SetInitialQuality estimates the tier, derives a suggested level from it and applies the stored
 * level, or the suggestion if none is stored. Every change of quality goes through
 * ChangeQualitySettings, which tells the listeners of GraphicsQualityChanged. The resolution is
 * separate: SetInitialResolution notes the full size once, and ChangeResolutionScale throws
 * without it. SetInitialQuality has to run first, because the default resolution step also comes
 * from the tier.
 */
using Chicane.Game.Foundation.Preferences;

namespace Chicane.Game.UI.Quality;

/// <summary>The computer's tier and memory flags, and the player's choice of quality and resolution.</summary>
public static class GraphicManager
{
    /// <summary>The 3D picture is never scaled below this many pixels.</summary>
    public const int ResolutionLimit = 852 * 480;

    public static event Action<QualityLevel>? GraphicsQualityChanged;

    public static DeviceGroup DeviceGroup { get; set; }
    public static bool isLowRam { get; set; }
    public static bool isHighRam { get; set; }
    public static bool isLowRam_Oreo { get; set; }

    /// <summary>The level that the tier suggests, not the one applied: that is <see cref="Display.Quality"/>.</summary>
    public static QualityLevel QualityLevel { get; set; }
    public static TheResolution? DeviceDefaultResolution { get; private set; }
    public static bool InitialGraphicsSet { get; private set; }

    /// <summary>
    /// The number of the tier serves both as a quality level and as a resolution step, so the
    /// orders of the three enums must match. HighEnd is 2, which means High quality and a scale of
    /// 0.9.
    /// </summary>
    private static int TierStep => Enum.IsDefined(DeviceGroup) ? (int)DeviceGroup : (int)QualityLevel.Medium;

    public static void SetInitialQuality()
    {
        // A later call does not estimate again; it only repeats the stored level for those who
        // listen by now.
        if (InitialGraphicsSet)
        {
            SendQualityChangedEvent((QualityLevel)Prefs.GetInt(CustomPlayerPrefs.QualitySettings));
            return;
        }

        DeviceGroup = EstimateDevicePerformance.GetDeviceGroup();

        // Plenty of memory says nothing about shadow maps when there is no graphics card.
        QualityLevel = (QualityLevel)(App.Device.SoftwareGraphics ? Math.Min(TierStep, (int)QualityLevel.Medium) : TierStep);
        // The suggestion is stored as if the player had chosen it, so later runs read it back
        // instead of following a new estimate.
        ChangeQualitySettings((QualityLevel)Prefs.GetInt(CustomPlayerPrefs.QualitySettings, (int)QualityLevel));
    }

    /// <summary>Stores, applies and announces the level; an unknown one is ignored.</summary>
    public static void ChangeQualitySettings(QualityLevel level)
    {
        if (Enum.IsDefined(level))
        {
            Prefs.SetInt(CustomPlayerPrefs.QualitySettings, (int)level);
            Display.Quality = (RenderQuality)level;
            SendQualityChangedEvent(level);
        }

        InitialGraphicsSet = true;
    }

    public static void ChangeQualityToLow() => ChangeQualitySettings(QualityLevel.Low);

    public static void ChangeQualityToMedium() => ChangeQualitySettings(QualityLevel.Medium);

    public static void ChangeQualityToHigh() => ChangeQualitySettings(QualityLevel.High);

    public static void SendQualityChangedEvent(QualityLevel level) => Log.Guard(GraphicsQualityChanged, level);

    public static void SetInitialResolution()
    {
        if (DeviceDefaultResolution is null)
        {
            DeviceDefaultResolution = new TheResolution((int)Display.Size.X, (int)Display.Size.Y);
            ChangeResolutionScale((ResolutionStep)Prefs.GetInt(CustomPlayerPrefs.ResolutionScale, TierStep));
        }
    }

    public static void ChangeResolutionScale(ResolutionStep step)
    {
        if (DeviceDefaultResolution is not { } full)
        {
            throw new InvalidOperationException("Device default resolution must be set before attempting to scale it.");
        }

        var factor = step switch
        {
            ResolutionStep.Low => 0.7f,
            ResolutionStep.Medium => 0.8f,
            ResolutionStep.High => 0.9f,
            _ => 1f,
        };
        // The scale applies to both sides, hence the square root of the pixel ratio. At 1024 x 600
        // the limit gives about 0.82, so Low is raised from 0.7 to that; at 1280 x 720 it gives
        // about 0.67 and 0.7 stands.
        Display.RenderScale = Math.Max(factor, MathF.Sqrt((float)ResolutionLimit / (full.Width * full.Height)));
        // Stores the step as chosen, not the scale that the limit may have raised.
        Prefs.SetInt(CustomPlayerPrefs.ResolutionScale, (int)step);
    }
}
