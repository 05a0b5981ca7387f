using System.Text.Json;
using Chicane.Game.Tests.Services;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.UI.Home;

/// <summary>What the tests of the menus begin with.</summary>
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

    public static void WriteData(this Player player, string file, object content) =>
        player.WriteFile(file, JsonSerializer.Serialize(content));
}
