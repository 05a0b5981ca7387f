namespace Chicane.Game.UI.Effects;

/// <summary>Destroys its node when its time has run out.</summary>
public sealed class DestroySelf : Component
{
    /// <summary>Game seconds left.</summary>
    public float time { get; set; } = 2;

    protected override void OnFrame()
    {
        time -= Clock.Delta;
        if (time <= 0)
        {
            Node.Destroy();
        }
    }
}
