using Chicane.Content.Effects;
using Chicane.Content.Sounds;
using Chicane.Game.UI.Effects;

namespace Chicane.Content.Powers;

/// <summary>
/// The mark that each power leaves, so that a hit tells its cause: fire from a rocket, fireworks from a barrage, soot and
/// shrapnel from a bomb, and cyan sparks from a current.
/// </summary>
internal static class PowerEffects
{
    public static readonly Color[] Fireworks = [Color.Hex(0xFF4DB8), Color.Hex(0x4CD964), Color.Hex(0x35B6FF), Color.Hex(0xB36BFF)];

    /// <summary>Paints of the barrage's rockets in a race, which fly at the cars: what hurts is red, so no cool hue.</summary>
    public static readonly Color[] HotShells = [Color.Hex(0xF2323F), Color.Hex(0xFF6A1E), Color.Hex(0xFF4D5E), Color.Hex(0xD91E36)];
    public static readonly Color Ghostly = Color.Hex(0xB9A8FF);

    private static readonly Color Violet = Color.Hex(0x7A4DFF);
    private static readonly Color Cloud = Color.Hex(0xF3F0F7);
    private static readonly Color Frost = Color.Hex(0x9FDCFF);

    /// <summary>The race current's arcs: yellow ones are lost against a yellow car, and most cars are warm.</summary>
    public static readonly Color Volt = Fx.Plasma;


    /// <summary>
    /// One see-through shell over the whole car and its driver: the depths of all its parts go down first, so only the
    /// nearest surface is tinted, and lit, so that the spectral finish gives it its bright rim where it turns away.
    /// </summary>
    public static Material GhostSkin { get; } = Material.Glass with
    {
        HidesInside = true,
        PaintFinish = PaintFinish.Spectral,
        Texture = Picture.Draw("Ghost", 4, 4, canvas => canvas.Clear(Color.Hex(0x8E72FF).WithAlpha(0.6f))),
    };

    // No larger: a car hit straight ahead of the player stands on the line the player drives.
    // The blasts that a projectile leaves behind clear themselves away once they have played out.
    private const float RocketBlastSeconds = 2;
    private const float BombBlastSeconds = 3;

    public static Node RocketHit() => Fx.Explosion(local: true).With(new DestroySelf { time = RocketBlastSeconds });

    public static Node BarrageHit() => new Node("BarrageHit")
        .With(Firework(play: true, local: true), Fx.Explosion(local: true).Scaled(0.9f))
        .With(new DestroySelf { time = RocketBlastSeconds });

    public static Node BombHit() => BombBurst(local: true).With(new Sounding(Sfx.BigExplosion), new DestroySelf { time = BombBlastSeconds });

    public static Node BombMiss() => BombBurst(local: false).With(new Sounding(Sfx.Explosion), new DestroySelf { time = BombBlastSeconds });

    // A miss is most often close ahead, where the chase camera looks along the road.
    public static Node RocketMiss() => Fx.Explosion(play: false).Scaled(0.45f);

    /// <param name="petals">How many are thrown: a handful is a garnish on a blast, the full burst a firework.</param>
    public static Node Firework(bool play, bool local, int petals = 44) => Fx.Layers("Firework", play, Fx.Streaks with
    {
        Local = local,
        Burst = petals,
        Speed = (14, 26),
        Drag = 2.5f,
        Life = (0.5f, 0.9f),
        Size = (0.5f, 0.9f),
        Colors = Fireworks,
    });

    /// <param name="delay">Seconds from the launch: puffs made at it would hit the chase camera.</param>
    public static Node SmokeTrail(float size, float delay = 0.06f) => Fx.Layers("SmokeTrail", play: false, Fx.Puffs with
    {
        Rate = 60,
        Delay = delay,
        MostParticles = 36,
        Speed = (0, 2),
        Inherit = 0.45f,
        Life = (0.4f, 0.6f),
        Size = (size * 0.7f, size),
        Colors = [Cloud, Cloud.Darker(0.12f)],
    });

    /// <param name="tint">Of the glow round the white sparks.</param>
    /// <param name="share">Of the full stream, for an effect that comes in several copies at once.</param>
    /// <param name="glow">The glow's opacity and its width per unit of <paramref name="size"/>.</param>
    public static Node Crackle(Vector3 box, float size, Color tint, float share = 1, (float Alpha, float Width)? glow = null) => Fx.Layers(
        "Crackle",
        play: true,
        Fx.Streaks with
        {
            Local = true,
            Rate = 70 * share,
            MostParticles = Most(24, share),
            Box = box,
            Speed = (8 * size, 16 * size),
            Life = (0.08f, 0.2f),
            Size = (0.14f * size, 0.26f * size),
            Colors = [tint, Color.White, Violet],
        },
        new()
        {
            Material = FxMaterials.Glow,
            Local = true,
            Rate = 14 * share,
            MostParticles = 4,
            Life = 0.14f,
            Size = (glow?.Width ?? 5) * size,
            Colors = [tint.WithAlpha(glow?.Alpha ?? 0.5f)],
        });

