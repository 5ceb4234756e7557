namespace TarnTool.DI;

/// <summary>Keeps scopes by name.</summary>
internal interface IServiceScopeFactory
{
    void DisposeAll();

    /// <summary>An empty key always makes a new scope. Without a function to make one, there is none.</summary>
    IServiceScope? CreateOrGetScope(string scopedKey, Func<IServiceScope>? serviceScope);
}

/// <inheritdoc cref="IServiceScopeFactory"/>
internal sealed class ServiceProviderScopedFactory : IServiceScopeFactory
{
    private readonly Dictionary<string, IServiceScope> scopedMap = [];

    public IServiceScope? CreateOrGetScope(string scopedKey, Func<IServiceScope>? serviceScope)
    {
        if (scopedMap.TryGetValue(scopedKey, out var scope))
            return scope;
        if (serviceScope is null)
            return null;

        scope = serviceScope();
        return scopedMap[scopedKey.Length > 0 ? scopedKey : $"{scope.GetHashCode()}"] = scope;
    }

    public void DisposeAll()
    {
        foreach (var scope in scopedMap.Values)
            scope.Dispose();
        scopedMap.Clear();
    }
}
