using Chicane.Game.Foundation;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.HighwayVehicle;

namespace Chicane.Game.HighwayContent.Obstacles;

/// <summary>What the obstacles share: where the player is and how fast things go.</summary>
public static class RoadAhead
{
    public static PlayerMovement Player => PlayerMovement.instacne;

    public static Vector3 PlayerPosition => Player.Node.Position;

    public static float PlayerSpeed => Player.plc.speed;

    /// <summary>How far ahead of the player a node is; negative behind.</summary>
    public static float GapTo(Node node) => node.Position.Z - PlayerPosition.Z;

    /// <summary>The distance covered in this step at a speed in the player's units.</summary>
    public static float Travel(float speed) => speed * PlayerVehicle.UnitsPerSecond * Clock.Delta;

    /// <summary>The speed of a truck that closes from one gap to the other: it nears the player's, but never quite.</summary>
    public static float ClosingSpeed(float gap, float firstGap, float lastGap, float firstSpeed) =>
        Num.Lerp(firstSpeed, PlayerSpeed, Num.Clamp01(Num.InverseLerp(firstGap, lastGap, gap) - Clock.Delta));

    public static int RandomLane() => Rng.Range(0, Lanes.Count);

    /// <summary>One lane to either side, at random where there is a choice.</summary>
    public static int LaneBeside(int lane) => lane + (lane == 0 || (lane != Lanes.Last && Rng.Game.Chance(0.5f)) ? 1 : -1);

    /// <summary>Eases towards a lane for one step.</summary>
    public static float Weave(float x, float laneX) => Num.Lerp(x, laneX, 3 * Clock.Delta);

    /// <summary>Leaves stopped time alone: it belongs to the pause menu or the revive offer.</summary>
    public static void SetTimeScale(float scale) => Clock.Scale = Clock.Scale == 0 ? 0 : scale;

    /// <summary>Tells the scheduler, if the scene has one yet.</summary>
    public static void ReportEnd(HighwaySpecialObstacles kind) => NonTrafficBehaviourSpawner.Instance?.ObastalceHasEnded(kind);
}
