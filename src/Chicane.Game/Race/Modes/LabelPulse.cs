namespace Chicane.Game.Race.Modes;

/// <summary>A fade in, a hold and a fade out, in seconds.</summary>
public sealed record LabelPulse(float FadeIn, float Stay, float FadeOut)
{
    public bool HasFades => FadeIn > 0 && FadeOut > 0;

    public Tween OfColor(Label label, Color from, Color to) => Tween.Sequence(label.Node)
        .Then(Tween.Over(label.Node, FadeIn, t => label.Color = Color.Lerp(from, to, t)).Linear())
        .Wait(Stay)
        .Then(Tween.Over(label.Node, FadeOut, t => label.Color = Color.Lerp(to, from, t)).Linear());

    /// <summary>
    /// Each fade takes up from the alpha that it finds, so a notice shown again while half faded does not blink out first.
    /// The hold still begins a whole fade-in after the start.
    /// </summary>
    public Tween OfAlpha(Label label) => Tween.Sequence(label.Node)
        .Then(FadeAlpha(label, 0, 1, FadeIn))
        .Wait(Stay)
        .Then(FadeAlpha(label, 1, 0, FadeOut));

    /// <summary>How much of a fade from one alpha to another lies behind the alpha that a label has now, 0 to 1.</summary>
    private static float DoneOf(float alpha, float from, float to)
    {
        if ((to > from && alpha < from) || (to < from && alpha > from))
        {
            Log.Info("The current value has been snapped to the initial value because the current value may be out of bounds of the lerp range");
            alpha = from;
        }

        float done = MathF.Abs((alpha - from) / (from - to));
        if (done > 1)
        {
            Log.Info("The value of 'lerp' is already greater than 1 so the current value will snap to the target value. This may be because the current value may be out of bounds of the lerp range");
            done = 1;
        }

        return done;
    }

    private static Tween FadeAlpha(Label label, float from, float to, float seconds)
    {
        float? done = null;
        return Tween.Over(label.Node, seconds, part =>
        {
            done ??= DoneOf(label.Alpha, from, to);
            float t = Math.Min(done.Value + part, 1);
            label.Alpha = from + ((to - from) * (1 - ((1 - t) * (1 - t))));
        }).Linear();
    }
}
