/*
 * Turns a JSON stream into a typed object in one call, with every data failure surfacing as a
 * single exception type. Read hands the stream to the serializer with the shared options, whose
 * converters read a value in its stored form and then convert it. A FormatException from a
 * conversion becomes a JsonException, which Read wraps in an InvalidDataException that carries the
 * position.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Chicane.Engine.Graphics;

namespace Chicane.Engine.Storage;

/// <summary>
/// Reads authored data strictly: an unknown field, or a missing <c>required</c> or constructor one, is an error.
/// Names match in any case, enums go by name, vectors are arrays and colours are "#RRGGBB".
/// </summary>
public static class DataJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(),
            new ReadAs<string, Color>(Color.Hex),
            new ReadAs<float[], Vector2>(v => v.Length == 2 ? new Vector2(v) : throw new FormatException("Expected [x, y].")),
            new ReadAs<float[], Vector3>(v => v.Length == 3 ? new Vector3(v) : throw new FormatException("Expected [x, y, z].")),
        },
    };

    /// <exception cref="InvalidDataException">Names the file and the field.</exception>
    public static T Read<T>(Stream json, string fileName)
    {
        try
        {
            // A document that is just the literal null deserializes without error, so it is
            // rejected here and callers never receive null.
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The file holds null.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{fileName}, line {exception.LineNumber + 1}, {exception.Path}: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// TStored must differ from TValue, or the nested Deserialize would pick this same converter
    /// again and recurse without end.
    /// </summary>
    private sealed class ReadAs<TStored, TValue>(Func<TStored, TValue> convert) : JsonConverter<TValue>
    {
        public override TValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                // The shared options apply to the stored form too. For a Vector3, [1, 2] arrives
                // as two floats, fails the length test and throws.
                return convert(JsonSerializer.Deserialize<TStored>(ref reader, options) ?? throw new FormatException("Expected a value."));
            }
            catch (FormatException exception)
            {
                // The serializer adds path and line to a JsonException thrown here; a plain
                // FormatException would pass Read's catch and lose both.
                throw new JsonException(exception.Message, exception);
            }
        }

        public override void Write(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Authored data is only read.");
    }
}
