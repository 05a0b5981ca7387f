namespace Chicane.Game.Services.CrossPromotion;

/// <summary>The kinds of house video.</summary>
public enum UTM_Video_Type
{
    iconvideo,
    bannervideo,
    nativevideo,
    interstitialvideo,
    rewardedvideo,
}
