namespace TarnTool.DI;

/// <summary>The typed lookup.</summary>
public static class ServiceProviderServiceExtensions
{
    /// <summary>
    /// Throws for an unregistered type. Gives null only if the service's constructor needs an unregistered one.
    /// </summary>
    public static T GetService<T>(this IServiceResolver provider)
    {
        ArgumentNullException.ThrowIfNull(provider);
        return provider.GetService(typeof(T)) is { } service ? (T)service : default!;
    }
}
