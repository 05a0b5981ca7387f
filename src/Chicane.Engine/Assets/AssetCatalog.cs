using Chicane.Engine.Scenes;

namespace Chicane.Engine.Assets;

/// <summary>What can be loaded, by key. A label names a group of keys.</summary>
public sealed class AssetCatalog
{
    private readonly OrderedDictionary<string, (Func<object> Make, string[] Labels)> _entries = [];

    public IEnumerable<string> Keys => _entries.Keys;

    /// <summary>Loads as a <see cref="Template"/>.</summary>
    public void Add(string key, Template template, params string[] labels) => AddAsset(key, () => template, labels);

    /// <summary>Each load builds the scene anew.</summary>
    public void AddScene(string key, Func<Scene> build, params string[] labels) => AddAsset(key, build, labels);

    /// <summary>Any other asset, such as a picture. <paramref name="make"/> runs at every load.</summary>
    public void AddAsset(string key, Func<object> make, params string[] labels) => _entries.Add(key, (make, labels));

    public bool Contains(string key) => _entries.ContainsKey(key);

    /// <summary>The keys that are named, or that carry one of the names as a label.</summary>
    public List<string> Locate(params IReadOnlyList<string> keysOrLabels) =>
        [.. _entries.Where(entry => keysOrLabels.Contains(entry.Key) || entry.Value.Labels.Any(keysOrLabels.Contains)).Select(entry => entry.Key)];

    /// <summary>Makes an asset at once, for hosts and tools. The game loads through <see cref="AssetStore"/>.</summary>
    public T Make<T>(string key)
        where T : class
    {
        var asset = _entries.TryGetValue(key, out var entry) ? entry.Make() : throw new AssetException($"There is no asset with the key \"{key}\".");
        return asset as T ?? throw new AssetException($"The asset \"{key}\" is a {asset.GetType().Name}, not a {typeof(T).Name}.");
    }
}
