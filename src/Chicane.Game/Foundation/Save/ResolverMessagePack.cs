using MessagePack;
using MessagePack.Resolvers;

namespace Chicane.Game.Foundation.Save;

/// <summary>The codec of every stored record: one MessagePack value, with nothing before or after it.</summary>
public static class ResolverMessagePack
{
    private static readonly MessagePackSerializerOptions _options = MessagePackSerializerOptions.Standard
        .WithResolver(CompositeResolver.Create([new ColorFormatter()], [RecordResolver.Instance, StandardResolver.Instance]))
        .WithSecurity(MessagePackSecurity.UntrustedData);

    public static bool serializerRegistered { get; private set; }

    /// <summary>Makes this codec the serializer's default.</summary>
    public static void Initialize()
    {
        if (!serializerRegistered)
        {
            MessagePackSerializer.DefaultOptions = _options;
            serializerRegistered = true;
        }
    }

    public static byte[] Encode<T>(T record) => MessagePackSerializer.Serialize(record, _options);

    /// <exception cref="MessagePackSerializationException">The bytes are not exactly one such record.</exception>
    public static T? Decode<T>(ReadOnlyMemory<byte> bytes)
    {
        var record = MessagePackSerializer.Deserialize<T>(bytes, _options, out var read);

        // Noise that happens to begin like a short array would otherwise pass for an old save.
        return read == bytes.Length ? record : throw new MessagePackSerializationException("Bytes follow the record.");
    }
}
