using Chicane.Platform.Ads.Local;

namespace Chicane.Content.Kit.Widgets;

/// <summary>
/// Moves a group placed from the window's top down below any banner that comes to lie over its stretch of the width,
/// and back when the banner goes. Groups that share a corner take the same top, so that they move together.
/// </summary>
public sealed class BannerClearance(float top) : Component
{
    private const float Gap = 16;
    private const float UnitsPerSecond = 2400;

    private Vector2 _home;
    private float _drop;

    protected override void OnStart() => _home = Node.Rect.Position;

    protected override void OnDisable()
    {
        // A menu that opens again starts at its place; it moves down at once if the banner is still up.
        _drop = 0;
        Node.Rect.Position = _home;
    }

    protected override void OnLateFrame()
    {
        var area = Node.Rect.ScreenArea;
        var reach = AdOverlay.DepthAtTop(area.Min.X, area.Max.X) / Canvas.Scale;
        var target = reach > 0 ? MathF.Max(0, reach + Gap - top) : 0;
        _drop = target > _drop
            ? MathF.Min(target, _drop + (UnitsPerSecond * Clock.RealDelta))
            : MathF.Max(target, _drop - (UnitsPerSecond * Clock.RealDelta));
        Node.Rect.Position = _home - new Vector2(0, _drop);
    }
}
