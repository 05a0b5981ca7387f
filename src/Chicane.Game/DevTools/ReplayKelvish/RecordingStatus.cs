namespace Chicane.Game.DevTools.ReplayKelvish;

/// <summary>What the recorder is doing.</summary>
public enum RecordingStatus
{
    Idle,
    Recording,
    Deleting,
    Replaying,
}
