using Chicane.Game.Foundation.Startup;
using Chicane.Game.UI.Modes;

namespace Chicane.Game.Progression.Journey;

/// <summary>Hands the level chosen in the grid on its node to the journey, and answers the upgrade prompts.</summary>
public sealed class ArcadeButtonFunctionality : Component
{
    private static ScriptableObjectReferences Data => ScriptableObjectReferences.Instance;

    private ArcadeSelectionsetter Grid => Node.Get<ArcadeSelectionsetter>();

    public void CheckIfArcadeShouldLoad() =>
        (Data.PlayerJourney.ArcadeEnviornment, Data.PlayerJourney.ArcadeCurrentLevel) = (Grid.ModeName, Grid.CurrentLevel);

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
