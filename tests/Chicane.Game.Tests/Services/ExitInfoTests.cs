/*
 * Checks that ExitInfoChecker falls back to fixed answers when the platform's exit records throw.
 * Each test starts the services, puts FailingRecords in place of the platform's records and only
 * then asks the checker.
 */
using Chicane.Game.Services.Crash;
using Chicane.Platform;
using Chicane.Platform.Device;

namespace Chicane.Game.Tests.Services;

public class ExitInfoTests
{
    [Theory]
    [InlineData(typeof(UnauthorizedAccessException))]
    [InlineData(typeof(InvalidOperationException))]
    [InlineData(typeof(FileNotFoundException))]
    public void AnUnreadableRecordGivesTheFallbackAndNeverThrows(Type failure) => Fresh.Game(player =>
    {
        player.StartServices();
        // The exception is created without arguments, so each type listed above needs a public
        // parameterless constructor.
        PlatformServices.Current.ExitRecords = new FailingRecords((Exception)Activator.CreateInstance(failure)!);

        Assert.Contains("\"reason\": 17", ExitInfoChecker.GetExitInfo());
        Assert.Equal(ExitReason.REASON_NOT_DEFINED, ExitInfoChecker.GetReason());
        // Asked twice because a failed read must not change the next answer.
        Assert.Equal(ExitReason.REASON_NOT_DEFINED, ExitInfoChecker.GetReason());
    });

    [Fact]
    public void APlatformThatCannotSayWhetherItKeepsRecordsGivesNoReason() => Fresh.Game(player =>
    {
        player.StartServices();
        PlatformServices.Current.ExitRecords = new FailingRecords(new InvalidOperationException(), unsure: true);

        Assert.Equal(ExitReason.REASON_NOT_DEFINED, ExitInfoChecker.GetReason());
    });

    private sealed class FailingRecords(Exception failure, bool unsure = false) : IExitRecords
    {
        /// <summary>
        /// With unsure set, the question of support itself throws, before any record is asked for.
        /// </summary>
        public bool IsSupported => unsure ? throw failure : true;

        public string DescribePreviousExit() => throw failure;
    }
}
