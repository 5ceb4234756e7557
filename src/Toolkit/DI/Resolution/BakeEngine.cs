namespace TarnTool.DI;

/// <summary>The engine that builds with the factories of <see cref="InjectBake"/>.</summary>
internal sealed class BakeEngine : ServiceProviderEngine
{
    private readonly BakeVisitor _bakeVisitor;

    public BakeEngine() => _bakeVisitor = new BakeVisitor(CallSiteFactory, Root);

    protected override object? RealizeService(ServiceCallSite callSite, ServiceProviderScope serviceProviderEngineScope)
    {
        var service = _bakeVisitor.Resolve(callSite, serviceProviderEngineScope);
        if (service is not null && InjectBake.GetFieldMethodPropertyInject(service.GetType().FullName!) is { } inject)
            inject(service, _bakeVisitor.OwnerOf(callSite, serviceProviderEngineScope));
        return service;
    }
}
