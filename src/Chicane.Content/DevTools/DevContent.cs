using static Chicane.Content.DevTools.DevWidgets;

namespace Chicane.Content.DevTools;

/// <summary>The developer scenes and their list. Some tools change the engine for good, so none leads back to the game.</summary>
public static class DevContent
{
    /// <summary>The scene that <c>--dev</c> opens when it names none.</summary>
    public const string ListScene = "Dev";

    private static readonly (string Key, Func<IEnumerable<Node>> Nodes)[] Tools =
    [
        ("Replay", StageTools.Replay),
        ("Particles", StageTools.Particles),
        ("Utilities", StageTools.Utilities),
        ("Estimator", DataTools.Estimator),
        ("Csv", DataTools.Csv),
        ("Ads", AdTools.Panel),
        ("RemoteConfig", ServiceTools.RemoteConfig),
        ("Attribution", ServiceTools.Attribution),
        ("Reports", ServiceTools.Reports),
    ];

    /// <summary>The tools' scenes, which <c>--dev</c> may open. The game's own scenes need the boot before them.</summary>
    public static IReadOnlyList<string> ToolScenes { get; } = [ListScene, .. Tools.Select(tool => tool.Key)];

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(ListScene, List);
        foreach (var (key, nodes) in Tools)
        {
            catalog.AddScene(key, () => Tool(key, nodes()));
        }
    }

    private static Scene List() => Tool(ListScene, Page(
        "Developer tools",
        Gui.Grid(3, new Vector2(380, 110), 24, Tools.Select(tool => Command(tool.Key, () => AssetStore.LoadScene(tool.Key)))),
        Gui.PrimaryButton("The game", () => AssetStore.LoadScene(GameContent.FirstScene), Icons.Flag).OnKey(Key.Enter)));
}
