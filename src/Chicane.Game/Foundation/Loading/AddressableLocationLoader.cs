namespace Chicane.Game.Foundation.Loading;

/// <summary>Finds the assets that carry a label.</summary>
public static class AddressableLocationLoader
{
    public static async Task GetAll(string label, List<string> loadedLocations) =>
        loadedLocations.AddRange((await AssetStore.Locate(label)).Result ?? []);
}
