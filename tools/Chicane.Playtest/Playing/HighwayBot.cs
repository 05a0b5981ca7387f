using Chicane.Game.Foundation;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.HighwayVehicle;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Obstacles.BonusWords;
using Chicane.Game.HighwayContent.Obstacles.Tanks;
using Chicane.Playtest.Scenarios.Highway;

namespace Chicane.Playtest.Playing;

/// <summary>
/// Drives the highway on the arrow keys: keeps out of whatever is in its lane, and goes for what it is told to.
/// </summary>
public sealed class HighwayBot(Player player)
{
    private const float Sight = 260;
    private const float HalfWidth = 1.6f;
    private const float HalfLength = 3.2f;
    private const float SecondsALane = 0.27f;

    /// <summary>Seconds of clear road beyond which one lane is as good as another.</summary>
    private const float Calm = 1.6f;

    /// <summary>Just inside the distance at which a lane change is a near miss.</summary>
    private const float DaringGap = 14;

    /// <summary>Seconds before it dodges a tank's shot in which it keeps its lane, so that the dodge starts from there.</summary>
    private const float SteadyBeforeDodge = 1;

    private static readonly LayerMask Dangerous =
        LayerMask.Of(Layers.Traffic, Layers.TrafficLike, Layers.HighwayObstacles, Layers.ZoneObstacles);

    private readonly float[] _clearFor = new float[Lanes.Count];
    private readonly float[] _gap = new float[Lanes.Count];
    private readonly float[] _worth = new float[Lanes.Count];
    private float? _shotAt;
    private int? _laneUnderFire;
    private int? _leaving;
    private float _giveUpAt;

    /// <summary>
    /// How much it wants to touch a thing: 1 for a coin, 10 at any cost but a crash. What it wants, it does not dodge.
    /// </summary>
    public Func<Collider, float> Wants { get; set; } = UsualWants;

    public Func<Collider, bool> Fears { get; set; } = IsDangerous;

    /// <summary>What a lane is worth in itself, on the scale of <see cref="Wants"/>.</summary>
    public Func<int, float> Prefers { get; set; } = _ => 0;

    /// <summary>Closes in on the traffic and swerves at the last moment, for combos.</summary>
    public bool IsDaring { get; set; }

    public static PlayerMovement Car => PlayerMovement.instacne;

    public static bool IsDangerous(Collider thing) => Dangerous.Has(thing.Node.Layer) && thing.Node.Tag != Tags.Track;

    /// <summary>A ramp or a truck stand that is still far enough ahead to be driven onto.</summary>
    public static bool IsMountable(Node node) =>
        node.Find<SpecialVehicle>()?.ObstacleType
            is HighwaySpecialObstacles.Ramp or HighwaySpecialObstacles.SpecialRamp or HighwaySpecialObstacles.TruckStand
        && node.Position.Z > Car.Node.Position.Z + 12;

    public static float UsualWants(Collider thing) => thing.Node.Tag switch
    {
        Tags.Fuel => Car.plc.fuelTank < Car.plc.fuelTankCapacity * 0.75f ? 10 : 0,
        Tags.Bolt or Tags.Magnet => 4,
        Tags.Coin or Tags.Card or Tags.Star => 1,
        _ => thing.Node.Find<AlphabetCollision>() is null ? 0 : 8,
    };

    public static float Traffic(Collider thing) => thing.Node.Tag == Tags.TrafficCar ? 10 : 0;

    /// <summary>Plays until something has come about, then lets go of the keys.</summary>
    /// <param name="inGameTime">Counts <paramref name="within"/> on the game's clock.</param>
    public void DriveUntil(string what, Func<bool> condition, float within = 60, bool inGameTime = false)
    {
        if (inGameTime)
        {
            player.UntilInGameTime(what, condition, within, Drive);
        }
        else
        {
            player.Until(what, condition, within, Drive);
        }

        LetGo();
    }

    /// <summary>To be called once a frame.</summary>
    public void Drive()
    {
        if (_leaving is { } lane)
        {
            // A held key would go on to the next lane. One that a change of state swallowed has to be pressed anew.
            if (Car.activeLane != lane || Clock.RealTime > _giveUpAt)
            {
                LetGo();
            }

            return;
        }

        Look();
        var target = BestLane();
        if (target != Car.activeLane)
        {
            (_leaving, _giveUpAt) = (Car.activeLane, Clock.RealTime + 0.2f);
            player.Hold(target < Car.activeLane ? Key.Left : Key.Right);
        }
    }

