using System.Text.Json.Nodes;
using Chicane.Content.Services;
using Chicane.Game.Ads;
using Chicane.Game.Ads.SecondNetwork;
using Chicane.Platform;
using Chicane.Platform.Faults;

namespace Chicane.Game.Tests.Services;

/// <summary>The game's services as the splash scene brings them in, and nothing else of the game.</summary>
public static class ServiceRig
{
    public static ServiceFaults Faults => PlatformServices.Current.Faults;

    public static AdsManager_AdmobMediation Manager => AdsManager_AdmobMediation.Instance!;

    public static AdsManager_Bigo Second => AdsManager_Bigo.Instance!;

    /// <summary>The managers are in the scene when this returns, and start with the next frame.</summary>
    public static void StartServices(this Player player, Func<HostInfo, HostInfo>? host = null)
    {
        player.StartEmpty(host);
        (Faults.AvailableMemoryMegabytes, Faults.FreeStorageMegabytes) = (4000, 10_000);
        Scene.Open(new Scene("Services").With(ServicesContent.Build(() => { })));
    }

    /// <summary>Starts the services and waits until the first batch of ads has loaded.</summary>
    public static void StartWithAds(this Player player)
    {
        player.StartServices();
        player.Wait(16);
    }

    public static void WriteFile(this Player player, string name, string text)
    {
        var path = Path.Combine(player.DataFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>The lines of a report file, each as "name" or "name key=value key=value".</summary>
    public static List<string> Reports(this Player player, string file = "analytics")
    {
        var path = Path.Combine(player.DataFolder, "services", file + ".jsonl");
        return [.. (File.Exists(path) ? File.ReadAllLines(path) : []).Select(line => Describe(JsonNode.Parse(line)!))];

        static string Describe(JsonNode report) =>
            report["name"] + string.Concat(report["parameters"]!.AsArray().Select(each => $" {each!["name"]}={each["value"]}"));
    }

    public static bool HasLogged(this Player player, string text) => player.Logged.Any(entry => entry.Message.Contains(text));
}
