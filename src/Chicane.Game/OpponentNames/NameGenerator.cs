namespace Chicane.Game.OpponentNames;

/// <summary>Draws upper-case names for the opponents from lists of common names.</summary>
public static class NameGenerator
{
    // Not the game's seeded generator: names differ on every run and never shift the numbers that a race draws.
    private static readonly Random _random = new();
    private static readonly string[] _dudes = ReadList("male-names.txt");
    private static readonly string[] _ladies = ReadList("female-names.txt");
    private static readonly string[] _lastNames = ReadList("last-names.txt");

    public static string Generate(Gender gender) => $"{GenerateFirstName(gender)} {GenerateLastName()}";

    public static string GenerateLastName() => Draw(_lastNames);

    public static string GenerateFirstName(Gender gender) => gender == Gender.Male ? GenerateDudeName() : GenerateLadieName();

    private static string GenerateDudeName() => Draw(_dudes);

    private static string GenerateLadieName() => Draw(_ladies);

    private static string Draw(string[] names) => names[_random.Next(names.Length)];

    private static string[] ReadList(string file)
    {
        using var reader = new StreamReader(typeof(NameGenerator).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd().Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
    }
}
