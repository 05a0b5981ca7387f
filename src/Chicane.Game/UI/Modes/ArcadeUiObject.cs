namespace Chicane.Game.UI.Modes;

/// <summary>The parts of one level's button, in the arcade's grids and in that of the challenges.</summary>
public sealed class ArcadeUiObject : Component
{
    public required Button Button { get; init; }

    public required Label LevelNumberText { get; init; }

    /// <summary>The parent of each is its empty slot.</summary>
    public required IReadOnlyList<Node> GoldenStars { get; init; }

    public required Node Lock { get; init; }

    public required Node glow { get; init; }

    /// <summary>Shows one of the three sprites below.</summary>
    public required Image UnlockedBackGroud { get; init; }

    public required Sprite SelectEffect { get; init; }

    public required Sprite LockedBackGround { get; init; }

    public required Sprite unlockedimage { get; init; }

    /// <summary>Unlocks the level for a video, where that is offered.</summary>
    public Button? LevelRewardedBtn { get; set; }

    public int GetTheLevelNumber { get; set; }

    /// <param name="newest">Whether this is the highest level that the player has reached.</param>
    public void ShowState(bool locked, bool newest)
    {
        UnlockedBackGroud.Sprite = newest ? SelectEffect : locked ? LockedBackGround : unlockedimage;
        Lock.Active = locked;
        Button.Interactable = LevelNumberText.Node.Active = !locked;
        foreach (var star in GoldenStars)
        {
            star.Parent?.Active = !locked;
        }
    }
}
