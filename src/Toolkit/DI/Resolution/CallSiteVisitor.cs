namespace TarnTool.DI;

/// <summary>Dispatches on where a call site's result is kept, and then on its kind.</summary>
internal abstract class CallSiteVisitor<TArgument, TResult>
{
    protected virtual TResult VisitCallSite(ServiceCallSite callSite, TArgument argument) => callSite.Cache.Location switch
    {
        CallSiteResultCacheLocation.Root => VisitRootCache(callSite, argument),
        CallSiteResultCacheLocation.Scope => VisitScopeCache(callSite, argument),
        CallSiteResultCacheLocation.Dispose => VisitDisposeCache(callSite, argument),
        CallSiteResultCacheLocation.None => VisitNoCache(callSite, argument),
        _ => throw new ArgumentOutOfRangeException(nameof(callSite)),
    };

    protected virtual TResult VisitCallSiteMain(ServiceCallSite callSite, TArgument argument) => callSite.Kind switch
    {
        CallSiteKind.Factory => VisitFactory((FactoryCallSite)callSite, argument),
        CallSiteKind.Constructor => VisitConstructor((ConstructorCallSite)callSite, argument),
        CallSiteKind.Constant => VisitConstant((ConstantCallSite)callSite, argument),
        CallSiteKind.IEnumerable => VisitIEnumerable((IEnumerableCallSite)callSite, argument),
        CallSiteKind.ServiceProvider => VisitServiceProvider((ServiceProviderCallSite)callSite, argument),
        CallSiteKind.ServiceScopeFactory => VisitServiceScopeFactory((ServiceScopeFactoryCallSite)callSite, argument),
        _ => throw new NotSupportedException($"Call site type {callSite.GetType()} is not supported"),
    };

    protected virtual TResult VisitNoCache(ServiceCallSite callSite, TArgument argument) => VisitCallSiteMain(callSite, argument);

    protected virtual TResult VisitDisposeCache(ServiceCallSite callSite, TArgument argument) =>
        VisitCallSiteMain(callSite, argument);

    protected virtual TResult VisitRootCache(ServiceCallSite callSite, TArgument argument) =>
        VisitCallSiteMain(callSite, argument);

    protected virtual TResult VisitScopeCache(ServiceCallSite callSite, TArgument argument) =>
        VisitCallSiteMain(callSite, argument);

    protected abstract TResult VisitFactory(FactoryCallSite factoryCallSite, TArgument argument);

    protected abstract TResult VisitIEnumerable(IEnumerableCallSite enumerableCallSite, TArgument argument);

    protected abstract TResult VisitConstructor(ConstructorCallSite constructorCallSite, TArgument argument);

    protected abstract TResult VisitConstant(ConstantCallSite constantCallSite, TArgument argument);

    protected abstract TResult VisitServiceProvider(ServiceProviderCallSite serviceProviderCallSite, TArgument argument);

    protected abstract TResult VisitServiceScopeFactory(
        ServiceScopeFactoryCallSite serviceScopeFactoryCallSite, TArgument argument);
}
