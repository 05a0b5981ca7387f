using Chicane.Game.Foundation.Session;

namespace Chicane.Game.Progression.Achievements;

/// <summary>Shows a row's progress from the save each time the row comes into view.</summary>
public sealed class AchievementMeter : Component
{
    public required AchivementPlayData Row { get; init; }
    public required Func<AchievementProgress> Measure { get; init; }
    public required Image Bar { get; init; }
    public required Label Amount { get; init; }

    /// <summary>The lit stars among the row's empty ones, which show the thirds reached before the goal.</summary>
    public required IReadOnlyList<Node> PartStars { get; init; }

    protected override void OnEnable()
    {
        if (SessionManager.IsLoaded)
        {
            Show(Measure());
        }
    }

    private void Show(AchievementProgress progress)
    {
        Bar.FillAmount = progress.Fraction;
        Amount.Text = $"{Math.Min(progress.Done, progress.Goal)}/{progress.Goal}";
        for (int i = 0; i < PartStars.Count; i++)
        {
            PartStars[i].Active = i < progress.Stars;
        }

        Row.SetInfo(Row.Title.Text, Row.Description.Text, progress.Reached, "", Row.AchievementID);
    }
}
