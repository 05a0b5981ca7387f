/*
 * Records and replays through one status, which the buttons set and OnStep acts on, handling at
 * most one recorded frame in each physics step. Stop writes the recording to FilePath; RePlay uses
 * the one in memory and reads the file only if there is none. _frame is shared: it is the next key
 * to write while recording and the next to show while replaying. OnFrame turns the speed slider
 * into a step length and a direction, and PresentFrame moves the seek slider along.
 */
using Chicane.Game.DevTools.Immediate;
using Chicane.Game.Foundation.Save;

namespace Chicane.Game.DevTools.ReplayKelvish;

/// <summary>
/// Records the poses of every <see cref="ReplayObject"/> at each physics step, and plays them back. Playback speed
/// changes the physics step and never puts it back, so keep this out of the game's scenes.
/// </summary>
public sealed class ReplayRecorder : Component, IGuiScript
{
    /// <summary>Below this the step would be endless, so the replay holds instead.</summary>
    private const float SlowestSpeed = 0.05f;

    private RecordingStatus _status;
    private PlaybackDirection _direction;
    private ReplayData? _recording;
    private List<ReplayObject> _recorded = [];
    /// <summary>
    /// A value is null when the scene has no such node, or the node has no ReplayObject;
    /// PresentFrame then skips that pose.
    /// </summary>
    private Dictionary<string, ReplayObject?> _objectsByName = [];
    private int _frame;
    private float _speed = 1;
    private float _seekValue;
    /// <summary>
    /// Taken before any replay alters the step, so each change of speed starts from the same base
    /// and does not compound.
    /// </summary>
    private float _defaultFixedStep;

    /// <summary>The installation's own folder is often read-only, so recordings lie beside the save.</summary>
    public static string FilePath => Path.Combine(App.DataFolder, "Vantreo", "SavedReplays", "SavedRecording");

    private int FrameCount => _recording?.Data.Count ?? 0;

    private bool IsHeld => MathF.Abs(_speed) < SlowestSpeed;

    public void OnGui(ImmediateGui gui)
    {
        if (gui.Button(new GuiRect(10, 10, 70, 70), "Record"))
        {
            Log.Guard(StartRecording);
        }

        if (gui.Button(new GuiRect(10, 100, 70, 70), "Stop"))
        {
            StopRecording();
        }

        if (gui.Button(new GuiRect(10, 200, 70, 70), "RePlay"))
        {
            Log.Guard(ReplayLastRecord);
        }

        gui.Label(new GuiRect(150, 10, 100, 30), "PlaybackSpeed");
        _speed = gui.HorizontalSlider(new GuiRect(150, 40, 100, 30), _speed, -2, 2);
        gui.Label(new GuiRect(150, 60, 100, 30), "Seek");
        var sought = gui.HorizontalSlider(new GuiRect(150, 100, 100, 30), _seekValue, 0, 1);
        // The slider hands back the very value it was given unless it was dragged, so a difference
        // means that the user is seeking.
        if (sought != _seekValue)
        {
            _seekValue = sought;
            SeekTheVideo();
        }
    }

    protected override void OnCreate() => _defaultFixedStep = Clock.StepLength;

    protected override void OnStep()
    {
        if (_status == RecordingStatus.Recording)
        {
            RecordFrame(_recording!);
        }
        else if (_status == RecordingStatus.Replaying && !IsHeld)
        {
            PresentFrame();
        }
    }

    protected override void OnFrame()
    {
        if (_status == RecordingStatus.Replaying && !IsHeld)
        {
            // Speed 2 halves the step, so twice as many frames are shown each second; the sign
            // only sets the direction. A finished replay leaves _frame just outside the recording,
            // and the clamp brings it back when the direction turns: with 100 frames, 100 becomes
            // 99 on going backward, and -1 becomes 0 on going forward.
            Clock.StepLength = MathF.Abs(_defaultFixedStep / _speed);
            (_direction, _frame) = _speed > 0
                ? (PlaybackDirection.Forward, Math.Max(_frame, 0))
                : (PlaybackDirection.Backward, Math.Min(_frame, FrameCount - 1));
        }
    }

