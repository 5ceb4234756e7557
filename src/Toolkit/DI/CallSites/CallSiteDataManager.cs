namespace TarnTool.DI;

/// <summary>What a constructor call site needs to know about the other registrations.</summary>
internal interface ICallSiteDataManager
{
    bool IsInclude(ConstructorInfo constructor);

    void AddToReferenceMap(Type type, ServiceCallSite? callSite);
}

/// <summary>How the call-site factory announces a registration.</summary>
internal interface IConstructorRefresh
{
    /// <summary>Records the registration, unless its type is already registered: then the answer is true.</summary>
    bool TryAddServiceMap(ServiceDescriptor serviceDescriptor);

    void RefreshConstructor(ServiceDescriptor serviceDescriptor);
}

/// <summary>Knows which types are registered and which call sites wait for which type.</summary>
internal sealed class CallSiteDataManager : ICallSiteDataManager, IConstructorRefresh, IDisposable
{
    // A constructor may always ask for the resolver itself.
    private readonly Dictionary<Type, ServiceDescriptor?> _serviceMap = new() { [typeof(IServiceResolver)] = null };
    private readonly Dictionary<Type, HashSet<ConstructorCallSite>> _referenceMap = [];

    public bool IsInclude(ConstructorInfo constructor) => constructor.Parameters.All(_serviceMap.ContainsKey);

    public void AddToReferenceMap(Type type, ServiceCallSite? callSite)
    {
        if (callSite is not ConstructorCallSite waiting)
            return;

        _referenceMap.TryAdd(type, []);
        _referenceMap[type].Add(waiting);
    }

    public bool TryAddServiceMap(ServiceDescriptor serviceDescriptor) =>
        !_serviceMap.TryAdd(serviceDescriptor.ServiceType, serviceDescriptor);

    public void RefreshConstructor(ServiceDescriptor serviceDescriptor) =>
        _referenceMap.GetValueOrDefault(serviceDescriptor.ServiceType)?.RemoveWhere(site => site.RefreshConstruction());

    public void Dispose()
    {
        _serviceMap.Clear();
        _referenceMap.Clear();
    }
}
