namespace Chicane.Content.Effects;

// Effects that go off once. Those with a "local" switch can ride along with a fast car, which would otherwise be past them at once.
public static partial class Fx
{
    private static readonly Vector3 Falling = new(0, -30, 0);

    /// <summary>Tints for a fireball's puffs, from none to a deep orange.</summary>
    private static readonly Color[] Mottled = [Color.White, Color.Hex(0xFFE0B0), Color.Hex(0xFFC08A), Color.Hex(0xFF8F66)];

    // The fire and smoke are thrown upwards and start above the blast's centre: a puff that reaches the ground is cut flat by
    // it, with a hard edge that no soft picture hides. A white-hot core burns out inside the fireball, whose puffs char as
    // they cool, and dark smoke rolls out low and slow round it: thrown up fast, the smoke hung in the sky after the fire.
    /// <param name="flash">Metres across the first flash of light.</param>
    /// <param name="mottled">
    /// Tints the fireball's puffs from yellow to a deep orange: all of one colour, a fireball seen from afar is one flat blot.
    /// </param>
    /// <param name="shaded">
    /// Makes each of its puffs darker at the rim than in the middle, for fireballs that burn out together, orange, beside
    /// the road, where they lay as flat blots too.
    /// </param>
    /// <param name="sparks">
    /// Throws out sparks and a ring along the ground; without them, a fireball in the air reads as fire, not as a hit.
    /// </param>
    public static Node Explosion(
        bool play = true,
        bool local = false,
        bool smokes = true,
        float flash = 13,
        bool mottled = false,
        bool shaded = false,
        bool sparks = true) => Layers(
        "Explosion",
        play,
        [
            Flash(Ember, flash) with { Local = local },
            .. sparks
                ? (ParticleStyle[])[
                    Streaks with { Local = local, Burst = 22, Speed = (18, 36), Size = (0.25f, 0.45f), Acceleration = Falling },
                    Wave(Color.White, 18) with { Local = local }]
                : [],
        ])
        .With(Layer("Core", Flash(Color.Hex(0xFFFDF0), 6) with { Local = local, Life = 0.32f, SizeOverLife = Swell }, play).At(0, 1.8f, 0))
        .With(Rising("Fireball", play, 1.2f, 10, Puffs with
        {
            Local = local,
            Burst = 16,
            Spread = 100,
            Radius = (0.2f, 1),
            Speed = (6, 17),
            Drag = 5,
            Life = (0.45f, 0.8f),

            // A soft puff shows less of its square than a solid ball of the same size.
            Size = (2.8f, 5),
            SizeOverLife = Swell,
            Material = shaded ? FxMaterials.Fire : FxMaterials.Cloud,
            Colors = mottled ? Mottled : [Color.White],
            ColorOverLife = new(
                (0, Color.Hex(0xFFFBD0)),
                (0.2f, Ember),
                (0.5f, Fire.WithAlpha(0.95f)),
                (0.78f, Color.Hex(0xB8301E).WithAlpha(0.8f)),
                (1, Soot.WithAlpha(0))),
        }))
        .With(Rising("Plume", play, 1.1f, 3, Puffs with
        {
            Local = local,
            Delay = 0.22f,
            Burst = smokes ? 12 : 0,
            Spread = 110,
            Radius = (1.2f, 2.4f),
            Speed = (2.5f, 6),
            Drag = 3.5f,
            Life = (0.8f, 1.25f),
            Size = (2, 3.4f),
            Colors = [Soot.WithAlpha(0.85f), Soot.Lighter(0.25f).WithAlpha(0.8f), Ash.Darker(0.35f).WithAlpha(0.75f)],
        }));

    /// <summary>
    /// Something blown apart: <see cref="Explosion"/> over a cloud of dark dust, with hot pieces of <paramref name="debris"/>
    /// tumbling out of it and a ring of fire along the ground.
    /// </summary>
    /// <param name="flash">See <see cref="Explosion"/>.</param>
    /// <param name="mottled">See <see cref="Explosion"/>.</param>
    public static Node Blast(
        string name, IReadOnlyList<Color> debris, bool play = true, bool local = false, float flash = 13, bool mottled = false) =>
        new Node(name).With(
        Explosion(play, local, flash: flash, mottled: mottled),
        Splash(Ash.Darker(0.3f), play, local).Scaled(1.2f),
        Debris(debris, play, local),
        ShockWave(Fire, 20, play, local));

