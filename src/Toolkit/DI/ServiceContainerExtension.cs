namespace TarnTool.DI;

/// <summary>The ways to register a service.</summary>
public static class ServiceContainerExtension
{
    public static IServiceCollection AddSingleton(this IServiceCollection services, Type serviceType, Type implementationType)
    {
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(serviceType);
        ArgumentNullException.ThrowIfNull(implementationType);
        GameConsole.Info($"AddService {serviceType.FullName}");
        return services.Add(serviceType, implementationType, ServiceLifetime.Singleton);
    }

    public static IServiceCollection AddSingleton(
        this IServiceCollection services, Type serviceType, object implementationInstance)
    {
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(serviceType);
        ArgumentNullException.ThrowIfNull(implementationInstance);
        services.AddService(new ServiceDescriptor(serviceType, implementationInstance));
        return services;
    }

    public static IServiceCollection AddSingleton<TService>(this IServiceCollection services, TService implementationInstance)
        where TService : class => services.AddSingleton(typeof(TService), implementationInstance);

    public static IServiceCollection Add(
        this IServiceCollection collection, Type serviceType, Type implementationType, ServiceLifetime lifetime)
    {
        collection.AddService(new ServiceDescriptor(serviceType, implementationType, lifetime));
        return collection;
    }
}
