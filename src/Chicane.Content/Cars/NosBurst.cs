using Chicane.Content.Effects;

namespace Chicane.Content.Cars;

/// <summary>
/// The flash round the car as it takes a NOS bottle: carried by the car, since the bottle is left behind at once. In the
/// boost's warm colours, as on the NOS button. Kept low and no larger than the bottle's box, as the chase camera looks
/// over the roof: the stars start clear of the flanks, where it sees them.
/// </summary>
internal sealed class NosBurst(ParticleEmitter[] emitters) : Component
{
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
        var warmWhite = Color.Hex(0xFFF2C0);
        var flash = new ParticleStyle
        {
            Material = FxMaterials.Glow,
            Local = true,
            Burst = 1,
            MostParticles = 2,
            Life = 0.2f,
            Size = 1.2f,
            SizeOverLife = new((0, 0.6f), (1, 1)),
            Colors = [warmWhite],
            ColorOverLife = new((0, Color.White), (0.4f, Fx.Ember), (1, Fx.Fire.WithAlpha(0))),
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
            Life = (0.24f, 0.38f),
            Size = (0.7f, 1.1f),
            Spin = (-200, 200),
            SizeOverLife = Fx.Swell,
            Colors = [warmWhite, Fx.Ember, Fx.Ember.Lighter(0.5f), Fx.Fire],
        };

        // Under the car's model, whose origin is on the road.
        Node[] layers =
        [
            Fx.Layers("NosFlash", play: false, flash).At(0, 0.7f, 0),
            Fx.Layers("NosSparkles", play: false, sparkles).At(0, 0.8f, 0).Turned(pitch: 90),
        ];
        return (new Node("NosBurst").With(layers), new NosBurst([.. layers.Select(layer => layer.Get<ParticleEmitter>())]));
    }
}
