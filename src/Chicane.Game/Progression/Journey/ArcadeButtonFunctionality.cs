using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Garage;
using Chicane.Game.UI.Modes;

namespace Chicane.Game.Progression.Journey;

/// <summary>Hands the level chosen in the grid on its node to the journey, and answers the upgrade prompts.</summary>
public sealed class ArcadeButtonFunctionality : Component
{
    public required UpgradePanelUI _promptUpgradePannel { get; init; }

    public required UpgradePanelUI _forceUpgradePannel { get; init; }

    private static ScriptableObjectReferences Data => ScriptableObjectReferences.Instance;

    private ArcadeSelectionsetter Grid => Node.Get<ArcadeSelectionsetter>();

    public void CheckIfArcadeShouldLoad() =>
        (Data.PlayerJourney.ArcadeEnviornment, Data.PlayerJourney.ArcadeCurrentLevel) = (Grid.ModeName, Grid.CurrentLevel);

    /// <summary>Proposes the journey's car if an upgrade is forced or prompted, and says whether it did.</summary>
    public bool OpenDueUpgradePrompt()
    {
        var loop = Data.ProgressionLoop;
        if ((!loop.forceUpgrade && !loop.promptUpgrade) || Data.PlayerJourney.GetBestIntendedCarTag() is not { } car)
        {
            return false;
        }

        var prompt = loop.forceUpgrade ? _forceUpgradePannel : _promptUpgradePannel;
        prompt.Initialize(car);
        prompt.Node.Active = true;
        return true;
    }

    public void TakeToGarageAndForceUpgrade()
    {
        UpgradePanelUI.SetShouldShowCarBuyTutorialToTrue();
        Grid.OpenGaragePanel();
    }

    public void LoadArcadeModeOnPromptUpgrade()
    {
        Data.ProgressionLoop.promptUpgrade = false;
        CheckIfArcadeShouldLoad();
    }

    public void TakeToGarageOnPromptUpgrade()
    {
        Data.ProgressionLoop.promptUpgrade = false;
        Grid.OpenGaragePanel();
    }
}
