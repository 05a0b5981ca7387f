/*
 * Names the node tags as constants, so rules compare against one shared spelling. Several values
 * differ from the constant's name, and it is the value that has to match the tag on a node, letter
 * case included. Changing a value here without retagging the nodes breaks the match without a
 * compile error.
 */
namespace Chicane.Game.Foundation;

/// <summary>Node tags that rules look for.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Opponents = "Opponents";
    public const string MainCollider = "MainCollider";
    public const string MainColliderOpponent = "MainColliderOpponent";
    public const string MainCamera = "MainCamera";
    public const string GameCamera = "GameCamera";
    public const string Track = "Track";
    /// <summary>
    /// The value is "Box"; the text "PowerUp" belongs to the boost pad below, so the two are easy
    /// to mix up.
    /// </summary>
    public const string PowerBox = "Box";
    public const string BoostPad = "PowerUp";
    public const string TrackWall = "WrongWay";
    public const string StopOpponents = "STOPAI";

    public const string TrafficCar = "TrafficCar";
    public const string Ground = "Ground";
    public const string Slide = "Slide";
    public const string TruckStand = "TruckStand";
    public const string Roof = "Roof";
    public const string Site = "Site";
    public const string Dumper = "Dumper";
    public const string Coin = "Coin";
    /// <summary>
    /// Matching uses this exact spelling, with one "l".
    /// </summary>
    public const string Balloon = "Baloon";
    public const string Card = "card";
    public const string Star = "star";
    public const string Fuel = "Fuel";
    public const string Bolt = "Bolt";
    public const string Magnet = "Magnet";
    public const string NonMagnetic = "EndlessPickupNonMagnet";
    public const string Site2 = "Site2";
    public const string SpaceShip = "SpaceShip";
    public const string CylinderObstacle = "CylinderObstacle";
    public const string TutorialFuel = "FuelTut";
    public const string TutorialStop = "TutorialStop";
    public const string CrushTutorialCompleted = "crushTutorialCompleted";
}
