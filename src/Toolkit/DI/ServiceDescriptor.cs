namespace TarnTool.DI;

/// <summary>One registration: a service type and the class or object behind it.</summary>
public sealed class ServiceDescriptor
{
    public ServiceDescriptor(Type serviceType, ServiceLifetime lifetime)
    {
        ArgumentNullException.ThrowIfNull(serviceType);
        ServiceType = serviceType;
        Lifetime = lifetime;
    }

    public ServiceDescriptor(Type serviceType, Type implementationType, ServiceLifetime lifetime)
        : this(serviceType, lifetime)
    {
        ArgumentNullException.ThrowIfNull(implementationType);
        ImplementationType = implementationType;
    }

    public ServiceDescriptor(Type serviceType, object instance)
        : this(serviceType, ServiceLifetime.Singleton)
    {
        ArgumentNullException.ThrowIfNull(instance);
        ImplementationInstance = instance;
    }

    public ServiceLifetime Lifetime { get; }

    public Type ServiceType { get; }

    public Type? ImplementationType { get; }

    public object? ImplementationInstance { get; }

    public Func<IServiceResolver, object>? ImplementationFactory { get; }

    public override string ToString() => $"ServiceType: {ServiceType} Lifetime: {Lifetime} " + this switch
    {
        { ImplementationType: { } type } => $"ImplementationType: {type}",
        { ImplementationFactory: { } factory } => $"ImplementationFactory: {factory.Method}",
        _ => $"ImplementationInstance: {ImplementationInstance}",
    };
}
