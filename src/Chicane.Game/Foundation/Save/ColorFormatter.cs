/*
 * Writes and reads a Color as a MessagePack array; ResolverMessagePack lists it ahead of the
 * generated and standard resolvers, so it is the one used for Color.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Chicane.Game.Foundation.Save;

/// <summary>Stores a colour as an array of four floats: red, green, blue, alpha.</summary>
internal sealed class ColorFormatter : IMessagePackFormatter<Color>
{
    public void Serialize(ref MessagePackWriter writer, Color value, MessagePackSerializerOptions options)
    {
        writer.WriteArrayHeader(4);
        writer.Write(value.R);
        writer.Write(value.G);
        writer.Write(value.B);
        writer.Write(value.A);
    }

    public Color Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        Span<float> channels = stackalloc float[4];
        var count = reader.ReadArrayHeader();
        for (var i = 0; i < count; i++)
        {
            if (i < channels.Length)
            {
                channels[i] = reader.ReadSingle();
            }
            else
            {
                // Elements past the fourth must still be consumed, or the reader would stand
                // inside this array when the next value is read. With a count of 6, two are
                // skipped.
                reader.Skip();
            }
        }

        return new Color(channels[0], channels[1], channels[2], channels[3]);
    }
}
