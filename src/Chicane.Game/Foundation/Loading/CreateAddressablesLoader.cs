/*
 * Awaits each spawn before starting the next, so the caller's list grows in location order; a null
 * or non-T result adds nothing.
 */
namespace Chicane.Game.Foundation.Loading;

/// <summary>Spawns a list of templates, one after the other.</summary>
public static class CreateAddressablesLoader
{
    public static async Task ByLoadedAddress<T>(IEnumerable<string> loadedLocations, List<T> createdObjs)
        where T : class
    {
        foreach (var location in loadedLocations)
        {
            if ((await AssetStore.Spawn(location)).Result is T created)
            {
                createdObjs.Add(created);
            }
        }
    }
}
