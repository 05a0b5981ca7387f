namespace Chicane.Platform.Services.Promotion;

/// <summary>How a request ended.</summary>
/// <param name="Error">Null on success; otherwise the transport's complaint or the HTTP status.</param>
/// <param name="IsConnectionError">No whole answer came. With an error status there is still a body.</param>
public sealed record WebResult(byte[] Body, string? Error = null, bool IsConnectionError = false);
