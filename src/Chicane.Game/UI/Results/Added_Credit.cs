namespace Chicane.Game.UI.Results;

/// <summary>A label that creeps up to a score, one point at a time.</summary>
/// <remarks>No scene holds it: the results count their rewards up themselves.</remarks>
public sealed class Added_Credit : Component
{
    public required Label scoreUI { get; init; }
    public int score { get; set; }
    public int displayScore { get; private set; }

    protected override void OnStart() => Run(Creep());

    private IEnumerator<Wait> Creep()
    {
        while (true)
        {
            if (displayScore < score)
            {
                scoreUI.SetNumber(++displayScore);
            }

            yield return Wait.Seconds(0.01f);
        }
    }
}
