namespace Chicane.Game.Race.Cars;

/// <summary>The boosts that the car knows by name, because they have effects of their own.</summary>
public static class BoostCauses
{
    public const string NosPower = "NosPower";
    public const string NosRocket = "NosRocket";
    public const string BoostPad = "BoostPad";
    public const string NosButton = "NosButton";
}
