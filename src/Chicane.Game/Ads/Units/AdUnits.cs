namespace Chicane.Game.Ads.Units;

/// <summary>
/// The ad-unit identifiers of one format, with the remote keys that replace them and that switch the format off.
/// </summary>
public sealed class AdUnits(string remoteKey, string loadSwitch, string sampleId)
{
    public const string Prefix = "ca-app-pub-";

    public List<string> Ids { get; set; } = [];

    /// <summary>Whether the format is set up at all. Remote identifiers do not change it.</summary>
    public bool IsAvailable { get; set; }

    public string RemoteKey => remoteKey;

    public string LoadSwitch => loadSwitch;

    public static bool IsWellFormed(string? id) => id is not null && id.StartsWith(Prefix, StringComparison.Ordinal);

    public static string KeyOf(string typeName, int index, string id) => $"{typeName}_{index}_:{id}";

    /// <summary>The identifier inside a registry key, or null with an error logged.</summary>
    public static string? IdOf(string key, string typeName)
    {
        if (key.Split(':') is [_, var id, ..] && IsWellFormed(id))
        {
            return id;
        }

        Log.Error($"Invalid Key Found against {typeName}.\nID : {key}");
        return null;
    }

    public bool Owns(string key) => Ids.Exists(key.Contains);

    public void UseSamples() => Overwrite(sampleId);

    public void Overwrite(string id) => Ids = [.. Ids.Select(_ => id)];

    /// <summary>
    /// Replaces the list if the first of the new identifiers is well formed, else extends it. Returns a report.
    /// </summary>
    public string Merge(IReadOnlyList<string?> ids)
    {
        List<string> accepted = [.. ids.OfType<string>().Where(IsWellFormed)];
        Ids = IsWellFormed(ids[0]) ? accepted : [.. Ids, .. accepted];
        return $"{remoteKey} Add ID's:\n{string.Concat(accepted.Select(id => id + "\n"))}";
    }
}
