using Chicane.Game.PowerUps.Self;

namespace Chicane.Game.PowerUps.Data;

/// <summary>A rocket engine strapped to the car.</summary>
public sealed class NosRocket : BoostPowerData<NosRocket>
{
    public override Type GetRespectiveGroundPowType() => typeof(NosRocketPowerG);

    public NosRocket GetNosRocketAttributes(int level) => AttributesAt(level);
}
