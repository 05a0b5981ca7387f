namespace Chicane.Content.Scenes.Race;

/// <summary>Marks a HUD panel under which the racers' names fade rather than slide and get cut.</summary>
internal sealed class NameTagKeepOut : Component
{
    /// <summary>
    /// Canvas units round a panel in which a name already fades. A name crosses a panel's edge in a few frames, less than
    /// its fade takes, and would otherwise be seen on the panel's edge as it goes.
    /// </summary>
    private const float Margin = 40;

    private static readonly List<UiRect> Panels = [];

    /// <summary>Whether a shown panel, or the margin round it, overlaps this area of the screen.</summary>
    public static bool Covers(Area screenArea)
    {
        var margin = new Vector2(Margin * Canvas.Scale);
        foreach (var panel in Panels)
        {
            var area = panel.ScreenArea;
            if (!new Area(area.Min - margin, area.Max + margin).Intersect(screenArea).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnable() => Panels.Add(Node.Rect);

    protected override void OnDisable() => Panels.Remove(Node.Rect);
}
