namespace Chicane.Content.Scenes.Race;

/// <summary>Marks a HUD panel or control that the racers' names keep off, rather than slide under it and get cut.</summary>
internal sealed class NameTagKeepOut : Component
{
    /// <summary>Canvas units round a panel that a name keeps off too, so that it is not seen on the panel's edge.</summary>
    private const float Margin = 40;

    private static readonly List<UiRect> Panels = [];

    /// <summary>Each name asks every frame, and finding a panel's place climbs and arranges its tree.</summary>
    private static readonly List<Area> Areas = [];

    private static int _areasFrame = -1;

    /// <summary>Whether a shown panel, or the margin round it, overlaps this area of the screen.</summary>
    public static bool Covers(Area screenArea)
    {
        if (_areasFrame != Clock.FrameCount)
        {
            var margin = new Vector2(Margin * Canvas.Scale);
            Areas.Clear();
            foreach (var panel in Panels)
            {
                var area = panel.ScreenArea;
                Areas.Add(new Area(area.Min - margin, area.Max + margin));
            }

            _areasFrame = Clock.FrameCount;
        }

        foreach (var area in Areas)
        {
            if (!area.Intersect(screenArea).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnable() => Changed(() => Panels.Add(Node.Rect));

    protected override void OnDisable() => Changed(() => Panels.Remove(Node.Rect));

    private static void Changed(Action change)
    {
        change();
        _areasFrame = -1;
    }
}
