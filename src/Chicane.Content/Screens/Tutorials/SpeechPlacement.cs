using Chicane.Game.UI.Effects;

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

    /// <summary>A share of the bubble that must come clear before it moves, so that it does not flicker between sides.</summary>
    private const float Hysteresis = 0.04f;

    private const float OutsideWeight = 100;

    /// <summary>A line's height as a share of the font's size.</summary>
    private const float LineShare = 1.25f;

    /// <summary>Canvas units from a bubble beside the bird to its tail's centre, along the bottom edge and out of it.</summary>
    private static readonly Vector2 BesideTailInset = new(40, 10);

    /// <summary>The tail's size in canvas units, as the bubble is made.</summary>
    private static readonly Vector2 TailSize = new(80, 68);

    /// <summary>Canvas units that a bubble beside the bird reaches below the bird's middle: its tail points at the bird's feet.</summary>
    private const float BesideDrop = 40;

    private static readonly Side[] Sides =
    [
        new(true, true), new(true, false), new(false, true), new(false, false), new(true, true, Beside: true),
        new(true, false, Beside: true), new(true, true, Beside: true, Level: true), new(true, false, Beside: true, Level: true),
    ];

    private Side? _side;
    private Label? _typed;
    private float _room;
    private int _roomAt = -1;
    private Vector2 _size;
    private int _measuredAt = -1;

    public required Node Tail { get; init; }

    /// <summary>What the bubble should not cover.</summary>
    public required GuideObstacles KeepClear { get; init; }

    /// <summary>The side that the bubble takes when nothing is in the way, as it was authored.</summary>
    public bool StartsLeft { get; init; }

    protected override void OnEnable() => _side = null;

    /// <summary>
    /// What the bubble would cover, on its best side, if the bird filled that area with the guide at this share of its
    /// authored size; with no size yet, nothing.
    /// </summary>
    public float CostBeside(Area bird, float share)
    {
        float scale = Canvas.Scale * share;
        var size = FullSize() * scale;
        if (size.X <= 0 || size.Y <= 0)
        {
            return 0;
        }

        float best = float.MaxValue;
        foreach (var side in Sides)
        {
            best = MathF.Min(best, Cost(side, side.Area(bird, size, scale), scale));
        }

        return best;
    }

    protected override void OnLateFrame()
    {
        if (Node.Parent is not { } guide)
        {
            return;
        }

        // The guide may be shrunk to find room, and the bubble with it.
        float scale = Canvas.Scale * guide.LocalScale.Y;

        var bird = guide.Rect.ScreenArea;
        var size = FullSize() * scale;
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        Side preferred = new(true, !StartsLeft);
        var best = _side ?? preferred;
        float bestCost = Cost(best, best.Area(bird, size, scale), scale);
        foreach (var side in Sides)
        {
            // Each side owes the hysteresis unless it is the one kept, so that equal sides leave the bubble where it is.
            float cost = Cost(side, side.Area(bird, size, scale), scale) + (side == (_side ?? preferred) ? 0 : Hysteresis * size.X * size.Y);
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

    /// <summary>
    /// The bubble's size in canvas units once its words have typed themselves out. It grows as they do, and a side chosen
    /// for the first line would be the wrong one for the third.
    /// </summary>
    private Vector2 FullSize()
    {
        if (_measuredAt != Clock.FrameCount)
        {
            (_size, _measuredAt) = (MeasureFullSize(), Clock.FrameCount);
        }

        return _size;
    }

    private Vector2 MeasureFullSize()
    {
        var size = Node.Rect.ActualSize;
        if (Node.FindInChildren<AnimateText>() is { isTyping: true } typing && typing.Node.Find<Label>() is { } label)
        {
            _typed ??= new Label();
            (_typed.FontSize, _typed.Weight, _typed.Wrap, _typed.Capitals) = (label.FontSize, label.Weight, label.Wrap, label.Capitals);
            (_typed.LetterSpacing, _typed.Balanced, _typed.Text) = (label.LetterSpacing, label.Balanced, typing.fullText);
            float width = label.Node.Rect.ActualSize.X;
            size.Y += MathF.Max(0, _typed.Measure(width).Y - label.Measure(width).Y);
        }

        return size;
    }

    /// <summary>
    /// Square pixels covered of what must stay clear. Words cut off by the window's edge are worse than any of it, and the
    /// bubble keeps room from the edge to grow for a longer language: it is not moved while the words are changed.
    /// </summary>
    private float Cost(Side side, Area bubble, float scale)
    {
        float cost = KeepClear.Cost(bubble) + KeepClear.Cost(side.TailArea(bubble, scale));
        var room = new Vector2(0, Headroom() * scale);
        var grown = side.Above ? new Area(bubble.Min, bubble.Max + room) : new Area(bubble.Min - room, bubble.Max);
        var inside = Covered(grown, new Area(Vector2.Zero, Display.Size));
        return cost + (OutsideWeight * ((grown.Size.X * grown.Size.Y) - inside));
    }

    /// <summary>Canvas units that the words may grow by in another language: a line.</summary>
    private float Headroom()
    {
        if (_roomAt != Clock.FrameCount)
        {
            var words = Node.FindInChildren<Label>();
            (_room, _roomAt) = (words is null ? 0 : words.FontSize * LineShare, Clock.FrameCount);
        }

        return _room;
    }

    private static float Covered(Area a, Area b)
    {
        var overlap = a.Intersect(b);
        return overlap.IsEmpty ? 0 : overlap.Size.X * overlap.Size.Y;
    }

    private void Apply(Side side)
    {
        var rect = Node.Rect;
        var corner = new Vector2(side.Right ? 0 : 1, side.Above ? 0 : 1);
        rect.Pivot = side.Level ? new Vector2(corner.X, 0.5f) : corner;
        if (side.Beside)
        {
            rect.AnchorMin = rect.AnchorMax = side.Right ? Anchor.Right : Anchor.Left;
            rect.Position = new Vector2(0, side.Level ? 0 : -BesideDrop);
        }
        else
        {
            rect.AnchorMin = rect.AnchorMax = side.Above ? Anchor.Top : Anchor.Bottom;
            rect.Position = new Vector2(side.Right ? Offset.X : -Offset.X, side.Above ? Offset.Y : -Offset.Y);
        }

        // The tail sits at the bubble's corner nearest the bird and points back at it.
        var inset = side.Inset;
        Tail.CenteredAt(corner, side.Right ? inset.X : -inset.X, side.Above ? -inset.Y : inset.Y)
            .Scaled(side.Right ? 1 : -1, side.Above ? 1 : -1, 1);
    }

    /// <summary>
    /// Above or below the bird, reaching right or left of it; or beside it, from just below its middle upwards or level
    /// with its middle, where the window is too low for the bubble to rise.
    /// </summary>
    private readonly record struct Side(bool Above, bool Right, bool Beside = false, bool Level = false)
    {
        /// <summary>Canvas units from the bubble's corner nearest the bird to the tail's centre.</summary>
        public Vector2 Inset => Beside ? BesideTailInset : TailInset;

        /// <summary>Where the tail hangs out of the bubble, towards the bird.</summary>
        public Area TailArea(Area bubble, float scale)
        {
            float x = Right ? bubble.Min.X + (Inset.X * scale) : bubble.Max.X - (Inset.X * scale);
            float y = Above ? bubble.Min.Y - (Inset.Y * scale) : bubble.Max.Y + (Inset.Y * scale);
            var half = TailSize * scale / 2;
            return new Area(new Vector2(x, y) - half, new Vector2(x, y) + half);
        }

        public Area Area(Area bird, Vector2 size, float scale)
        {
            if (Beside)
            {
                float bottom = Level ? bird.Center.Y - (size.Y / 2) : bird.Center.Y - (BesideDrop * scale);
                var from = new Vector2(Right ? bird.Max.X : bird.Min.X - size.X, bottom);
                return new Area(from, from + size);
            }

            float x = bird.Center.X + ((Right ? Offset.X : -Offset.X) * scale);
            float y = Above ? bird.Max.Y + (Offset.Y * scale) : bird.Min.Y - (Offset.Y * scale);
            var min = new Vector2(Right ? x : x - size.X, Above ? y : y - size.Y);
            return new Area(min, min + size);
        }
    }
}
