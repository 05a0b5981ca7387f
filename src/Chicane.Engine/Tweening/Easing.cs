namespace Chicane.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Exactly 0 at the start and 1 at the end; in between, the back and elastic curves overshoot.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        // The enum lists each family as in, out, in-out; the last two are reflections of the first.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InBack => t * t * ((2.70158f * t) - 1.70158f),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (centre, floor) = x < 1 ? (0, 0) : x < 2 ? (1.5f, 0.75f) : x < 2.5f ? (2.25f, 0.9375f) : (2.625f, 0.984375f);
        return ((x - centre) * (x - centre)) + floor;
    }
}
