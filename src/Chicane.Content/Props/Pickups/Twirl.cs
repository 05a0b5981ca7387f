namespace Chicane.Content.Props.Pickups;

/// <summary>
/// Spins a flat token so that it lingers face on and flicks past its edge, where it could not be told from another.
/// </summary>
internal sealed class Twirl(float secondsPerTurn) : Component
{
    private const float Linger = 0.45f;

    private float _angle;

    protected override void OnFrame()
    {
        _angle = (_angle + MathF.Tau * Clock.Delta / secondsPerTurn) % MathF.Tau;
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Up, _angle - Linger * MathF.Sin(2 * _angle));
    }
}
