using Chicane.Content.Cars;
using Chicane.Content.Drivers;

namespace Chicane.Game.Tests.Drivers;

public class DriverLooksTests
{
    [Fact]
    public void EveryDriverHoldsTheSteeringWheel()
    {
        foreach (var (index, tag) in DriverLooks.PlayerTags.Concat(DriverLooks.OpponentTags).Index())
        {
            var (car, driver) = (CarLooks.Build(CarLooks.Tags[index % CarLooks.Tags.Count]), DriverLooks.Seated(tag));
            car.Seat.With(driver.Root);

            Assert.InRange(Vector3.Distance(driver.LeftArm.Hand, car.Grips[0].Position), 0, 0.03f);
            Assert.InRange(Vector3.Distance(driver.RightArm.Hand, car.Grips[1].Position), 0, 0.03f);
        }
    }

    [Theory]
    [InlineData("WaveLeft", DriverClips.Idle)]
    [InlineData("WaveRight", DriverClips.Idle)]
    [InlineData("Collision", DriverClips.Idle)]
    [InlineData("Left", DriverClips.Idle)]
    [InlineData("Right", DriverClips.Idle)]
    [InlineData("Finish", DriverClips.Cheer)]
    public void ASeatedDriverAnswersTheTriggersOfRaceAndHighway(string trigger, string endsIn)
    {
        var animator = DriverLooks.Seated("Jack").Animator;

        animator.SetTrigger(trigger);

        Assert.Equal(endsIn, animator.Current!.Next ?? animator.Current.Name);
    }
}
