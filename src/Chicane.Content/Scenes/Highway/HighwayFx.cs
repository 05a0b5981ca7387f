using Chicane.Content.Effects;
using Chicane.Content.Powers;

namespace Chicane.Content.Scenes.Highway;

/// <summary>The one-off effects of the highway.</summary>
public static class HighwayFx
{
    private static readonly Lazy<Mesh> Coin =
        new(() => Shapes.Cylinder(0.5f, 0.14f, 8).Centered().Colored(Palette.Coin).Glowing(0.5f).ToMesh());

    /// <summary>
    /// Metres. A blast left on the road comes at the camera as fast as the player drives, and would fill the bottom of the
    /// picture until it passed under the lens.
    /// </summary>
    private const float BlastNearFade = 16;

    /// <summary>Of <see cref="Fx.BigBlast"/>, which is a lorry's.</summary>
    private const float RocketHitSize = 0.9f;

    /// <summary>
    /// Metres, so that it is gone at 14, where the car is from the lens in a boost or a ride. A rocket hits some 15 to 30 m
    /// ahead of the car, and in a boost the car drives on into the blast before it has burnt out: nearer the lens than the
    /// car, its puffs lay over a third of the picture as soft discs, which no toy world's smoke looks like.
    /// </summary>
    private const float RocketHitNearFade = 28;

    /// <summary>
    /// Without the smoke that rolls round a blast, which would hang in the lane and be taken for rocks: a ride that throws
    /// a dozen cars at once leaves their fireballs to burn out together beside the road. So it reads as fire from afar,
    /// its puffs are mottled and darker at the rim, a white-hot heart burns in it, tongues of flame lick up out of it, and
    /// it trails dark smoke as it goes; with no sparks nor ring on the ground, which read as a hit.
    /// </summary>
    public static Node Explosion()
    {
        var blast = Fx.Explosion(local: true, smokes: false, mottled: true, shaded: true, sparks: false).With(Tongues(), Trail()).Scaled(0.48f);
        foreach (var layer in blast.AllInChildren<ParticleEmitter>())
        {
            layer.NearFade = BlastNearFade;
        }

        return blast;
    }

    /// <summary><see cref="Explosion"/> that goes along with the thrown car for a moment (see <see cref="RidesWithThrownCar"/>).</summary>
    public static Node ThrownCarFire() => Explosion().With(new RidesWithThrownCar());

    /// <summary>Sharp flames, stretched along their way up, that burn from white to red as they shrink.</summary>
    private static Node Tongues() => Fx.Layers("Tongues", play: true, Fx.Streaks with
    {
        Local = true,
        Material = FxMaterials.Fire,
        Burst = 5,
        MostParticles = 5,
        Spread = 40,
        Radius = (0.3f, 1.2f),
        Speed = (7, 11),
        Drag = 2,
        Stretch = 0.22f,
        Life = (0.4f, 0.6f),
        Size = (1.6f, 2.4f),
        SizeOverLife = Fx.Dwindle,
        Colors = [Color.White],
        ColorOverLife = new(
            (0, Color.Hex(0xFFFBE0)),
            (0.25f, Fx.Ember),
            (0.6f, Fx.Fire),
            (1, Color.Hex(0xB8301E).WithAlpha(0))),
    }).At(0, 1.5f, 0).Turned(pitch: -90);

    /// <summary>Left behind in the world as the fireball goes along with the car, so that it draws a trail.</summary>
    private static Node Trail() => Fx.Layers("Trail", play: true, Fx.Puffs with
    {
        Delay = 0.08f,
        Rate = 40,
        Duration = RidesWithThrownCar.Seconds,
        Life = (0.5f, 0.8f),
        Size = (1.6f, 2.6f),
        Speed = (0.5f, 1.5f),
        Spread = 60,
        Colors = [Fx.Soot.WithAlpha(0.85f), Fx.Soot.Darker(0.3f).WithAlpha(0.85f)],
    }).At(0, 2, 0).Turned(pitch: -90);

    /// <summary>
    /// A rocket's hit: the dumper's blast at a car's size, with debris of steel and soot, left in the world where the car was
    /// hit while the car is thrown out of it. The car's own fireball alone is smaller than the car's exhaust, and a hit
    /// some 20 m ahead read as a spark.
    /// </summary>
    public static Node RocketHit()
    {
        var blast = Fx.BigBlast([PowerMeshes.Steel, Fx.Soot, Fx.Ember, Fx.Ash]).Scaled(RocketHitSize);
        foreach (var layer in blast.AllInChildren<ParticleEmitter>())
        {
            layer.NearFade = RocketHitNearFade;
        }

        return blast;
    }

    /// <summary>
    /// Goes along with a car that the barrage throws, over <see cref="RocketHit"/> left where it was hit: a few petals in
    /// the rockets' paints, as a garnish. The full burst of them round the blast read as fireworks, not as a hit.
    /// </summary>
    public static Node BarragePetals() => PowerEffects.Firework(play: true, local: true, petals: 9).At(0, 2, 0).Scaled(0.7f);

    /// <summary>Made to be shown at five times this size.</summary>
    public static Node GroundSmash() => new Node("GroundSmash").With(Fx.Splash(Color.White, local: true).Scaled(0.4f));

    public static Node HitSmoke() => Fx.Layers("HitSmoke", play: true, Fx.Puffs with
    {
        Local = true,
        Rate = 16,
        Duration = 0.6f,
        Life = (0.35f, 0.55f),
        Size = (0.7f, 1.3f),
        Speed = (3, 5),
        Spread = 35,
        Colors = [Fx.Ash.Darker(0.1f), Fx.Ash.Lighter(0.3f)],
    }).At(0, 1.4f, 2.4f).Turned(pitch: -110);

    /// <summary>Thrown up ahead of the car, which then drives through them.</summary>
    public static Node LostCoins() => Fx.Layers("LostCoins", play: true, Fx.Chunks with
    {
        Shape = Coin.Value,
        Burst = 14,
        Life = (0.8f, 1.1f),
        Size = (1, 1.4f),
        SizeOverLife = Fx.Dwindle,
        Speed = (7, 13),
        Spread = 70,
        Spin = (-700, 700),
        Acceleration = new Vector3(0, -24, 45),
    }).Turned(pitch: -90);

    public static Node RevivePortal() => new Node("RevivePortal").With(
        Fx.ShockWave(Fx.Plasma, diameter: 16).At(0, 0.2f, 0),
        Fx.Sparkle(Fx.Plasma).At(0, 1.5f, 0).Scaled(1.5f));
}
