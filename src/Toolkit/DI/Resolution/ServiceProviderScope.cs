namespace TarnTool.DI;

/// <summary>A group of services that are released together.</summary>
internal interface IServiceScope : IDisposable;

/// <summary>Keeps the objects built through it. An entry may hold null, and still counts.</summary>
internal sealed class ServiceProviderScope(IServiceProviderEngine engine) : IServiceResolver, IServiceScope
{
    public IServiceProviderEngine Engine { get; } = engine;

    public Dictionary<Type, object?> ServiceCacheMap { get; } = [];

    public object? GetService(Type serviceType) =>
        ServiceCacheMap.TryGetValue(serviceType, out var service) ? service : Engine.GetService(serviceType, this);

    public object? TryGetService(Type serviceType) => ServiceCacheMap.GetValueOrDefault(serviceType);

    public void Dispose()
    {
        foreach (var service in ServiceCacheMap.Values.OfType<IDisposable>().ToList())
            service.Dispose();
        ServiceCacheMap.Clear();
    }
}
