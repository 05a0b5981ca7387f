namespace Chicane.Game.Highway.Road;

/// <summary>Plays one-off effects and clears them away. Its node needs a <see cref="RoadBound"/>.</summary>
public sealed class RoadEffects : Component
{
    private const float UsualSeconds = 2.5f;

    private static Node? _holder;

    /// <summary>Plays an effect that stays where it is on the road.</summary>
    public static Node? Show(Template? effect, Vector3 position, float seconds = UsualSeconds) =>
        _holder is null ? null : Attach(effect, _holder, position, seconds);

    /// <summary>Plays an effect that goes along with its parent.</summary>
    public static Node? Attach(Template? effect, Node parent, Vector3 offset = default, float seconds = UsualSeconds)
    {
        var node = effect?.Invoke();
        node?.At(node.LocalPosition + offset).Spawn(parent).Destroy(seconds);
        return node;
    }

    /// <summary>Takes a loose part from its owner, and keeps it in its place through shifts of the world.</summary>
    public static void Adopt(Node part) => part.SetParent(_holder);

    protected override void OnCreate() => _holder = Node;

    protected override void OnDestroy() => _holder = null;
}
