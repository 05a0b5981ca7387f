namespace Chicane.Game.DevTools.ServicePanels;

/// <summary>Lets a button show and hide a node.</summary>
public sealed class UTM_Testing_Script : Component
{
    public void InverseGameObect(Node obj) => obj.Active = !obj.Active;
}
