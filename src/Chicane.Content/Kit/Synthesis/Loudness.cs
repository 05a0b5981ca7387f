namespace Chicane.Content.Kit.Synthesis;

/// <summary>How loud a clip's loudest moment is at volume 1, in decibels below full scale. This balances the mix.</summary>
public enum Loudness
{
    Faint = -32,
    Soft = -26,
    Normal = -21,
    Loud = -17,
    Huge = -14,
}
