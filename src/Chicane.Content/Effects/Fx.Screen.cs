namespace Chicane.Content.Effects;

// Effects for a canvas, in its units, coming from the middle of their rectangle.
public static partial class Fx
{
    /// <summary>Streaks that rush out past the edges of the screen and leave its middle clear.</summary>
    public static Node SpeedLines(Color color, bool play = false) => OnScreen("SpeedLines", Sprite.From(FxMaterials.Dab.Texture!), play, realTime: false, new()
    {
        Facing = ParticleFacing.Motion,
        Stretch = 0.14f,
        Rate = 110,
        MostParticles = 40,
        Radius = (620, 900),
        Speed = (1800, 3000),
        Life = (0.18f, 0.3f),
        Size = (4, 10),
        Colors = [color.WithAlpha(0.75f), Color.White.WithAlpha(0.6f)],
    });

    // No white: flat on the screen, a white square turned edge-on over the road reads as a grey chip, not as paper.
    public static Node ScreenConfetti(bool play = true) => OnScreen("Confetti", null, play, realTime: true, ConfettiStyle with
    {
        Colors = [Ember, Plasma, Color.Hex(0xFF4D5E), Color.Hex(0x4CD964), Color.Hex(0xC084FC), Color.Hex(0xFFD23F)],
        Spread = 75,
        Speed = (700, 2200),
        Size = (14, 26),
        Acceleration = new Vector3(0, -900, 0),
    });

    public static Node ScreenSparkle(Color color, bool play = true) => OnScreen("Sparkle", Sprite.From(FxMaterials.Star.Texture!), play, realTime: true, new()
    {
        Burst = 14,
        Speed = (300, 700),
        Drag = 4,
        Life = (0.4f, 0.7f),
        Size = (36, 70),
        Spin = (-200, 200),
        SizeOverLife = Swell,
        Colors = [color, Color.White],
    });

    /// <summary>An effect of one's own over the UI. Without a sprite the particles are plain squares.</summary>
    public static Node OnScreen(string name, Sprite? sprite, bool play, bool realTime, ParticleStyle style) => new Node(name).With(
        new UiRect(),
        new ParticleEmitter(style with { Local = true, Planar = true, Material = FxMaterials.Paper }) { PlayOnEnable = play, RealTime = realTime },
        new UiParticles(sprite));
}
