namespace Chicane.Engine.Audio;

/// <summary>Turns the mix down the moment it would clip, and back up over about a fifth of a second.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float Release = 1 - 5f / Mixer.SampleRate;

    private float _peak = Ceiling;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var level = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _peak = MathF.Max(level, MathF.Max(Ceiling, _peak * Release));
            frame *= Ceiling / _peak;
        }
    }
}
