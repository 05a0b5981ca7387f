namespace Chicane.Content.Screens.Settings;

/// <summary>Each language as its own speakers write it, so that a player can find theirs whatever is shown now.</summary>
public static class LanguageNames
{
    /// <summary>In the order of <see cref="Language"/>.</summary>
    public static IReadOnlyList<string> Own { get; } =
        ["English", "Español", "Français", "Bahasa Indonesia", "Português", "العربية"];

    /// <summary>The own name of a language given by its <see cref="Language"/> name; any other text as it is.</summary>
    public static string OwnName(string language) =>
        Enum.TryParse<Language>(language, out var known) && Enum.IsDefined(known) ? Own[(int)known] : language;
}
