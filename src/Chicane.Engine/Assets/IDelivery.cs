namespace Chicane.Engine.Assets;

/// <summary>Brings content onto this computer. Either method may throw <see cref="AssetException"/> to fail a request.</summary>
public interface IDelivery
{
    long MissingBytes(string key);

    /// <summary>Called once a frame for a key that is wanted, until none of its bytes is missing.</summary>
    void Fetch(string key);
}
