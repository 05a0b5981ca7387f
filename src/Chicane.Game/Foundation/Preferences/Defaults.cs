using Chicane.Game.PowerUps.Data;
using Chicane.Game.Progression.Paint;

namespace Chicane.Game.Foundation.Preferences;

/// <summary>What a new player starts with, and what the game falls back on when a tag is missing.</summary>
public static class Defaults
{
    public const string DefaultCarTag = "newcar1";
    public const string DefaultCharacterTag = "Jack";
    public const string DefaultTrack = "Beach";
    public const string DefaultMaterialName = GarageColorsDataBase.Material1;

    /// <summary>A new player's deck, in order.</summary>
    public static readonly string[] DefaultPowerUpTag =
    [
        nameof(NosPower), nameof(NosRocket), nameof(RocketPower), nameof(ShieldPower),
        nameof(BarragePower), nameof(CurrentPower), nameof(GhostPower), nameof(BombPower),
    ];
}
