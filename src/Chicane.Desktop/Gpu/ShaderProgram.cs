/*
 * Links a vertex and a fragment source, looks up the uniform locations once, and sends later
 * values through them. Uniforms go to whichever program is in use, so Use must come before SetView
 * or SetLamps. The constructor leaves its own program in use.
 */
using Raylib_cs;

namespace Chicane.Desktop.Gpu;

/// <summary>A linked program. All of ours name their uniforms alike; those that one lacks are skipped.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int PictureSlot = 0;
    public const int ShadowMapSlot = 1;

    private readonly int _view;
    private readonly int _lamps;
    private readonly int _lampCount;

    public ShaderProgram(string name, string vertexSource, string fragmentSource)
    {
        using var vertex = vertexSource.ToUtf8Buffer();
        using var fragment = fragmentSource.ToUtf8Buffer();

        // The compiler's complaints arrive as warnings.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // Raylib can answer a failed build with its own default program, so that counts as a
        // refusal as well as 0.
        if (Id == 0 || Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver refused the shader {name}.");
        }

        _view = Locate("uView"u8);
        _lamps = Locate("uLamps"u8);
        _lampCount = Locate("uLampCount"u8);
        Use();
        // The program keeps a sampler's slot, so setting it once is enough.
        SetInt(Locate("uShadowMap"u8), ShadowMapSlot);
    }

    public uint Id { get; }

    /// <summary>Number of the pass whose values this program holds, so that they are sent once a pass.</summary>
    public int Pass { get; set; }

    public void Use() => Rlgl.EnableShader(Id);

    public void SetView(ReadOnlySpan<Vector4> values) => SetVectors(_view, values);

    public void SetLamps(ReadOnlySpan<Vector4> values, int count)
    {
        SetVectors(_lamps, values);
        SetInt(_lampCount, count);
    }

    /// <summary>
    /// Gives -1 for a uniform that the program lacks or the compiler dropped as unused, which the
    /// setters then skip. The driver reads the name up to a zero byte; a u8 literal has one just
    /// past its end.
    /// </summary>
    private int Locate(ReadOnlySpan<byte> name)
    {
        fixed (byte* text = name)
        {
            return Rlgl.GetLocationUniform(Id, (sbyte*)text);
        }
    }

    private static void SetInt(int location, int value)
    {
        if (location >= 0)
        {
            Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Int, 1);
        }
    }

    private static void SetVectors(int location, ReadOnlySpan<Vector4> values)
    {
        if (location >= 0 && !values.IsEmpty)
        {
            fixed (Vector4* data = values)
            {
                Rlgl.SetUniform(location, data, (int)ShaderUniformDataType.Vec4, values.Length);
            }
        }
    }
}
