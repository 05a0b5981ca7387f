namespace Chicane.Game.UI.Tutorials;

/// <summary>
/// The bird that leads the tutorials. It hovers, flies along marks and then keeps to the last of them, whatever the window's
/// shape. It moves on real time, because tutorials slow the game down while it speaks.
/// </summary>
public sealed class TutorialGuide : Component
{
    private Tween? _movement;
    private Node? _perch;

    /// <summary>Hovers as it does before its first flight.</summary>
    public void Bob() => Bob(9, 2.8f);

    public void Stop()
    {
        _movement?.Stop();
        _movement = null;
    }

    /// <summary>Goes to a mark without flying.</summary>
    public void PerchOn(Node mark)
    {
        _perch = mark;
        Node.LocalPosition = Vector3.Zero;
        KeepToPerch();
    }

    /// <summary>Flies from where it is through the marks, which may lie on any canvas, and hovers at the last.</summary>
    public Tween FlyAlong(IReadOnlyList<Node> marks, float seconds) =>
        Fly(marks, seconds).Eased(Ease.InOutSine).OnComplete(() => Bob(8, 3));

    /// <summary>Flies through the marks again and again, each time from where it is now.</summary>
    public Tween Patrol(IReadOnlyList<Node> marks, float seconds) => Fly(marks, seconds).Linear().Looped();

    protected override void OnLateFrame() => KeepToPerch();

    private void Bob(float rise, float seconds)
    {
        Stop();
        _movement = Node.MoveLocalTo(Node.LocalPosition + new Vector3(0, rise, 0), seconds)
            .Eased(Ease.InOutSine).Looped(yoyo: true).RealTime();
    }

    // The rectangle rests on the last mark from the start; the flight is an offset from it that ends at zero.
    private Tween Fly(IReadOnlyList<Node> marks, float seconds)
    {
        Stop();
        var from = Node.Rect.ScreenPosition;
        PerchOn(marks[^1]);
        var rest = Node.Rect.ScreenPosition;
        Node.LocalPosition = OffsetTo(from);
        Vector3[] offsets = [.. marks.Select(mark => OffsetTo(mark.Rect.ScreenPosition))];
        return _movement = Node.FollowPath(offsets, seconds, local: true).RealTime();

        Vector3 OffsetTo(Vector2 screenPoint) => new((screenPoint - rest) / Canvas.Scale, 0);
    }

    private void KeepToPerch()
    {
        if (_perch.IsAlive)
        {
            var offset = new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y) * Canvas.Scale;
            Node.Rect.ScreenPosition = _perch.Rect.ScreenPosition + offset;
        }
    }
}
