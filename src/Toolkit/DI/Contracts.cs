namespace TarnTool.DI;

/// <summary>Hands out services by type.</summary>
public interface IServiceResolver
{
    object? GetService(Type serviceType);
}

/// <summary>A part of the container, or a service, that is released together with its scope.</summary>
public interface IDisposable
{
    void Dispose();
}

/// <summary>A container that takes registrations. The first registration of a type wins.</summary>
public interface IServiceCollection : IServiceResolver, IDisposable
{
    void AddService(ServiceDescriptor serviceDescriptor);
}

/// <summary>How long a built service is kept.</summary>
public enum ServiceLifetime
{
    Singleton,
    Scoped,
    Transient,
}
