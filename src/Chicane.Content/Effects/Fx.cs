namespace Chicane.Content.Effects;

/// <summary>
/// The effects that all modes share, sized for a car about 5 units long; scale the node for others. Each is a new node
/// whose own <see cref="ParticleEmitter"/> plays and stops the whole effect. With <c>play</c> off it waits to be played.
/// </summary>
public static partial class Fx
{
    public static readonly Color Fire = Color.Hex(0xFF8A1E);
    public static readonly Color Ember = Color.Hex(0xFFD23F);
    public static readonly Color Soot = Color.Hex(0x4A4658);
    public static readonly Color Plasma = Color.Hex(0x4FD8FF);

    /// <summary>Warm light grey: smoke lit by the sun, which dark soot never looks like in a sunny place.</summary>
    public static readonly Color Ash = Color.Hex(0xB3AAA0);

    /// <summary>Pops up to full size and dwindles away.</summary>
    public static Curve Swell { get; } = new((0, 0.35f), (0.2f, 1), (0.6f, 0.85f), (1, 0));

    public static Curve Dwindle { get; } = new((0, 1), (0.6f, 0.8f), (1, 0));

    public static Curve Expand { get; } = new((0, 0.1f), (0.3f, 0.7f), (1, 1));

    /// <summary>Smoke spreads as it thins.</summary>
    public static Curve Billow { get; } = new((0, 0.45f), (0.25f, 0.8f), (1, 1.3f));

    /// <summary>Dense at first, then thinning out to nothing. White to the end: fading to clear black darkens it to soot.</summary>
    public static ColorRamp Thinning { get; } =
        new((0, Color.White.WithAlpha(0.85f)), (0.35f, Color.White.WithAlpha(0.7f)), (1, Color.White.WithAlpha(0)));

    public static ColorRamp Steady { get; } = new((0, Color.White));

    /// <summary>Soft round puffs of smoke, dust or spray that grow and thin out, to be varied with <c>with</c>.</summary>
    public static ParticleStyle Puffs { get; } = new()
    {
        Material = FxMaterials.Cloud,
        MostParticles = 24,
        SizeOverLife = Billow,
        ColorOverLife = Thinning,
        Spin = (-90, 90),
    };

    /// <summary>Solid tumbling pieces, to be varied with <c>with</c>: set their <see cref="ParticleStyle.Shape"/>.</summary>
    public static ParticleStyle Chunks { get; } = new()
    {
        Material = Material.Solid,
        Shape = FxMaterials.Shard,
        MostParticles = 24,
        SizeOverLife = Swell,
        ColorOverLife = Steady,
        Spin = (-90, 90),
    };

    /// <summary>Bright streaks, to be varied with <c>with</c>.</summary>
    public static ParticleStyle Streaks { get; } = new()
    {
        Material = FxMaterials.Dab,
        Facing = ParticleFacing.Motion,
        Stretch = 0.05f,
        Life = (0.25f, 0.5f),
        Size = (0.14f, 0.26f),
        SizeOverLife = Dwindle,
        Colors = [Ember, Fire, Color.Hex(0xFFF6C8)],
    };

    /// <summary>An effect of one's own, from one or more layers.</summary>
    public static Node Layers(string name, bool play, params ParticleStyle[] layers) =>
        Layer(name, layers[0], play).With(layers.Skip(1).Select(style => Layer("Layer", style, play)));

    private static Node Layer(string name, ParticleStyle style, bool play) =>
        new Node(name).With(new ParticleEmitter(style) { PlayOnEnable = play });
}
