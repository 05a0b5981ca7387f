/*
 * Walks the nested chunks of a RIFF file and gathers stream headers, JPEG frames and PCM samples
 * into the fields of a reader that serves one call of Read. ReadChunks and ReadChunk call each
 * other for nested lists, and ToClip then checks what was gathered and builds the clip. Frames
 * stay compressed as slices of the file's memory, so the clip keeps that memory in use and decodes
 * a frame whenever it is painted. Damage to the chunk structure surfaces as InvalidDataException
 * through Part.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Chicane.Engine.Audio;
using Chicane.Engine.Graphics;
using SkiaSharp;

namespace Chicane.Engine.Video;

/// <summary>
/// Reads Motion-JPEG with 16-bit PCM sound from an AVI file, whatever the file is called. Safe from any thread.
/// </summary>
public sealed class AviReader
{
    /// <summary>
    /// Bounds the recursion on a crafted or damaged file: lists at depths 0 to 3 are entered, and a
    /// deeper one matches no case and is skipped.
    /// </summary>
    private const int DeepestList = 4;
    private const int HighestFrameRate = 240;

    private readonly List<ReadOnlyMemory<byte>> _frames = [];
    private readonly List<short> _samples = [];
    /// <summary>
    /// The type from the latest strh chunk. It tells how to read the strf chunk that follows, so
    /// the order of chunks matters.
    /// </summary>
    private string _streamType = "";
    private float _frameRate;
    private (int Rate, int Channels)? _pcm;

    private AviReader()
    {
    }

    /// <exception cref="InvalidDataException">The bytes are cut short, damaged, or of another format.</exception>
    public static VideoClip Read(string name, ReadOnlyMemory<byte> file)
    {
        if (file.Length < 12 || Tag(file, 0) != "RIFF" || Tag(file, 8) != "AVI ")
        {
            throw new InvalidDataException("The file is not an AVI video.");
        }

        var reader = new AviReader();
        // The RIFF length counts from byte 8 and so includes the four bytes of "AVI ", which are
        // taken off here. Bytes after that length are ignored.
        reader.ReadChunks(Part(file, 12, Number(file, 4) - 4), depth: 0);
        return reader.ToClip(name);
    }

    /// <summary>
    /// Takes long values so that an unsigned 32-bit length from the file can neither turn negative
    /// nor overflow the sum before it is compared.
    /// </summary>
    private static ReadOnlyMemory<byte> Part(ReadOnlyMemory<byte> data, long start, long length) =>
        length >= 0 && start + length <= data.Length
            ? data.Slice((int)start, (int)length)
            : throw new InvalidDataException("The video is cut short.");

    private static string Tag(ReadOnlyMemory<byte> data, int at) => Encoding.ASCII.GetString(Part(data, at, 4).Span);

    private static long Number(ReadOnlyMemory<byte> data, int at) =>
        BinaryPrimitives.ReadUInt32LittleEndian(Part(data, at, 4).Span);

    private static int Short(ReadOnlyMemory<byte> data, int at) =>
        BinaryPrimitives.ReadUInt16LittleEndian(Part(data, at, 2).Span);

    private void ReadChunks(ReadOnlyMemory<byte> list, int depth)
    {
        // Fewer than 8 bytes at the end cannot hold a tag and a length, and are ignored.
        for (var at = 0; at + 8 <= list.Length;)
        {
            var body = Part(list, at + 8, Number(list, at + 4));
            ReadChunk(Tag(list, at), body, depth);
            // Chunks start at even offsets, and the padding byte is not in the length: a body of 5
            // bytes advances by 8 + 5 + 1 = 14.
            at += 8 + body.Length + (body.Length & 1);
        }
    }

    private void ReadChunk(string tag, ReadOnlyMemory<byte> body, int depth)
    {
        switch (tag)
        {
            case "LIST" when depth < DeepestList:
                ReadChunks(Part(body, 4, body.Length - 4), depth + 1);
                break;
            case "strh":
                _streamType = Tag(body, 0);
                // Rate over scale, such as 30000 / 1000 = 30. A scale of zero gives infinity or
                // NaN, which the range check in ToClip rejects.
                _frameRate = _streamType == "vids" ? (float)Number(body, 24) / Number(body, 20) : _frameRate;
                break;
            case "strf" when _streamType == "auds":
                _pcm = (Format: Short(body, 0), Channels: Short(body, 2), Rate: Number(body, 4), Bits: Short(body, 14))
                    is (1, 1 or 2, >= 4_000 and <= 192_000, 16) pcm
                    ? ((int)pcm.Rate, pcm.Channels)
                    : throw new InvalidDataException("The video's sound is not 16-bit PCM.");
                break;
            case [_, _, 'd', 'c' or 'b']:
                // An empty chunk repeats the frame before it.
                _frames.Add(body.IsEmpty && _frames.Count > 0 ? _frames[^1] : body);
                break;
            case [_, _, 'w', 'b']:
                // The cast drops an odd last byte.
                _samples.AddRange(MemoryMarshal.Cast<byte, short>(body.Span));
                break;
        }
    }

    private VideoClip ToClip(string name)
    {
        // Decoded here for its size, which becomes the clip's. An empty first chunk fails the
        // pattern and is rejected.
        using var first = _frames is [{ Span: [0xFF, 0xD8, ..] } jpeg, ..] ? PictureFile.Decode(jpeg.Span) : null;
        if (first is null || _frameRate is not (>= 0.1f and <= HighestFrameRate))
        {
            throw new InvalidDataException("The video is not Motion-JPEG.");
        }

        var bounds = SKRect.Create(first.Width, first.Height);
        // Cuts the samples to whole sample frames: 7 stereo samples become 6. A file with a sound
        // header but too few samples gives a silent clip.
        var sound = _pcm is var (rate, channels) && _samples.Count >= channels
            ? SoundClip.FromPcm(name, [.. _samples.Take(_samples.Count / channels * channels)], rate, channels)
            : null;
        return new VideoClip(name, first.Width, first.Height, _frames.Count, _frameRate, PaintFrame) { Sound = sound };

        // A damaged frame leaves the one before it standing.
        void PaintFrame(SKCanvas canvas, int index)
        {
            using var frame = PictureFile.Decode(_frames[index].Span);
            if (frame is not null)
            {
                // Drawing into the bounds scales a frame of another size to that of the first.
                canvas.DrawImage(frame, bounds, SKSamplingOptions.Default);
            }
        }
    }
}
