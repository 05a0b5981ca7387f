namespace Chicane.Game.UI.Effects;

/// <summary>Places a panel by where this node's local position falls on the screen.</summary>
public sealed class SleepingLabel : Component
{
    public required Node SleepingPannel { get; init; }

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
        {
            SleepingPannel.LocalPosition = camera.WorldToScreen(Node.LocalPosition);
        }
    }
}
