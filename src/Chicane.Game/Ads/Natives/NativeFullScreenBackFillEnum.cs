namespace Chicane.Game.Ads.Natives;

/// <summary>What can fill the full-screen native panel.</summary>
public enum NativeFullScreenBackFillEnum
{
    NativeFullScreen,
    LargeBanner,
    CustomBanner,
}
