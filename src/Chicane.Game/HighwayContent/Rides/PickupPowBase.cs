namespace Chicane.Game.HighwayContent.Rides;

/// <summary>A power that lies on the road.</summary>
public abstract class PickupPowBase : Component
{
    public bool HasBeenAcquired { get; set; }

    protected Body rb => field ??= Node.Get<Body>();
}
