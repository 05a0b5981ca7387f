using Chicane.Game.Highway;

namespace Chicane.Game.HighwayContent.Obstacles.Barriers;

/// <summary>Keeps a few objects in a chain ahead of the player: the one left behind goes to the front.</summary>
public abstract class ObstacleChain : Component
{
    protected const float LeftBehind = -50;

    /// <summary>In ring order, and inactive until they are placed.</summary>
    public required IReadOnlyList<Node> Barrier { get; init; }
    public required AudioSource ThisAudioSource { get; init; }
    public required SoundClip hitSound { get; init; }
    public IReadOnlyList<float> lanesvalues { get; init; } = [.. Enumerable.Range(0, Lanes.Count).Select(Lanes.X)];

    /// <summary>Nothing is recycled while this is false.</summary>
    public bool barrierInstantiated { get; protected set; }

    protected float[] startingYPosBarriers { get; private set; } = [];

    public void PlayhitSound() => ThisAudioSource.PlayOneShot(hitSound, 1);

    protected void LayOut(float spacing)
    {
        startingYPosBarriers = [.. Barrier.Select(each => each.Position.Y)];
        for (var i = 0; i < Barrier.Count; i++)
        {
            Put(i, startingYPosBarriers[i], RoadAhead.PlayerPosition.Z + (spacing * (i + 1)));
        }

        barrierInstantiated = true;
    }

    protected void MoveToFront(int index, float y, float gap) =>
        Put(index, y, Barrier[(index + Barrier.Count - 1) % Barrier.Count].Position.Z + gap);

    private void Put(int index, float y, float z)
    {
        Barrier[index].Position = new Vector3(Rng.Game.Pick(lanesvalues), y, z);
        Barrier[index].Active = true;
    }
}
