namespace GameConfig;

/// <summary>The store's coin shelf.</summary>
public sealed class CoinStoreConfig : ATable<CoinStoreConfigData>;

/// <summary>A pack of coins on sale.</summary>
public sealed class CoinStoreConfigData : AStoreConfigData;
