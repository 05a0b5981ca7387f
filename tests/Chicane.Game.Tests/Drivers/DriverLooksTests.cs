/*
 * Seats drivers in cars and checks their hands, their animations and their faces. The driver's
 * root must hang in the car's seat before any distance to the grips is measured, as both are
 * compared by position. Clips are sampled at chosen moments, so no game time has to pass.
 */
using Chicane.Content.Cars;
using Chicane.Content.Drivers;
using Chicane.Game.Tests.Support;

namespace Chicane.Game.Tests.Drivers;

public class DriverLooksTests
{
    [Fact]
    public void EveryDriverHoldsTheSteeringWheel()
    {
        // The remainder deals the cars out in turn: with three cars the fourth driver sits in the
        // first again. This covers each driver once, not each pairing of driver and car.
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

        // A clip with a Next leads on to that one, and a clip without is itself the end. A wave
        // therefore has to name Idle as its follower, while "Finish" may start the cheer directly
        // or lead to it.
        Assert.Equal(endsIn, animator.Current!.Next ?? animator.Current.Name);
    }

    /// <summary>The race's finish sets the flag for everyone and cheers only the podium on.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ABeatenDriverWearsTheLongFaceWithBothHandsOnTheWheel(bool onPodium, bool beaten) => Fresh.World(_ =>
    {
        var (car, driver) = (CarLooks.Build(CarLooks.Tags[0]), DriverLooks.Seated("Jack"));
        car.Seat.With(driver.Root);
        // The race ends in the middle of a wave, so the flag has to take over from a movement
        // already under way, with the usual face still showing.
        driver.Animator.SetTrigger(DriverClips.WaveLeft);
        driver.Animator.Current!.Sample(0.6f);
        Assert.True(driver.Face.Active);

        // The flag alone brings the beaten face; the trigger after it, for the podium only, must
        // win over the flag.
        driver.Animator.SetBool("RaceDone", true);
        if (onPodium)
        {
            driver.Animator.SetTrigger("Finish");
        }

        // Several moments are sampled so that a face that changes back partway through the clip is
        // caught.
        foreach (var moment in new[] { 0, 0.4f, 0.8f, 1.2f })
        {
            driver.Animator.Current!.Sample(moment);
            Assert.Equal(beaten, driver.BeatenFace.Active);
            Assert.Equal(!beaten, driver.Face.Active);
            if (beaten)
            {
                // Slumped back, the hands reach a little short of the grips; one raised to the head read as a salute.
                Assert.InRange(Vector3.Distance(driver.LeftArm.Hand, car.Grips[0].Position), 0, 0.08f);
                Assert.InRange(Vector3.Distance(driver.RightArm.Hand, car.Grips[1].Position), 0, 0.08f);
            }
        }
    });
}
