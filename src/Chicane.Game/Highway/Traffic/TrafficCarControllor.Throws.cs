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
        ThrownPastLens = Player.IsAlive && Node.Position.Z < Player.Node.Position.Z - PastLensBehind;
        SteadyLook();
        Look.SpinBy(new Vector3(540, 0, Rng.Cosmetic.Between(-360f, 360f)), ThrowSeconds).Linear();
        yield return Wait.Seconds(ThrowSeconds);
        CarThrownAway = false;
        ReSpwanCarForward();
    }

    private void ShiftThrow(Vector3 offset) => ThrownAwayPosition += offset;
}
