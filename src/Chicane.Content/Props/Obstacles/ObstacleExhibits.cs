/*
 * Lists the obstacles' looks for the gallery, handing over a function for each one rather than a
 * finished node. Full wraps that function so that the model is shown at its full size.
 */
using Chicane.Content.Exhibits;
using Chicane.Content.Props.Traffic;

namespace Chicane.Content.Props.Obstacles;

/// <summary>The highway's obstacles, for the gallery.</summary>
internal sealed class ObstacleExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        Full("Site", () => RoadworksLooks.Site(3, 0)),
        Full("Trestle", () => RoadworksLooks.Trestle()),
        Full("Drum", RoadworksLooks.Drum),
        Full("Bomb", RoadworksLooks.Bomb),
        Full("Train", TrainLooks.Train),
        Full("Police", PursuerLooks.Police),
        Full("Dumper", PursuerLooks.Dumper),
        Full("EnemyTank", () => PursuerLooks.TankHull().With(PursuerLooks.TankTurret().At(0, 3, 0))),
        Full("Helicopter", HelicopterLooks.Helicopter),
        Full("LetterBox", () => HelicopterLooks.LetterBox("FLY")),
        Full("Dragon", () => DragonLooks.Dragon(Palette.Confirm)),
        // Part way through its growth, the size at which it crosses the picture.
        Full("Plasma", () => DragonLooks.PlasmaBall().Scaled(8)),
    ];

    private static ModelExhibit Full(string name, Func<Node> looks) => new($"Obstacles/{name}", () =>
    {
        var node = looks();
        // Stops the growth before the node is handed over. Looks without a GrowsIn, such as the
        // letter box, give null here, and the assignment is then skipped.
        node.Find<GrowsIn>()?.Enabled = false;
        return node;
    });
}
