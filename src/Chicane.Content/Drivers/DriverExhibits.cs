/*
 * Lists models and portraits of the drivers, then poses Jack in a selection of movements, on foot
 * and in a car. The exhibits take functions, so a driver is built only when its function is
 * called, and the trigger is set on that new driver's animator.
 */
using Chicane.Content.Cars;

using static Chicane.Content.Drivers.DriverClips;

namespace Chicane.Content.Drivers;

/// <summary>Every driver and portrait, and a moment of each movement.</summary>
internal sealed class DriverExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var tag in DriverLooks.PlayerTags.Concat(DriverLooks.OpponentTags))
        {
            yield return new ModelExhibit($"Drivers/{tag}", () => DriverLooks.Standing(tag).Root);
            yield return new PictureExhibit($"Drivers/Portraits/{tag}", () => DriverLooks.Portrait(tag));
        }

        foreach (var clip in new[] { WaveRight, Cheer, Lose, Tumble })
        {
            yield return new ModelExhibit($"Drivers/Moves/{clip}", () => Playing(DriverLooks.Standing("Jack"), clip))
            {
                Seconds = 0.25f,
            };
        }

        // "Left", "Finish", "RaceDone" and Reverse are added only to seated drivers. "Finish"
        // plays the cheer, and "RaceDone" alone plays the defeat.
        foreach (var clip in new[] { "Left", Reverse, WaveLeft, DriverClips.Collision, "Finish", "RaceDone" })
        {
            yield return new ModelExhibit($"Drivers/Moves/Seated {clip}", () => AtTheWheel(clip)) { Seconds = 0.25f };
        }
    }

    private static Node Playing(DriverModel driver, string trigger)
    {
        driver.Animator.SetTrigger(trigger);
        return driver.Root;
    }

    private static Node AtTheWheel(string trigger)
    {
        var car = CarLooks.Build(CarLooks.Tags[1]);
        car.Seat.With(Playing(DriverLooks.Seated("Jack"), trigger));
        return car.Root;
    }
}
