using Chicane.Content.Effects;

namespace Chicane.Content.Cars;

/// <summary>
/// The flash round the car as it takes a NOS bottle: carried by the car, since the bottle is left behind at once.
/// In the bottle's blue and white, with a soft band along the road that widens and fades.
/// </summary>
internal sealed class NosBurst(ParticleEmitter[] emitters) : Component
{
    private static readonly Color Bottle = Color.Hex(0x3FA9FF);

    public void Play()
    {
        foreach (var emitter in emitters)
        {
            emitter.Play();
        }
    }

    /// <summary>The effect, for the car's model, and the component that plays it, for the car's root.</summary>
    public static (Node Effect, NosBurst Burst) Build()
    {
        var band = new ParticleStyle
        {
            Material = FxMaterials.Band,
            Facing = ParticleFacing.Ground,
            Local = true,
            Burst = 1,
            MostParticles = 2,
            Life = 0.3f,

            // Metres across: from round the body to well clear of it.
            Size = 6,
            SizeOverLife = new((0, 0.55f), (1, 1.15f)),
            Colors = [Bottle.Lighter(0.35f)],
            ColorOverLife = new((0, Color.White), (0.5f, Color.White.WithAlpha(0.7f)), (1, Color.White.WithAlpha(0))),
        };
        var flash = new ParticleStyle
        {
            Material = FxMaterials.Glow,
            Local = true,
            Burst = 1,
            MostParticles = 2,
            Life = 0.2f,
            Size = 4.5f,
            SizeOverLife = new((0, 0.6f), (1, 1)),
            Colors = [Color.White.WithAlpha(0.9f)],
            ColorOverLife = new((0, Color.White), (0.4f, Bottle), (1, Bottle.WithAlpha(0))),
        };
        var sparkles = new ParticleStyle
        {
            Material = FxMaterials.Star,
            Local = true,
            Burst = 10,
            MostParticles = 10,
            Planar = true,
            Spread = 180,
            Radius = (1.3f, 1.8f),
            Speed = (5, 9),
            Drag = 6,
            Life = (0.3f, 0.45f),
            Size = (0.7f, 1.1f),
            Spin = (-200, 200),
            SizeOverLife = Fx.Swell,
            Colors = [Color.White, Bottle.Lighter(0.5f), Bottle, Fx.Ember.Lighter(0.4f)],
        };

        // Under the car's model, whose origin is on the road: a few centimetres up, or the road covers the band's near side.
        Node[] layers =
        [
            Fx.Layers("NosBand", play: false, band).At(0, 0.06f, 0),
            Fx.Layers("NosFlash", play: false, flash).At(0, 0.8f, 0),
            Fx.Layers("NosSparkles", play: false, sparkles).At(0, 0.8f, 0).Turned(pitch: 90),
        ];
        return (new Node("NosBurst").With(layers), new NosBurst([.. layers.Select(layer => layer.Get<ParticleEmitter>())]));
    }
}
