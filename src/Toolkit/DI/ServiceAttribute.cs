namespace TarnTool.DI;

/// <summary>Tells the reader with which lifetime a class is registered.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ServiceAttribute(ServiceLifetime lifetime) : Attribute
{
    public readonly ServiceLifetime serviceLifetime = lifetime;
}
