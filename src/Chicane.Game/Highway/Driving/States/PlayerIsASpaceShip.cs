namespace Chicane.Game.Highway.Driving.States;

/// <summary>The spaceship hovers over the traffic, which blows up by itself when the ship's beam touches it.</summary>
public sealed class PlayerIsASpaceShip : SpecialVehicleState
{
    private const float HoverHeight = 9.4f;
    private const float RiseSeconds = 2;
    private const float DipSeconds = 1;
    private const float Dip = 1;
    private const float SmashAboveShip = 6;

    private Tween? _lift;

    public PlayerIsASpaceShip()
        : base(trafficCars: 18)
    {
        Steering = new SteeringStyle
        {
            Banks = true,
            CountsNearMisses = false,
            StraightensAtEdge = false,
            StraightensAfterOwnDelay = true,
            ReleasesButtonsAtExit = false,
        };
    }

    /// <summary>The height that the ship is making for.</summary>
    public float yPos { get; private set; }

    protected override float DrivingHeight => yPos;

    /// <summary>The ship is left wherever it is in its bob, and the cloud goes a little over that.</summary>
    protected override float? GroundSmashHeight => Node.Position.Y + SmashAboveShip;

    public override void OnEnter()
    {
        Player.playerRigid.Frozen = Freeze.Rotation;
        yPos = Node.Position.Y;
        _lift = Tween.To(Node, () => yPos, y => yPos = y, HoverHeight, RiseSeconds).OnComplete(Hover);
        base.OnEnter();
    }

    public override void OnExit()
    {
        _lift?.Stop();
        base.OnExit();
    }

    private void Hover() => _lift = Tween
        .Over(Node, DipSeconds, t => yPos = HoverHeight - (Dip * (1 - MathF.Cos(t * MathF.Tau)) / 2))
        .Linear()
        .Looped();
}
