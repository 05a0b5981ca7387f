namespace Chicane.Game.HighwayContent.Obstacles.BonusWords;

/// <summary>A word's banner. Its animator brings it down onto the screen and calls the manager as the letter lands.</summary>
/// <param name="Letters">In the word's order, each hidden until it has been collected.</param>
public sealed record WordBanner(Node Root, IReadOnlyList<Node> Letters)
{
    /// <summary>The anchored y at which it is out of sight.</summary>
    public const float Away = 284;

    public void Drop()
    {
        Root.StopTweens();
        Root.Active = true;
        Root.Get<Animator>().Play();
    }

    public Tween Raise() => Root.Rect.MoveTo(Root.Rect.Position with { Y = Away }, 0.7f).Delayed(0.4f);

    public void ShowLetters(int count)
    {
        for (var i = 0; i < Letters.Count; i++)
        {
            Letters[i].Active = i < count;
        }
    }
}
