using MessagePack;
using Newtonsoft.Json;

namespace Pickpaw.Game;

/// <summary>
/// What one side holds under a key: a record, a reason why it cannot be had, or neither if nothing is stored. A copy that
/// arrived and cannot be read is damaged; one that did not arrive may still be sound.
/// </summary>
internal readonly record struct SavedCopy<T>(T? Record, string? Failure, bool IsDamaged = false)
    where T : class, IPlayerPrefsInfo
{
    public static SavedCopy<T> Read(Func<T?> read)
    {
        try
        {
            // Every save raises the version, so whatever parses without one was never a save.
            if (read() is not { Versions: > 0 } record)
                return new(null, "it is not a save record", IsDamaged: true);

            KnownRows.Check(record);
            return new(record, null);
        }
        catch (Exception error) when (error is JsonException or MessagePackSerializationException)
        {
            return new(null, error.Message, IsDamaged: true);
        }
    }
}
