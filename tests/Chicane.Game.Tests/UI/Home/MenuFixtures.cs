using System.Text.Json;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.UI.Home;

/// <summary>What the tests of the menus begin and end with.</summary>
internal static class MenuFixtures
{
    /// <summary>Boots a returning player whose greeting shows nothing.</summary>
    public static void BootQuietly(this Player player, Func<HostInfo, HostInfo>? host = null)
    {
        player.PrepareVeteran();
        player.WriteData(
            "remote-config.json",
            new { DailyRewPanel_ReSession = false, FreeSpin_ReSession = false, TryNewModePanel_ReSession = false });
        player.Boot(host);
        player.GetToHomePanel();
    }

    public static void WriteData(this Player player, string file, object content) => File.WriteAllText(
        Path.Combine(Directory.CreateDirectory(player.DataFolder).FullName, file), JsonSerializer.Serialize(content));

    public static string ReadReports(this Player player) =>
        string.Concat(Directory.GetFiles(Path.Combine(player.DataFolder, "services"), "*.jsonl").Select(File.ReadAllText));
}
