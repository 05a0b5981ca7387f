/*
 * Each time the grid is shown, OnEnable walks the buttons of all pages in order, numbers them from
 * 1 and gives each its lock and stars from the stored progress. On the way it selects the button
 * of the highest unlocked level, which stores that choice and starts the button's pulse. A tap
 * that selects another level moves the one shared pulse there.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Journey;
using Chicane.Game.UI.Home;
using Chicane.Game.UI.Ring;

namespace Chicane.Game.UI.Modes;

/// <summary>One track's grid of levels, filled from the preferences whenever it is shown.</summary>
public sealed class ArcadeSelectionsetter : Component
{
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.5f;

    private Tween? _pulse;

    /// <summary>The track: "Beach", "Snow" or "SeaPort".</summary>
    public required string ModeName { get; init; }

    /// <summary>The children of each are level buttons, in order.</summary>
    public required IReadOnlyList<Node> Pages { get; init; }

    public ArcadeUiObject? CurrentUIObject { get; private set; }

    public int CurrentLevel { get; private set; }

    public ArcadeLevels Levels => new(ModeName);

    public void SelectThisLevel(ArcadeUiObject button)
    {
        // The old pulse has to stop, and its button go back to scale 1, before CurrentUIObject is
        // replaced; otherwise the old button would keep whatever size the pulse had reached.
        _pulse?.Stop();
        CurrentUIObject?.Node.Scaled(1);
        (CurrentUIObject, CurrentLevel) = (button, button.GetTheLevelNumber);
        Levels.Choose(CurrentLevel);
        button.UnlockedBackGroud.Sprite = button.SelectEffect;
        _pulse = button.Node.ScaleTo(PulseScale, PulseSeconds).Looped(yoyo: true);
    }

    /// <summary>Chooses the highest level that is unlocked, which may lie beyond the grid.</summary>
    public void SelectLevel()
    {
        CurrentLevel = Levels.Highest;
        Levels.Choose(CurrentLevel);
    }

    public void OpenGaragePanel() => HomeUI.Instance.MenuDragPanelSwitcher.OpenSpecificPanel(MenuDragPanelSwitcher.Garage);

    public void SetLockUnlockState(ArcadeUiObject button)
    {
        var (level, highest) = (button.GetTheLevelNumber, Levels.Highest);
        // If the highest level is 4, level 3 is open, 4 is open and marked as newest, and 5 is
        // locked.
        button.ShowState(locked: level > highest, newest: level == highest);
        foreach (var (index, star) in button.GoldenStars.Index())
        {
            star.Active = index < Levels.StarsOf(level);
        }
    }

    protected override void OnEnable()
    {
        var numbers = SessionManager.Progress.HighWayChallengeDictionary;
        var buttons = Pages.SelectMany(page => page.Children).Select(child => child.Get<ArcadeUiObject>());
        // The walk ends at the first number that has no challenge entry, so the buttons after it
        // are neither numbered nor given a state.
        foreach (var (index, button) in buttons.Index().TakeWhile(each => numbers.ContainsKey(each.Index + 1)))
        {
            button.GetTheLevelNumber = index + 1;
            button.LevelNumberText.SetNumber(index + 1);
            if (button.GetTheLevelNumber == Levels.Highest)
            {
                SelectThisLevel(button);
            }

            SetLockUnlockState(button);
        }
    }

    protected override void OnDisable() => _pulse?.Stop();
}
