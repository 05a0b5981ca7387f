using Chicane.Content.Drivers;
using Chicane.Game.Tests.Support;

namespace Chicane.Game.Tests.Drivers;

public class DriverReachTests
{
    /// <summary>The tip of the nose and the chin, in the head's own frame (its origin is the neck).</summary>
    private static readonly Vector3[] Face = [new(0, 0.265f, 0.44f), new(0, 0.08f, 0.33f)];

    /// <summary>
    /// Every car's windscreen is placed just ahead of a driver who holds the wheel, so a seated movement that carries the face
    /// further forward pushes it into the glass in some car: the sad finish did.
    /// </summary>
    [Theory]
    [InlineData(DriverClips.Lose)]
    [InlineData(DriverClips.Cheer)]
    [InlineData(DriverClips.WaveLeft)]
    [InlineData(DriverClips.WaveRight)]
    [InlineData(DriverClips.Collision)]
    [InlineData("Left")]
    [InlineData("Right")]
    [InlineData(DriverClips.Reverse)]
    public void NoSeatedMovementBringsTheFaceNearerTheWindscreenThanDriving(string clip) => Fresh.World(_ =>
    {
        foreach (var tag in DriverLooks.PlayerTags.Concat(DriverLooks.OpponentTags))
        {
            var driver = DriverLooks.Seated(tag);
            var (driving, moving) = (Frontmost(driver, DriverClips.Idle), Frontmost(driver, clip));

            Assert.True(moving <= driving + 0.02f, $"{tag} in {clip}: the face reaches {moving:F3} m, against {driving:F3} m when driving");
        }
    });

    /// <summary>How far forward the face gets in a clip, in the seat's frame.</summary>
    private static float Frontmost(DriverModel driver, string name)
    {
        driver.Animator.Play(name);
        var clip = driver.Animator.Current!;
        var front = float.NegativeInfinity;
        for (var step = 0; step <= 40; step++)
        {
            clip.Sample(clip.Seconds * step / 40);
            foreach (var point in Face)
            {
                front = MathF.Max(front, driver.Root.ToLocal(driver.Head.ToWorld(point)).Z);
            }
        }

        return front;
    }
}
