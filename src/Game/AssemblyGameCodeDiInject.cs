namespace TarnTool.DI;

/// <summary>
/// The registration table: the class behind each service, and how to build it without reflection. The message manager and the
/// UI manager are not here; they are registered as existing objects.
/// </summary>
public sealed class AssemblyGameCodeDiInject
{
    private static readonly (Type Service, Type Class, CreateServiceDelegate Factory)[] Table =
    [
        (typeof(IGameMapItemsManager), typeof(GameMapItemsManager), GameMapItemsManagerConstructors0),
        (typeof(ILanguageLocalizationManager), typeof(LanguageLocalizationManager), LanguageLocalizationManagerConstructors0),
        (typeof(IConfigManager), typeof(ConfigManager), ConfigManagerConstructors0),
        (typeof(IPropManager), typeof(PropManager), PropManagerConstructors0),
        (typeof(IPlayerPrefsControl), typeof(PlayerPrefsControl), PlayerPrefsControlConstructors0),
        (typeof(IInvokeSyncPoint), typeof(InvokeSyncPoint), InvokeSyncPointConstructors0),
        (typeof(IWebNetManager), typeof(WebNetManager), WebNetManagerConstructors0),
    ];

    public void Registered(IServiceCollection collection)
    {
        foreach (var row in Table)
            collection.AddSingleton(row.Service, row.Class);
        ServiceConstructor();
    }

    public void ServiceConstructor()
    {
        foreach (var row in Table)
            InjectBake.AddConstruction(row.Class, [row.Factory]);
    }

    /// <summary>The game injects through constructors only.</summary>
    public void FieldMethodPropertyInject()
    {
    }

    private static object GameMapItemsManagerConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new GameMapItemsManager(
            (IConfigManager)parameters[0]!, (IWebNetManager)parameters[1]!, (IPlayerPrefsControl)parameters[2]!);

    private static object LanguageLocalizationManagerConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new LanguageLocalizationManager((IConfigManager)parameters[0]!, (IMessageManager)parameters[1]!);

    private static object ConfigManagerConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new ConfigManager();

    private static object PropManagerConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new PropManager();

    private static object PlayerPrefsControlConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new PlayerPrefsControl((IConfigManager)parameters[0]!, (IWebNetManager)parameters[1]!);

    private static object InvokeSyncPointConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new InvokeSyncPoint();

    private static object WebNetManagerConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new WebNetManager();
}
