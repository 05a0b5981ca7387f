namespace Chicane.Content.Powers;

/// <summary>
/// Lifts a rocket's looks off its line of flight and winds them round it. On the line itself, the driver's head would
/// hide them from the chase camera.
/// </summary>
internal sealed class Corkscrew(float radius, float turnsPerSecond) : Component
{
    private const float Lift = 3.6f;
    private const float OpeningSeconds = 0.08f;

    private float _seconds;
    private float _phase;

    protected override void OnEnable()
    {
        (_seconds, _phase) = (0, Rng.Cosmetic.Between(0, 1));
        Node.LocalPosition = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        _seconds += Clock.Delta;
        var (sin, cos) = MathF.SinCos((_phase + _seconds * turnsPerSecond) * MathF.Tau);
        Node.LocalPosition = new Vector3(sin * radius, Lift + cos * radius / 2, 0) * Math.Min(1, _seconds / OpeningSeconds);
    }
}
