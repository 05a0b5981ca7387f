/*
 * Spawns one set of dragons when the road enters a listed place during a run, and sends that set
 * off when the next place entered is not listed or no game is running.
 */
using Chicane.Game.Highway;
using Chicane.Game.Highway.Road;

namespace Chicane.Game.HighwayContent.Obstacles.Dragons;

/// <summary>Sends the dragons out while the road runs through their places.</summary>
public sealed class DragonLair : Component
{
    private const float LeaveSeconds = 1.2f;
    private const float LeaveHeight = 25;

    private Node? _dragons;

    /// <summary>A node at the origin, with the dragons as its children.</summary>
    public required Template Dragons { get; init; }
    public required IReadOnlyList<HighwayEnvionmentType> Places { get; init; }

    protected override void OnEnable() => FogControllerHighway.PlaceEntered += Enter;

    protected override void OnDisable() => FogControllerHighway.PlaceEntered -= Enter;

    private void Enter(HighwayEnvionmentType place)
    {
        if (Places.Contains(place) && HighwayManager.isGameStarted)
        {
            _dragons ??= Dragons().Spawn(Node);
        }
        else if (_dragons is not null)
        {
            foreach (var dragon in _dragons.AllInChildren<DragonController>())
            {
                // The animator's node is lifted because DragonController writes its own node's
                // position every frame and would undo the climb.
                dragon.TheAnimator.Node.MoveLocalTo(Axis.Y, LeaveHeight, LeaveSeconds).Eased(Ease.InQuad);
            }

            _dragons.Destroy(LeaveSeconds);
            // Forgotten at once, so a listed place entered during the climb spawns a new set.
            _dragons = null;
        }
    }
}
