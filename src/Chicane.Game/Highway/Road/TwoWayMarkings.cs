namespace Chicane.Game.Highway.Road;

/// <summary>Shows a road piece's two-way markings, if the road has become two-way by the time the piece comes up.</summary>
public sealed class TwoWayMarkings : Component
{
    public required Node Marks { get; init; }

    protected override void OnEnable() => Marks.Active = HighwayManager.instance.TheHighWayMode == HighWayMode.TwoWay;
}
