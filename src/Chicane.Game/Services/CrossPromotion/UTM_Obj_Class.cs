namespace Chicane.Game.Services.CrossPromotion;

/// <summary>The server's list of house ads.</summary>
public sealed record UTM_Obj_Class(Variables?[]? UTM_Data, int priority);
