using Chicane.Game.Foundation;
using Chicane.Game.Race.Cameras;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Props;
using Chicane.Game.Race.Setup;

namespace Chicane.Game.Race.Finish;

/// <summary>Swings round the player's car once its race is over.</summary>
public sealed class FinishCamera : Component
{
    private const float WallClearance = 1.5f;

    /// <summary>
    /// Metres round the lens within which a rival's body is hidden. Rivals that finished just ahead stop beyond the line,
    /// where this camera swings round, and the lens would sit inside one, which then fills the picture.
    /// </summary>
    public const float RivalRoom = 2.5f;

    /// <summary>
    /// Metres round the player's car within which pickups are not drawn. The car coasts to a stop with one close behind
    /// it as often as not, and from this camera's height that one stands out of the driver's head.
    /// </summary>
    public const float PickupRoom = 8;

    private readonly List<Model> _hidden = [];
    private readonly List<Model> _near = [];

    private float _heading;
    private float _seconds;
    private float _distance;
    private float _side = 1;

    /// <summary>Degrees round the car, from straight ahead of it, over game seconds.</summary>
    public required Func<float, float> Bearing { get; init; }

    public required float Distance { get; init; }
    public required float Height { get; init; }

    /// <summary>Degrees by which it looks past the car to the right, to leave room for a panel.</summary>
    public float LookAside { get; init; }

    /// <summary>Mirrors the bearing, little by little, while the middle of the road is on the car's left.</summary>
    public bool KeepsToTheRoad { get; init; }

    protected override void OnEnable()
    {
        _heading = PlayerCarSpawner.ThePlayer?.Euler.Y ?? 0;
        _distance = Distance;
    }

    protected override void OnDisable()
    {
        foreach (var model in _hidden)
        {
            model.Enabled = true;
        }

        _hidden.Clear();
    }

    protected override void OnLateFrame()
    {
        if (PlayerCarSpawner.ThePlayer is not { } car)
        {
            return;
        }

        _seconds += Clock.Delta;
        _heading = Num.LerpAngle(_heading, car.Euler.Y, Num.Follow(1.5f, Clock.Delta));
        var target = car.DrawPosition + Vector3.Up * 0.6f;
        float middle = car.ToLocal(car.Get<Bexil_CarControllerV3>().TP.trackPoint.WithY(target.Y)).X;
        if (KeepsToTheRoad && MathF.Abs(middle) > Distance / 2)
        {
            _side = Num.Lerp(_side, MathF.Sign(middle), Num.Follow(2, Clock.Delta));
        }

        var away = Quaternion.Euler(0, _heading + _side * Bearing(_seconds), 0) * Vector3.Forward;
        bool walled = PhysicsWorld.Raycast(target, away, Distance + WallClearance, LayerMask.Of(Layers.Walls), out var wall);
        float room = walled ? MathF.Max(wall.Distance - WallClearance, 0.5f) : Distance;
        _distance = Num.Lerp(_distance, room, Num.Follow(8, Clock.Delta));

        // What it gives up in distance it takes in height, so that the car stays in the picture.
        Node.Position = target + away * _distance + Vector3.Up * (Height + 0.7f * (Distance - _distance));
        Node.LookAt(target);
        Node.Rotation *= Quaternion.Euler(0, LookAside, 0);

        // Here rather than in a frame of its own: the lens has only now moved, and this frame is drawn from it.
        ClipNearOpponents.Clear(Node.Position, car, LayerMask.Of(Layers.OpponentCars), RivalRoom);
        HidePickupsNear(car.Position);
    }

    /// <summary>Only their looks: a pickup still takes and returns as in the race.</summary>
    public void HidePickupsNear(Vector3 centre)
    {
        _near.Clear();
        foreach (var trigger in PhysicsWorld.OverlapSphere(centre, PickupRoom, LayerMask.All, triggers: true))
        {
            if (trigger.Node.Tag == Tags.PowerBox || trigger.Node.Find<ShieldPicker>() is not null)
            {
                _near.AddRange(trigger.Node.AllInChildren<Model>(includeInactive: true));
            }
        }

        // Those it has left behind come back; those still near stay hidden, and are not taken for hidden by another.
        _hidden.RemoveAll(model =>
        {
            var left = !_near.Contains(model);
            model.Enabled |= left;
            return left;
        });
        foreach (var model in _near)
        {
            if (model.Enabled)
            {
                model.Enabled = false;
                _hidden.Add(model);
            }
        }
    }
}
