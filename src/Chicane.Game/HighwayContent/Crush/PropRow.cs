namespace Chicane.Game.HighwayContent.Crush;

/// <summary>A line of props in one lane, complete again whenever it is switched on.</summary>
public sealed class PropRow : Component
{
    private Vector3[] _places = [];

    /// <summary>Every node that a smash may switch off or the magnet may move.</summary>
    public required IReadOnlyList<Node> Props { get; init; }

    protected override void OnCreate() => _places = [.. Props.Select(prop => prop.LocalPosition)];

    protected override void OnEnable()
    {
        for (var i = 0; i < Props.Count; i++)
        {
            (Props[i].LocalPosition, Props[i].Active) = (_places[i], true);
        }
    }
}
