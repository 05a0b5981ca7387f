/*
 * Kills a separate process while it saves in a loop and checks that the file left behind is whole
 * and current. SaveUntilKilled runs EndlessSaver on the shared temporary folder and returns the
 * totals it printed. Each round continues from the file the previous kill left, so the rounds
 * depend on one another.
 */
using System.Diagnostics;
using System.Globalization;
using Chicane.Game.Foundation.KelvarnSaveManager;
using Chicane.Game.Foundation.Save;

namespace Chicane.Game.Tests.Foundation.Session;

public sealed class KilledWhileSavingTests : IDisposable
{
    private const int Kills = 12;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("chicane-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void AKilledProcessLeavesTheLastSaveOrTheOneBeingWritten()
    {
        var path = Path.Combine(_folder.FullName, KelvReadWrite.MainSaveGame);
        var kept = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            // The delay grows from 0 to 33 milliseconds, so the kills land at different points of
            // the save loop.
            var written = SaveUntilKilled(afterMilliseconds: 3 * kill);
            var save = ResolverMessagePack.Decode<SaveFileMain>(File.ReadAllBytes(path))!;

            // The process loads the kept total and adds one before its first save, so after 40 it
            // must print 41 first.
            Assert.Equal(kept + 1, written[0]);
            // A total is printed only after its flush, so the disk can't be behind the last line
            // but may be one ahead.
            Assert.InRange(save.PlayerTotalCoins, written[^1], written[^1] + 1);
            // Both fields get the same number before each save, so a difference would mean a mix
            // of two saves.
            Assert.Equal(save.PlayerTotalCoins, save.PlayerTotalCards);
            kept = save.PlayerTotalCoins;
        }
    }

    private int[] SaveUntilKilled(int afterMilliseconds)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, _folder.FullName])
        {
            RedirectStandardOutput = true,
        };
        using var saver = Process.Start(start)!;
        // Blocks until the first total is printed, so even a delay of 0 kills a process that has
        // saved at least once.
        var first = saver.StandardOutput.ReadLine();
        Thread.Sleep(afterMilliseconds);
        saver.Kill();
        saver.WaitForExit();

        Assert.NotNull(first);
        var rest = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. rest.Prepend(first).Select(line => int.Parse(line, CultureInfo.InvariantCulture))];
    }
}
