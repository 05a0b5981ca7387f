using MessagePack;

namespace Chicane.Game.Foundation.Save;

/// <summary>The result of one highway challenge: its stars (0 to 3) and whether it was completed.</summary>
[MessagePackObject]
public record struct HighWayChallengeSingle([property: Key(0)] int startsObtained, [property: Key(1)] bool challengeCompleted);
