namespace Chicane.Game.Services.CrossPromotion;

/// <summary>The kinds of house picture. A server names them in lower case.</summary>
public enum UTM_Type
{
    icon,
    smartBanner,
    native,
    interstitial,
}
