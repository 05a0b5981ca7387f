using Raylib_cs;

namespace Chicane.Desktop.Gpu;

/// <summary>A picture's texture in the graphics driver, and for one that is drawn into, its render target.</summary>
internal sealed unsafe class GpuPicture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly int _width;
    private readonly int _height;
    private RenderTarget? _target;
    private int _version = -1;
    private bool _blendsMips = true;

    public GpuPicture(int width, int height)
    {
        (_width, _height) = (width, height);
        Id = Rlgl.LoadTexture(null, width, height, Format, 1);
        Gl.SetSampling(Id, repeats: false, mipmapped: false);
    }

    public uint Id { get; }

    public Surface Surface => (_target ??= new RenderTarget(_width, _height, Id)).Surface;

    /// <summary>
    /// In place of <see cref="Surface"/> until <see cref="Finish"/>, for a picture that is only copied into: it spares a
    /// depth buffer of the picture's size.
    /// </summary>
    public Surface FlatSurface => (_target ??= new RenderTarget(_width, _height, Id, withDepth: false)).Surface;

    /// <summary>False until it has been written or drawn into; till then its pixels are whatever the memory held.</summary>
    public bool HasContent { get; set; }

    public bool HasSize(int width, int height) => (_width, _height) == (width, height);

    /// <param name="blendMips">Whether a repeating, mipmapped picture blends two levels; the quality can change any time.</param>
    public void Refresh(Picture picture, bool blendMips)
    {
        if (!picture.IsTarget && _version != picture.Version)
        {
            _blendsMips = blendMips;
            Write(picture.Pixels, HasContent ? picture.RepaintedRows : Range.All, picture.Repeats, picture.Mipmapped);
            picture.Uploaded();
            _version = picture.Version;
        }
        else if (_blendsMips != blendMips && picture is { IsTarget: false, Repeats: true, Mipmapped: true })
        {
            _blendsMips = blendMips;
            Gl.SetSampling(Id, repeats: true, mipmapped: true, blendMips);
        }
    }

    public void Write(ReadOnlySpan<byte> pixels, Range rows, bool repeats, bool mipmapped)
    {
        var (top, count) = rows.GetOffsetAndLength(_height);
        fixed (byte* data = pixels[(top * _width * 4)..])
        {
            Rlgl.UpdateTexture(Id, 0, top, _width, count, Format, data);
        }

        Finish(repeats, mipmapped);
    }

    /// <summary>Makes what was written or drawn ready to be sampled, and frees the means of drawing more.</summary>
    public void Finish(bool repeats, bool mipmapped)
    {
        _target?.Dispose();
        _target = null;
        if (mipmapped)
        {
            Gl.BuildMipmaps(Id, _width, _height);
        }

        Gl.SetSampling(Id, repeats, mipmapped, _blendsMips);
        HasContent = true;
    }

    public void Dispose()
    {
        _target?.Dispose();
        Rlgl.UnloadTexture(Id);
    }
}
