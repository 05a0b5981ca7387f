namespace Chicane.Content.Screens.Tutorials;

/// <summary>
/// Puts a guide's bubble on the side of the bird where it covers least of what the player has to see, and keeps it
/// inside the window: above or below the bird, reaching left or right, with the tail turned to the bird.
/// The rectangles to keep clear are read every frame, since panels slide in and the bird flies.
/// </summary>
public sealed class SpeechPlacement : Component
{
    /// <summary>Canvas units from the bird's centre line to the tail's side of the bubble, and from its top or bottom.</summary>
    private static readonly Vector2 Offset = new(70, 36);

    /// <summary>Canvas units from the bubble's corner to the tail's centre, along the edge and out of it.</summary>
    private static readonly Vector2 TailInset = new(90, 10);

    /// <summary>Canvas units kept between the bubble and what it must not cover, so that it does not crowd it either.</summary>
    private const float Margin = 16;

    /// <summary>A share of the bubble that must come clear before it moves, so that it does not flicker between sides.</summary>
    private const float Hysteresis = 0.04f;

    private const float OutsideWeight = 100;

    private static readonly Side[] Sides = [new(true, true), new(true, false), new(false, true), new(false, false)];

    private Side? _side;

    public required Node Tail { get; init; }

    /// <summary>What the bubble should not cover: the control being taught, and the panels whose titles and figures matter.</summary>
    public required IReadOnlyList<Node> KeepClear { get; init; }

    /// <summary>The side that the bubble takes when nothing is in the way, as it was authored.</summary>
    public bool StartsLeft { get; init; }

    protected override void OnEnable() => _side = null;

    protected override void OnLateFrame()
    {
        float scale = Canvas.Scale;
        if (Node.Parent is not { } guide)
        {
            return;
        }

        var bird = guide.Rect.ScreenArea;
        var size = Node.Rect.ActualSize * scale;
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        Side preferred = new(true, !StartsLeft);
        var best = _side ?? preferred;
        float bestCost = Cost(best.Area(bird, size, scale));
        foreach (var side in Sides)
        {
            // Each side owes the hysteresis unless it is the one kept, so that equal sides leave the bubble where it is.
            float cost = Cost(side.Area(bird, size, scale)) + (side == (_side ?? preferred) ? 0 : Hysteresis * size.X * size.Y);
            if (cost < bestCost)
            {
                (best, bestCost) = (side, cost);
            }
        }

        if (best != _side)
        {
            _side = best;
            Apply(best);
        }
    }

    /// <summary>Square pixels covered of what must stay clear. Words cut off by the window's edge are worse than any of it.</summary>
    private float Cost(Area bubble)
    {
        float cost = 0;
        foreach (var node in KeepClear)
        {
            if (node.IsAlive && node.IsActiveInScene)
            {
                var area = node.Rect.ScreenArea;
                var margin = new Vector2(Margin * Canvas.Scale);
                cost += Covered(bubble, new Area(area.Min - margin, area.Max + margin));
            }
        }

        var inside = Covered(bubble, new Area(Vector2.Zero, Display.Size));
        return cost + (OutsideWeight * ((bubble.Size.X * bubble.Size.Y) - inside));
    }

    private static float Covered(Area a, Area b)
    {
        var overlap = a.Intersect(b);
        return overlap.IsEmpty ? 0 : overlap.Size.X * overlap.Size.Y;
    }

    private void Apply(Side side)
    {
        var rect = Node.Rect;
        rect.AnchorMin = rect.AnchorMax = side.Above ? Anchor.Top : Anchor.Bottom;
        rect.Pivot = new Vector2(side.Right ? 0 : 1, side.Above ? 0 : 1);
        rect.Position = new Vector2(side.Right ? Offset.X : -Offset.X, side.Above ? Offset.Y : -Offset.Y);

        // The tail sits at the bubble's corner nearest the bird and points back at it.
        var corner = new Vector2(side.Right ? 0 : 1, side.Above ? 0 : 1);
        Tail.CenteredAt(corner, side.Right ? TailInset.X : -TailInset.X, side.Above ? -TailInset.Y : TailInset.Y)
            .Scaled(side.Right ? 1 : -1, side.Above ? 1 : -1, 1);
    }

    /// <summary>Above or below the bird, reaching right or left of it.</summary>
    private readonly record struct Side(bool Above, bool Right)
    {
        public Area Area(Area bird, Vector2 size, float scale)
        {
            float x = bird.Center.X + ((Right ? Offset.X : -Offset.X) * scale);
            float y = Above ? bird.Max.Y + (Offset.Y * scale) : bird.Min.Y - (Offset.Y * scale);
            var min = new Vector2(Right ? x : x - size.X, Above ? y : y - size.Y);
            return new Area(min, min + size);
        }
    }
}
