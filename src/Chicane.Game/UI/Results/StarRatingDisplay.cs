using Chicane.Game.UI.Audio;

namespace Chicane.Game.UI.Results;

/// <summary>Lights the stars that a race has earned, one after the other.</summary>
public sealed class StarRatingDisplay : Component
{
    private const float FirstDelay = 0.45f;
    private const float Interval = 0.35f;

    public required IReadOnlyList<Node> Stars { get; init; }

    /// <summary>One for each star.</summary>
    public required IReadOnlyList<SoundClip> Chimes { get; init; }

    public int Earned { get; set; }

    protected override void OnEnable() => Run(Light());

    private IEnumerator<Wait> Light()
    {
        yield return Wait.RealSeconds(FirstDelay);
        foreach (var (star, chime) in Stars.Zip(Chimes).Take(Earned))
        {
            star.Active = true;
            SoundBoard.PlayUISound(chime);
            yield return Wait.RealSeconds(Interval);
        }
    }
}
