using MessagePack;

namespace Chicane.Game.Foundation.Save.Legacy;

/// <summary>A colour as the old garage save stored it.</summary>
[MessagePackObject]
public record struct ColorStructure(
    [property: Key(0)] float r,
    [property: Key(1)] float g,
    [property: Key(2)] float b,
    [property: Key(3)] float a);
