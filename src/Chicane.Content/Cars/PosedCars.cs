using Chicane.Content.Drivers;

namespace Chicane.Content.Cars;

/// <summary>Cars for still pictures.</summary>
internal static class PosedCars
{
    /// <summary>A car with its driver, and a shadow on ground at the given height.</summary>
    public static CarModel Driven(string carTag, string driverTag, float groundHeight = 0)
    {
        var car = CarLooks.Build(carTag);
        car.Seat.With(DriverLooks.Seated(driverTag).Root);
        car.Root.With(new BlobShadow(3, 5.4f) { GroundHeight = groundHeight });
        return car;
    }
}
