using Chicane.Game.OpponentNames;

namespace Chicane.Game.Tests.OpponentNames;

public class NameGeneratorTests
{
    [Theory]
    [InlineData(Gender.Male, 789, 11, "AARON", "ZACHERY")]
    [InlineData(Gender.Female, 1054, 10, "ABBIE", "ZELMA")]
    [InlineData(null, 1999, 13, "SMITH", "STRINGER")]
    public void DrawsReachTheWholeList(Gender? gender, int count, int longest, string first, string last)
    {
        // With this many draws, the chance of missing any one name is below one in 10^18.
        var names = Enumerable.Range(0, 100_000)
            .Select(_ => gender is { } kind ? NameGenerator.GenerateFirstName(kind) : NameGenerator.GenerateLastName())
            .ToHashSet();

        Assert.Equal((count, longest), (names.Count, names.Max(name => name.Length)));
        Assert.Superset(new HashSet<string> { first, last }, names);
        Assert.All(names, name => Assert.Matches("^[A-Z]{2,}$", name));

        // A first name is what a racer's tag shows: an abbreviation in the lists, such as WM for William, read as initials.
        Assert.All(names.Where(_ => gender is not null), name => Assert.Matches("[AEIOUY]", name));
    }
}
