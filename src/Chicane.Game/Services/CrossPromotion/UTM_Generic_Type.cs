namespace Chicane.Game.Services.CrossPromotion;

/// <summary>The kinds of menu slot. The numbers are those of the picture and the video kind that fill each.</summary>
public enum UTM_Generic_Type
{
    icon,
    banner,
    native,
}
