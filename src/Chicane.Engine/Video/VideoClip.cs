using Chicane.Engine.Audio;
using SkiaSharp;

namespace Chicane.Engine.Video;

/// <summary>A moving picture, perhaps with sound, of which any frame can be painted at any time.</summary>
public sealed class VideoClip
{
    private readonly Action<SKCanvas, int> _paintFrame;

    internal VideoClip(string name, int width, int height, int frames, float frameRate, Action<SKCanvas, int> paintFrame) =>
        (Name, Width, Height, Frames, FrameRate, _paintFrame) = (name, width, height, frames, frameRate, paintFrame);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public int Frames { get; }

    public float FrameRate { get; }

    /// <summary>Seconds.</summary>
    public float Length => Frames / FrameRate;

    public SoundClip? Sound { get; internal init; }

    /// <param name="paint">Paints the whole picture, from (0, 0) at the top left, as it is after so many seconds.</param>
    public static VideoClip Drawn(
        string name,
        int width,
        int height,
        float seconds,
        Action<SKCanvas, float> paint,
        SoundClip? sound = null,
        float frameRate = 30)
    {
        var frames = Math.Max(1, (int)MathF.Round(seconds * frameRate));
        return new VideoClip(name, width, height, frames, frameRate, PaintFrame) { Sound = sound };

        void PaintFrame(SKCanvas canvas, int frame) => paint(canvas, frame / frameRate);
    }

    public int FrameAt(float seconds) => Math.Clamp((int)(seconds * FrameRate), 0, Frames - 1);

    public void Paint(SKCanvas canvas, int frame)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        _paintFrame(canvas, frame);
    }

    public override string ToString() => Name;
}
