namespace Chicane.Content.Props.Pickups;

/// <summary>
/// Spins a flat token so that it lingers face on and flicks past its edge, where it could not be told from another. With
/// a sway, it rocks to either side of face on instead and never shows its edge: for a token whose edge reads as a plank.
/// </summary>
internal sealed class Twirl(float secondsPerTurn, float swayDegrees = 0) : Component
{
    private const float Linger = 0.45f;

    private float _angle;

    protected override void OnFrame()
    {
        _angle = (_angle + MathF.Tau * Clock.Delta / secondsPerTurn) % MathF.Tau;
        var turn = swayDegrees > 0 ? float.DegreesToRadians(swayDegrees) * MathF.Sin(_angle) : _angle - Linger * MathF.Sin(2 * _angle);
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Up, turn);
    }
}
