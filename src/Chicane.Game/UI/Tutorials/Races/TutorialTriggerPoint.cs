using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Race;
using Chicane.Game.Race.Finish;
using Chicane.Game.Race.Modes;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Waypoints;

namespace Chicane.Game.UI.Tutorials.Races;

/// <summary>Stores a tutorial flag when the player completes the last lap. It listens once its node is active.</summary>
public sealed class TutorialTriggerPoint : Component
{
    public required string PlayerPrefToSet { get; init; }

    /// <summary>With it, driving into the first race's point also counts as a lap.</summary>
    public FinishLine? FinishLineRef { get; set; }

    public void LapCompleted(int Laps)
    {
        if (Laps >= RaceInformation.Instance.MaximumLaps)
        {
            Store();
        }
    }

    protected override void OnCreate() => TrackPoint._LapCompletedByPlayer += LapCompleted;

    protected override void OnDisable() => TrackPoint._LapCompletedByPlayer -= LapCompleted;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar || PlayerPrefToSet != CustomPlayerPrefs.TutorialCompleted || FinishLineRef is null)
        {
            return;
        }

        Store();
        var distance = other.Node.FindInParents<PlayerDistance>()!;
        distance.IncreaseLapCounter();
        if (!RaceModeManager.IsElimination)
        {
            FinishLineRef.CheckForRaceCompletion(distance.Node);
        }
    }

    private void Store() => SessionManager.Progress.PlayerPrefsWrapperNew.SetInt(PlayerPrefToSet, 1);
}