    /// <summary>
    /// <see cref="Blast"/> as big as a lorry's, seen from some 50 m. Scaled up, its first flash is a flat wall of yellow
    /// some 30 m wide over all the rest, and so is the fireball, whose puffs all have one colour at a time: so here the
    /// flash is a third as wide, the fireball is mottled, a white-hot heart burns in its middle, and dark smoke rolls
    /// out round its rim from the first moment. The heart and the smoke hang a little towards the chase camera, which is behind: a
    /// see-through effect is drawn over those whose middle is farther off.
    /// </summary>
    public static Node BigBlast(IReadOnlyList<Color> debris, bool play = true) => Blast(
        "Blast", debris, play, flash: 4.5f, mottled: true).With(
        Rising("Heart", play, 1.6f, 4, Puffs with
        {
            Burst = 6,
            Radius = (0, 0.4f),
            Speed = (1.5f, 4),
            Drag = 4,
            Life = (0.45f, 0.7f),
            Size = (2, 3),
            SizeOverLife = Swell,
            ColorOverLife = new((0, Color.White), (0.45f, Color.Hex(0xFFF3B0)), (0.75f, Ember.WithAlpha(0.8f)), (1, Fire.WithAlpha(0))),
        }).At(0, 2.6f, -2),
        Rising("Rolling", play, 0.6f, 2, Puffs with
        {
            Burst = 14,
            Spread = 120,
            Radius = (2.2f, 3.2f),
            Speed = (3, 7),
            Drag = 3,
            Life = (0.9f, 1.4f),
            Size = (2.2f, 3.6f),
            Colors = [Soot.WithAlpha(0.9f), Soot.Darker(0.25f).WithAlpha(0.85f), Color.Hex(0x8A3A22).WithAlpha(0.85f)],
        }).At(0, 0.6f, -1.5f));

    // Thrown along the layer's +z, which is up. A local layer's particles also rise along its own axes, others the world's.
    private static Node Rising(string name, bool play, float lift, float rise, ParticleStyle style) => Layer(
        name, style with { Acceleration = style.Local ? new Vector3(0, 0, rise) : new Vector3(0, rise, 0) }, play)
        .At(0, lift, 0).Turned(pitch: -90);

    /// <summary>Metal meeting metal: a white-hot core in a burst of rays, and sparks that are out within a third of a second.</summary>
    public static Node Impact(bool play = true, bool local = false) => Layers(
        "Impact",
        play,
        Streaks with { Local = local, Burst = 18, Speed = (8, 20), Life = (0.12f, 0.32f), Acceleration = Falling },
        Flash(Ember.Lighter(0.35f), 3.5f) with
        {
            Local = local,
            Material = FxMaterials.Rays,
            Life = 0.22f,
            Size = (3, 4),
            SizeOverLife = Expand,
            ColorOverLife = Flare,
        },
        Flash(Color.Hex(0xFFFDF0), 1.6f) with { Local = local, Life = 0.14f, SizeOverLife = Swell, ColorOverLife = Flare });

    /// <summary>
    /// A car's flank rubbing a wall or another car, at the point of contact, along the node's +z. It fires again at every
    /// touch while the car runs along the wall, some 7 m ahead of a chase camera: sparks thrown all round at speed stack
    /// up into a column above the car, and a flash as wide as <see cref="Impact"/>'s lies across a third of the picture.
    /// So these stay in a narrow cone, low and short, and fall back within a quarter of a second.
    /// </summary>
    public static Node Scrape(bool play = true, bool local = true) => Layers(
        "Scrape",
        play,
        Streaks with
        {
            Local = local,
            Burst = 10,
            Spread = 35,
            Speed = (2.5f, 5.5f),
            Life = (0.12f, 0.24f),
            Size = (0.05f, 0.1f),
            Acceleration = Falling,
            Colors = [Fire, Color.Hex(0xFFF6C8), Color.White],
        },
        Flash(Color.Hex(0xFFF6C8), 0.45f) with { Local = local, Life = 0.1f, Material = FxMaterials.Star });

    /// <summary>Something good was collected.</summary>
    public static Node Sparkle(Color color, bool play = true, bool local = true) =>
        Sparkle([color, color.Lighter(0.5f), Color.White], color, play, local);

    /// <summary>Stars picked at random from <paramref name="colors"/>, in a ring of <paramref name="ring"/>.</summary>
    public static Node Sparkle(IReadOnlyList<Color> colors, Color ring, bool play = true, bool local = true) => Layers(
        "Sparkle",
        play,
        Stars with { Local = local, Colors = colors },
        // No wider than a car's height, or the ground cuts across it.
        Wave(ring, 3.2f) with { Local = local, Facing = ParticleFacing.Camera, Life = 0.3f });

    /// <summary>
    /// Something was driven through and taken: a few small stars thrown out over the ground, in the node's x-y plane about
    /// its +y, and a ring about as wide as a power box. Turn it level (pitch 90) and hang it at a car's waist. Left in the
    /// world, it is reached within a tenth of a second by a chase camera some 7 m behind at race speed: kept low, it passes
    /// under the lens, inside the camera's near fade, in place of being flung at it.
    /// </summary>
    /// <param name="spread">Degrees either side of the node's +y that the stars may take; 180 throws them all round.</param>
    /// <param name="ring">None for stars alone.</param>
    public static Node Pickup(IReadOnlyList<Color> colors, Color? ring, float spread = 180, bool play = true, bool local = false) => Layers(
        "Pickup",
        play,
        [Stars with
        {
            Local = local,
            Planar = true,
            Spread = spread,

            // Metres: they start clear of a car's flanks, where a camera behind it can see them.
            Radius = (1, 1.4f),
            Speed = (4, 8),
            Drag = 6,
            Life = (0.24f, 0.38f),
            Size = (0.35f, 0.65f),
            Colors = colors,
        },
        .. ring is { } color ? [Wave(color, 2.2f) with { Local = local, Life = 0.28f }] : Array.Empty<ParticleStyle>()]);

