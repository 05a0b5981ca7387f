namespace Chicane.Content.Screens.Tutorials;

/// <summary>
/// Moves a guide's perch to the free part of the window where the bird and its bubble, on the bubble's best side, cover
/// least of the screen, and the nearer to the control being taught the better. The node is a mark that the bird keeps
/// to, or the bird's own rectangle when it does not fly.
/// </summary>
public sealed class PerchSearch : Component
{
    /// <summary>Canvas units between the places tried.</summary>
    private const float Step = 45;

    /// <summary>Canvas units kept between the bird and the window's edge.</summary>
    private const float Edge = 12;

    /// <summary>Frames between searches: the screen behind settles within a few, and a search reads every control.</summary>
    private const int Period = 12;

    /// <summary>
    /// The share of the bird's own area that it is worth covering to perch a window's width nearer the control it
    /// teaches, so that of two free places the bird takes the one beside its control.
    /// </summary>
    private const float Nearness = 0.3f;

    /// <summary>A share of the bird's area that a new place must save before the bird moves, so that it does not hop about.</summary>
    private const float Hysteresis = 0.1f;

    private int _searchedAt = int.MinValue;
    private Vector2? _place;
    private Vector2 _window;

    public required GuideObstacles KeepClear { get; init; }

    public required SpeechPlacement Speech { get; init; }

    /// <summary>What the bird teaches, which it stays near.</summary>
    public required Node Aim { get; init; }

    protected override void OnEnable()
    {
        (_searchedAt, _place, _window) = (int.MinValue, null, Display.Size);
        Search();
    }

    /// <remarks>Before the late frame, in which the bird keeps to its perch and the bubble picks its side.</remarks>
    protected override void OnFrame()
    {
        // A place in window pixels means nothing in a window of another size.
        if (Display.Size != _window)
        {
            (_window, _place) = (Display.Size, null);
            Search();
        }
        else if (Clock.FrameCount - _searchedAt >= Period)
        {
            Search();
        }
        else if (_place is { } place)
        {
            Node.Rect.ScreenPosition = place;
        }
    }

    private void Search()
    {
        _searchedAt = Clock.FrameCount;
        float scale = Canvas.Scale;
        var bird = new Vector2(Coach.BirdSize * scale);
        var window = Display.Size;
        if (scale <= 0 || window.X < bird.X + (2 * Edge * scale) || window.Y < bird.Y + (2 * Edge * scale))
        {
            return;
        }

        var aim = Aim.IsAlive ? Aim.Rect.ScreenArea.Center : window / 2;
        float step = Step * scale;
        var from = (bird / 2) + new Vector2(Edge * scale);
        var best = _place;
        float bestCost = best is { } kept ? Cost(kept) - (Hysteresis * bird.X * bird.Y) : float.MaxValue;
        for (float x = from.X; x <= window.X - from.X; x += step)
        {
            for (float y = from.Y; y <= window.Y - from.Y; y += step)
            {
                var place = new Vector2(x, y);
                float cost = Cost(place);
                if (cost < bestCost)
                {
                    (best, bestCost) = (place, cost);
                }
            }
        }

        if (best is { } found)
        {
            _place = found;
            Node.Rect.ScreenPosition = found;
        }

        float Cost(Vector2 place)
        {
            var area = Area.Around(place, bird);
            float near = Nearness * bird.X * bird.Y * Vector2.Distance(place, aim) / window.X;
            return KeepClear.Cost(area) + Speech.CostBeside(area) + near;
        }
    }
}
