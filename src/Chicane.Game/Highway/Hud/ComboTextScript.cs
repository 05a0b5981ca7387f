namespace Chicane.Game.Highway.Hud;

/// <summary>Tells when the combo text's animation is over.</summary>
public sealed class ComboTextScript : Component
{
    public static event Action? De_ActivateCombo;

    public void CallDeActivateMethodCombo() => Log.GuardEach(De_ActivateCombo);
}
