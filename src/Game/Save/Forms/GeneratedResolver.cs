using MessagePack.Formatters;

namespace MessagePack.Resolvers;

/// <summary>Serves the formatters of the save records, and none for any other type.</summary>
public sealed class GeneratedResolver : IFormatterResolver
{
    public static readonly IFormatterResolver Instance = new GeneratedResolver();

    private GeneratedResolver()
    {
    }

    public IMessagePackFormatter<T>? GetFormatter<T>() => Cache<T>.Formatter;

    private static class Cache<T>
    {
        public static readonly IMessagePackFormatter<T>? Formatter =
            (IMessagePackFormatter<T>?)GeneratedResolverGetFormatterHelper.GetFormatter(typeof(T));
    }
}
