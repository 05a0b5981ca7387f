using Chicane.Platform.Device;

namespace Chicane.Game.Services.Crash;

/// <summary>The system's record of how a run ended. The timestamp is in milliseconds.</summary>
public sealed record ExitInfoData(
    ExitReason reason = ExitReason.REASON_NOT_DEFINED, long timestamp = 0, int status = 0, int importance = 0);
