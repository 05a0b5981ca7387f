namespace Chicane.Game.Highway.Road;

/// <summary>The places through which the highway runs.</summary>
public enum HighwayEnvionmentType
{
    City,
    CityBridge,
    Dessert,
    Mountains,
    Beach,
    Jungle,
    Tunnel,
    NightCity,
    NightCityBridge,
    NightDessert,
    NightMountains,
    NightBeach,
    NightJungle,

    /// <summary>A short stretch between two places.</summary>
    Patch,
}
