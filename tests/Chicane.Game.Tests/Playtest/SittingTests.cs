/*
 * Checks the test harness itself: what carries over from one sitting of the game to the next, and
 * that faults raised outside the test's own code still fail it.
 */
namespace Chicane.Game.Tests.Playtest;

public class SittingTests
{
    /// <summary>
    /// Raised once in each sitting. If statics outlived a sitting, the second would read 2 and not
    /// 1.
    /// </summary>
    private static int _starts;

    [Fact]
    public void EachSittingHasNewStaticsAndTheSameDataFolder()
    {
        // Locals captured by the second sitting carry its values out, to be checked after both
        // have ended.
        var (startsSeen, stored) = (0, 0);
        Fresh.Game(
            player =>
            {
                player.StartEmpty();
                _starts++;
                Prefs.SetInt("kept", 7);
            },
            player =>
            {
                player.StartEmpty();
                (startsSeen, stored) = (++_starts, Prefs.GetInt("kept"));
            });

        Assert.Equal((1, 7), (startsSeen, stored));
    }

    [Fact]
    public void ALoggedExceptionOrAMissedGoalFailsTheRun()
    {
        var logged = Assert.ThrowsAny<Exception>(() => Fresh.World(player =>
        {
            // The throw happens in a posted callback, not in the test's own call, so only the
            // harness can turn it into a failure.
            App.Post(() => throw new InvalidOperationException("hidden fault"));
            player.Frames();
        }));
        var missed = Assert.ThrowsAny<Exception>(() => Fresh.World(player => player.Click("Nowhere", within: 1)));

        Assert.Contains("hidden fault", logged.Message);
        Assert.Contains("\"Nowhere\" can be clicked", missed.Message);
    }
}
