namespace Chicane.Content.Powers;

/// <summary>
/// Lifts a rocket's looks off its line of flight and winds them round it. On the line itself, the driver's head would
/// hide them from the chase camera.
/// </summary>
/// <param name="beside">
/// Where the looks leave from, to the right of the launch point, in metres; the sign of x swaps from one launch to the
/// next. Zero leaves from the launch point itself, at a random turn of the screw.
/// </param>
internal sealed class Corkscrew(float radius, float turnsPerSecond, Vector3 beside = default, float openingSeconds = 0.08f)
    : Component
{
    private const float Lift = 3.6f;

    private static bool _leftNext;

    private float _seconds;
    private float _phase;
    private Vector3 _start;

    protected override void OnEnable()
    {
        _seconds = 0;
        if (beside == Vector3.Zero)
        {
            (_phase, _start) = (Rng.Cosmetic.Between(0, 1), Vector3.Zero);
        }
        else
        {
            // A quarter turn puts the screw at its widest on the side it leaves from, so the looks swing out, not across.
            float side = _leftNext ? -1 : 1;
            _leftNext = !_leftNext;
            (_phase, _start) = (side > 0 ? 0.25f : 0.75f, beside with { X = beside.X * side });
        }

        Node.LocalPosition = _start;
    }

    protected override void OnFrame()
    {
        _seconds += Clock.Delta;
        var (sin, cos) = MathF.SinCos((_phase + _seconds * turnsPerSecond) * MathF.Tau);
        var screw = new Vector3(sin * radius, Lift + cos * radius / 2, 0);
        Node.LocalPosition = Vector3.Lerp(_start, screw, Math.Min(1, _seconds / openingSeconds));
    }
}
