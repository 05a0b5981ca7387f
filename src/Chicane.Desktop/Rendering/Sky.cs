/*
 * Draws the sky from two meshes: a fixed dome for the gradient, and a batch of quads for stars,
 * disc and clouds that is rebuilt on each draw. Both lie around the origin as directions rather
 * than places in the world. The three Add steps write quads into one shared corner array, with the
 * sprite count as their cursor, and their order is the order of painting, so clouds cover the disc
 * and the stars. The pictures on the quads come from a sheet painted on a background task, which
 * the first draw waits for and uploads.
 */
using Chicane.Desktop.Gpu;
using Rlgl = Raylib_cs.Rlgl;

namespace Chicane.Desktop.Rendering;

/// <summary>
/// The gradient, then stars, sun or moon, and clouds. Drawn after everything solid, so that it costs only where it shows.
/// Below the horizon the cleared background, in the fog's colour, is all there is.
/// </summary>
internal sealed class Sky
{
    private const int MostStars = 700;
    private const int MostClouds = 52;
    /// <summary>
    /// The one on top is the sun or moon. At 753 sprites the highest vertex index is 3011, well
    /// within a ushort.
    /// </summary>
    private const int MostSprites = MostStars + MostClouds + 1;

    private readonly GpuStore _store;
    private readonly ViewUniforms _uniforms;
    private readonly ShaderFamily _shaders = new("sky");
    private readonly Mesh _dome = BuildDome();
    private readonly Mesh _sprites;
    private readonly Vertex[] _corners = new Vertex[MostSprites * 4];
    private readonly GpuPicture _sheet = new(SkyArt.Width, SkyArt.Height);
    /// <summary>
    /// Fixed random numbers, four to a sprite: stars use the first 700 and clouds the 52 after
    /// them, so each keeps its place and look from frame to frame.
    /// </summary>
    private readonly Vector4[] _dice = new Vector4[MostSprites];
    private Task<byte[]>? _painting = Task.Run(SkyArt.Paint);
    private int _spriteCount;

    public Sky(GpuStore store, ViewUniforms uniforms)
    {
        (_store, _uniforms) = (store, uniforms);
        int[] quad = [0, 1, 2, 0, 2, 3];
        // Six indices for every four corners: i = 7 is the second index of the second quad, so 4 +
        // 1 = 5.
        _sprites = new Mesh(_corners, [.. Enumerable.Range(0, MostSprites * 6).Select(i => (ushort)((i / 6 * 4) + quad[i % 6]))]);
        var random = new Random(5);
        for (var i = 0; i < _dice.Length; i++)
        {
            _dice[i] = new Vector4(random.NextSingle(), random.NextSingle(), random.NextSingle(), random.NextSingle());
        }
    }

    public void Draw(in View view)
    {
        if (_painting is not null)
        {
            // Result blocks until the painting is done. Clearing the task afterwards makes this a
            // single upload and lets go of the pixels.
            _sheet.Write(_painting.Result, Range.All, repeats: false, mipmapped: false);
            _painting = null;
        }

        var air = view.Atmosphere;
        // Testing depth hides the sky behind solid things already drawn; not writing it keeps
        // overlapping sprites from cutting into each other.
        Gl.SetDepth(test: true, write: false);
        Rlgl.DisableBackfaceCulling();
        Gl.SetBlending(false);
        Draw(_dome, ShaderFeatures.None);

        _spriteCount = 0;
        AddStars(air.Night);
        AddDisc(air, view.Forward);
        AddClouds(air.Clouds);
        if (_spriteCount > 0)
        {
            // Only the filled front of the arrays counts; corners left from a fuller frame lie
            // beyond it.
            _sprites.Changed(_spriteCount * 4, _spriteCount * 6);
            Gl.SetBlending(true);
            Rlgl.EnableTexture(_sheet.Id);
            Draw(_sprites, ShaderFeatures.Textured);
        }
    }

    private static Vector3 Direction(float yaw, float elevation) => Quaternion.Euler(-elevation, yaw, 0) * Vector3.UnitZ;

    // The colour is worked out at the vertices, so the rings crowd where it changes fastest.
    private static Mesh BuildDome()
    {
        // Sides stop one step short of 360 degrees because the lattice joins the last to the
        // first. The ring at 90 degrees shrinks to a point and closes the top.
        const int Sides = 56;
        float[] elevations = [0, 1.5f, 3, 5, 7.5f, 10, 13, 16, 20, 24, 29, 35, 42, 50, 60, 74, 90];
        return Lattice.Wrapped(
            [.. elevations.SelectMany(elevation => Enumerable.Range(0, Sides)
                .Select(side => new Vertex(Direction(side * 360f / Sides, elevation), default, default)))],
            Sides);
    }

