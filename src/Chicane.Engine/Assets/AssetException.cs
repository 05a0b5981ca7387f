namespace Chicane.Engine.Assets;

/// <summary>An asset is unknown, of another type than asked for, or could not be delivered.</summary>
public sealed class AssetException(string message) : Exception(message);
