using Chicane.Game.Foundation.Loading;

namespace Chicane.Game.Race.Tracks;

/// <summary>Brings the chosen track into the race scene.</summary>
public sealed class TrackSpawner : Component
{
    public delegate void TrackHasBeenSpawned(TrackType theTrack);

    public static event TrackHasBeenSpawned? _TrackHasBeenSpawned;

    /// <summary>The track of the next race scene. It is kept across scenes.</summary>
    public static TheTrack TheTrackTypeToSpawn { get; set; } = new(TrackType.Beach, 1);

    public required Node TrackParentT { get; init; }

    public void SpawnTheTrack()
    {
        string key = TheTrackTypeToSpawn.Key;
        SceneLoader.LoadContent(key, track =>
        {
            track().Spawn(TrackParentT);
            _TrackHasBeenSpawned?.Invoke(TheTrackTypeToSpawn.TheType);
        }, "Failed to find track at the path provided " + key);
    }
}
