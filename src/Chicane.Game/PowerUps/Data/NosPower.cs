/*
 * Binds the shared duration and amount lookup to NosPowerG, the component that is its template.
 */
using Chicane.Game.PowerUps.Self;

namespace Chicane.Game.PowerUps.Data;

/// <summary>A burst of speed.</summary>
public sealed class NosPower : BoostPowerData<NosPower>
{
    public override Type GetRespectiveGroundPowType() => typeof(NosPowerG);

    public NosPower GetNosPowerAttributes(int level) => AttributesAt(level);
}
