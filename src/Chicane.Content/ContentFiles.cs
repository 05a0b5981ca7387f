using System.Reflection;

namespace Chicane.Content;

/// <summary>The files under data/, art/ and lang/, which are built into this assembly.</summary>
public static class ContentFiles
{
    private static readonly Assembly Home = typeof(ContentFiles).Assembly;

    // A build on Windows leaves backslashes in the names of files in subfolders.
    private static readonly Dictionary<string, string> Resources =
        Home.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>The paths that begin with a prefix such as "lang/", in order.</summary>
    public static IEnumerable<string> Under(string prefix) =>
        Resources.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static Stream Open(string path) => Resources.TryGetValue(path, out var name)
        ? Home.GetManifestResourceStream(name)!
        : throw new FileNotFoundException($"There is no content file {path}.");

    public static string Text(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="DataJson"/>
    public static T Json<T>(string path)
    {
        using var stream = Open(path);
        return DataJson.Read<T>(stream, path);
    }
}
