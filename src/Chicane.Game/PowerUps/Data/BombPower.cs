/*
 * Resolves the authored bomb amounts to the one for a given upgrade level, which ValuesAt passes
 * on as a single display row.
 */
using System.Text.Json.Serialization;
using Chicane.Game.PowerUps.Projectiles;

namespace Chicane.Game.PowerUps.Data;

/// <summary>Bombs thrown onto the road.</summary>
public sealed class BombPower : PowerData
{
    /// <summary>
    /// Belongs to the result of GetBombAttributes; loading the data leaves it at 0.
    /// </summary>
    [JsonIgnore] public float TheAmount { get; set; }

    [JsonRequired] public float Amount0 { get; init; }
    [JsonRequired] public float Amount1 { get; init; }
    [JsonRequired] public float Amount2 { get; init; }
    [JsonRequired] public float Amount3 { get; init; }

    public override Type GetRespectiveGroundPowType() => typeof(BombPowerG);

    /// <summary>
    /// Level 2 gives Amount2, while 3 and any value outside the range give Amount3.
    /// </summary>
    public BombPower GetBombAttributes(int level) => new()
    {
        TheAmount = AtLevel(level, Amount0, Amount1, Amount2, Amount3),
    };

    protected override float[] ValuesAt(int level) => [GetBombAttributes(level).TheAmount];
}
