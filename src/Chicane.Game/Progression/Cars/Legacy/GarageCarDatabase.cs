/*
 * Finds the old garage's cars by tag, through a search in Row, or by position in the array.
 */
namespace Chicane.Game.Progression.Cars.Legacy;

/// <summary>The car table that goes with the old garage save.</summary>
public sealed record GarageCarDatabase(GarageCar[] AllGarageCars)
{
    public GarageCar[] GetAllCars() => AllGarageCars;

    /// <summary>
    /// Gives the row's own index field, not its array position, or -1 for an unknown tag.
    /// </summary>
    public int GetCarIndex(string carTag) => Row(carTag)?.index ?? -1;

    public CarParameters? GetDefaultParameters(string carTag) => Row(carTag)?.DefaultCarParameters;

    public Color GetDefaultColorOfTheCar(int index) => AllGarageCars[index].DefaultColor;

    public void SetCarTransformReference(int index, Node model) => AllGarageCars[index].GCarTransform = model;

    private GarageCar? Row(string carTag) => Array.Find(AllGarageCars, car => car.GCustomTag == carTag);
}