    /// <summary>
    /// Cyan arcs that crawl over a race car the current holds, in a cold haze with frost glinting on it, with stars
    /// wheeling over its driver; the bodywork shivers. All of it lives only as long as the car is held.
    /// </summary>
    public static Node Shocked() => Charged(share: 1, Volt, FxMaterials.ColdLightning)
        // Just over the helmet of a driver on a kart's seat: higher, they hung over the car, level with the distant scenery.
        .With(DizzyStars().At(0, 1.55f, 0))
        .With(new Sounding(Sfx.ElectricLoop), new Shiver());

    /// <summary>
    /// One strike's share of the electric ride's shock. A car in reach is struck every few frames and each strike leaves
    /// an effect of its own that emits for 0.3 s, so some four of them stack; the ride's own loop is their sound.
    /// </summary>
    public static Node Shocked(float share) => Charged(share, PowerMeshes.Spark, FxMaterials.Lightning);

    private static Node Charged(float share, Color tint, Material forks) =>
        Crackle(new Vector3(2.6f, 1.4f, 4.6f), 1, tint, share).At(0, 0.7f, 0)
            .With(Forks(new Vector3(2.8f, 1.6f, 5), size: 2.8f, rate: 50 * share, forks).At(0, 0.3f, 0))
            .With(Rime(share));

    // One merged mesh, so a held car costs a single draw more, and nothing once it is let go.
    private static Node DizzyStars() => PowerMeshes.DizzyStars.ToNode("DizzyStars").With(new Spin(Vector3.Up * 260));

    private static int Most(int particles, float share) => (int)MathF.Ceiling(particles * share);

    private static Node Rime(float share) => Fx.Layers(
        "Rime",
        play: true,
        Fx.Puffs with
        {
            Local = true,
            Rate = 22 * share,
            MostParticles = Most(14, share),
            Box = new Vector3(2.6f, 1.2f, 4.4f),
            Speed = (0.2f, 0.6f),
            Life = (0.5f, 0.8f),
            Size = (2.4f, 3.4f),
            Colors = [Frost.WithAlpha(0.75f), Color.White.WithAlpha(0.65f)],
        },
        new ParticleStyle
        {
            Material = FxMaterials.Star,
            Local = true,
            Rate = 24 * share,
            MostParticles = Most(12, share),
            Box = new Vector3(3, 1.8f, 5),
            Life = (0.3f, 0.6f),
            Size = (0.5f, 0.9f),
            Angle = 0,
            SizeOverLife = Fx.Swell,
            Colors = [Color.White, Frost.Lighter(0.5f)],
        });

    public static Node Forks(Vector3 box, float size, float rate, Material look) => Fx.Layers("Forks", play: true, new ParticleStyle
    {
        Material = look,
        Local = true,
        Burst = 3,
        Rate = rate,
        MostParticles = 8,
        Box = box,
        Life = (0.06f, 0.11f),
        Size = (size * 0.7f, size),
        ColorOverLife = Fx.Steady,
    });

    public static Node Bolt() => new Node("Bolt").With(Arc(Violet.WithAlpha(0.6f), 0.3f), Arc(PowerMeshes.Spark, 0.2f), Arc(Color.White, 0.12f));

    /// <summary>The race current's bolt: wider than the ride's, and white-hot in a cyan sheath.</summary>
    public static Node ColdBolt() => new Node("Bolt").With(Arc(Volt.WithAlpha(0.45f), 0.5f), Arc(Volt.Lighter(0.3f), 0.28f), Arc(Color.White, 0.16f));

    public static Node Arc(Color color, float width, Node? from = null, Node? to = null) => new Node("Arc").With(
        new LineStrip(FxMaterials.Dab, 5) { Color = color, Width = width },
        new Electric { transformPointA = from, transformPointB = to });

    // Shrapnel from the bomb's own shell and belt, still hot.
    private static Node BombBurst(bool local) => Fx.Blast("BombBurst", [PowerMeshes.Steel, Fx.Fire, Fx.Ember], local: local);
}
