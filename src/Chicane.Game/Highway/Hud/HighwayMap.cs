/*
 * Shows the way to the next checkpoint: the distance event moves the target on, and each frame
 * turns what remains into a slider value.
 */
namespace Chicane.Game.Highway.Hud;

/// <summary>The bar that fills from one checkpoint to the next.</summary>
public sealed class HighwayMap : Component
{
    private const int Span = DistanceCalculator.KmBetweenCheckpoints;

    public required Slider PlayerSlider { get; init; }

    /// <summary>Kilometres.</summary>
    public float nextcheckpointdistance { get; private set; } = Span;

    /// <summary>
    /// Only a multiple of Span moves the target; at Span itself it goes to twice Span, and the bar
    /// restarts at 0.
    /// </summary>
    public void KmCovered(float dist) => nextcheckpointdistance += dist % Span == 0 ? Span : 0;

    protected override void OnCreate() => DistanceCalculator._CertainDistanceCovered += KmCovered;

    protected override void OnFrame()
    {
        if (HighwayManager.isGameStarted)
        {
            PlayerSlider.Value = 1 - ((nextcheckpointdistance - HighwayManager.instance.distanceKilometers) / Span);
        }
    }

    protected override void OnDestroy() => DistanceCalculator._CertainDistanceCovered -= KmCovered;
}
