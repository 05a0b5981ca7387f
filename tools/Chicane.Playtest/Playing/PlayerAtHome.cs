using System.Text.Json.Nodes;
using Chicane.Content.Startup;
using Chicane.Game.Foundation.KelvarnSaveManager;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Session;

namespace Chicane.Playtest.Playing;

/// <summary>How most sittings begin: with prepared progress, and a wait for the home screen.</summary>
public static class PlayerAtHome
{
    /// <summary>Before <c>Boot</c>: changes the save in the data folder, which starts as a new player's if there is none.</summary>
    public static void PrepareSave(this Player player, Action<SaveFileMain> change)
    {
        var save = player.ReadSave() ?? new SaveFileMain();
        SaveRepair.CheckandFixIfNewSave(save, Databases.Read());
        change(save);
        Directory.CreateDirectory(player.DataFolder);
        File.WriteAllBytes(SavePath(player), ResolverMessagePack.Encode(save));

        // Without this the game takes itself for a new version, and resets the selected car and driver.
        player.PreparePrefs((SessionManager.VersionKey, App.Version));
    }

    /// <summary>Before <c>Boot</c>: sets preferences in the data folder. Values are numbers or strings.</summary>
    public static void PreparePrefs(this Player player, params (string Key, JsonNode Value)[] values)
    {
        var path = Path.Combine(Directory.CreateDirectory(player.DataFolder).FullName, "prefs.json");
        var prefs = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))! : new JsonObject();
        foreach (var (key, value) in values)
        {
            prefs[key] = value;
        }

        File.WriteAllText(path, prefs.ToJsonString());
    }

    /// <summary>The progress as it is on disk; null when there is no file.</summary>
    public static SaveFileMain? ReadSave(this Player player) =>
        File.Exists(SavePath(player)) ? ResolverMessagePack.Decode<SaveFileMain>(File.ReadAllBytes(SavePath(player))) : null;

    public static void UntilHome(this Player player, float within = 20) => player.UntilInScene(SceneKeys.Home, within);

    /// <summary>Waits until the scene is open and the loading screen has gone.</summary>
    public static void UntilInScene(this Player player, string scene, float within = 20) => player.Until(
        $"the scene {scene} is ready",
        () => Scene.Current.Name == scene && SceneLoader.Instance is { isloading: false, DownloadingFailedPanel.Active: false },
        within);

    public static string SavePath(this Player player) => Path.Combine(player.DataFolder, KelvReadWrite.MainSaveGame);
}
