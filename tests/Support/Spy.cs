using System.Reflection;

namespace Pickpaw.Tests;

/// <summary>A service that only notes which of its operations are called.</summary>
public class Spy : DispatchProxy
{
    private List<string> _calls = [];

    public static T On<T>(List<string> calls) where T : class
    {
        var spy = Create<T, Spy>();
        ((Spy)(object)spy)._calls = calls;
        return spy;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        _calls.Add(targetMethod!.Name);
        return null;
    }
}
