namespace Chicane.Game.Ads.Natives;

/// <summary>A length in tenths of the window.</summary>
public enum NativePreDefineSize
{
    _10_Percent = 1,
    _20_Percent,
    _30_Percent,
    _40_Percent,
    _50_Percent,
    _60_Percent,
    _70_Percent,
    _80_Percent,
    _90_Percent,
    _100_Percent,
}
