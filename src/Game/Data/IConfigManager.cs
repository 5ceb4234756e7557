namespace Pickpaw.Game;

/// <summary>The data tables. They are loaded once, at the launch; until then every lookup gives none.</summary>
public interface IConfigManager
{
    ValueTask LoaderConfig(string label);

    /// <summary>Loads every table under the label. Completes once they can be looked up.</summary>
    ValueTask LoaderConfigAsync(string label);

    /// <summary>Starts the load and hands out its handle, or none when the tables are loaded already.</summary>
    void LoaderConfig(string label, out AssetHandle? asyncOperationHandle);

    /// <summary>The row of class <typeparamref name="T"/> at the position that the id names, whatever the id's kind.</summary>
    T? GetConfigData<T>(int id) where T : class;

    /// <summary>The table of exactly the class <typeparamref name="T"/>.</summary>
    T? GetConfig<T>() where T : class;
}
