namespace TarnTool.DI;

/// <summary>Yields an object that already exists.</summary>
internal sealed class ConstantCallSite(ResultCache cache, ServiceDescriptor descriptor, object defaultValue)
    : ServiceCallSite(descriptor, cache)
{
    public object DefaultValue { get; } = descriptor.ServiceType.IsInstanceOfType(defaultValue)
        ? defaultValue
        : throw new ArgumentException($"{defaultValue.GetType()} is not a {descriptor.ServiceType}.", nameof(defaultValue));

    public override Type ImplementationType => DefaultValue.GetType();

    public override CallSiteKind Kind => CallSiteKind.Constant;
}

/// <summary>Yields what a function returns.</summary>
internal sealed class FactoryCallSite(ResultCache cache, ServiceDescriptor descriptor) : ServiceCallSite(descriptor, cache)
{
    public Func<IServiceResolver, object>? Factory => ServiceDescriptor.ImplementationFactory;

    public override Type? ImplementationType => null;

    public override CallSiteKind Kind => CallSiteKind.Factory;
}

/// <summary>Yields an array with the objects of other call sites.</summary>
internal sealed class IEnumerableCallSite(ResultCache cache, ServiceDescriptor descriptor, Type itemType, ServiceCallSite[] items)
    : ServiceCallSite(descriptor, cache)
{
    public Type ItemType { get; } = itemType;

    public ServiceCallSite[] ServiceCallSites { get; } = items;

    public override Type ImplementationType => ItemType.MakeArrayType();

    public override CallSiteKind Kind => CallSiteKind.IEnumerable;
}

/// <summary>Yields the scope that asks.</summary>
internal sealed class ServiceProviderCallSite(ServiceDescriptor descriptor) : ServiceCallSite(descriptor, ResultCache.None)
{
    public override Type ImplementationType => typeof(ServiceProviderScope);

    public override CallSiteKind Kind => CallSiteKind.ServiceProvider;
}

/// <summary>Yields a new scope.</summary>
internal sealed class ServiceScopeFactoryCallSite(ServiceDescriptor descriptor) : ServiceCallSite(descriptor, ResultCache.None)
{
    public override Type ImplementationType => typeof(ServiceProviderScope);

    public override CallSiteKind Kind => CallSiteKind.ServiceScopeFactory;
}
