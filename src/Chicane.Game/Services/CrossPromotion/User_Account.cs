namespace Chicane.Game.Services.CrossPromotion;

/// <summary>The publisher account as which the game asks for house ads: an index into the tokens of the settings.</summary>
public enum User_Account
{
    First,
    Second,
    Third,
    Fourth,
}
