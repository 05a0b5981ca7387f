using Chicane.Content.Effects;

namespace Chicane.Content.Cars;

/// <summary>
/// The burst round the car as it takes a NOS bottle, in the bottle's blue and white: carried by the car, since the bottle
/// is left behind at once. A soft ring runs out round the car at its waist, no wider than the bottle's box, and a flash
/// goes off at the tail, where the NOS will come out: low, under the number plate, and no whiter than ice, since a white
/// flash over the tail drowned the plate and the lamps.
/// </summary>
internal sealed class NosBurst(ParticleEmitter[] emitters) : Component
{
    private static readonly Color Ice = Color.Hex(0xDDF6FF);
    private static readonly Color Nitro = Color.Hex(0x35B6FF);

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
        var ring = new ParticleStyle
        {
            Material = FxMaterials.SoftRing,
            Facing = ParticleFacing.Ground,
            Local = true,
            Burst = 1,
            MostParticles = 2,
            Life = 0.3f,
            Size = 4.6f,
            SizeOverLife = new((0, 0.45f), (0.35f, 0.8f), (1, 1)),
            Colors = [Ice],
            ColorOverLife = new((0, Color.White), (0.3f, Nitro.Lighter(0.3f)), (1, Nitro.WithAlpha(0))),
        };
        var flash = new ParticleStyle
        {
            Material = FxMaterials.Glow,
            Local = true,
            Burst = 2,
            MostParticles = 2,
            Life = (0.14f, 0.22f),
            Size = (0.8f, 1.1f),
            SizeOverLife = new((0, 0.5f), (0.3f, 1), (1, 0.8f)),
            Colors = [Ice],
            ColorOverLife = new((0, Ice.WithAlpha(0.6f)), (0.45f, Nitro.Lighter(0.2f).WithAlpha(0.45f)), (1, Nitro.WithAlpha(0))),
        };

        // The ground ring is mostly hidden by the car from a chase camera 7 m behind: this one stands up behind the tail,
        // facing the lens, and is what reads as the bottle going off. Its top stays under 1.4 m, as every pickup's burst.
        var halo = ring with
        {
            Facing = ParticleFacing.Camera,
            Life = 0.3f,
            Size = 1.5f,
            SizeOverLife = new((0, 0.35f), (0.4f, 0.85f), (1, 1.05f)),
            ColorOverLife = new((0, Ice.WithAlpha(0.7f)), (0.3f, Nitro.Lighter(0.3f).WithAlpha(0.6f)), (1, Nitro.WithAlpha(0))),
        };

        // Thrown back along -z, and short-lived enough to stay well ahead of the chase camera.
        var sparks = Fx.Streaks with
        {
            Local = true,
            Burst = 8,
            MostParticles = 8,
            Spread = 14,
            Acceleration = new Vector3(0, -12, 0),
            Speed = (9, 14),
            Life = (0.18f, 0.3f),
            Size = (0.08f, 0.14f),
            Drag = 3,
            Colors = [Color.White, Ice, Nitro.Lighter(0.3f)],
        };

        // Under the car's model, whose origin is on the road and whose tail is along -z.
        Node[] layers =
        [
            Fx.Layers("NosRing", play: false, ring).At(0, 0.7f, 0),
            Fx.Layers("NosFlash", play: false, flash).At(0, 0.3f, -2.1f),
            Fx.Layers("NosHalo", play: false, halo).At(0, 0.4f, -2.3f),
            Fx.Layers("NosSparks", play: false, sparks).At(0, 0.5f, -2).Turned(yaw: 180),
        ];
        return (new Node("NosBurst").With(layers), new NosBurst([.. layers.Select(layer => layer.Get<ParticleEmitter>())]));
    }
}
