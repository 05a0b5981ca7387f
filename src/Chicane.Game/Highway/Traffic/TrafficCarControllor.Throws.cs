using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;

namespace Chicane.Game.Highway.Traffic;

public sealed partial class TrafficCarControllor
{
    private const float ThrowSpeed = 200;
    private const float ThrowSeconds = 1.5f;
    private const float ThrowAside = 30;
    private const float ThrowHeight = 30;
    private const float ThrowAhead = 100;

    /// <summary>
    /// Metres out from where it was thrown that a thrown car's looks fly, towards the nearer side of the road, and how
    /// high they rise on the way. The car itself goes straight up and ahead; seen from behind, its looks stood on end over
    /// the work site's board or the bridge, and hid what the player had to read there.
    /// </summary>
    private const float LookAside = 26;
    private const float LookRise = 9;

    /// <summary>Metres above the looks' origin, at their wheels, about which a thrown car tumbles.</summary>
    private const float TumbleHeight = 1;

    /// <summary>Metres from the middle of the road within which a car thrown straight ahead picks its side by chance.</summary>
    private const float MiddleReach = 1;

    /// <summary>Metres behind the player's car from which a thrown car's way up passes between the camera and the car.</summary>
    private const float PastLensBehind = 2;

    private static readonly Vector3 ExplosionOffset = new(0, 3, 3);

    public Template? ExplosionPrefab { get; init; }
    public SoundClip? ExplosiveCLip { get; init; }
    public SoundClip? ExplosiveCLipByBarrageRocket { get; init; }

    /// <summary>From a throw until the car is back in the pool; meanwhile it flies to <see cref="ThrownAwayPosition"/>.</summary>
    public bool CarThrownAway { get; set; }
    public Vector3 ThrownAwayPosition { get; private set; }

    /// <summary>This throw began behind the player's car, so it passes the lens: its looks stay hidden until it is done.</summary>
    public bool ThrownPastLens { get; private set; }

    /// <summary>Where the looks were when the car was thrown, when, towards which side (-1 or 1) and the tumble's full turn.</summary>
    private (Vector3 From, float Start, float Side, Vector3 Turn)? _flight;

    /// <summary>The looks' place under the car, taken at the first throw.</summary>
    private Vector3? _lookRest;

    /// <summary>Throws the car through its state, so that one already thrown is not counted again.</summary>
    public void Smash(TrafficDestroyWay way)
    {
        CarThrownAway = true;
        TrafficCarStateM.ThrowCarAway(way);
    }

    public void BlastTheCar()
    {
        RoadEffects.Attach(ExplosionPrefab, Node, seconds: ThrowSeconds);
        Smash(TrafficDestroyWay.None);
    }

    /// <summary>Throws the car whatever its state.</summary>
    public void ThrowTheTrafficCar(ThrowCarDirection TCD, TrafficDestroyWay trafficDestroyWay)
    {
        CarThrownAway = true;
        RoadEffects.Show(ExplosionPrefab, Node.Position + ExplosionOffset);
        if (Node.IsActiveInScene)
        {
            Count(trafficDestroyWay);
            Run(ThrowCarAway(TCD, trafficDestroyWay));
        }
    }

    private static void Count(TrafficDestroyWay way)
    {
        var (_, kind) = way switch
        {
            TrafficDestroyWay.Pushed => (Player.CarsDestroyedFromPush++, null),
            TrafficDestroyWay.FromTank => (Player.CarsDestroyedFromTank++, "tank"),
            TrafficDestroyWay.FromTruckStand => (Player.CarsDestroyedFromTruckStand++, "truckstand"),
            TrafficDestroyWay.FromRamp => (Player.CarsDestroyedFromRamp++, "tank"),
            TrafficDestroyWay.FromBoosting => (Player.CarsDestroyedFromBoosting++, "Boost"),
            TrafficDestroyWay.FromBarrageRocket => (Player.CarsDestroyedFromBarrageRocket++, "BarageTank"),
            _ => (0, (string?)null),
        };
        if (kind is not null)
        {
            HighwayModesManager.Mode.CheckwTypeOfAnimationToBePalyed(kind);
        }
    }

    private IEnumerator<Wait> ThrowCarAway(ThrowCarDirection Mode, TrafficDestroyWay trafficDestroyWay)
    {
        rigid.Frozen = Freeze.Rotation;
        Sound(trafficDestroyWay == TrafficDestroyWay.FromBarrageRocket ? ExplosiveCLipByBarrageRocket : ExplosiveCLip);
        var side = Mode switch { ThrowCarDirection.Left => -1, ThrowCarDirection.Right => 1, _ => 0 };
        ThrownAwayPosition = Node.Position.WithY(ThrowHeight) + new Vector3(side * ThrowAside, 0, ThrowAhead);

        // A car hit again in the air flies on to the new target, but its looks keep their arc: started afresh, they
        // would jump back onto the car, by then high up and ahead, and tumble out from there.
        if (_flight is null)
        {
            ThrownPastLens = Player.IsAlive && Node.Position.Z < Player.Node.Position.Z - PastLensBehind;
            SteadyLook();
            StartFlight(side);
        }

        yield return Wait.Seconds(ThrowSeconds);
        CarThrownAway = false;
        _flight = null;
        SteadyLook();
        ReSpwanCarForward();
    }

    private void StartFlight(int side)
    {
        _lookRest ??= Look.LocalPosition;
        var x = Node.Position.X;
        var outward = side != 0 ? side
            : MathF.Abs(x) > MiddleReach ? MathF.Sign(x)
            : Rng.Cosmetic.Chance(0.5f) ? 1 : -1;

        // About the car's own axes: rolled over towards the side it flies to, with a slower turn end over end and about
        // the upright, so that its roof, flank and underside each catch the light. An oncoming car's forward is -z.
        var roll = -outward * MathF.Sign(Node.Forward.Z) * Rng.Cosmetic.Between(360f, 540f);
        var turn = new Vector3(Rng.Cosmetic.Between(-140f, 140f), outward * Rng.Cosmetic.Between(60f, 150f), roll);
        _flight = (Look.Position, Clock.Time, outward, turn);
    }

    /// <summary>
    /// Flies the looks of a thrown car in an arc out over the side of the road, tumbling about their middle, while the
    /// car itself keeps to its throw.
    /// </summary>
    private void PoseFlight()
    {
        if (_flight is not var (from, start, side, turn))
        {
            return;
        }

        var t = Num.Clamp01((Clock.Time - start) / ThrowSeconds);
        var tumble = Quaternion.Euler(turn * t);
        Look.LocalRotation = tumble;
        var middle = new Vector3(
            from.X + (side * LookAside * (1 - ((1 - t) * (1 - t)))),
            from.Y + (LookRise * 4 * t * (1 - t)),
            Node.Position.Z + (Node.Rotation * (_lookRest ?? default)).Z);
        Look.Position = middle - (Look.Rotation * Vector3.Up * TumbleHeight) + (Vector3.Up * TumbleHeight);
    }

    private void ShiftThrow(Vector3 offset)
    {
        ThrownAwayPosition += offset;
        if (_flight is { } flight)
        {
            _flight = flight with { From = flight.From + offset };
        }
    }
}
