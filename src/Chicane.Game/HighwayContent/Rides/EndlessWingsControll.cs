using Chicane.Game.Highway.Driving.States;

namespace Chicane.Game.HighwayContent.Rides;

/// <summary>Opens the car's wings for a flight, and folds them slowly as it comes down.</summary>
public sealed class EndlessWingsControll : Component
{
    private const float OpenSeconds = 0.6f;
    private const float FoldSeconds = 6;

    private float _spread;
    private Tween? _change;

    /// <summary>Both are the same wing; the right one is mirrored by its scale.</summary>
    public required Node LeftWingT { get; init; }

    public required Node RightWingT { get; init; }

    public void PlayerIsFlyingNow(bool isFlying)
    {
        _change?.Stop();
        _change = Tween.To(Node, () => _spread, Spread, isFlying ? 1 : 0, isFlying ? OpenSeconds : FoldSeconds);
    }

    protected override void OnCreate()
    {
        Spread(0);
        PlayerIsFlying.PlayerStartedFlying += PlayerIsFlyingNow;
    }

    protected override void OnDestroy() => PlayerIsFlying.PlayerStartedFlying -= PlayerIsFlyingNow;

    private void Spread(float share)
    {
        _spread = share;
        LeftWingT.Scaled(share, 1, 1).Active = share > 0;
        RightWingT.Scaled(-share, 1, 1).Active = share > 0;
    }
}
