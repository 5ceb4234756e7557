namespace GameConfig;

/// <summary>The store's diamond shelf.</summary>
public sealed class DiamondStoreConfig : ATable<DiamondStoreConfigData>;

/// <summary>A pack of diamonds on sale.</summary>
public sealed class DiamondStoreConfigData : AStoreConfigData;
