using Chicane.Game.Highway.Driving.States;

namespace Chicane.Game.HighwayContent.Obstacles.Dragons;

/// <summary>A dragon that flies beside the player and spits plasma at the traffic.</summary>
public sealed class DragonController : Component
{
    public const string BoostFly = nameof(BoostFly);
    public const string FlyAttack = nameof(FlyAttack);

    private const float Aside = 4;

    /// <summary>
    /// Beside a flying car or the spaceship, whose wings and jets reach some 5 out and lie above the dragons' backs:
    /// nearer, a dragon reads as flying through the car. Beside the spaceship they keep their own height, which their
    /// plasma needs to find the traffic.
    /// </summary>
    private const float FlyingAside = 10;
    private const float Height = 4;
    private const float Ahead = 5;

    /// <summary>
    /// Units a second along the road, to and from a flying car's side. Ahead of it and below its height, as they drive
    /// beside a car on the road, the chase camera sees them under a wing tip; level with it, beside the tip.
    /// </summary>
    private const float AlongSpeed = 20;

    private float _ahead = Ahead;

    public required DragonNumber DragonNumber { get; init; }
    public required ShootPlasma ShootThePlasma { get; init; }
    public required Node FirePoint { get; init; }

    /// <summary>Units a second, sideways.</summary>
    public required float XLerpSpeed { get; init; }

    /// <summary>True on the left.</summary>
    public bool dragondirection => DragonNumber == DragonNumber.SecondDragon;
    public Animator TheAnimator => field ??= Node.GetInChildren<Animator>();

    private Node Plasma => ShootThePlasma.Node;

    public void ShootPlasma()
    {
        ShootThePlasma.ShootDelay = dragondirection ? 2.5f : 1.5f;
        Plasma.Active = false;
        Plasma.Position = FirePoint.Position;
        Plasma.Active = true;
    }

    protected override void OnStart() => Node.TurnTo(Node.Euler.WithY(0), 1.7f).OnComplete(() =>
    {
        TheAnimator.SetBool(BoostFly, true);
        ShootPlasma();
    });

    protected override void OnFrame()
    {
        var player = RoadAhead.Player;
        var car = player.Node.DrawPosition;
        var flying = player.PlayerStateMachine.IsIn(PlayerStates.Flying);
        var aside = flying || player.PlayerStateMachine.IsIn(PlayerStates.SpaceShip) ? FlyingAside : Aside;
        var x = Num.MoveTowards(Node.Position.X, car.X + (dragondirection ? -aside : aside), XLerpSpeed * Clock.Delta);
        _ahead = Num.MoveTowards(_ahead, flying ? 0 : Ahead, AlongSpeed * Clock.Delta);
        Node.Position = new Vector3(x, flying ? MathF.Max(Height, car.Y) : Height, car.Z + _ahead);
    }
}
