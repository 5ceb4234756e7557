/*
 * Maps each registered service type to one call site, which later lookups by type find again.
 * Creating one records the type first, then picks the kind of call site from the descriptor, then
 * lets constructor call sites that wait for the type choose again, so registrations may come in
 * any order.
 */
using TarnTool.Debug;

namespace TarnTool.DI;

/// <summary>Turns registrations into call sites and finds them again.</summary>
internal interface ICallSiteFactory : IDisposable
{
    ServiceCallSite? CreateCallSite(ServiceDescriptor serviceDescriptor);

    ServiceCallSite? GetCallSite(Type type);
}

/// <summary>Keeps one call site per service type: that of its first registration.</summary>
internal sealed class CallSiteFactory : ICallSiteFactory
{
    private readonly CallSiteDataManager _constructorRefresh = new();
    private readonly Dictionary<string, ServiceCallSite?> _callSiteMap = [];

    public ServiceCallSite? CreateCallSite(ServiceDescriptor serviceDescriptor)
    {
        var type = serviceDescriptor.ServiceType;
        // True means the type was already registered, so a second registration is ignored and the
        // first one's call site is returned.
        if (_constructorRefresh.TryAddServiceMap(serviceDescriptor))
            return GetCallSite(type);
        if (type.IsGenericType)
            Log.DevError("暂时不支持泛型");

        var callSite = _callSiteMap[type.FullName!] = Resolution(serviceDescriptor);
        // For example, a class registered before its parameter type can move to its longer
        // constructor here.
        _constructorRefresh.RefreshConstructor(serviceDescriptor);
        return callSite;
    }

    /// <summary>
    /// Null means either an unregistered type or a descriptor that gave no call site.
    /// </summary>
    public ServiceCallSite? GetCallSite(Type type) => _callSiteMap.GetValueOrDefault(type.FullName!);

    public ServiceCallSite? Resolution(ServiceDescriptor serviceDescriptor)
    {
        var cache = new ResultCache(serviceDescriptor.Lifetime);
        // The first match wins: an instance goes before a factory, and a factory before an
        // implementation type.
        return serviceDescriptor switch
        {
            { ServiceType: null } => throw new InvalidOperationException("serviceDescriptor.ServiceType is null"),
            { ImplementationInstance: { } instance } => new ConstantCallSite(cache, serviceDescriptor, instance),
            { ImplementationFactory: not null } => new FactoryCallSite(cache, serviceDescriptor),
            { ImplementationType: not null } => new ConstructorCallSite(cache, serviceDescriptor, _constructorRefresh),
            _ => null,
        };
    }

    public void Dispose()
    {
        _constructorRefresh.Dispose();
        _callSiteMap.Clear();
    }
}
