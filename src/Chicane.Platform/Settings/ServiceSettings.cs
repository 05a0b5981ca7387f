namespace Chicane.Platform.Settings;

/// <summary>The addresses, keys and links in the data folder's optional <c>settings.json</c>.</summary>
/// <remarks>A class and not a record, so that printing it cannot put a key into a log.</remarks>
public sealed class ServiceSettings
{
    public const string FileName = "settings.json";

    /// <summary>The server that lists the house ads, without a path. When empty, the built-in ones are used.</summary>
    public string CrossPromotionAddress { get; init; } = "";

    /// <summary>The bearer token of each publisher account, by account number.</summary>
    public IReadOnlyList<string> CrossPromotionTokens { get; init; } = [];

    /// <summary>Turns a package id into the address of its store page. When empty, such links open nothing.</summary>
    public string StorePagePrefix { get; init; } = "";

    /// <summary>The short code by which each of the publisher's packages names itself in a referrer.</summary>
    public IReadOnlyDictionary<string, string> SourceCodes { get; init; } = new Dictionary<string, string>();

    public string PrimaryAttributionKey { get; init; } = "";

    public string SecondAttributionKey { get; init; } = "";

    /// <summary>Where the developer tool posts a table of texts. It holds a deployment key.</summary>
    public string SheetUploadAddress { get; init; } = "";

    /// <summary>Web and mail addresses by name, such as "store" and "privacy".</summary>
    public IReadOnlyDictionary<string, string> Links { get; init; } = new Dictionary<string, string>();

    /// <summary>The address of that name, or an empty text when it is not set.</summary>
    public string Link(string name) => Links.GetValueOrDefault(name) ?? "";

    internal static ServiceSettings Load(string folder) =>
        OptionalFile.Read<ServiceSettings>(Path.Combine(folder, FileName)) ?? new();
}
