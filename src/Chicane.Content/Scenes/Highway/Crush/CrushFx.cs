using Chicane.Content.Effects;
using Chicane.Content.Props.Crush;
using Chicane.Content.Props.Obstacles;

namespace Chicane.Content.Scenes.Highway.Crush;

/// <summary>The bursts of the crush mode.</summary>
public static class CrushFx
{
    private static readonly Lazy<Mesh> Plank = new(() => Shapes.Box(0.3f, 0.1f, 1.3f).Glowing(Color.White, 0.4f).ToMesh());

    /// <summary>White, to be tinted. One layer, since a tint does not reach the others.</summary>
    public static Node Juice() => Fx.Layers("Juice", play: false, Fx.Puffs with
    {
        Local = true,
        Burst = 26,
        MostParticles = 78,
        Radius = (0.4f, 1.4f),
        Speed = (10, 24),
        Drag = 2,
        Acceleration = new Vector3(0, -30, -14),
        Life = (0.3f, 0.6f),
        Size = (0.35f, 1.1f),
        Colors = [Color.White, Color.White * 0.85f],
    });

    public static Node Pop(Color rubber) => Fx.Layers("Pop", play: false, Fx.Chunks with
    {
        Shape = FxMaterials.Shard,
        Local = true,
        Burst = 20,
        MostParticles = 60,
        Box = new Vector3(2, 1, 2),
        Speed = (10, 24),
        Drag = 3,
        Acceleration = new Vector3(0, 70, -20),
        Life = (0.35f, 0.6f),
        Size = (0.7f, 1.5f),
        Spin = (-800, 800),
        Colors = [rubber, rubber.Lighter(0.35f), Color.White],
    });

    public static Node Splinters() => Planks(PartyLooks.Woods);

    public static Node StripedSplinters() => Planks([Hazard.Red, Color.White, PartyLooks.Woods[2]]);

    /// <summary>Fire, and the boss's load in bits.</summary>
    public static Node BossHit(bool play) => Fx.Explosion(play, local: true).Scaled(1.7f).With(
        Fx.Debris([.. FruitLooks.Kinds.Select(FruitLooks.Juice)], play, local: true));

    /// <summary>One blast after another, all over the truck, for as long as it is on.</summary>
    public static Node BossBlowsUp()
    {
        Vector3[] places = [new(0, 8, -12), new(-7, 12, -8), new(6, 4, -11), new(2, 14, -6)];
        Node[] blasts = [.. places.Select(place => BossHit(play: false).At(place))];
        var clip = new Clip("Blasts", 1.4f).Looping();
        foreach (var (index, blast) in blasts.Index())
        {
            clip.Event(0.01f + (index * 0.35f), blast.Get<ParticleEmitter>().Play);
        }

        return new Node("BlowsUp").With(new Animator(clip)).With(blasts).Inactive();
    }

    /// <summary>Thrown up the road at about the car's speed, which would otherwise be past them at once.</summary>
    private static Node Planks(IReadOnlyList<Color> colors) => Fx.Layers("Splinters", play: true, Fx.Chunks with
    {
        Shape = Plank.Value,
        Burst = 22,
        Radius = (0.5f, 1.6f),
        Spread = 13,
        Speed = (70, 115),
        Acceleration = new Vector3(0, -34, 0),
        Life = (0.6f, 1),
        Size = (1, 2),
        SizeOverLife = Fx.Dwindle,
        Spin = (-800, 800),
        Colors = colors,
    }).Turned(pitch: -7);
}
