using Chicane.Game.UI.Framework;

namespace Chicane.Game.UI.Modes;

/// <summary>The arcade's tabs: shows the level grid of one track.</summary>
public sealed class ArcadeSelection : Component
{
    public required IReadOnlyList<Node> arcadeLevelSelectionPanels { get; init; }

    public void SelectEnviornment(int envno)
    {
        arcadeLevelSelectionPanels.ActivateOnly(envno);
        Constant.ArcadeCurrentEnvSelected = envno;
    }
}
