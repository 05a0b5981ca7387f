namespace Chicane.Platform.Services.Remote;

/// <summary>A store of values that the publisher can change without a new build.</summary>
public interface IRemoteConfig
{
    void Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval, Action done);

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done);

    /// <summary>Fetches without changing what is read. <paramref name="done"/> gets an error text, or null.</summary>
    void Fetch(Action<string?> done);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    void Activate(Action<bool> done);

    /// <summary>The activated value of a key, else its default, else null.</summary>
    string? Find(string key);
}
