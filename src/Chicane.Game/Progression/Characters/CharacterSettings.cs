using Chicane.Game.Highway.Modes;

namespace Chicane.Game.Progression.Characters;

/// <summary>Swaps a driver's headgear for the crush mode.</summary>
/// <remarks>No scene holds it: our drivers wear the same headgear in every mode, so there is no crush cap to swap in.</remarks>
public sealed class CharacterSettings : Component
{
    public Node? CrushModeCap { get; init; }

    public Node? EndlessModeCap { get; init; }

    protected override void OnEnable()
    {
        if (HighwayModesManager.CurrentMode == HighwayMode.CrushEndlessMode)
        {
            Wear(crush: true);
        }
    }

    protected override void OnDisable() => Wear(crush: false);

    private void Wear(bool crush)
    {
        CrushModeCap?.Active = crush;
        EndlessModeCap?.Active = !crush;
    }
}