    private static ReplayData? Load()
    {
        try
        {
            var loaded = ResolverMessagePack.Decode<ReplayData>(File.ReadAllBytes(FilePath));
            // The keys must be exactly 0 to Count - 1, because PresentFrame checks only the range
            // of _frame before it indexes Data.
            var whole = loaded?.Data is { Count: > 0 } frames
                && Enumerable.Range(0, frames.Count).All(frame => frames.GetValueOrDefault(frame)?.All(IsUsable) ?? false);
            // Thrown inside the try, so a damaged file ends like an unreadable one: logged, with
            // null returned.
            return whole ? loaded : throw new InvalidDataException("The recording is empty, or has gaps or unusable poses.");
        }
        catch (Exception exception) when (exception
            is IOException or UnauthorizedAccessException or InvalidDataException
            or MessagePack.MessagePackSerializationException)
        {
            Log.Error($"Failed loading recording from disk {exception}");
            return null;
        }

        // A rotation of length zero is refused as well as an infinite or NaN one, since none of
        // these is a normal number.
        static bool IsUsable(ObjectData? pose) =>
            pose?.name is not null && float.IsFinite(pose.ThePosition.Length()) && float.IsNormal(pose.TheRotation.Length());
    }

    private void ResetRecording() =>
        (_status, _recording, _recorded, _objectsByName, _frame) = (RecordingStatus.Idle, null, [], [], 0);

    private void StartRecording()
    {
        // Comes before the search, so a start that finds nothing to record has still dropped the
        // recording in memory.
        ResetRecording();
        _recorded = Scene.FindAll<ReplayObject>();
        if (_recorded.Count == 0)
        {
            throw new InvalidOperationException("Attach ReplayObject Behaviour to the GameObjects you want to record.");
        }

        (_recording, _status) = (new ReplayData(), RecordingStatus.Recording);
    }

    private void RecordFrame(ReplayData recording)
    {
        recording.RecordThisData(
            _frame,
            [.. _recorded.Select(each => new ObjectData(each.name, each.Node.Position, each.Node.Rotation))]);
        // A count, not the last key: after frame 0 is stored it is 1.
        recording.framesrecorded = ++_frame;
    }

    private void StopRecording()
    {
        if (_status != RecordingStatus.Recording)
        {
            return;
        }

        // Set before the write, so recording ends even if the write fails; the frames stay in
        // memory and can still be replayed.
        _status = RecordingStatus.Idle;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            SafeFile.Replace(FilePath, ResolverMessagePack.Encode(_recording));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The recording could not be written: {exception.Message}");
        }
    }

    private void ReplayLastRecord()
    {
        if ((FrameCount > 0 ? _recording : Load()) is not { } recording)
        {
            return;
        }

        // Names become dictionary keys below, and ToDictionary throws on a repeated one. With no
        // repeat, FirstOrDefault gives a default pair whose Key is null, so the pattern does not
        // match.
        if (recording.Data[0].CountBy(pose => pose.name).FirstOrDefault(name => name.Value > 1).Key is { } repeated)
        {
            Log.Error($"The recording cannot be replayed: two of its objects are named \"{repeated}\".");
            return;
        }

        _objectsByName =
            recording.Data[0].ToDictionary(pose => pose.name, pose => Scene.FindNamed(pose.name)?.Find<ReplayObject>());
        (_recording, _frame, _status) = (recording, 0, RecordingStatus.Replaying);
    }

    private void SeekTheVideo()
    {
        if (_status == RecordingStatus.Replaying)
        {
            // With 100 frames, 0.5 gives frame 50, and 1 gives 100, which PresentFrame ignores as
            // out of range.
            _frame = Num.RoundToInt(_seekValue * FrameCount);
            // Shown at once, so seeking also works while the replay is held and OnStep presents
            // nothing.
            PresentFrame();
        }
    }

    private void PresentFrame()
    {
        if (_frame < 0 || _frame >= FrameCount)
        {
            return;
        }

        foreach (var pose in _recording!.Data[_frame])
        {
            var body = _objectsByName.GetValueOrDefault(pose.name)?.rb;
            body?.MovePosition(pose.ThePosition);
            body?.MoveRotation(pose.TheRotation);
        }

        // Worked out before _frame moves on, so the slider stands at the frame just shown: frame
        // 25 of 100 gives 0.25.
        _seekValue = (float)_frame / FrameCount;
        _frame += _direction == PlaybackDirection.Backward ? -1 : 1;
    }
}
