namespace Chicane.Game.Highway.Road;

/// <summary>Shows a road piece's markings for oncoming traffic once the road is two-way.</summary>
public sealed class TwoWayMarkings : Component
{
    public required Node Marks { get; init; }

    protected override void OnFrame() => Marks.Active = HighwayManager.instance.TheHighWayMode == HighWayMode.TwoWay;
}
