/*
 * Looks up cars by tag and ranks two of them by their top speed in races alone.
 */
namespace Chicane.Game.Progression.Cars;

/// <summary>Every car of the game.</summary>
public sealed class CarsDatabaseScriptable
{
    public required CarsDictionary _CarsDictionary { get; init; }

    public CarDetails GetCarDetails(string tagOfCar) =>
        _CarsDictionary.GetValueOrDefault(tagOfCar) ?? throw new Exception("Not Car Found For That Tag");

    public CarsDictionary GetCarDictionary() => _CarsDictionary;

    /// <summary>
    /// An equal car passes: 200 against 200 is true here, but false in
    /// CheckIfThisCarIsMorePowerful.
    /// </summary>
    public bool CheckIfThisCarIsPowerfullEnough(string car1, string car2) => RaceSpeed(car1) >= RaceSpeed(car2);

    public bool CheckIfThisCarIsMorePowerful(string car, string carToCheckAgainst) => RaceSpeed(car) > RaceSpeed(carToCheckAgainst);

    /// <summary>
    /// An unknown tag throws.
    /// </summary>
    private float RaceSpeed(string tag) => _CarsDictionary[tag].CarPerformance.CarTopSpeed;
}
