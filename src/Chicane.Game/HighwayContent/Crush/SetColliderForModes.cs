using Chicane.Game.Highway.Modes;

namespace Chicane.Game.HighwayContent.Crush;

/// <summary>Gives the car the reach of its blade in the crush mode.</summary>
public sealed class SetColliderForModes : Component
{
    public required Collider boxcollider { get; init; }
    public required Vector3 colliderCenterValues { get; init; }
    public required Vector3 colliderSizeValues { get; init; }

    protected override void OnStart()
    {
        if (HighwayModesManager.IsCrush)
        {
            (boxcollider.Center, boxcollider.Size) = (colliderCenterValues, colliderSizeValues);
        }
    }
}
