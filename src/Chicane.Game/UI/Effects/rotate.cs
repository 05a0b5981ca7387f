namespace Chicane.Game.UI.Effects;

/// <summary>Turns its node about the world's axes.</summary>
public sealed class rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public required Vector3 rotation { get; init; }

    protected override void OnFrame() => Node.Rotation = Quaternion.Euler(rotation * Clock.Delta) * Node.Rotation;
}
