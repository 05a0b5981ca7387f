/*
 * Checks that a clip written as AVI reads back unchanged, that damaged bytes are refused in an
 * orderly way, and that the player keeps time. The tests share the two second clip from
 * TwoSeconds.
 */
using Chicane.Engine.Audio;
using Chicane.Engine.Video;
using SkiaSharp;

namespace Chicane.Engine.Tests.Video;

public class VideoTests : EngineTest
{
    /// <summary>
    /// A ramp of 16,000 samples lasts two seconds at 8000 a second, and as no value repeats, a
    /// shifted or lost sample would show.
    /// </summary>
    private static readonly short[] Samples = [.. Enumerable.Range(0, 16_000).Select(i => (short)i)];

    /// <summary>Red for a second, then blue for one.</summary>
    private static byte[] TwoSeconds() => AviWriter.Write(VideoClip.Drawn(
        "Test",
        32,
        16,
        seconds: 2,
        (canvas, seconds) => canvas.Clear(seconds < 1 ? SKColors.Red : SKColors.Blue),
        SoundClip.FromPcm("Ramp", Samples, 8000, 1),
        frameRate: 5));

    [Fact]
    public void ARecordedClipReadsBackWithItsFramesAndSound()
    {
        var clip = AviReader.Read("Test", TwoSeconds());

        Assert.Equal((32, 16, 10, 2f), (clip.Width, clip.Height, clip.Frames, clip.Length));
        Assert.Equal(Samples, clip.Sound!.GetSamples().ToArray());
        // The colours are compared within limits because the stored frames need not keep them
        // exactly.
        Assert.True(ColorAt(0.9f) is { Red: > 240, Blue: < 15 });
        Assert.True(ColorAt(1.1f) is { Red: < 15, Blue: > 240 });

        SKColor ColorAt(float seconds) =>
            Picture.Draw("Frame", 32, 16, canvas => clip.Paint(canvas, clip.FrameAt(seconds))).Bitmap.GetPixel(8, 8);
    }

    [Fact]
    public void ADamagedFileIsRefusedOrStillPlaysButNeverCrashes()
    {
        var file = TwoSeconds();
        for (var length = 0; length < file.Length; length += 97)
        {
            // Every shortened file must be refused with this one exception type, the empty file
            // included.
            Assert.Throws<InvalidDataException>(() => AviReader.Read("Cut", file.AsMemory(0, length)));
        }

        for (var at = 0; at < 330; at++)
        {
            foreach (var value in (byte[])[0, 0xFF])
            {
                byte[] damaged = [.. file[..at], value, .. file[(at + 1)..]];
                // A changed byte may go unnoticed or be refused, but another exception, such as an
                // index out of range, fails.
                Assert.True(
                    Record.Exception(() => AviReader.Read("Damaged", damaged)) is null or InvalidDataException, $"byte {at}");
            }
        }
    }

    [Fact]
    public void ThePlayerRunsOnRealTimeAndSeeks()
    {
        var path = Path.Combine(DataFolder, "clip.MP4");
        File.WriteAllBytes(path, TwoSeconds());
        var player = new Node().Spawn().Add(new VideoPlayer());
        // Playing can start only once the clip is prepared, so the handler is attached before
        // Open.
        player.Prepared += player.Play;
        Clock.Scale = 0;

        player.Open(path);
        Seconds(1);
        Assert.InRange(player.Time, 0.9f, 1);

        // From 1.8 the clip has 0.2 seconds left, so after 0.3 it has stopped exactly at its
        // length, even with game time at a standstill.
        player.Time = 1.8f;
        Seconds(0.3f);
        Assert.Equal((false, 2f), (player.IsPlaying, player.Time));
    }
}
