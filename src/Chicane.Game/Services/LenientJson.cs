using System.Text.Json;

namespace Chicane.Game.Services;

/// <summary>Reads JSON that comes from a server: members match by exact name, and unknown or missing ones do no harm.</summary>
public static class LenientJson
{
    /// <summary>Null for an empty text.</summary>
    /// <exception cref="JsonException">The text is not JSON, or not of this shape.</exception>
    public static T? Parse<T>(string? text)
        where T : class => string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<T>(text);
}
