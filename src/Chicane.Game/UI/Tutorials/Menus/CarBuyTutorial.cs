using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Difficulty;
using Chicane.Game.Progression.Journey;

namespace Chicane.Game.UI.Tutorials.Menus;

/// <summary>Takes the player through buying the car that the journey intends. The garage's two buttons move it on.</summary>
public sealed class CarBuyTutorial : Component
{
    private const float MoveSeconds = 1;

    /// <summary>Set on the way to the garage, which then calls <see cref="Initialize"/>.</summary>
    public static bool shouldShowCarUpgradeTutorial { get; set; }

    public static bool forceUpgradeTutorialActive { get; private set; }

    public required Node _garagePannel { get; init; }
    public required Node _forceUpgradeTutorialFolder { get; init; }
    public required Node _forceUpgradeTutorialFirstPart { get; init; }
    public required Node _forceUpgradeTutorialSecondPart { get; init; }
    public required Spotlight Spotlight { get; init; }
    public required Button _firstPartBuyButton { get; init; }
    public required Button _secondPartConfirmButton { get; init; }

    /// <summary>The guide with its bubble. It has the same anchors as the two points.</summary>
    public required UiRect _tutorialHelper { get; init; }
    public required Label _tutorialHelperTextBox { get; init; }
    public required UiRect _firstPartPathPoint { get; init; }
    public required UiRect _secondPartPathPoint { get; init; }

    public string _firstPartText { get; init; } = "Press the 'buy' button to purchase a new car";
    public string _secondPartText { get; init; } = "Press the 'confirm' button to confirm purchase";

    private static PlayerJourney _playerJourneyRef => ScriptableObjectReferences.Instance.PlayerJourney;

    private static ProgressionLoop _progressionLoopRef => ScriptableObjectReferences.Instance.ProgressionLoop;

    public void Initialize()
    {
        shouldShowCarUpgradeTutorial = false;
        if (!_garagePannel.Active)
        {
            return;
        }

        // A car that is on trial has no buy button, and there would be nothing to press.
        if (_playerJourneyRef.GetBestIntendedCarTag() is not { } car
            || SessionManager.Progress.IsTheCarUnlocked(car)
            || !_firstPartBuyButton.Node.Active)
        {
            _progressionLoopRef.forceUpgrade = false;
            return;
        }

        forceUpgradeTutorialActive = _forceUpgradeTutorialFolder.Active = true;
        ShowFirstPart();
    }

    public void ShowFirstPart()
    {
        _tutorialHelper.Position = _firstPartPathPoint.Position;
        Show(_forceUpgradeTutorialFirstPart, _firstPartText, _firstPartBuyButton);
    }

    public void HideFirstPart() => _forceUpgradeTutorialFirstPart.Active = false;

    public void ShowSecondPart()
    {
        Tween.Over(Node, MoveSeconds, progress => _tutorialHelper.Position =
            Vector2.Lerp(_firstPartPathPoint.Position, _secondPartPathPoint.Position, 1 - MathF.Pow(1 - progress, 5))).Linear();
        Show(_forceUpgradeTutorialSecondPart, _secondPartText, _secondPartConfirmButton);
    }

    public void HideSecondPart() => _forceUpgradeTutorialSecondPart.Active = false;

    /// <summary>Also when the player could not pay, who must be free to go and earn the money.</summary>
    public void TutorialCompleted()
    {
        Spotlight.PutBack();
        _progressionLoopRef.forceUpgrade = forceUpgradeTutorialActive = _forceUpgradeTutorialFolder.Active = false;
    }

    protected override void OnDestroy() => forceUpgradeTutorialActive = false;

    private void Show(Node part, string text, Button button)
    {
        (_tutorialHelperTextBox.Text, part.Active) = (text, true);
        Spotlight.Lift(button, punch: true);
    }
}
