namespace MessagePack.Formatters;

/// <summary>
/// The binary form of a record: an array of its members in key order. Elements past the last key are skipped, and a member
/// without an element gets the zero of its type, so copies stay readable when a record grows.
/// </summary>
public abstract class ARecordFormatter<T> : IMessagePackFormatter<T?> where T : class, new()
{
    private readonly IElement[] _elements;

    private protected ARecordFormatter(params IElement[] elements) => _elements = elements;

    private protected interface IElement
    {
        void Write(ref MessagePackWriter writer, T record, MessagePackSerializerOptions options);

        object? Read(ref MessagePackReader reader, MessagePackSerializerOptions options);

        void Assign(T record, object? value);
    }

    public void Serialize(ref MessagePackWriter writer, T? value, MessagePackSerializerOptions options)
    {
        if (value == null)
        {
            writer.WriteNil();
            return;
        }

        var count = CountFor(value, _elements.Length);
        writer.WriteArrayHeader(count);
        for (var key = 0; key < count; key++)
            _elements[key].Write(ref writer, value, options);
    }

    public T? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;

        options.Security.DepthStep(ref reader);
        var values = new object?[_elements.Length];
        for (int key = 0, count = reader.ReadArrayHeader(); key < count; key++)
        {
            if (key < values.Length)
                values[key] = _elements[key].Read(ref reader, options);
            else
                reader.Skip();
        }

        reader.Depth--;

        // The record comes last, so that a malformed copy sends no change message.
        var record = new T();
        for (var key = 0; key < values.Length; key++)
            _elements[key].Assign(record, values[key]);
        return record;
    }

    /// <summary>The element of the next key.</summary>
    private protected static IElement Key<TValue>(Func<T, TValue> get, Action<T, TValue?> set) => new Element<TValue>(get, set);

    /// <summary>How many of the keys are written for this record.</summary>
    private protected virtual int CountFor(T record, int keys) => keys;

    private sealed class Element<TValue>(Func<T, TValue> get, Action<T, TValue?> set) : IElement
    {
        public void Write(ref MessagePackWriter writer, T record, MessagePackSerializerOptions options) =>
            options.Resolver.GetFormatterWithVerify<TValue>().Serialize(ref writer, get(record), options);

        public object? Read(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
            options.Resolver.GetFormatterWithVerify<TValue>().Deserialize(ref reader, options);

        public void Assign(T record, object? value) => set(record, value is TValue read ? read : default);
    }
}
