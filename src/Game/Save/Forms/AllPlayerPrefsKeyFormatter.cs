namespace MessagePack.Formatters;

/// <summary>The binary form of the set of save keys.</summary>
public sealed class AllPlayerPrefsKeyFormatter() : ARecordFormatter<AllPlayerPrefsKey>(
    Key(r => r.Versions, (r, value) => r.Versions = value),
    Key(r => r._allData, (r, value) => r._allData = value ?? []));
