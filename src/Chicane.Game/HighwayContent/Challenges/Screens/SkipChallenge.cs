namespace Chicane.Game.HighwayContent.Challenges.Screens;

/// <summary>The clock of the offer to skip a challenge, which closes the offer when it runs out.</summary>
public sealed class SkipChallenge : Component
{
    private Tween? _countdown;

    public required Label TimerText { get; init; }
    public required Image ClockFillImage { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>Game seconds.</summary>
    public int maxTime { get; init; } = 5;

    public float ReverseNormalize(float val) => (maxTime - val) / maxTime;

    protected override void OnStart() =>
        _countdown = Tween.Count(Node, maxTime, 0, maxTime, Show).Linear().OnComplete(CloseButton.Clicked.Invoke);

    protected override void OnDisable() => _countdown?.Stop();

    private void Show(int seconds)
    {
        TimerText.SetNumber(seconds);
        ClockFillImage.FillAmount = ReverseNormalize(seconds);
    }
}
