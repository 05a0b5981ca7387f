namespace Chicane.Game.Foundation;

/// <summary>Node layers. Each gameplay scene says which of them meet.</summary>
public static class Layers
{
    /// <summary>In a race, the triggers that any driving car sets off: boxes, pickups, zones and props.</summary>
    public const int Default = 0;

    public const int RagDolls = 8;
    public const int Projectiles = 9;
    public const int PlayerCar = 10;

    /// <summary>An opponent's wide trigger, which meets only cars.</summary>
    public const int CarDetectors = 11;

    public const int OpponentCars = 12;
    public const int Walls = 13;

    /// <summary>A car that is being thrown or reset, and passes through the others.</summary>
    public const int ResettingCars = 14;

    /// <summary>A car's trigger that feels only for walls.</summary>
    public const int WallSensors = 15;

    public const int BoostPads = 16;

    /// <summary>Solid things that tell opponents the way ahead is not clear for a boost or a shot.</summary>
    public const int RayBlockers = 25;

    public const int Ground = 27;
    public const int GhostCars = 29;

    /// <summary>The highway's use of the layer that opponents have in a race.</summary>
    public const int Traffic = OpponentCars;

    public const int HighwayPlayer = 17;

    /// <summary>The player's collider that sets off environment and camera zones.</summary>
    public const int ZoneDetector = 18;

    /// <summary>Costs the player as much as a traffic car does, without being one.</summary>
    public const int TrafficLike = 19;

    /// <summary>Pickups: traffic is not placed on them, and the magnet pulls them.</summary>
    public const int PlacementBlockers = 20;

    /// <summary>Obstacles that a blinking player passes through.</summary>
    public const int HighwayObstacles = 21;

    /// <summary>Obstacles that only the zone detector meets, and not while the player blinks.</summary>
    public const int ZoneObstacles = 22;

    /// <summary>The highway's environment and camera zones.</summary>
    public const int Zones = 23;

    /// <summary>The highway's bonus letters: only the player meets them, and does so even while blinking.</summary>
    public const int Letters = 24;

    /// <summary>The main colliders of the cars that can be hit.</summary>
    public static LayerMask Cars => LayerMask.Of(PlayerCar, OpponentCars);

    public static LayerMask CarsAndGhosts => Cars | LayerMask.Of(GhostCars);

    /// <summary>What an opponent will neither boost nor shoot at.</summary>
    public static LayerMask InTheWay => LayerMask.Of(Walls, RayBlockers);
}
