using MessagePack;

namespace Chicane.Game.Foundation.Save.Legacy;

/// <summary>A car's upgraded figures in the old garage save.</summary>
[MessagePackObject]
public sealed record CurrentCarUpgradeConfig(
    [property: Key(0)] float CurSpeed,
    [property: Key(1)] float CurAcceleration,
    [property: Key(2)] float CurHandling);
