using Chicane.Engine.Scenes;

namespace Chicane.Engine.Assets;

/// <summary>Loads content by key. Nothing completes before the next frame, and loads go on at time scale 0.</summary>
public static class AssetStore
{
    public static AssetCatalog Catalog => Queue.Catalog;

    public static IDelivery Delivery
    {
        get => Queue.Delivery;
        set => Queue.Delivery = value;
    }

    /// <summary>Whether a load is waiting to be carried out in a coming frame, which may then take long.</summary>
    public static bool IsBusy => Queue.IsBusy;

    private static AssetQueue Queue => World.Current.Assets;

    /// <summary>For an object, <typeparamref name="T"/> is <see cref="Template"/>.</summary>
    public static AssetOperation<T> Load<T>(string key)
        where T : class => Queue.Start([key], () => Catalog.Make<T>(key));

    /// <summary>Loads a template and spawns one copy.</summary>
    public static AssetOperation<Node> Spawn(string key, Node? parent = null) =>
        Queue.Start([key], () => Catalog.Make<Template>(key)().Spawn(parent));

    /// <summary>
    /// Replaces the current scene, which stays if the key is unknown. For a known key it is emptied before the next scene is
    /// built, so that the two are never in memory at once: a builder must not look for the old scene's nodes.
    /// </summary>
    public static AssetOperation<Scene> LoadScene(string key) => Queue.Start([key], () =>
    {
        if (Catalog.Contains(key))
        {
            World.Current.Scenes.EmptyCurrent();
        }

        var scene = Catalog.Make<Scene>(key);
        Scene.Open(scene);
        return scene;
    });

    /// <inheritdoc cref="AssetCatalog.Locate"/>
    public static AssetOperation<List<string>> Locate(params IReadOnlyList<string> keysOrLabels) =>
        Queue.Start([], () => Catalog.Locate(keysOrLabels));

    /// <summary>The bytes that have still to be fetched.</summary>
    public static AssetOperation<long> DownloadSize(params IReadOnlyList<string> keysOrLabels) =>
        Queue.Start([], () => Catalog.Locate(keysOrLabels).Sum(Delivery.MissingBytes));

    /// <summary>Fetches content without making it. The result lists the keys that were found.</summary>
    public static AssetOperation<List<string>> Download(params IReadOnlyList<string> keysOrLabels)
    {
        var keys = Catalog.Locate(keysOrLabels);
        return Queue.Start(keys, () => keys);
    }
}
