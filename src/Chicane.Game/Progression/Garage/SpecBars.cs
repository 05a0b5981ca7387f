/*
 * Fills a car's three bars from the garage figures in its data, on a scale where 10 is full.
 */
using Chicane.Game.Foundation.Startup;

namespace Chicane.Game.Progression.Garage;

/// <summary>The three bars that rate a car.</summary>
public sealed record SpecBars(Image Speed_UI, Image Acceleration_UI, Image Grip_UI)
{
    private const float FullBar = 10;

    public void Show(string carTag)
    {
        var figures = ScriptableObjectReferences.Instance.CarsDatabaseScriptable.GetCarDetails(carTag).CarPerformanceGarage;
        // A figure of 7 gives 7 / 10 = 0.7 of the bar.
        Speed_UI.FillAmount = figures.CarTopSpeed / FullBar;
        Acceleration_UI.FillAmount = figures.CarMaxAcceleration / FullBar;
        Grip_UI.FillAmount = figures.CarTopGrid / FullBar;
    }
}
