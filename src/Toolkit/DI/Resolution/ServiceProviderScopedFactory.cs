namespace TarnTool.DI;

/// <summary>Keeps scopes by name.</summary>
internal interface IServiceScopeFactory
{
    void DisposeAll();

    /// <summary>An empty key always makes a new scope.</summary>
    IServiceScope CreateOrGetScope(string scopedKey, Func<IServiceScope> serviceScope);
}

/// <inheritdoc cref="IServiceScopeFactory"/>
internal sealed class ServiceProviderScopedFactory : IServiceScopeFactory
{
    private readonly Dictionary<string, IServiceScope> _scopedMap = [];

    public IServiceScope CreateOrGetScope(string scopedKey, Func<IServiceScope> serviceScope)
    {
        if (_scopedMap.TryGetValue(scopedKey, out var scope))
            return scope;

        scope = serviceScope();
        return _scopedMap[scopedKey.Length > 0 ? scopedKey : $"{scope.GetHashCode()}"] = scope;
    }

    public void DisposeAll()
    {
        foreach (var scope in _scopedMap.Values)
            scope.Dispose();
        _scopedMap.Clear();
    }
}
