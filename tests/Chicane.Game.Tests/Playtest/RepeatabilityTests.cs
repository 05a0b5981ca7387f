using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Chicane.Game.Tests.Playtest;

public class RepeatabilityTests
{
    /// <summary>
    /// The window's width changes the UI's scale and so what a player sees, never how the race goes: the bot waits for
    /// the same moments in a window whose UI is smaller (960) and one that only adds room at the sides (1680).
    /// </summary>
    [Fact]
    public async Task TheSameSeedGivesTheSameRaceInTwoProcessesAndAnyWindowAndAnotherSeedDoesNot()
    {
        var ends = await Task.WhenAll(
            WhereTheCarStopped(seed: 1),
            WhereTheCarStopped(seed: 1),
            WhereTheCarStopped(seed: 1, width: 960),
            WhereTheCarStopped(seed: 1, width: 1680),
            WhereTheCarStopped(seed: 2));

        Assert.All(ends[1..4], end => Assert.Equal(ends[0], end));
        Assert.NotEqual(ends[0], ends[4]);
    }

    private static async Task<string> WhereTheCarStopped(int seed, int width = 1280)
    {
        string[] arguments =
            [Path.Combine(AppContext.BaseDirectory, "Chicane.Playtest.dll"), "run", "race-beach", "--seed", $"{seed}", "--width", $"{width}"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var output = await process.StandardOutput.ReadToEndAsync();
        return (string?)JsonNode.Parse(output.TrimEnd().Split('\n')[^1])!["stoppedAt"] ?? throw new InvalidOperationException(output);
    }
}
