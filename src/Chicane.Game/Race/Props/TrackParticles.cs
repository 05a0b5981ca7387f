using Chicane.Game.Foundation.Session;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Tutorials.Races;

namespace Chicane.Game.Race.Props;

/// <summary>Dresses the track with some of its sets of effects: the longer the race, the more.</summary>
public sealed class TrackParticles : Component
{
    private const int FewestLaps = 2;

    /// <summary>A two-lap race is dressed only when this many races have been completed.</summary>
    private const int DressedShortRace = 5;

    /// <summary>For two to five laps, three choices of indices into <see cref="Particles"/>.</summary>
    private static readonly int[][][] Sets =
    [
        [[0, 2], [1, 3], [2, 4]],
        [[2, 4, 6], [1, 3, 5], [0, 2, 3]],
        [[1, 3, 4, 5], [0, 2, 4, 6], [1, 2, 4, 5]],
        [[0, 2, 4, 5, 6], [1, 2, 3, 4, 5], [2, 3, 4, 5, 6]],
    ];

    public static TrackParticles instance { get; private set; } = null!;

    /// <summary>At least seven.</summary>
    public required IReadOnlyList<Node> Particles { get; init; }

    public Node? Plant { get; init; }
    public Node? Boost { get; init; }

    /// <summary>The count of completed races at which the two-lap beach race is a guided one.</summary>
    public int Race { get; init; }

    public void Active()
    {
        int laps = RaceInformation.Instance.MaximumLaps;
        int completed = SessionManager.Progress.RacesCompletedNotWrtposition;
        if (Sets.ElementAtOrDefault(laps - FewestLaps) is not { } choices)
        {
            return;
        }

        Plant?.Active = true;
        Boost?.Active = true;
        if (laps == FewestLaps && completed == Race && TrackSpawner.TheTrackTypeToSpawn.TheType == TrackType.Beach)
        {
            FifthRaceTutorial.instance.Start_Race5();
            Show(choices[0]);
        }

        if (laps > FewestLaps || completed == DressedShortRace)
        {
            Show(Rng.Cosmetic.Pick(choices));
        }
    }

    protected override void OnCreate() => instance = this;

    private void Show(int[] set) => Array.ForEach(set, index => Particles[index].Active = true);

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }
}
