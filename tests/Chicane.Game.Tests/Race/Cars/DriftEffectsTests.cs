/*
 * Holds the same drift twice and follows its sparks from orange to blue, their intensity and their
 * height above the road. The second round proves that the colour starts afresh and does not carry
 * on from blue.
 */
using Chicane.Game.Race.Cars;
using Chicane.Game.Tests.Support;

namespace Chicane.Game.Tests.Race.Cars;

public class DriftEffectsTests
{
    [Fact]
    public void AHeldDriftThrowsLowSparksThatTurnFromOrangeToBlueAndStartOrangeAgain() => Fresh.World(player =>
    {
        var car = TestDrive.Cruising(player);
        var sparks = car._carVFX!.driftSparks;
        Assert.NotEmpty(sparks);
        var highest = float.MinValue;
        // Handed to TryUntil, so the height is sampled while the drift is held. If no spark ever
        // flew, highest would keep float.MinValue and fail the lower bound at the end.
        void Watch()
        {
            foreach (var emitter in sparks)
            {
                foreach (var spark in emitter.Particles)
                {
                    highest = Math.Max(highest, spark.Position.Y);
                }
            }
        }

        for (var drift = 1; drift <= 2; drift++)
        {
            player.Hold(Key.Right);
            player.Until($"drift {drift} begins", () => car.isDrifting, within: 2);
            player.Wait(0.3f);
            var early = sparks[0].Tint;
            // Running out of time is the success here: the drift must not end in these 2.6 s.
            Assert.False(player.TryUntil(() => !car.isDrifting, within: 2.6f, Watch), "the drift is held");
            var late = sparks[0].Tint;

            Assert.True(early.R > early.B, $"drift {drift} begins with orange sparks, not {early}");
            Assert.True(late.B > late.R, $"drift {drift} ends with blue sparks, not {late}");
            Assert.True(sparks[0].Intensity > 1, "a long drift throws more sparks than a short one");
            player.ReleaseAll();
            player.Until($"drift {drift} ends", () => !car.isDrifting && TestDrive.Slide(car) < 2, within: 2);
            Assert.All(car._carVFX.driftParticles, effect => Assert.False(effect.IsEmitting));
            player.Wait(1);
        }

        // The road is at 0; the sills of the body are higher than this.
        Assert.InRange(highest, 0, 0.8f);
    });
}
