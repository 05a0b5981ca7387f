namespace Chicane.Game.PowerUps.Data;

/// <summary>A rocket engine strapped to the car.</summary>
public sealed class NosRocket : BoostPowerData<NosRocket>
{
    public NosRocket GetNosRocketAttributes(int level) => AttributesAt(level);
}
