namespace TarnTool.DI;

/// <summary>Resolves services on behalf of scopes.</summary>
internal interface IServiceProviderEngine : IServiceResolver, IDisposable
{
    ServiceProviderScope Root { get; }

    object? GetService(Type serviceType, ServiceProviderScope serviceProviderEngineScope);

    ServiceProviderScope CreateOrGetScope(string scopeID);
}

/// <summary>Owns the call sites and the scopes, and leaves the building to a subclass.</summary>
internal abstract class ServiceProviderEngine : IServiceProviderEngine
{
    private readonly ServiceProviderScopedFactory _serviceScopeFactory = new();

    protected ServiceProviderEngine() => Root = CreateOrGetScope("Root");

    public ICallSiteFactory CallSiteFactory { get; } = new CallSiteFactory();

    public ServiceProviderScope Root { get; }

    public object? GetService(Type serviceType) => Root.GetService(serviceType);

    public object? GetService(Type serviceType, ServiceProviderScope serviceProviderEngineScope)
    {
        var callSite = CallSiteFactory.GetCallSite(serviceType)
            ?? throw new InvalidOperationException($"Unable find service {serviceType.FullName}");
        return RealizeService(callSite, serviceProviderEngineScope);
    }

    public ServiceProviderScope CreateServiceScope() => new(this);

    public ServiceProviderScope CreateOrGetScope(string scopeID) =>
        (ServiceProviderScope)_serviceScopeFactory.CreateOrGetScope(scopeID, CreateServiceScope)!;

    public void Dispose()
    {
        CallSiteFactory.Dispose();
        Root.Dispose();
        _serviceScopeFactory.DisposeAll();
    }

    protected abstract object? RealizeService(ServiceCallSite callSite, ServiceProviderScope serviceProviderEngineScope);
}
