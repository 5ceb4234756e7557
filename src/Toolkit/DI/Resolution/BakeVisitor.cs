using TarnTool.Debug;

namespace TarnTool.DI;

/// <summary>Builds the object of a call site, its dependencies first, and caches it in the scope that owns it.</summary>
internal sealed class BakeVisitor(ICallSiteFactory callSiteFactory, ServiceProviderScope root)
    : CallSiteVisitor<ServiceProviderScope, object?>
{
    private readonly Stack<Type> _underConstruction = [];

    public object? Resolve(ServiceCallSite callSite, ServiceProviderScope scope) => VisitCallSite(callSite, scope);

    public ServiceProviderScope OwnerOf(ServiceCallSite callSite, ServiceProviderScope scope) =>
        callSite.Cache.Location == CallSiteResultCacheLocation.Root ? root : scope;

    protected override object? VisitRootCache(ServiceCallSite callSite, ServiceProviderScope scope) =>
        VisitCache(callSite, scope, scope.Engine.Root);

    protected override object? VisitScopeCache(ServiceCallSite callSite, ServiceProviderScope scope) =>
        VisitCache(callSite, scope, scope.Engine.Root);

    protected override object? VisitFactory(FactoryCallSite callSite, ServiceProviderScope scope) =>
        callSite.Factory?.Invoke(scope);

    protected override object VisitConstant(ConstantCallSite callSite, ServiceProviderScope scope) => callSite.DefaultValue;

    protected override object VisitServiceProvider(ServiceProviderCallSite callSite, ServiceProviderScope scope) => scope;

    protected override object VisitServiceScopeFactory(ServiceScopeFactoryCallSite callSite, ServiceProviderScope scope) =>
        scope.Engine.CreateOrGetScope("");

    protected override object VisitIEnumerable(IEnumerableCallSite callSite, ServiceProviderScope scope)
    {
        var items = Array.CreateInstance(callSite.ItemType, callSite.ServiceCallSites.Length);
        for (var i = 0; i < items.Length; i++)
            items.SetValue(VisitCallSite(callSite.ServiceCallSites[i], scope), i);
        return items;
    }

    protected override object? VisitConstructor(ConstructorCallSite callSite, ServiceProviderScope scope)
    {
        var type = callSite.ServiceType;
        if (scope.TryGetService(type) is { } built)
            return built;
        if (_underConstruction.Contains(type))
            throw new InvalidOperationException($"Circular dependency: {type} <- {string.Join(" <- ", _underConstruction)}");

        _underConstruction.Push(type);
        try
        {
            return ResolveArguments(callSite, scope) is { } arguments ? Construct(callSite, arguments, scope) : null;
        }
        finally
        {
            _underConstruction.Pop();
        }
    }

    private object? VisitCache(ServiceCallSite callSite, ServiceProviderScope context, ServiceProviderScope rootScope)
    {
        var owner = callSite.Cache.Location == CallSiteResultCacheLocation.Root ? rootScope : context;
        if (owner.ServiceCacheMap.TryGetValue(callSite.ServiceType, out var service))
            return service;

        service = VisitCallSiteMain(callSite, owner);
        return owner.ServiceCacheMap.TryAdd(callSite.ServiceType, service)
            ? service
            : throw new InvalidOperationException($"False Dependence ! Type : {callSite.ServiceType}");
    }

    /// <summary>Null when a parameter type is not registered.</summary>
    private object?[]? ResolveArguments(ConstructorCallSite callSite, ServiceProviderScope scope)
    {
        var arguments = new List<object?>();
        foreach (var parameter in callSite.GetCurrentConstructor.Parameters)
        {
            if (parameter == typeof(IServiceResolver))
            {
                arguments.Add(scope);
            }
            else if (callSiteFactory.GetCallSite(parameter) is { } dependency)
            {
                arguments.Add(VisitCallSite(dependency, scope));
            }
            else
            {
                Log.DevWarning($"当前构造 : {callSite.ServiceType.FullName} , 服务未注册 : {parameter.FullName}");
                return null;
            }
        }

        return [.. arguments];
    }

    private object Construct(ConstructorCallSite callSite, object?[] arguments, ServiceProviderScope scope)
    {
        try
        {
            var factory = InjectBake.GetConstruction(callSite.ImplementationType, callSite.GetCurrentConstructor.ConstructorIndex)
                ?? throw new InvalidOperationException($"{callSite.ImplementationType} has no constructor factory.");
            return factory(arguments, OwnerOf(callSite, scope));
        }
        catch (Exception error)
        {
            GameConsole.Info(error.ToString());
            throw;
        }
    }
}
