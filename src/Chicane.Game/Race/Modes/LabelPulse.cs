namespace Chicane.Game.Race.Modes;

/// <summary>A fade in, a hold and a fade out, in seconds.</summary>
public sealed record LabelPulse(float FadeIn, float Stay, float FadeOut)
{
    public bool HasFades => FadeIn > 0 && FadeOut > 0;

    public Tween OfColor(Label label, Color from, Color to) => Play(label, amount => label.Color = Color.Lerp(from, to, amount));

    public Tween OfAlpha(Label label) => Play(label, amount => label.Alpha = amount, Ease.OutQuad);

    private Tween Play(Label label, Action<float> show, Ease ease = Ease.Linear) => Tween.Sequence(label.Node)
        .Then(Tween.Over(label.Node, FadeIn, show).Eased(ease))
        .Wait(Stay)
        .Then(Tween.Over(label.Node, FadeOut, t => show(1 - t)).Eased(ease));
}
