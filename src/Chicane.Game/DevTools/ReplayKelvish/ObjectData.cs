using MessagePack;

namespace Chicane.Game.DevTools.ReplayKelvish;

/// <summary>One object's pose in one frame of a recording.</summary>
[MessagePackObject]
public sealed record ObjectData(
    [property: Key(0)] string name,
    [property: Key(1)] Vector3 ThePosition,
    [property: Key(2)] Quaternion TheRotation);
