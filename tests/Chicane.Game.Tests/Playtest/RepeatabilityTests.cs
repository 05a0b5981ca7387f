using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Chicane.Game.Tests.Playtest;

public class RepeatabilityTests
{
    [Fact]
    public async Task TheSameSeedGivesTheSameRaceInTwoProcessesAndAnotherSeedDoesNot()
    {
        var ends = await Task.WhenAll(WhereTheCarStopped(seed: 1), WhereTheCarStopped(seed: 1), WhereTheCarStopped(seed: 2));

        Assert.Equal(ends[0], ends[1]);
        Assert.NotEqual(ends[0], ends[2]);
    }

    private static async Task<string> WhereTheCarStopped(int seed)
    {
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "Chicane.Playtest.dll"), "run", "race-beach", "--seed", $"{seed}"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var output = await process.StandardOutput.ReadToEndAsync();
        return (string?)JsonNode.Parse(output.TrimEnd().Split('\n')[^1])!["stoppedAt"] ?? throw new InvalidOperationException(output);
    }
}
