namespace Chicane.Game.PowerUps.Data;

/// <summary>A burst of speed.</summary>
public sealed class NosPower : BoostPowerData<NosPower>
{
    public NosPower GetNosPowerAttributes(int level) => AttributesAt(level);
}
