namespace TarnTool.DI;

/// <summary>The service container. Each service is built at its first request.</summary>
public sealed class Collection : IServiceCollection
{
    private readonly BakeEngine _serviceProviderEngine = new();

    public void AddService(ServiceDescriptor serviceDescriptor) =>
        _serviceProviderEngine.CallSiteFactory.CreateCallSite(serviceDescriptor);

    public object? GetService(Type serviceType) => _serviceProviderEngine.GetService(serviceType);

    /// <summary>The service if a request has built it already; a look that builds nothing.</summary>
    public T? Built<T>() where T : class => _serviceProviderEngine.Root.TryGetService(typeof(T)) as T;

    public void Dispose() => _serviceProviderEngine.Dispose();
}
