namespace MessagePack.Formatters.UI;

/// <summary>The binary form of an observable list: its elements, without its filter and subscribers.</summary>
public sealed class BandingListFormatter<T>() : ARecordFormatter<BandingList<T>>(
    Key(r => r._dataModels, (r, value) => r._dataModels = value ?? []));
