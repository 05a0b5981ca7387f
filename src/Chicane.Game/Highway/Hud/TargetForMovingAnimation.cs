namespace Chicane.Game.Highway.Hud;

/// <summary>The panel of the crush mode's tallies.</summary>
public sealed class TargetForMovingAnimation : Component
{
    public required CrushCounter Mushroom { get; init; }
    public required CrushCounter BarrelRoll { get; init; }
    public required CrushCounter Ballons { get; init; }
    public required CrushCounter Corn { get; init; }

    /// <summary>The tally that an icon of this name adds to, if any. Blue balloons have none.</summary>
    public CrushCounter? CounterOf(string icon) => icon switch
    {
        "mushroom" => Mushroom,
        "wooden" => BarrelRoll,
        "corn" => Corn,
        "greenballon" or "yellowballon" or "purpleballon" or "redballon" => Ballons,
        _ => null,
    };
}
