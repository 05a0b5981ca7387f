using MessagePack;

namespace Chicane.Game.Foundation.Save;

/// <summary>A named flag of the progression loop.</summary>
[MessagePackObject]
public sealed class ReferenceTypeBool
{
    [Key(0)] public string? boolName { get; set; }
    [Key(1)] public bool boolState { get; set; }
}
