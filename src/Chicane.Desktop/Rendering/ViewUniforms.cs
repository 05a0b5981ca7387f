using Chicane.Desktop.Gpu;

namespace Chicane.Desktop.Rendering;

/// <summary>The values that view.glsl names, in its order.</summary>
internal sealed class ViewUniforms
{
    // An atmosphere's colours are given at full brightness. These make a sunlit top come out at about its own colour.
    private const float SunGain = 0.52f;
    private const float AmbientGain = 0.86f;

    private readonly Vector4[] _values = new Vector4[20];
    private int _pass;

    public LampSet Lamps { get; } = new();

    public void Describe(in View view)
    {
        var air = view.Atmosphere;
        var (fogStart, fogEnd) = (view.FogStart, view.FogEnd);
        var toDisc = (air.DiscDirection ?? air.SunDirection).Normalized;
        var moonlit = Color.Lerp(air.Horizon, air.Sun, 0.45f);
        SetCamera(view.ViewProjection, view.Eye);
        _values[9] = new Vector4(air.SunDirection.Normalized, 0);
        _values[10] = (air.Sun * SunGain).ToVector4() with { W = air.Night };
        _values[11] = Soften(air.SkyLight);
        _values[12] = Soften(air.Bounce);
        _values[13] = air.Zenith.ToVector4();
        _values[14] = air.Horizon.ToVector4();

        // Wrapped so that a long sitting keeps the shaders' sines precise; 628 seconds is a whole number of their periods.
        _values[15] = new Vector4(toDisc, Clock.Time % (200 * MathF.PI));
        _values[16] = _values[16] with { X = fogStart, Y = view.ShowsSky ? 1 / (fogEnd - fogStart) : 0 };
        _values[17] = Color.Lerp(air.Sun.Lighter(0.3f + (air.Sun.B * 0.6f)), moonlit, air.Night).ToVector4();
        _values[18] = Color.Lerp(air.Horizon, air.SkyLight, 0.4f * (1 - air.Night)).ToVector4();
        _values[19] = air.Sun.ToVector4() * (1 - (air.Night * 0.55f));
    }

    public void SetCamera(in Matrix4x4 viewProjection, Vector3 eye)
    {
        // The shaders project from the eye. Thousands of units from the origin, rounding would sink a decal into its surface.
        SetMatrix(0, Matrix4x4.CreateTranslation(eye) * viewProjection);
        _values[8] = new Vector4(eye, 1);
    }

    /// <summary>How far the skyline's foot reaches below the horizon; its top stays, and so does its haze.</summary>
    public void SetBackdropDrop(float drop)
    {
        _values[9] = _values[9] with { W = drop };
        _pass++;
    }

    /// <param name="lift">How far a surface looks up its shadow from above itself, so that it does not shade itself.</param>
    public void SetShadow(in Matrix4x4 projection, int mapSize, float lift)
    {
        SetMatrix(4, projection);
        _values[16] = _values[16] with { Z = mapSize, W = lift };
    }

    /// <summary>Switches to a program and brings it up to date.</summary>
    public void Use(ShaderProgram program)
    {
        program.Use();
        if (program.Pass != _pass)
        {
            program.Pass = _pass;
            program.SetView(_values);
            program.SetLamps(Lamps.Values, Lamps.Count);
        }
    }

    /// <summary>Blue light at full strength would turn every yellow in the shade to olive.</summary>
    private static Vector4 Soften(Color light)
    {
        var level = (light.R + light.G + light.B) / 3;
        return Color.Lerp(light, new Color(level, level, level), 0.2f).ToVector4() * AmbientGain;
    }

    private void SetMatrix(int first, in Matrix4x4 matrix)
    {
        (_values[first], _values[first + 1], _values[first + 2], _values[first + 3]) = (matrix.X, matrix.Y, matrix.Z, matrix.W);
        _pass++;
    }
}
