/*
 * Plays the chosen scenarios side by side, starting this same program again with the run verb for
 * each pair of scenario and seed, and judges each by its exit code.
 */
using System.Diagnostics;

namespace Chicane.Playtest.Running;

/// <summary>Plays every scenario with each of its seeds, side by side, one process each.</summary>
internal static class ScenarioSuite
{
    /// <summary>
    /// Counted for each process from its start, not for the suite as a whole.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(6);

    public static async Task<bool> PlayAll(IEnumerable<Scenario> scenarios, int? seeds)
    {
        // With seeds at 3, each scenario is played with 1, 2 and 3; with null, its own list is
        // used.
        var runs = scenarios
            .SelectMany(scenario => (seeds is { } count ? Enumerable.Range(1, count) : scenario.Seeds).Select(seed => (scenario.Name, seed)))
            .ToList();
        var failed = 0;
        await Parallel.ForEachAsync(runs, async (run, _) =>
        {
            var (passed, output) = await Play(run.Name, run.seed);
            // Runs end on different threads, so a plain addition could lose a failure.
            Interlocked.Add(ref failed, passed ? 0 : 1);
            Console.WriteLine(passed ? output : $"FAILED: ./playtest run {run.Name} --seed {run.seed}\n{output}");
        });

        Console.WriteLine($"scenarios: {runs.Count - failed} passed, {failed} failed");
        return failed == 0 && runs.Count > 0;
    }

    private static async Task<(bool Passed, string Output)> Play(string name, int seed)
    {
        string[] arguments = [typeof(ScenarioSuite).Assembly.Location, "run", name, "--seed", $"{seed}"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        using var patience = new CancellationTokenSource(Patience);
        // Killing the process tree closes the output pipe, which lets the read below end; that is
        // why the read and the wait take no token.
        await using var stop = patience.Token.Register(() => process.Kill(entireProcessTree: true));
        // Read before waiting for the exit, since a child that fills the pipe would block and
        // never end.
        var output = await process.StandardOutput.ReadToEndAsync(CancellationToken.None);
        await process.WaitForExitAsync(CancellationToken.None);
        return (process.ExitCode == 0, patience.IsCancellationRequested ? $"Stopped after {Patience}." : output.TrimEnd());
    }
}
