namespace Chicane.Game.Race.Setup;

internal static class Draws
{
    /// <summary>Takes one item out at random, so that none comes up twice.</summary>
    public static T TakeAny<T>(this List<T> items)
    {
        int index = Rng.Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }
}