    private void Draw(Mesh mesh, ShaderFeatures features)
    {
        var copy = _store[mesh];
        _uniforms.Use(_shaders[features]);
        copy.Bind();
        copy.Draw();
        _store.CountDraw(copy.TriangleCount);
    }

    private void AddStars(float night)
    {
        for (var i = 0; night > 0 && i < MostStars; i++)
        {
            var dice = _dice[i];
            var twinkle = 0.8f + (0.2f * MathF.Sin(Clock.RealTime * (1 + (dice.W * 3))));
            var color = Color.Lerp(Color.Hex(0xB8CCFF), Color.Hex(0xFFF2D8), dice.W).WithAlpha(night * twinkle * (0.5f + dice.Z));
            var size = new Vector2(0.0028f + (0.0035f * dice.Z * dice.Z * dice.Z));
            // Squaring crowds stars towards the horizon: 0.5 gives about 19 degrees, in a range
            // from 3 to 68.
            var direction = Direction(dice.X * 360, 3 + (dice.Y * dice.Y * 65));
            AddSprite(direction, direction, size, SkyArt.Star, color, shines: true);
        }
    }

    private void AddDisc(Atmosphere air, Vector3 forward)
    {
        var direction = (air.DiscDirection ?? air.SunDirection).Normalized;
        // Dividing by the depth puts the centre on the plane one unit ahead, so the limit also
        // keeps the divisor well above zero.
        if (Vector3.Dot(direction, forward) is > 0.1f and var depth)
        {
            var (region, color) = air.Night > 0.5f
                ? (SkyArt.Moon, Color.Hex(0xF2F4FF))
                : (SkyArt.Sun, air.DiscColor ?? air.Sun.Lighter(Atmosphere.PaleDisc));

            // Facing the screen rather than the eye, it stays round towards the edges of a wide view.
            AddSprite(direction / depth, forward, new Vector2(0.17f * air.DiscSize), region, color, shines: true);
        }
    }

    private void AddClouds(float cover)
    {
        // The golden angle spreads any number of clouds evenly. Low ones are far, so small and hazy, and are drawn first.
        const float GoldenAngle = 137.508f;
        // Clamping keeps the count within the clouds' share of dice and sprites; half cover gives
        // 26.
        var count = (int)(Num.Clamp01(cover) * MostClouds);
        for (var i = 0; i < count; i++)
        {
            var dice = _dice[MostStars + i];
            var nearness = (i + 0.5f) / count;
            var yaw = 20 + (i * GoldenAngle) + (dice.X * 12) + (Clock.Time * (0.06f + (0.16f * nearness)));
            var height = (0.032f + (0.06f * nearness * nearness)) * (0.85f + (0.45f * dice.Y));
            // A negative width mirrors about a third of the clouds. It also reverses their
            // winding, which needs culling to be off.
            var size = new Vector2(height * SkyArt.CloudAspect * (dice.Z < 0.3f ? -1.15f : 1.15f), height);
            var color = Color.White.WithAlpha(Math.Min(0.7f + nearness, 0.97f));
            // The power keeps most clouds low: a nearness of 0.5 gives about 6.5 degrees, of a
            // possible 22.4.
            var direction = Direction(yaw, 3.4f + (MathF.Pow(nearness, 2.6f) * 19));
            AddSprite(direction, direction, size, SkyArt.Cloud(i % SkyArt.CloudKinds), color, shines: false);
        }
    }

    private void AddSprite(Vector3 center, Vector3 facing, Vector2 halfSize, Vector4 region, Rgba color, bool shines)
    {
        var right = Vector3.Cross(Vector3.Up, facing).Normalized;
        var up = Vector3.Cross(facing, right);
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        for (var i = 0; i < corners.Length; i++)
        {
            // Corners go from 0..1 to plus or minus the half size. The sheet's rows run downwards,
            // so the vertical offset is subtracted below.
            var offset = ((corners[i] * 2) - Vector2.One) * halfSize;
            var uv = region.AsVector2() + (corners[i] * new Vector2(region.Z, region.W));
            _corners[(_spriteCount * 4) + i] = new Vertex(center + (right * offset.X) - (up * offset.Y), default, color, uv)
            {
                Glow = shines ? byte.MaxValue : byte.MinValue,
            };
        }

        _spriteCount++;
    }
}
