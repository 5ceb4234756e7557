namespace Pickpaw.Game;

/// <summary>Lookups for content that has to be there. A miss is a fault of the content, and says what is missing.</summary>
public static class ConfigManagerExtensions
{
    public static T RequireRow<T>(this IConfigManager tables, int id) where T : class =>
        tables.GetConfigData<T>(id) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} with the id {id}.");

    public static T RequireTable<T>(this IConfigManager tables) where T : class =>
        tables.GetConfig<T>() ?? throw new KeyNotFoundException($"The table {typeof(T).Name} has not been loaded.");
}
