/*
 * Builds an AVI file in memory from the inside out: each chunk is a finished byte array that its
 * parent copies behind a tag and a length. Write puts the headers first and then the media, with
 * the whole sound in one chunk before the frames. The field positions must agree with the offsets
 * at which AviReader looks for them.
 */
using System.Runtime.InteropServices;
using System.Text;
using Chicane.Engine.Audio;
using Chicane.Engine.Graphics;

namespace Chicane.Engine.Video;

/// <summary>
/// Records a clip in the form that <see cref="AviReader"/> reads. Safe from any thread, if the clip's painting is.
/// </summary>
public static class AviWriter
{
    /// <summary>
    /// Keeps three decimals of the frame rate in whole numbers: 12.5 is stored as 12500 over 1000.
    /// </summary>
    private const int RateScale = 1000;

    public static byte[] Write(VideoClip clip)
    {
        // Lazy: the frames are painted and encoded when the "movi" list is put together below.
        var frames = Enumerable.Range(0, clip.Frames)
            .Select(frame => Chunk("00dc", PictureFile.EncodeJpeg(clip.Width, clip.Height, canvas => clip.Paint(canvas, frame))));
        var (microsPerFrame, streams) = ((int)(1_000_000 / clip.FrameRate), clip.Sound is null ? 1 : 2);
        var header = Numbers(microsPerFrame, 0, 0, 0, clip.Frames, 0, streams, 0, clip.Width, clip.Height, 0, 0, 0, 0);
        // The digits in "00dc" and "01wb" are stream numbers, so the picture's header must come
        // before the sound's. Without sound the empty array adds no bytes.
        var sound = clip.Sound is null ? [] : Chunk("01wb", MemoryMarshal.AsBytes(clip.Sound.GetSamples()).ToArray());
        return Chunk(
            "RIFF",
            Tag("AVI "),
            List("hdrl", Chunk("avih", header), PictureStream(clip), clip.Sound is null ? [] : SoundStream(clip.Sound)),
            List("movi", [sound, .. frames]));
    }

    /// <summary>
    /// The two tags fill 8 bytes, which puts the scale at byte 20 and the rate at byte 24 of the
    /// strh body.
    /// </summary>
    private static byte[] PictureStream(VideoClip clip) => List(
        "strl",
        Chunk(
            "strh",
            Tag("vidsMJPG"),
            Numbers(0, 0, 0, RateScale, (int)(clip.FrameRate * RateScale), 0, clip.Frames, 0, -1, 0, 0, 0)),
        Chunk(
            "strf",
            Numbers(40, clip.Width, clip.Height, Pair(1, 24)),
            Tag("MJPG"),
            Numbers(3 * clip.Width * clip.Height, 0, 0, 0, 0)));

    private static byte[] SoundStream(SoundClip sound)
    {
        // One sample for each channel: stereo takes 4 bytes, so 44100 Hz needs 176400 bytes a
        // second.
        var bytesPerFrame = sizeof(short) * sound.Channels;
        return List(
            "strl",
            Chunk("strh", Tag("auds"), Numbers(0, 0, 0, 0, 1, sound.SampleRate, 0, sound.Frames, 0, -1, bytesPerFrame, 0, 0)),
            Chunk(
                "strf",
                Numbers(Pair(1, sound.Channels), sound.SampleRate, sound.SampleRate * bytesPerFrame, Pair(bytesPerFrame, 16))));
    }

    private static byte[] List(string type, params byte[][] chunks) => Chunk("LIST", [Tag(type), .. chunks]);

    private static byte[] Chunk(string tag, params byte[][] parts)
    {
        // Leaves out the tag, the length field and the padding byte; those are the 9 in the
        // capacity. An odd length gets one zero byte after it, which keeps the next chunk at an
        // even offset.
        var length = parts.Sum(part => part.Length);
        using var chunk = new MemoryStream(length + 9);
        foreach (var part in (byte[][])[Tag(tag), Numbers(length), .. parts, new byte[length & 1]])
        {
            chunk.Write(part);
        }

        return chunk.ToArray();
    }

    private static byte[] Tag(string tag) => Encoding.ASCII.GetBytes(tag);

    private static byte[] Numbers(params ReadOnlySpan<int> values) => MemoryMarshal.AsBytes(values).ToArray();

    /// <summary>Two 16-bit fields in the place of one number.</summary>
    private static int Pair(int first, int second) => first | (second << 16);
}
