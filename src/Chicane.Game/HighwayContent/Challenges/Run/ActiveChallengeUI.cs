namespace Chicane.Game.HighwayContent.Challenges.Run;

/// <summary>The HUD's panel for one type of goal.</summary>
public sealed class ActiveChallengeUI : Component
{
    private const float PopScale = 1.8f;
    private const float PopSeconds = 0.2f;

    private Tween? _pop;

    /// <summary>The target, or the progress together with the target.</summary>
    public required Label TextFieldMain { get; init; }

    /// <summary>The count, where it stands apart from the target.</summary>
    public required Label SecondaryText { get; init; }

    public void Pop()
    {
        _pop?.Stop();
        _pop = SecondaryText.Node.Scaled(1).ScaleTo(PopScale, PopSeconds).Looped(2, yoyo: true);
    }
}
