/*
 * Lists exhibits of the cars: each design with a seated driver and as a picture, then one car per
 * paint finish and one with the crush blade. Exhibits is an iterator that hands out factories, so
 * a car is built through CarLooks when an exhibit calls its factory, not while the list is read.
 */
using Chicane.Content.Drivers;

namespace Chicane.Content.Cars;

/// <summary>Every car with a driver, its picture, and what can be done to a car.</summary>
internal sealed class CarExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var (index, tag) in CarLooks.Tags.Index())
        {
            // Drivers repeat when there are more cars than player tags: with five tags, the car at
            // index 5 gets tag 0 again.
            var driver = DriverLooks.PlayerTags[index % DriverLooks.PlayerTags.Count];
            yield return new ModelExhibit($"Cars/{tag}", () => Driven(tag, driver).Root) { Angles = [(42, 15), (196, 18)] };
            yield return new PictureExhibit($"Cars/Pictures/{tag}", () => CarLooks.Picture(tag));
        }

        foreach (var finish in Enum.GetValues<PaintFinish>())
        {
            yield return new ModelExhibit($"Cars/Options/{finish}", () => Finished(finish));
        }

        yield return new ModelExhibit("Cars/Options/Blade", Armed);
    }

    private static Node Finished(PaintFinish finish)
    {
        var car = CarLooks.Build("Jin", Color.Hex("#2F62C9"));
        car.Body.Material = new Material { PaintFinish = finish };
        return car.Root;
    }

    private static CarModel Driven(string tag, string driver)
    {
        var car = CarLooks.Build(tag);
        car.Seat.With(DriverLooks.Seated(driver).Root);
        return car;
    }

    private static Node Armed()
    {
        var car = CarLooks.Build(CarLooks.Tags[0]);
        // AttachTo returns the blade inactive, so it has to be switched on here to show.
        CrushBlade.AttachTo(car).Active = true;
        return car.Root;
    }
}
