/*
 * Holds a power's texts and upgrade rows, whose from and to values PowerData.GetPowerNameStuff
 * overwrites in place.
 */
using System.Text.Json.Serialization;

namespace Chicane.Game.PowerUps.Data;

/// <summary>How a power is presented. The texts are terms.</summary>
public sealed class PowerUpName_Info
{
    public required string Name { get; init; }
    public required string Bio { get; init; }
    [JsonIgnore] public Sprite? PowerSprite { get; set; }
    public required PowerField FirstField { get; init; }
    /// <summary>
    /// Defaults to a row without a label, so a one-value power can omit it.
    /// </summary>
    public PowerField SecondField { get; init; } = new();
    public PowerField ThirdField { get; init; } = new();
}
