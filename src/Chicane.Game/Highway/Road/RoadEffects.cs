namespace Chicane.Game.Highway.Road;

/// <summary>Plays one-off effects and clears them away. Its node needs a <see cref="RoadBound"/>.</summary>
public sealed class RoadEffects : Component
{
    private const float UsualSeconds = 2.5f;

    private static readonly List<Node> Playing = [];

    private static Node? _holder;

    /// <summary>Plays an effect that stays where it is on the road.</summary>
    public static Node? Show(Template? effect, Vector3 position, float seconds = UsualSeconds) =>
        _holder is null ? null : Attach(effect, _holder, position, seconds);

    /// <summary>Plays an effect that goes along with its parent.</summary>
    public static Node? Attach(Template? effect, Node parent, Vector3 offset = default, float seconds = UsualSeconds)
    {
        var node = effect?.Invoke();
        if (node is not null)
        {
            Playing.RemoveAll(played => !played.IsAlive);
            Playing.Add(node.At(node.LocalPosition + offset).Spawn(parent));
            node.Destroy(seconds);
        }

        return node;
    }

    /// <summary>
    /// Lets every effect that is playing run out within the given seconds: no more particles, and those alive pass
    /// through the rest of their lives faster, so that they fade as they would have rather than vanish.
    /// </summary>
    public static void Hurry(float seconds)
    {
        foreach (var node in Playing.Where(node => node.IsAlive))
        {
            foreach (var layer in node.AllInChildren<ParticleEmitter>(includeInactive: true))
            {
                layer.Stop();
                foreach (ref var particle in layer.Particles)
                {
                    var left = particle.Life - particle.Age;
                    if (left > seconds)
                    {
                        var lived = particle.Age / particle.Life;
                        particle.Life = seconds / (1 - lived);
                        particle.Age = lived * particle.Life;
                    }
                }
            }

            node.Destroy(seconds);
        }

        Playing.Clear();
    }

    /// <summary>Takes a loose part from its owner, and keeps it in its place through shifts of the world.</summary>
    public static void Adopt(Node part) => part.SetParent(_holder);

    protected override void OnCreate() => _holder = Node;

    protected override void OnDestroy()
    {
        _holder = null;
        Playing.Clear();
    }
}
