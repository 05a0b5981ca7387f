namespace Chicane.Game.HighwayContent.Crush.Boss;

/// <summary>What the boss throws.</summary>
public enum HurdleType
{
    barrel,
    box,
    fruit,
}
