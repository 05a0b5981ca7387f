using Chicane.Game.Highway.Hud;

namespace Chicane.Game.UI.Effects;

/// <summary>Flies a pickup to the point of the world that lies under an icon of the HUD.</summary>
public sealed class MoveTowardsCanvasTarget : Component
{
    private const float Speed = 2;

    public Vector3 ThreeDPosition { get; private set; }

    protected override void OnEnable()
    {
        var icon = HighWayUI.Instance.CoinObjectOriginal.Rect.ScreenPosition;
        ThreeDPosition = Camera.Main is { } camera ? camera.ScreenToWorld(new Vector3(icon, camera.Near)) : Node.Position;
    }

    protected override void OnFrame() => Node.Position = Vector3.MoveTowards(Node.Position, ThreeDPosition, Speed * Clock.Delta);
}
