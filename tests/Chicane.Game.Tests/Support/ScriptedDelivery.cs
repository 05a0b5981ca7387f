namespace Chicane.Game.Tests.Support;

/// <summary>Content that is slow to arrive or fails to, for the keys that a test names.</summary>
public sealed class ScriptedDelivery : IDelivery
{
    public const long BytesPerFrame = 100_000;

    /// <summary>Bytes still to come, by key.</summary>
    public Dictionary<string, long> Missing { get; } = [];

    public HashSet<string> Failing { get; } = [];

    public static ScriptedDelivery Install() => (ScriptedDelivery)(AssetStore.Delivery = new ScriptedDelivery());

    public long MissingBytes(string key) => Failing.Contains(key) ? 1 : Missing.GetValueOrDefault(key);

    public void Fetch(string key) => Missing[key] = Failing.Contains(key)
        ? throw new AssetException($"\"{key}\" could not be delivered.")
        : Math.Max(0, Missing[key] - BytesPerFrame);
}
