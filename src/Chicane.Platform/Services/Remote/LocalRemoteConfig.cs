using System.Text.Json;
using Chicane.Platform.Device;
using Chicane.Platform.Faults;
using Chicane.Platform.Settings;

namespace Chicane.Platform.Services.Remote;

/// <summary>Fetches from a flat JSON object in a file. A value that is not a string stands for its own JSON text.</summary>
internal sealed class LocalRemoteConfig(string path, ServiceFaults faults, IDevice device) : IRemoteConfig
{
    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    // Reading a file neither times out nor needs throttling.
    public void Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval, Action done) => App.Post(done);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done)
    {
        _defaults = new Dictionary<string, string>(defaults);
        App.Post(done);
    }

    public void Fetch(Action<string?> done) => faults.Answer(ServiceCall.RemoteFetch, ok =>
    {
        if (!ok || !device.IsOnline)
        {
            done("The server could not be reached.");
            return;
        }

        _fetched = (OptionalFile.Read<Dictionary<string, JsonElement>>(path) ?? [])
            .Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
            .ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        done(null);
    });

    public void Activate(Action<bool> done) => faults.Answer(ServiceCall.RemoteActivation, ok =>
    {
        _active = ok ? _fetched : _active;
        done(ok);
    });

    public string? Find(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key);
}
