/*
 * Shuffles sequences by sorting on random keys, and builds random strings of letters.
 */
namespace Chicane.Game.Foundation.Utilities;

/// <summary>Shuffling and random text.</summary>
public static class RandomStringGenerator
{
    public static IEnumerable<T> Randomize<T>(this IEnumerable<T> items)
    {
        var random = new Random(Rng.Game.Next());
        // Sorting is deferred: each enumeration of the result draws new keys and gives a new
        // order, so store it in a list to keep one.
        return items.OrderBy(_ => random.Next());
    }

    /// <summary>Letters from A to Z.</summary>
    public static string RandomString(int size, bool lowerCase)
    {
        var first = lowerCase ? 'a' : 'A';
        return string.Concat(Enumerable.Range(0, Math.Max(0, size)).Select(_ => (char)(first + Rng.Cosmetic.Next(26))));
    }
}
