namespace Chicane.Game.UI.Effects;

/// <summary>Scrolls a model's texture, also while the game is paused.</summary>
public sealed class MoveBackground : Component
{
    public required Model bgMover { get; init; }
    public float scrollSpeedx { get; init; } = 0.5f;
    public float scrollSpeedy { get; init; } = 0.5f;

    protected override void OnFrame() => bgMover.UvOffset = new Vector2(scrollSpeedx, scrollSpeedy) * Clock.RealTime;
}
