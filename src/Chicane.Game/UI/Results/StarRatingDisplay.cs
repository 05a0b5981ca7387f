namespace Chicane.Game.UI.Results;

/// <summary>Lights the stars that a race has earned, one after the other. Each star sounds as it first appears.</summary>
public sealed class StarRatingDisplay : Component
{
    private const float FirstDelay = 0.45f;
    private const float Interval = 0.35f;

    public required IReadOnlyList<Node> Stars { get; init; }

    public int Earned { get; set; }

    /// <summary>Called when the last star earned has been lit a moment, if any was.</summary>
    public Action? AllLit { get; init; }

    protected override void OnEnable() => Run(Light());

    private IEnumerator<Wait> Light()
    {
        yield return Wait.RealSeconds(FirstDelay);
        foreach (var star in Stars.Take(Earned))
        {
            star.Active = true;
            yield return Wait.RealSeconds(Interval);
        }

        if (Earned > 0)
        {
            AllLit?.Invoke();
        }
    }
}
