using Chicane.Engine.Maths;

namespace Chicane.Engine.Graphics;

/// <summary>One running shake of a <see cref="CameraShaker"/>.</summary>
public sealed class Shake
{
    private readonly float _magnitude;
    private readonly float _roughness;
    private readonly float _fadeIn;
    private float? _fadeOut;
    private bool _rising = true;
    private float _strength;
    private float _phase;

    internal Shake(float magnitude, float roughness, float fadeIn, float? fadeOut, float phase) =>
        (_magnitude, _roughness, _fadeIn, _fadeOut, _phase) = (magnitude, roughness, fadeIn, fadeOut, phase);

    public bool IsOver => !_rising && _strength <= 0;

    /// <summary>Ends the shake, from whatever strength it has reached.</summary>
    public void FadeOut(float seconds) => (_fadeOut, _rising) = (seconds, false);

    /// <summary>Returns the displacement on three axes, each within half the magnitude.</summary>
    internal Vector3 Advance(float seconds)
    {
        if (_rising)
        {
            _strength = _fadeIn > 0 ? Num.MoveTowards(_strength, 1, seconds / _fadeIn) : 1;
            _rising = _strength < 1;
        }
        else if (_fadeOut is { } fadeOut)
        {
            _strength = fadeOut > 0 ? Num.MoveTowards(_strength, 0, seconds / fadeOut) : 0;
        }

        _phase += seconds * _roughness;
        return new Vector3(Wobble(_phase), Wobble((_phase * 1.13f) + 17), Wobble((_phase * 0.87f) + 41))
            * (_magnitude * _strength * _strength);
    }

    // Two waves whose periods never line up pass for noise, and stay smooth.
    private static float Wobble(float phase) => (MathF.Sin(phase * 2.3f) * 0.3f) + (MathF.Sin(phase * 3.71f) * 0.2f);
}
