namespace Chicane.Content.Effects;

// Effects that flow until they are stopped.
public static partial class Fx
{
    /// <summary>The light that sits on a nozzle under its flame, to be varied with <c>with</c>.</summary>
    private static ParticleStyle NozzleGlow { get; } = new()
    {
        Material = FxMaterials.Glow,
        Local = true,
        Rate = 30,
        MostParticles = 4,
        Spread = 4,
        Life = 0.1f,
    };

    /// <summary>A jet along the node's +z, about 2 units long.</summary>
    public static Node Flame(Color color, bool play = true)
    {
        var glow = NozzleGlow with { Speed = (5, 8), Size = (1.3f, 1.7f), Colors = [color.WithAlpha(0.55f)] };
        var flame = Layers("Flame", play, glow, Streaks with
        {
            Local = true,
            Rate = 45,
            MostParticles = 10,
            Spread = 16,
            Radius = 1,
            Speed = (12, 20),
            Life = (0.08f, 0.16f),
            Size = (0.05f, 0.1f),
            Colors = [color, color.Lighter(0.6f), Color.White],
        });
        return flame.With(FlameTongue.Build(flame.Get<ParticleEmitter>(), color));
    }

    /// <summary>
    /// A boost's exhaust along the node's +z: soft light that is left in the world, so that the faster the car the longer
    /// the streaks it draws out behind it. White at the nozzle, orange further out, with a fringe of <see cref="Plasma"/>.
    /// </summary>
    /// <param name="local">
    /// Moves with the nozzle, for one on a part that swings out, such as a wing that opens: left in the world, its streaks
    /// would lie along the part's own way. Its streaks are drawn out as long as they are from a car at speed.
    /// </param>
    public static Node Exhaust(bool play = true, bool local = false)
    {
        var core = new ParticleStyle
        {
            Material = FxMaterials.Glow,
            Facing = ParticleFacing.Motion,

            // Seconds of travel: about a metre at top speed, and a round glow at rest.
            Stretch = 0.011f,
            Rate = 70,
            MostParticles = 12,
            Spread = 3,
            Inherit = 0.95f,
            Speed = (5, 8),
            Life = (0.08f, 0.14f),
            // Small and not quite white: two cores side by side, added up, blow out to a white blob over the number plate.
            Size = (0.22f, 0.32f),
            SizeOverLife = Dwindle,
            ColorOverLife = new(
                (0, Color.Hex(0xFFF2C0).WithAlpha(0.75f)), (0.3f, Ember.WithAlpha(0.7f)), (0.6f, Fire.WithAlpha(0.6f)), (1, Fire.WithAlpha(0))),
        };
        var plume = core with
        {
            Stretch = 0.016f,
            Rate = 55,
            MostParticles = 14,
            Spread = 7,
            Speed = (7, 11),
            Life = (0.12f, 0.2f),
            Size = (0.45f, 0.65f),
            SizeOverLife = Swell,
            Colors = [Ember.WithAlpha(0.8f), Fire.WithAlpha(0.75f), Plasma.WithAlpha(0.55f)],
            ColorOverLife = ColorRamp.FadeOut,
        };
        // Within the width of a pipe's gap: wider, two side by side wash out what lies between them, a number plate.
        var glow = NozzleGlow with
        {
            Speed = (2, 4),
            Size = (0.5f, 0.65f),
            Colors = [Color.Hex(0xFFD9A0).WithAlpha(0.3f), Plasma.WithAlpha(0.25f)],
        };
        return Layers("Exhaust", play, [.. new[] { core, plume, glow }.Select(style => local ? Nozzled(style) : style)]);

        // Six times as long as its own speed would draw it: as long as from a car at some 40 metres a second.
        static ParticleStyle Nozzled(ParticleStyle style) =>
            style with { Local = true, Inherit = 0, Stretch = style.Stretch * 6 };
    }

    /// <summary>Rises from a wreck or a chimney.</summary>
    public static Node Smoke(Color color, bool play = true) => Layers("Smoke", play, Puffs with
    {
        Rate = 12,
        Speed = (0.5f, 1.5f),
        Acceleration = new Vector3(0, 6, 0),
        Life = (1, 1.6f),
        Size = (1, 2),
        Colors = [color, color.Lighter(0.2f)],
    });

    /// <summary>Dust, snow or tyre smoke. It keeps most of the car's speed, or the chase camera would never see it.</summary>
    public static Node WheelSpray(Color color, float size = 0.8f, bool play = false) => Layers("WheelSpray", play, Puffs with
    {
        Rate = 36,
        MostParticles = 18,
        Inherit = 0.85f,
        Speed = (0.5f, 2),
        Acceleration = new Vector3(0, 7, 0),
        Life = (0.25f, 0.45f),
        Size = (size * 0.6f, size),
        Colors = [color, color.Lighter(0.35f)],
    });

    /// <summary>Sparks sprayed along the node's +z.</summary>
    public static Node Sparks(bool play = false) => Layers("Sparks", play, Streaks with
    {
        Local = true,
        Rate = 70,
        MostParticles = 32,
        Spread = 35,
        Speed = (6, 14),
        Size = (0.07f, 0.14f),
        Life = (0.15f, 0.35f),
    });

    /// <summary>
    /// Metres from the lens inside which scrape sparks fade out. A chase camera runs some 7 m behind a car along a wall,
    /// and a streak that reaches it stands from the road to the top of the picture.
    /// </summary>
    private const float ScrapeNearFade = 5;

    /// <summary>
    /// A flank running along a wall: short streaks thrown back from the contact, along the node's +z. They live too short
    /// to travel more than a metre and a half, so that they stay at the wall and never reach the camera behind.
    /// </summary>
    public static Node WallSparks(bool play = false)
    {
        var sparks = Layers("WallSparks", play, Streaks with
        {
            Local = true,
            Rate = 60,
            MostParticles = 16,
            Spread = 30,
            Speed = (3, 6.5f),
            Size = (0.05f, 0.1f),
            Life = (0.1f, 0.22f),
            Acceleration = new Vector3(0, -20, 0),
            Colors = [Fire, Color.Hex(0xFFF6C8), Color.White],
        });
        sparks.Get<ParticleEmitter>().NearFade = ScrapeNearFade;
        return sparks;
    }

    /// <summary>Glints in a box round something precious.</summary>
    public static Node Glints(Color color, Vector3 box, bool play = true) => Layers("Glints", play, new ParticleStyle
    {
        Material = FxMaterials.Star,
        Local = true,
        Rate = 7,
        MostParticles = 8,
        Box = box,
        Life = (0.4f, 0.7f),
        Size = (0.5f, 1),
        Angle = 0,
        SizeOverLife = Swell,
        Colors = [color, Color.White],
    });

    /// <summary>A streak of light behind a moving node.</summary>
    public static Trail Streak(Color color, float width, float seconds) =>
        new(FxMaterials.Dab, seconds) { StartWidth = width, StartColor = color, EndColor = color.WithAlpha(0) };

    /// <summary>Keep its node just above the road, and set <see cref="Trail.Emitting"/> while the tyre slides.</summary>
    public static Trail SkidMark(float width = 0.6f) => new(FxMaterials.Dab, seconds: 5)
    {
        Flat = true,
        Emitting = false,
        Spacing = 1.5f,
        StartWidth = width,
        EndWidth = width,
        StartColor = Color.Black.WithAlpha(0.45f),
        EndColor = Color.Clear,
    };
}
