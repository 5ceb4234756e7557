namespace GameConfig;

/// <summary>The store's prop shelf.</summary>
public sealed class PropStoreConfig : ATable<PropStoreConfigData>;

/// <summary>A prop on sale, priced by the piece.</summary>
public sealed class PropStoreConfigData : AStoreConfigData;
