using Chicane.Engine.Scenes;
using Chicane.Engine.Tweening;

namespace Chicane.Engine.Graphics;

/// <summary>A place's light, sky and fog. The one enabled last holds. The defaults are a clear afternoon.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>How far towards white the sun's disc is drawn when it has no colour of its own.</summary>
    public const float PaleDisc = 0.88f;

    private Tween? _blend;

    public static Atmosphere? Current => World.Current.Atmospheres is [.., var last] ? last : null;

    /// <summary>Points at the sun.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.45f, 0.75f, -0.5f));

    public Color Sun { get; set; } = Color.Hex(0xFFF0D0);

    /// <summary>The light that falls from above.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0x9DB8F0);

    /// <summary>The light that the ground throws back.</summary>
    public Color Bounce { get; set; } = Color.Hex(0xA08C78);

    public Color Zenith { get; set; } = Color.Hex(0x2F8CF0);

    /// <summary>The sky at the horizon, and with it the fog.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xC8ECFF);

    public float FogStart { get; set; } = 200;

    public float FogEnd { get; set; } = 900;

    /// <summary>How much of the sky has clouds, from 0 to 1.</summary>
    public float Clouds { get; set; } = 0.6f;

    /// <summary>From 0 to 1: brings out the stars, and past a half puts the moon in the sun's place.</summary>
    public float Night { get; set; }

    /// <summary>
    /// Points at where the sun or moon is drawn; null for <see cref="SunDirection"/>, zero for nowhere. Cars look best lit
    /// from behind the camera, while a sky looks best with the sun in it.
    /// </summary>
    public Vector3? DiscDirection { get; set; }

    /// <summary>The sun's disc; null for a pale copy of <see cref="Sun"/>. The moon keeps its own colour.</summary>
    public Color? DiscColor { get; set; }

    /// <summary>How large the sun or moon is drawn, 1 being its usual size.</summary>
    public float DiscSize { get; set; } = 1;

    /// <summary>
    /// A skyline: a ring of any radius round the origin, drawn behind everything as if endlessly far away. Its y = 0 lies
    /// on the horizon, and it is hazy up to about a tenth of its radius.
    /// </summary>
    public Mesh? Backdrop { get; set; }

    /// <summary>How far the skyline stands above the horizon, from 0 to 1.</summary>
    public float BackdropRise { get; set; } = 1;

    /// <summary>Moonlight that is still bright enough to drive by.</summary>
    public static Atmosphere ClearNight() => new()
    {
        Sun = Color.Hex(0x6478C0),
        SkyLight = Color.Hex(0x6070C0),
        Bounce = Color.Hex(0x483C70),
        Zenith = Color.Hex(0x090D30),
        Horizon = Color.Hex(0x3A3C86),
        DiscDirection = new Vector3(0.4f, 0.2f, 1),
        Clouds = 0.25f,
        Night = 1,
    };

    /// <summary>Changes gradually into another atmosphere, in place of any change under way.</summary>
    public Tween BlendTo(Atmosphere target, float seconds)
    {
        var start = (Atmosphere)MemberwiseClone();
        _blend?.Stop();
        return _blend = Tween.Over(Node, seconds, share => Mix(start, target, share)).Linear();
    }

    /// <summary>Becomes the mix of two atmospheres. One skyline sinks during the first half, and the other rises after it.</summary>
    public void Mix(Atmosphere from, Atmosphere to, float share)
    {
        SunDirection = Vector3.Normalize(Vector3.Lerp(from.SunDirection, to.SunDirection, share));
        Sun = Color.Lerp(from.Sun, to.Sun, share);
        SkyLight = Color.Lerp(from.SkyLight, to.SkyLight, share);
        Bounce = Color.Lerp(from.Bounce, to.Bounce, share);
        Zenith = Color.Lerp(from.Zenith, to.Zenith, share);
        Horizon = Color.Lerp(from.Horizon, to.Horizon, share);
        FogStart = float.Lerp(from.FogStart, to.FogStart, share);
        FogEnd = float.Lerp(from.FogEnd, to.FogEnd, share);
        Clouds = float.Lerp(from.Clouds, to.Clouds, share);
        Night = float.Lerp(from.Night, to.Night, share);
        DiscDirection = Vector3.Lerp(from.DiscDirection ?? from.SunDirection, to.DiscDirection ?? to.SunDirection, share);
        DiscSize = float.Lerp(from.DiscSize, to.DiscSize, share);
        DiscColor = from.DiscColor is null && to.DiscColor is null
            ? null
            : Color.Lerp(from.DiscColor ?? from.Sun.Lighter(PaleDisc), to.DiscColor ?? to.Sun.Lighter(PaleDisc), share);

        var nearer = share < 0.5f ? from : to;
        Backdrop = nearer.Backdrop;
        BackdropRise = from.Backdrop == to.Backdrop
            ? float.Lerp(from.BackdropRise, to.BackdropRise, share)
            : nearer.BackdropRise * Math.Abs(1 - (2 * share));
    }

    protected internal override void OnEnable() => World.Current.Atmospheres.Add(this);

    protected internal override void OnDisable() => World.Current.Atmospheres.Remove(this);
}
