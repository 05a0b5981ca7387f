namespace Chicane.Content.Scenes.Race;

/// <summary>Marks a HUD panel under which the racers' names fade rather than slide and get cut.</summary>
internal sealed class NameTagKeepOut : Component
{
    private static readonly List<UiRect> Panels = [];

    /// <summary>Whether a shown panel overlaps this area of the screen.</summary>
    public static bool Covers(Area screenArea)
    {
        foreach (var panel in Panels)
        {
            if (!panel.ScreenArea.Intersect(screenArea).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnable() => Panels.Add(Node.Rect);

    protected override void OnDisable() => Panels.Remove(Node.Rect);
}
