namespace Chicane.Game.Foundation.Loading;

/// <summary>Lists the assets of a label in the log.</summary>
public static class LoadedAddressableLocations
{
    public static async Task InitAndWaitUntilLoaded(string label)
    {
        var locations = new List<string>();
        await AddressableLocationLoader.GetAll(label, locations);
        locations.ForEach(Log.Info);
    }
}
