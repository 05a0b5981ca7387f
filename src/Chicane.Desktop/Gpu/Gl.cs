using System.Runtime.InteropServices;
using Raylib_cs;

namespace Chicane.Desktop.Gpu;

/// <summary>The few steps of OpenGL that take more than one call, or a constant that Raylib does not name.</summary>
internal static unsafe class Gl
{
    private const int UnsignedByte = 0x1401;
    private const int Float = 0x1406;

    private static nint? _finish;
    private static nint? _flush;

    public static void FloatAttribute(uint location, int count, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(location, count, Float, false, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    /// <summary>Four bytes, which the shader reads as 0 to 1.</summary>
    public static void ByteAttribute(uint location, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(location, 4, UnsignedByte, true, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    public static uint PackBytes(Vector4 value)
    {
        var scaled = Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)scaled.X | (uint)scaled.Y << 8 | (uint)scaled.Z << 16 | (uint)scaled.W << 24;
    }

    /// <param name="blendMips">Whether a repeating texture blends two levels; it is one level when false.</param>
    public static void SetSampling(uint texture, bool repeats, bool mipmapped, bool blendMips = true)
    {
        const int Linear = 0x2601, LinearNearestMip = 0x2701, LinearBetweenMips = 0x2703;
        const int Repeat = 0x2901, ClampToEdge = 0x812F;

        // Blending two levels doubles the cost of a sample. Ground needs it to hide the seams; a sprite has one size.
        Rlgl.TextureParameters(
            texture,
            Rlgl.TEXTURE_MIN_FILTER,
            !mipmapped ? Linear : repeats && blendMips ? LinearBetweenMips : LinearNearestMip);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Linear);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, repeats ? Repeat : ClampToEdge);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, repeats ? Repeat : ClampToEdge);
    }

    /// <summary>Makes a depth texture answer with the share of its four nearest texels that lie beyond a given depth.</summary>
    public static void SetComparing(uint depthTexture)
    {
        const int Texture2D = 0x0DE1, CompareMode = 0x884C, CompareToReference = 0x884E;
        SetSampling(depthTexture, repeats: false, mipmapped: false);

        // Raylib passes on only the parameters that it knows.
        var setParameter = (delegate* unmanaged<int, int, int, void>)FindFunction("glTexParameteri");
        Rlgl.EnableTexture(depthTexture);
        setParameter(Texture2D, CompareMode, CompareToReference);
        Rlgl.DisableTexture();
    }

    public static void BuildMipmaps(uint texture, int width, int height)
    {
        int levels;
        Rlgl.GenTextureMipmaps(texture, width, height, PixelFormat.UncompressedR8G8B8A8, &levels);
    }

    public static void SetDepth(bool test, bool write)
    {
        if (test)
        {
            Rlgl.EnableDepthTest();
        }
        else
        {
            Rlgl.DisableDepthTest();
        }

        if (write)
        {
            Rlgl.EnableDepthMask();
        }
        else
        {
            Rlgl.DisableDepthMask();
        }
    }

    public static void SetBlending(bool on)
    {
        if (on)
        {
            Rlgl.EnableColorBlend();
        }
        else
        {
            Rlgl.DisableColorBlend();
        }
    }

    /// <summary>Clears depth, and the colour too when one is given (premultiplied).</summary>
    public static void Clear(Vector4? color)
    {
        uint packed = PackBytes(color ?? default);
        bool paint = color.HasValue;
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(paint, paint, paint, paint);
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>Waits until the driver has done all that it was asked.</summary>
    public static void Finish()
    {
        _finish ??= FindFunction("glFinish");
        ((delegate* unmanaged<void>)_finish.Value)();
    }

    /// <summary>
    /// Hands what was asked so far to the driver without waiting. Without a graphics card the pixels are filled only once
    /// they are handed over, so the filling of one pass then runs beside the shading and sorting of the next.
    /// </summary>
    public static void Flush()
    {
        _flush ??= FindFunction("glFlush");
        ((delegate* unmanaged<void>)_flush.Value)();
    }

    public static string DeviceName()
    {
        const uint Renderer = 0x1F01;
        return Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)FindFunction("glGetString"))(Renderer)) ?? "Unknown";
    }

    /// <summary>One of OpenGL 1.1, which every system's library exports.</summary>
    private static nint FindFunction(string name)
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.GetExport(NativeLibrary.Load(library), name);
    }
}
