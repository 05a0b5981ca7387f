namespace Chicane.Game.Race.Cars;

/// <summary>Rolls, squats and bounces the bodywork as if on soft springs. It is only for the eye: the real ones are stiff.</summary>
public sealed class ChassisLean(Body body) : Component
{
    private const float Stiffness = 130;
    private const float Damping = 11;

    /// <summary>Degrees of roll, units of drop and degrees of pitch for each unit of acceleration along x, y and z.</summary>
    private static readonly Vector3 Give = new(0.1f, 0.002f, 0.11f);

    private static readonly Vector3 Most = new(5.5f, 0.08f, 3);

    private Vector3 _lastVelocity;
    private Vector3 _lean;
    private Vector3 _previousLean;
    private Vector3 _rate;

    protected override void OnStep()
    {
        var acceleration = body.Node.ToLocalDirection(body.Velocity - _lastVelocity) / Clock.Delta;
        var target = Vector3.Clamp(acceleration * Give, -Most, Most);
        (_lastVelocity, _previousLean) = (body.Velocity, _lean);
        _rate += (((target - _lean) * Stiffness) - (_rate * Damping)) * Clock.Delta;
        _lean += _rate * Clock.Delta;
    }

    protected override void OnFrame()
    {
        var lean = Vector3.Lerp(_previousLean, _lean, Clock.StepBlend);
        Node.LocalPosition = Vector3.Down * lean.Y;
        Node.LocalRotation = Quaternion.Euler(-lean.Z, 0, lean.X);
    }
}
