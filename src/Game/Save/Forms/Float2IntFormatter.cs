/*
 * Stores a cell as a two-element array and reads it by position: a missing coordinate becomes 0,
 * so [5] gives (5, 0), while nil throws.
 */
namespace MessagePack.Formatters;

/// <summary>The binary form of a cell: [x, y].</summary>
public sealed class Float2IntFormatter : IMessagePackFormatter<Float2Int>
{
    public void Serialize(ref MessagePackWriter writer, Float2Int value, MessagePackSerializerOptions options)
    {
        writer.WriteArrayHeader(2);
        writer.Write(value.x);
        writer.Write(value.y);
    }

    public Float2Int Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            throw new InvalidOperationException("typecode is null, struct not supported");

        // Throws when nesting exceeds the configured limit; the decrement below must undo this
        // step.
        options.Security.DepthStep(ref reader);
        var count = reader.ReadArrayHeader();
        var x = count > 0 ? reader.ReadInt32() : 0;
        var y = count > 1 ? reader.ReadInt32() : 0;
        // Surplus elements must be consumed, or the next read would start inside this array.
        for (var key = 2; key < count; key++)
            reader.Skip();
        reader.Depth--;
        return new Float2Int(x, y);
    }
}
