namespace Chicane.Game.Progression.Garage;

/// <summary>The garage's turntable. It turns by itself, except during a drag and a few seconds after one.</summary>
public sealed class RotateDiscAround : Component
{
    private const float EaseSeconds = 4;
    private const float AxisPerPixel = 0.1f;
    private const float DegreesPerAxis = 0.02f;

    private Routine? _easing;
    private float _draggedDegrees;

    /// <summary>How fast the disc eases to the dragged angle, per second.</summary>
    public float SlerpRate { get; init; } = 2.7f;

    public float xSpeed { get; init; } = 10;

    /// <summary>Degrees a second when left alone.</summary>
    public float MannualRotateSpeed { get; init; } = 4;

    /// <summary>The disc follows the drag in place of turning by itself.</summary>
    public bool MannualMode { get; private set; }

    public bool UIHeld { get; private set; }

    /// <summary>False freezes the disc.</summary>
    public bool MasterControl { get; private set; }

    public void UIisHeld()
    {
        if (!MannualMode)
        {
            // The disc has turned on by itself, and must not swing back to where the last drag left it.
            _draggedDegrees = -Node.LocalEuler.Y;
        }

        _easing?.Stop();
        MannualMode = UIHeld = true;
    }

    public void UIisReleased()
    {
        UIHeld = false;
        if (MasterControl && Node.IsActiveInScene)
        {
            _easing = Run(EaseOut());
        }
    }

    public void FreezeRotationAndInput()
    {
        _easing?.Stop();
        MasterControl = false;
    }

    public void UnFreezeRotationAndInput() => MasterControl = true;

    protected override void OnStart() => MasterControl = true;

    // The easing dies with the node, and nothing else would hand the disc back.
    protected override void OnDisable() => MannualMode = UIHeld = false;

    protected override void OnFrame()
    {
        if (MasterControl && !MannualMode)
        {
            Node.Rotate(new Vector3(0, MannualRotateSpeed * Clock.Delta, 0));
        }
        else if (MasterControl && UIHeld)
        {
            _draggedDegrees += Mouse.Delta.X * AxisPerPixel * xSpeed * DegreesPerAxis;
            Follow();
        }
    }

    private void Follow() => Node.LocalRotation =
        Quaternion.Slerp(
            Node.LocalRotation,
            Quaternion.Euler(new Vector3(0, -_draggedDegrees, 0)),
            Num.Clamp01(Clock.Delta * SlerpRate));

    private IEnumerator<Wait> EaseOut()
    {
        for (var elapsed = 0f; elapsed < EaseSeconds; elapsed += Clock.Delta)
        {
            Follow();
            yield return Wait.Frame;
        }

        MannualMode = false;
    }
}