    private void LetGo()
    {
        _leaving = null;
        player.Release(Key.Left);
        player.Release(Key.Right);
    }

    private void Look()
    {
        Array.Fill(_clearFor, float.MaxValue);
        Array.Fill(_gap, float.MaxValue);
        Array.Clear(_worth);
        var (position, speed) = (Car.Node.Position, Car.plc.speed * PlayerVehicle.UnitsPerSecond);
        var middle = new Vector3(0, position.Y + 2, position.Z + (Sight / 2) - HalfLength);
        foreach (var thing in PhysicsWorld.OverlapBox(middle, new Vector3(14, 4, Sight / 2), LayerMask.All, triggers: true))
        {
            WatchForShot(thing.Node.Find<EnemyTankBehaviour>());
            var worth = Wants(thing);
            if (thing.Node.Root == Car.Node || (worth <= 0 && !Fears(thing)))
            {
                continue;
            }

            var bounds = thing.Bounds;
            var gap = Math.Max(bounds.Min.Z - position.Z - HalfLength, 0);
            var seconds = gap / Math.Max(speed - (thing.Body?.Velocity.Z ?? 0), 1);
            var nearness = ComesBack(thing) ? gap / Math.Max(speed, 1) : seconds;
            var heading = thing.Node.Find<TrafficCarControllor>()?.activeRoadLane;
            for (var lane = 0; lane < Lanes.Count; lane++)
            {
                if (lane != heading && MathF.Abs(bounds.Center.X - Lanes.X(lane)) > bounds.Extents.X + HalfWidth)
                {
                    continue;
                }

                if (worth <= 0)
                {
                    (_clearFor[lane], _gap[lane]) = (Math.Min(_clearFor[lane], seconds), Math.Min(_gap[lane], gap));
                }
                else if (seconds >= Math.Abs(lane - Car.activeLane) * SecondsALane)
                {
                    _worth[lane] = Math.Max(_worth[lane], worth / (1 + nearness));
                }
            }
        }
    }

    /// <summary>
    /// A letter keeps pace on the rope and, let go, slows down until the car is on it. Its closing speed tells how long
    /// there is to get into its lane, but what it is worth goes by its gap alone, as if it lay on the road: else it would
    /// seem hardly worth having for as long as it can be taken.
    /// </summary>
    private static bool ComesBack(Collider thing) => thing.Node.Find<AlphabetCollision>() is not null;

    /// <summary>Counts its lane as blocked just before a tank fires: any earlier, and the crosshair would catch up.</summary>
    private void WatchForShot(EnemyTankBehaviour? tank)
    {
        if (tank is null)
        {
            return;
        }

        _shotAt = tank.TankState == EnemyTankState.TargetingPlayer ? _shotAt ?? Clock.Time + tank.timeToWaitBeforeShootPlayer : null;
        _laneUnderFire = _shotAt - Clock.Time < SecondsALane ? _laneUnderFire ?? Car.activeLane : null;
        if (_laneUnderFire is { } lane)
        {
            _clearFor[lane] = 0;
        }
    }

    private int BestLane()
    {
        var (own, best) = (Car.activeLane, Car.activeLane);
        if (IsDaring && _gap[own] is > DaringGap and < Sight)
        {
            return own;
        }

        // The crosshair follows the car across the lanes, and one still on its way at the shot cannot get away.
        if (_shotAt - Clock.Time is > SecondsALane and < SecondsALane + SteadyBeforeDodge
            && _clearFor[own] > SecondsALane * 3)
        {
            return own;
        }

        for (var side = -1; side <= 1; side += 2)
        {
            for (var lane = own + side;
                Lanes.Exists(lane) && _clearFor[lane] > (Math.Abs(lane - own) + 1) * SecondsALane;
                lane += side)
            {
                best = Score(lane) > Score(best) ? lane : best;
            }
        }

        return best;
    }

    private float Score(int lane)
    {
        var safety = IsDaring && _gap[lane] is > DaringGap * 2 and < Sight ? Calm + 0.1f : Math.Min(_clearFor[lane], Calm);
        var awayFromEdge = lane is 0 or Lanes.Last ? 0 : 0.15f;
        return (safety * 10) + _worth[lane] + Prefers(lane) + awayFromEdge - (Math.Abs(lane - Car.activeLane) * 0.1f);
    }
}
