using TarnTool.Debug;

namespace TarnTool.DI;

/// <summary>Builds a class with one of its constructors.</summary>
public delegate object CreateServiceDelegate(object?[] parameters, IServiceResolver serviceProvider);

/// <summary>Fills the members of a service that has just been built.</summary>
public delegate void FieldMethodPropertyInjectDelegate(object obj, IServiceResolver service);

/// <summary>The constructor factories of all registered classes, so that nothing is built by reflection.</summary>
public static class InjectBake
{
    private static readonly Dictionary<Type, CreateServiceDelegate[]> _constructionMap = [];
    private static readonly Dictionary<string, FieldMethodPropertyInjectDelegate> fieldMethodPropertyInject = [];

    /// <summary>Stores one factory per public constructor, the one with most parameters first. The first array wins.</summary>
    public static void AddConstruction(Type type, CreateServiceDelegate[] constructions)
    {
        Log.DevDebug($"Add Servicxe type = {type.FullName}");
        _constructionMap.TryAdd(type, constructions);
    }

    public static CreateServiceDelegate? GetConstruction(Type type, int index)
    {
        if (_constructionMap.TryGetValue(type, out var constructions))
            return constructions[index];

        Log.DevError($"unfound type : {type.FullName} Construction , index = {index} ");
        return null;
    }

    public static FieldMethodPropertyInjectDelegate? GetFieldMethodPropertyInject(string key) =>
        fieldMethodPropertyInject.GetValueOrDefault(key);
}
