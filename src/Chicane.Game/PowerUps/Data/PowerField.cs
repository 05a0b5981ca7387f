namespace Chicane.Game.PowerUps.Data;

/// <summary>One row of the upgrade screen. A row without a label is hidden.</summary>
public sealed class PowerField
{
    public string FieldInfo { get; init; } = "";

    /// <summary>What the values count, such as "s"; empty for a plain number.</summary>
    public string Unit { get; init; } = "";
    public string from { get; set; } = "";
    public string to { get; set; } = "";
}
