using Chicane.Game.PowerUps.Hits;
using Chicane.Game.Race.Cars;

namespace Chicane.Content.Scenes.Race;

/// <summary>
/// Fades a racer's name while a nearer racer's would be written over it, and hides it while it would slide under a
/// <see cref="NameTagKeepOut"/> panel of the HUD, which is drawn over it and would cut it, or under the rim of a
/// <see cref="NameTagKeepOutBall"/>, or over the player's head, or while its car is thrown by a hit: over the tumble it
/// hid what the hit had done. A name is never held half clear, which reads as a ghost of itself.
/// </summary>
/// <param name="canvas">Off over the player's own car, whose name then covers no other.</param>
/// <param name="rules">
/// What the race's rules fade by distance, over the whole range; it is drawn as a short fade at the far end of that
/// range. A name that they hide covers no other.
/// </param>
internal sealed class NameTag(Canvas canvas, UiGroup rules, UiGroup content) : Component
{
    /// <summary>Of the rules' opacity, below which a name fades out; above it, it is whole.</summary>
    private const float FarBand = 0.12f;

    /// <summary>
    /// In heights of the window, round the point over the player's helmet: to each side, above it and below it. A rival's
    /// name seen there stands on the player's head or cap.
    /// </summary>
    private static readonly (float Side, float Above, float Below) Head = (0.075f, 0.02f, 0.13f);

    private const float FadeInPerSecond = 8;

    /// <summary>Quicker than the fade in: a name that is going under another name must be gone before it gets there.</summary>
    private const float FadeOutPerSecond = 20;

    /// <summary>
    /// In heights of the window: the clear space kept round a nearer name. A name measured from its car's point, not by
    /// its own width, still ran half into the next one when the two racers drove side by side.
    /// </summary>
    private const float Spacing = 0.012f;

    private static readonly List<NameTag> Shown = [];

    /// <summary>Where the name was a frame ago, in pixels; null when it was not placed.</summary>
    private Area? _last;

    /// <summary>0 to 1: the fade of a name that a nearer one covers.</summary>
    private float _uncovered = 1;

    private Node? _car;

    private bool IsLegible => canvas.Enabled && content.Opacity > 0.2f;

    private bool IsPlayers => !canvas.Enabled;

    protected override void OnStart() => _car = Node.FindInParents<Bexil_CarControllerV3>()?.Node;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable()
    {
        Shown.Remove(this);
        _last = null;
    }

    protected override void OnLateFrame()
    {
        // A name beside the lens crosses a panel's margin within a frame, and the picture is drawn after the camera has
        // moved again, so it must be gone as soon as it, or where it goes next, nears one; a fade would be seen on the panel.
        var area = content.Node.Rect.ScreenArea;
        var step = _last is { } last ? area.Center - last.Center : Vector2.Zero;
        _last = area;
        var reach = new Area(Vector2.Min(area.Min, area.Min + step), Vector2.Max(area.Max, area.Max + step));
        if (NameTagKeepOut.Covers(reach) || NameTagKeepOutBall.Covers(reach) || OnPlayersHead(reach)
            || (_car is { } car && ImactTheCar.IsThrown(car)))
        {
            content.Opacity = _uncovered = 0;
            return;
        }

        bool hidden = IsCovered(area);
        _uncovered = Num.MoveTowards(_uncovered, hidden ? 0 : 1, (hidden ? FadeOutPerSecond : FadeInPerSecond) * Clock.Delta);
        content.Opacity = _uncovered * Num.Clamp01(rules.Opacity / FarBand);
    }

    private bool OnPlayersHead(Area area)
    {
        if (IsPlayers || Camera.Main is not { } camera)
        {
            return false;
        }

        foreach (var other in Shown)
        {
            if (!other.IsPlayers)
            {
                continue;
            }

            var point = camera.WorldToScreen(other.Node.DrawPosition);
            var height = Display.Size.Y;
            var head = new Area(
                new Vector2(point.X - (Head.Side * height), point.Y - (Head.Below * height)),
                new Vector2(point.X + (Head.Side * height), point.Y + (Head.Above * height)));
            if (point.Z > camera.Near && !head.Intersect(area).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsCovered(Area area)
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        var own = camera.WorldToScreen(Node.DrawPosition);
        var margin = new Vector2(Spacing * Display.Size.Y);
        var reach = new Area(area.Min - margin, area.Max + margin);
        foreach (var other in Shown)
        {
            // Their place of the last frame, when they may not have been placed in this one yet: a frame behind is
            // well within the margin.
            if (other == this || !other.IsLegible || other._last is not { } theirArea)
            {
                continue;
            }

            var theirs = camera.WorldToScreen(other.Node.DrawPosition);
            if (theirs.Z > camera.Near && theirs.Z < own.Z && !reach.Intersect(theirArea).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }
}
