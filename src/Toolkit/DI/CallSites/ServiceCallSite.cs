namespace TarnTool.DI;

/// <summary>The ways in which a service object can come about.</summary>
internal enum CallSiteKind
{
    Factory,
    Constructor,
    Constant,
    IEnumerable,
    ServiceProvider,
    ServiceScopeFactory,
}

/// <summary>The recipe that yields the object of one registration.</summary>
internal abstract class ServiceCallSite(ServiceDescriptor descriptor, ResultCache cache)
{
    public ServiceDescriptor ServiceDescriptor { get; } = descriptor;

    public Type ServiceType { get; set; } = descriptor.ServiceType;

    public ResultCache Cache { get; } = cache;

    public abstract Type? ImplementationType { get; }

    public abstract CallSiteKind Kind { get; }
}
