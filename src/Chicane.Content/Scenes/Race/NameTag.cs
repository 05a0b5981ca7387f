namespace Chicane.Content.Scenes.Race;

/// <summary>
/// Fades a racer's name while a nearer racer's would be written over it, or while it would slide under a
/// <see cref="NameTagKeepOut"/> panel of the HUD, which is drawn over it and would cut it.
/// </summary>
/// <param name="canvas">Off over the player's own car, whose name then covers no other.</param>
/// <param name="whole">What the race's rules fade. A name that they hide covers no other.</param>
internal sealed class NameTag(Canvas canvas, UiGroup whole, UiGroup content) : Component
{
    private const float FadeInPerSecond = 8;

    /// <summary>Quicker than the fade in: a name that is going under a panel or another name must be gone before it gets there.</summary>
    private const float FadeOutPerSecond = 20;

    /// <summary>In heights of the window.</summary>
    private static readonly Vector2 Room = new(0.15f, 0.04f);

    private static readonly List<NameTag> Shown = [];

    private bool IsLegible => canvas.Enabled && whole.Opacity * content.Opacity > 0.2f;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    protected override void OnLateFrame()
    {
        bool hidden = IsCovered() || NameTagKeepOut.Covers(content.Node.Rect.ScreenArea);
        content.Opacity = Num.MoveTowards(content.Opacity, hidden ? 0 : 1, (hidden ? FadeOutPerSecond : FadeInPerSecond) * Clock.Delta);
    }

    private bool IsCovered()
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        var own = camera.WorldToScreen(Node.DrawPosition);
        foreach (var other in Shown)
        {
            if (other == this || !other.IsLegible)
            {
                continue;
            }

            var theirs = camera.WorldToScreen(other.Node.DrawPosition);
            var apart = Vector3.Abs(theirs - own) / Display.Size.Y;
            if (theirs.Z > camera.Near && theirs.Z < own.Z && apart.X < Room.X && apart.Y < Room.Y)
            {
                return true;
            }
        }

        return false;
    }
}
