/*
 * Offers the dressed stage as two exhibits that differ only in name and render quality, so that
 * the two can be compared from the same viewpoint.
 */
using Chicane.Content.Cars;
using Chicane.Content.Drivers;

namespace Chicane.Content.Scenes.Home;

/// <summary>The home stage with a car and a driver on it.</summary>
internal sealed class StageExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new ViewExhibit("Stage/Medium", Dressed, StageLooks.View) { Quality = RenderQuality.Medium };
        yield return new ViewExhibit("Stage/High", Dressed, StageLooks.View) { Quality = RenderQuality.High };
    }

    private static Node Dressed()
    {
        // Takes the first car and player driver, so both tag lists must not be empty.
        var stage = StageLooks.Build();
        stage.CarSpot.With(CarLooks.Build(CarLooks.Tags[0]).Root);
        stage.DriverSpot.With(DriverLooks.Standing(DriverLooks.PlayerTags[0]).Root);
        return stage.Root;
    }
}
