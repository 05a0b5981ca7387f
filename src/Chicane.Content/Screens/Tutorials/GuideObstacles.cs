namespace Chicane.Content.Screens.Tutorials;

/// <summary>
/// What a guide's bird and words should leave in sight, in window pixels, each with a weight: the control being taught
/// and its panels weigh most, and every other control and word that is drawn on the screen behind counts too.
/// Read at most once a frame, since panels slide in and words type themselves out.
/// </summary>
public sealed class GuideObstacles
{
    /// <summary>Canvas units kept between the guide and what it must not cover, so that it does not crowd it either.</summary>
    private const float Margin = 16;

    /// <summary>How much more a square pixel of the taught control or its panel costs than one of any other control.</summary>
    private const float TaughtWeight = 6;

    /// <summary>How much more a square pixel of words costs than one of a control's face: names and figures are what is read.</summary>
    private const float WordWeight = 3;

    /// <summary>A rectangle this share of the window or more is a backdrop or a shade, not something to read.</summary>
    private const float BackdropShare = 0.4f;

    private readonly List<(Area Area, float Weight)> _areas = [];
    private int _readAt = -1;

    /// <summary>The control being taught and the panels whose titles and figures matter to the step.</summary>
    public required IReadOnlyList<Node> Taught { get; init; }

    /// <summary>
    /// Whether the rest of the screen's controls and words count too. The guide's own canvas never does: its shade and
    /// tap areas cover everything, and its words are the ones being placed.
    /// </summary>
    public Node? WholeScreenBut { get; init; }

    /// <summary>Square pixels of what matters under the area, weighed.</summary>
    public float Cost(Area area)
    {
        float cost = 0;
        foreach (var (obstacle, weight) in Read())
        {
            var overlap = area.Intersect(obstacle);
            cost += overlap.IsEmpty ? 0 : overlap.Size.X * overlap.Size.Y * weight;
        }

        return cost;
    }

    private List<(Area Area, float Weight)> Read()
    {
        if (_readAt == Clock.FrameCount)
        {
            return _areas;
        }

        _readAt = Clock.FrameCount;
        _areas.Clear();
        var margin = new Vector2(Margin * Canvas.Scale);
        foreach (var node in Taught)
        {
            if (node.IsAlive && node.IsActiveInScene)
            {
                var area = node.Rect.ScreenArea;
                _areas.Add((new Area(area.Min - margin, area.Max + margin), TaughtWeight));
            }
        }

        if (WholeScreenBut is { } own)
        {
            float backdrop = BackdropShare * Display.Size.X * Display.Size.Y;
            var drawn = Ui.VisibleControls().Where(control => !IsWithin(control.Node, own)).Select(control => (control.Node.Rect.ScreenArea, 1f))
                .Concat(Ui.VisibleLabels().Where(label => !IsWithin(label.Node, own)).Select(label => (label.InkArea, WordWeight)));
            // The chips of coins, diamonds and cards are read as a whole, their pictures with their figures.
            if (CounterRow.Shown is { Node.IsActiveInScene: true } counters && !IsWithin(counters.Node, own))
            {
                drawn = drawn.Append((counters.Node.Rect.ScreenArea, WordWeight));
            }

            foreach (var (area, weight) in drawn)
            {
                if (area.Size.X * area.Size.Y < backdrop)
                {
                    _areas.Add((area, weight));
                }
            }
        }

        return _areas;
    }

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
