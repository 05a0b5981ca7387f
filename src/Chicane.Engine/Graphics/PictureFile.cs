using SkiaSharp;

namespace Chicane.Engine.Graphics;

/// <summary>Pictures as the bytes of a file. Safe from any thread.</summary>
public static class PictureFile
{
    /// <summary>A few bytes from outside can claim to be a picture of gigabytes.</summary>
    private const int LongestSide = 4096;

    private const int JpegQuality = 88;

    /// <summary>Null when the bytes are no picture, are cut short, or describe too large a one.</summary>
    public static SKImage? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } info)
        {
            return null;
        }

        using var bitmap = new SKBitmap(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var isWhole = codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;
        bitmap.SetImmutable();
        return isWhole ? SKImage.FromBitmap(bitmap) : null;
    }

    /// <inheritdoc cref="Decode"/>
    public static Picture? Read(string name, ReadOnlySpan<byte> file) => Decode(file) is { } image
        ? Picture.Draw(name, image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default))
        : null;

    public static byte[] EncodeJpeg(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = Picture.Draw("Jpeg", width, height, paint).Bitmap;
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return data.ToArray();
    }
}
