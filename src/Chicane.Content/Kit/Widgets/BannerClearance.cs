using Chicane.Platform.Ads.Local;

namespace Chicane.Content.Kit.Widgets;

/// <summary>
/// Moves a group placed from the window's top down below any banner that comes to lie over its stretch of the width,
/// and back when the banner goes. Groups that share a corner take the same top, so that they move together.
/// </summary>
/// <param name="top">Canvas units from the window's top to the group's.</param>
/// <param name="stepsAside">
/// Moves left along the top edge instead, beside the banner, where the window's top stays free of other ads there and
/// the group keeps out of the left third. Dropped below a tall ad, a row of chips lands among the panels in the middle.
/// </param>
public sealed class BannerClearance(float top, bool stepsAside = false) : Component
{
    private const float Gap = 16;
    private const float UnitsPerSecond = 2400;

    private Vector2 _home;

    /// <summary>In canvas units, from the group's place.</summary>
    private Vector2 _offset;

    protected override void OnStart() => _home = Node.Rect.Position;

    protected override void OnDisable()
    {
        // A menu that opens again starts at its place; it moves at once if the banner is still up.
        _offset = Vector2.Zero;
        Node.Rect.Position = _home;
    }

    protected override void OnLateFrame()
    {
        var shifted = Node.Rect.ScreenArea;
        var moved = _offset * Canvas.Scale;
        var area = new Area(shifted.Min - moved, shifted.Max - moved);
        var target = Aside(area) ?? Below(area);
        var step = UnitsPerSecond * Clock.RealDelta;
        var left = target - _offset;
        // A banner comes at once: gliding out from under it would leave the group beneath it for a few frames, and
        // a group that opens while a banner is up would start beneath it.
        var covered = AdOverlay.DepthAtTop(shifted.Min.X, shifted.Max.X) > Display.Size.Y - shifted.Max.Y;
        _offset = covered || left.Length() <= step ? target : _offset + (Vector2.Normalize(left) * step);
        Node.Rect.Position = _home + _offset;
    }

    private Vector2 Below(Area area)
    {
        var reach = AdOverlay.DepthAtTop(area.Min.X, area.Max.X) / Canvas.Scale;
        return new Vector2(0, -(reach > 0 ? MathF.Max(0, reach + Gap - top) : 0));
    }

    private Vector2? Aside(Area area)
    {
        if (!stepsAside || AdOverlay.LeftEdgeAtTop(area.Min.X, area.Max.X) is not { } edge)
        {
            return null;
        }

        var shift = edge - (Gap * Canvas.Scale) - area.Max.X;
        var (from, to) = (area.Min.X + shift, area.Max.X + shift);
        return from >= Display.Size.X / 3 && AdOverlay.DepthAtTop(from, to) <= 0 ? new Vector2(shift / Canvas.Scale, 0) : null;
    }
}
