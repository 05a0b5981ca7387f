namespace Chicane.Engine.Assets;

/// <summary>All content ships with the game, so nothing is ever missing.</summary>
public sealed class InstalledDelivery : IDelivery
{
    public long MissingBytes(string key) => 0;

    public void Fetch(string key)
    {
    }
}
