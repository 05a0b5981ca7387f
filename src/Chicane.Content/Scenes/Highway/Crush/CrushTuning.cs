using Chicane.Game.Highway.Scenery;
using Chicane.Game.HighwayContent.Crush;

namespace Chicane.Content.Scenes.Highway.Crush;

/// <summary>The designer's numbers for the crush mode.</summary>
public sealed record CrushTuning
{
    public static CrushTuning Shipped => field ??= ContentFiles.Json<CrushTuning>("data/crush.json");

    public required BossFight Boss { get; init; }

    public required int PropsInARow { get; init; }

    /// <summary>What the scheduler's packs are made of, in turn.</summary>
    public required TypeOfFruit[] Packs { get; init; }

    /// <summary>The rows that lie on each scenery's road, in turn: fruits, balloons, or "wooden" for barrels.</summary>
    public required Dictionary<CrushHighwayEnvirornment, string[]> Roadside { get; init; }

    /// <param name="Throws">One every two seconds. It takes wing when eleven are left, and gets away after the last.</param>
    /// <param name="HealthPerBomb">Out of 1.</param>
    public sealed record BossFight(int Throws, float HealthPerBomb);
}
