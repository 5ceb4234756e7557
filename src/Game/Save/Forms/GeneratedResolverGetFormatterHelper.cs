/*
 * Pairs each listed type with a factory for its formatter. GeneratedResolver asks here through its
 * generic cache, which keeps the answer in a static field, so a factory runs once per type there
 * even though GetFormatter builds a new object on each call.
 */
using MessagePack.Formatters;
using MessagePack.Formatters.Player;
using MessagePack.Formatters.UI;

namespace MessagePack.Resolvers;

/// <summary>The table of every type that travels in the binary form.</summary>
internal static class GeneratedResolverGetFormatterHelper
{
    /// <summary>
    /// Lookup is by exact closed type, so List&lt;int&gt; and List&lt;Float2Int&gt; need separate
    /// entries. Each factory must return a formatter for its own key type, because the resolver's
    /// cache casts the result to that type and a mismatch throws on first use.
    /// </summary>
    private static readonly Dictionary<Type, Func<object>> Formatters = new()
    {
        [typeof(Dictionary<int, BlueprintMaking>)] = () => new DictionaryFormatter<int, BlueprintMaking>(),
        [typeof(Dictionary<int, SceneMapDegreeOfCompletionData>)] =
            () => new DictionaryFormatter<int, SceneMapDegreeOfCompletionData>(),
        [typeof(Dictionary<int, int>)] = () => new DictionaryFormatter<int, int>(),
        [typeof(HashSet<int>)] = () => new HashSetFormatter<int>(),
        [typeof(HashSet<string>)] = () => new HashSetFormatter<string>(),
        [typeof(List<Float2Int>)] = () => new ListFormatter<Float2Int>(),
        [typeof(List<int>)] = () => new ListFormatter<int>(),
        [typeof(BandingList<int>)] = () => new BandingListFormatter<int>(),
        [typeof(AllPlayerPrefsKey)] = () => new AllPlayerPrefsKeyFormatter(),
        [typeof(BlueprintMaking)] = () => new BlueprintMakingFormatter(),
        [typeof(DungeonCompletionSchedule)] = () => new DungeonCompletionScheduleFormatter(),
        [typeof(Float2Int)] = () => new Float2IntFormatter(),
        [typeof(PlayerStateData)] = () => new PlayerStateDataFormatter(),
        [typeof(PlayerBagData)] = () => new PlayerBagDataFormatter(),
        [typeof(PlayerUpperLimit)] = () => new PlayerUpperLimitFormatter(),
        [typeof(SceneMapDegreeOfCompletionData)] = () => new SceneMapDegreeOfCompletionDataFormatter(),
        [typeof(WorldMapDegreeOfCompletions)] = () => new WorldMapDegreeOfCompletionsFormatter(),
    };

    /// <summary>
    /// An unlisted type gives null, which lets the composite resolver in RecordForms go on to the
    /// standard resolver.
    /// </summary>
    public static object? GetFormatter(Type type) => Formatters.GetValueOrDefault(type)?.Invoke();
}
