using Chicane.Engine.Maths;
using Chicane.Engine.Scenes;
using Chicane.Engine.Timing;

namespace Chicane.Engine.UI;

/// <summary>Shows part of a larger child, which is dragged, flung or wheeled along one axis. It masks its children.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 140;
    private const float Friction = 6;

    private float _speed;
    private float _lastPosition;
    private bool _dragging;

    /// <summary>A child of the view. Scrolling sets its anchored position.</summary>
    public required Node Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>Raised with <see cref="Progress"/> when the content has moved.</summary>
    public CallbackList<float> Scrolled { get; init; } = [];

    /// <summary>0 at the left or top, 1 at the far end.</summary>
    public float Progress
    {
        get
        {
            var (start, end) = Limits();
            return Num.InverseLerp(start, end, Position);
        }

        set
        {
            var (start, end) = Limits();
            (Position, _speed) = (Num.Lerp(start, end, value), 0);
        }
    }

    protected internal override bool TakesDrags => true;

    private int Along => Horizontal ? 0 : 1;

    private float Position
    {
        get => Content.Rect.Position[Along];
        set => Content.Rect.Position = Content.Rect.Position.WithElement(Along, value);
    }

    protected internal override void OnDragBegin(PointerEvent pointer) => (_dragging, _speed) = (true, 0);

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var view = Placement.Of(Node);
        Move((view.ToLocal(pointer.Position) - view.ToLocal(pointer.Position - pointer.Delta))[Along]);
    }

    protected internal override void OnDragEnd(PointerEvent pointer) => _dragging = false;

    protected internal override bool OnWheel(float notches)
    {
        _speed += notches * UnitsPerNotch * Friction * (Horizontal ? 1 : -1);
        return true;
    }

    protected internal override void OnLateFrame()
    {
        float seconds = MathF.Max(Clock.RealDelta, 1e-4f);
        if (_dragging)
        {
            _speed = float.Lerp(_speed, (Position - _lastPosition) / seconds, 0.5f);
        }
        else
        {
            Move(_speed * seconds);
            _speed = MathF.Abs(_speed) < 5 ? 0 : _speed * MathF.Exp(-Friction * seconds);
        }

        if (MathF.Abs(Position - _lastPosition) > 0.01f)
        {
            _lastPosition = Position;
            Scrolled.Invoke(Progress);
        }
    }

    protected internal override void OnStart() => _lastPosition = Position;

    private void Move(float distance)
    {
        var (start, end) = Limits();
        Position = Math.Clamp(Position + distance, MathF.Min(start, end), MathF.Max(start, end));
    }

    /// <summary>The content's positions at both ends. Content that fits rests on its anchor.</summary>
    private (float Start, float End) Limits()
    {
        var view = Placement.Of(Node).Area;
        var content = Content.Rect.Within(view);
        float low = Position + (view.Max - content.Max)[Along];
        float high = Position + (view.Min - content.Min)[Along];
        return low > high ? (0, 0) : Horizontal ? (high, low) : (low, high);
    }
}
