namespace TarnTool.DI;

/// <summary>Where a built object is kept.</summary>
internal enum CallSiteResultCacheLocation
{
    Root,
    Scope,
    Dispose,
    None,
}

/// <summary>The caching rule of a call site.</summary>
internal readonly record struct ResultCache(CallSiteResultCacheLocation Location)
{
    public static readonly ResultCache None = new(CallSiteResultCacheLocation.None);

    public ResultCache(ServiceLifetime lifetime)
        : this(lifetime switch
        {
            ServiceLifetime.Singleton => CallSiteResultCacheLocation.Root,
            ServiceLifetime.Scoped => CallSiteResultCacheLocation.Scope,
            ServiceLifetime.Transient => CallSiteResultCacheLocation.Dispose,
            _ => CallSiteResultCacheLocation.None,
        })
    {
    }
}