    /// <summary>Something broke into tumbling pieces.</summary>
    public static Node Debris(IReadOnlyList<Color> colors, bool play = true, bool local = false) => Layers("Debris", play, Chunks with
    {
        Local = local,
        Burst = 16,
        Radius = (0.3f, 1),
        Speed = (7, 17),
        Acceleration = Falling,
        Life = (0.6f, 1.1f),
        Size = (0.5f, 1.2f),
        Spin = (-700, 700),
        SizeOverLife = Dwindle,
        Colors = colors,
    });

    /// <summary>
    /// A prop smashed by a car: a few small lumps that spin out and are gone within 0.6 s, over a puff of dust of
    /// <paramref name="dust"/>. Only props: at a car's size the lumps of <see cref="Debris"/> stand up as spikes.
    /// </summary>
    public static Node Shards(IReadOnlyList<Color> colors, Color dust, bool play = true) => Layers(
        "Shards",
        play,
        Chunks with
        {
            Shape = FxMaterials.Chunk,
            Burst = 10,
            Radius = (0.2f, 0.7f),
            Speed = (5, 10),
            Acceleration = Falling,
            Life = (0.35f, 0.6f),
            Size = (0.3f, 0.5f),
            Spin = (-540, 540),
            SizeOverLife = Dwindle,
            Colors = colors,
        },
        Puffs with
        {
            Burst = 7,
            Radius = (0.2f, 0.8f),
            Speed = (2, 4.5f),
            Drag = 3,
            Life = (0.45f, 0.7f),
            Size = (1, 1.8f),
            SizeOverLife = Swell,
            Colors = [dust.WithAlpha(0.55f), dust.Lighter(0.25f).WithAlpha(0.45f)],
        });

    /// <summary>A cloud of dust, snow, leaves or juice.</summary>
    public static Node Splash(Color color, bool play = true, bool local = false) => Layers("Splash", play, Puffs with
    {
        Local = local,
        Burst = 18,
        Radius = (0.4f, 1.2f),
        Speed = (5, 13),
        Drag = 3,
        Acceleration = Falling / 4,
        Life = (0.4f, 0.8f),
        Size = (0.6f, 1.6f),
        Colors = [color, color.Lighter(0.3f)],
    });

    /// <summary>A ring that runs out over the ground, for a landing or a blast.</summary>
    public static Node ShockWave(Color color, float diameter, bool play = true, bool local = true) =>
        Layers("ShockWave", play, Wave(color, diameter) with { Local = local });

    public static Node Confetti(bool play = true) => Layers("Confetti", play, ConfettiStyle with
    {
        Speed = (8, 22),
        Size = (0.2f, 0.35f),
        Acceleration = Falling / 4,
    });

    private static ParticleStyle ConfettiStyle => new()
    {
        Material = FxMaterials.Paper,
        Local = true,
        Burst = 90,
        MostParticles = 90,
        Drag = 2,
        Life = (1.6f, 2.8f),
        Spin = (-500, 500),
        Colors = [Ember, Plasma, Color.Hex(0xFF4D5E), Color.Hex(0x4CD964), Color.Hex(0xC084FC), Color.White],
    };

    private static ParticleStyle Stars => new()
    {
        Material = FxMaterials.Star,
        Burst = 12,
        Speed = (6, 13),
        Drag = 4,
        Life = (0.35f, 0.6f),
        Size = (0.7f, 1.4f),
        Spin = (-200, 200),
        SizeOverLife = Swell,
    };

    private static ParticleStyle Flash(Color color, float size) =>
        new() { Material = FxMaterials.Glow, Burst = 1, MostParticles = 2, Life = 0.18f, Size = size, Colors = [color] };

    // Fades from the start, as it grows: at full strength to the end it reads as a flat disc laid on the ground.
    private static ParticleStyle Wave(Color color, float size) => Flash(color, size) with
    {
        Material = FxMaterials.SoftRing,
        Facing = ParticleFacing.Ground,
        Life = 0.32f,
        SizeOverLife = Expand,
        ColorOverLife = WaveFade,
    };

    /// <summary>At full strength for a moment before it fades: fading from the start, a flash is half gone when first seen.</summary>
    private static ColorRamp Flare { get; } = new((0, Color.White), (0.4f, Color.White), (1, Color.White.WithAlpha(0)));

    private static ColorRamp WaveFade { get; } =
        new((0, Color.White), (0.25f, Color.White.WithAlpha(0.85f)), (0.6f, Color.White.WithAlpha(0.4f)), (1, Color.White.WithAlpha(0)));
}
