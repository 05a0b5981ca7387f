namespace Chicane.Game.Progression.Achievements;

/// <summary>The achievements panel. No achievements are kept yet, so it has nothing to load.</summary>
public sealed class AchivementUI : Component
{
    public required Node AchivementContent { get; init; }

    public bool loading { get; private set; }

    public void LoadAchivements() => loading = true;
}
