using MessagePack;

namespace Chicane.Game.DevTools.ReplayKelvish;

/// <summary>A recording: the poses of the recorded objects, by frame number.</summary>
[MessagePackObject]
public sealed class ReplayData
{
    [Key(0)] public Dictionary<int, ObjectData[]> Data { get; set; } = [];
    [Key(1)] public int framesrecorded { get; set; }

    public void RecordThisData(int frame, ObjectData[] objects) => Data.Add(frame, objects);
}
