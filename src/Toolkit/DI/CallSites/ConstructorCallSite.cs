namespace TarnTool.DI;

/// <summary>Yields a new object of a class, by the longest constructor whose parameter types are all registered.</summary>
internal sealed class ConstructorCallSite : ServiceCallSite
{
    private readonly ConstructorInfo[] _constructorInfos;
    private readonly ICallSiteDataManager _callSiteDataManager;

    // Only the candidates before this position may still replace the current one.
    private int index;

    public ConstructorCallSite(ResultCache cache, ServiceDescriptor serviceDescriptor, ICallSiteDataManager callSiteDataManager)
        : base(serviceDescriptor, cache)
    {
        ImplementationType = serviceDescriptor.ImplementationType!;
        _callSiteDataManager = callSiteDataManager;
        _constructorInfos =
        [
            .. ImplementationType.GetConstructors()
                .Select(constructor => Array.ConvertAll(constructor.GetParameters(), parameter => parameter.ParameterType))
                .OrderByDescending(parameters => parameters.Length)
                .Select((parameters, position) => new ConstructorInfo(parameters, ImplementationType, position)),
        ];
        if (_constructorInfos.Length == 0)
            throw new InvalidOperationException($"{ImplementationType.FullName} 没有有效构造!!!");

        foreach (var parameter in _constructorInfos.SelectMany(candidate => candidate.Parameters))
            callSiteDataManager.AddToReferenceMap(parameter, this);
        GetCurrentConstructor = _constructorInfos[0];
        index = _constructorInfos.Length;
        RefreshConstruction();
    }

    public ConstructorInfo GetCurrentConstructor { get; private set; }

    public override Type ImplementationType { get; }

    public override CallSiteKind Kind => CallSiteKind.Constructor;

    /// <summary>Moves on to a longer constructor if one can now be served. True when that is the longest of all.</summary>
    public bool RefreshConstruction()
    {
        var found = Array.FindIndex(_constructorInfos, 0, index, _callSiteDataManager.IsInclude);
        if (found < 0)
            return false;

        GetCurrentConstructor = _constructorInfos[found];
        index = found;
        return found == 0;
    }
}
