using Chicane.Content.DevTools;
using Chicane.Content.Scenes.Highway;
using Chicane.Content.Scenes.Home;
using Chicane.Content.Scenes.Race;
using Chicane.Content.Startup;
using Chicane.Game.Foundation.Save;

namespace Chicane.Content;

/// <summary>Where a host gets the game from.</summary>
public static class GameContent
{
    /// <summary>The key of the scene with which the game begins.</summary>
    public const string FirstScene = "PreSplash";

    /// <summary>Every key of the game. Each feature registers its own.</summary>
    public static AssetCatalog Catalog()
    {
        var catalog = new AssetCatalog();
        StartupContent.Register(catalog);
        HomeScene.Register(catalog);
        HighwayContent.Register(catalog);
        RaceContent.Register(catalog);
        DevContent.Register(catalog);
        return catalog;
    }

    /// <summary>
    /// The readers of drawings and of data are slow the first time that they run. A host that has other work to do before
    /// its first frame can have that time spent on other cores. What they read here is thrown away.
    /// </summary>
    public static void WarmUp()
    {
        _ = Task.Run(() => Sprite.FromSvg(ContentFiles.Text("art/logo.svg")).Size);
        _ = Task.Run(Databases.WarmUp);
    }

    /// <summary>A world with all content at hand and no scene open yet.</summary>
    public static World CreateWorld(HostInfo host)
    {
        foreach (var table in ContentFiles.Under("lang/"))
        {
            Terms.Load(ContentFiles.Text(table), table);
        }

        ResolverMessagePack.Initialize();
        var world = new World(host, Catalog());
        return world;
    }

    /// <summary>Starts the game. Its first scene opens in the first frame.</summary>
    public static World Boot(HostInfo host, string scene = FirstScene)
    {
        var world = CreateWorld(host);
        AssetStore.LoadScene(scene);
        return world;
    }
}
