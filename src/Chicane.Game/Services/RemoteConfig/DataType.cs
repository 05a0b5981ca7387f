namespace Chicane.Game.Services.RemoteConfig;

/// <summary>The default of one remote key, as text.</summary>
public sealed record DataType(string? Key, string? Value);
