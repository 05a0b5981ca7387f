using Chicane.Engine.Scenes;

namespace Chicane.Engine.Graphics;

/// <summary>A place's light, sky and fog. The one enabled last holds. The defaults are a clear afternoon.</summary>
public sealed class Atmosphere : Component
{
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

    protected internal override void OnEnable() => World.Current.Atmospheres.Add(this);

    protected internal override void OnDisable() => World.Current.Atmospheres.Remove(this);
}
