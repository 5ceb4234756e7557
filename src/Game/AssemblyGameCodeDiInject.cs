/*
 * Feeds a service container from one static table: each row ties a service interface to its class
 * and to a factory that calls the constructor directly. Registered walks the table twice, first
 * adding each pair to the collection as a singleton, then, through ServiceConstructor, handing
 * each factory to InjectBake under its class. No service is built during either pass; the
 * factories run only when their delegates are invoked. Each factory reads its dependencies from an
 * object array by position, so its indexes and casts have to agree with the constructor it calls.
 */
namespace TarnTool.DI;

/// <summary>
/// The registration table: the class behind each service, and how to build it without reflection. The message manager and the
/// UI manager are not here; they are registered as existing objects.
/// </summary>
[AutoInjectDIServiceAttriubte]
public sealed class AssemblyGameCodeDiInject
{
    /// <summary>
    /// Row order doesn't follow dependencies: GameMapItemsManager stands before ConfigManager,
    /// which it takes. That works because the rows hold delegates, not instances. A new service
    /// needs a row here and a factory below, and both passes then pick it up.
    /// </summary>
    private static readonly (Type Service, Type Class, CreateServiceDelegate Factory)[] Table =
    [
        (typeof(IDialogueGuidanceServer), typeof(DialogueGuidanceServer), DialogueGuidanceServerConstructors0),
        (typeof(IDropOutViewManager), typeof(DropOutViewManager), DropOutViewManagerConstructors0),
        (typeof(IGameMapItemsManager), typeof(GameMapItemsManager), GameMapItemsManagerConstructors0),
        (typeof(IGameSceneManager), typeof(GameSceneManager), GameSceneManagerConstructors0),
        (typeof(ILanguageLocalizationManager), typeof(LanguageLocalizationManager), LanguageLocalizationManagerConstructors0),
        (typeof(IConfigManager), typeof(ConfigManager), ConfigManagerConstructors0),
        (typeof(IMapFactory), typeof(MapFactory), MapFactoryConstructors0),
        (typeof(IPlayerControl), typeof(PlayerControl), PlayerControlConstructors0),
        (typeof(IPropManager), typeof(PropManager), PropManagerConstructors0),
        (typeof(IPlayerPrefsControl), typeof(PlayerPrefsControl), PlayerPrefsControlConstructors0),
        (typeof(IPreloadAsset), typeof(PreloadAsset), PreloadAssetConstructors0),
        (typeof(IInvokeSyncPoint), typeof(InvokeSyncPoint), InvokeSyncPointConstructors0),
        (typeof(ILoaderHelper), typeof(LoaderHelper), LoaderHelperConstructors0),
        (typeof(IGuidelineUIManager), typeof(GuidelineUIManager), GuidelineUIManagerConstructors0),
        (typeof(ISpriteAtlasManager), typeof(SpriteAtlasManager), SpriteAtlasManagerConstructors0),
        (typeof(IWebNetManager), typeof(WebNetManager), WebNetManagerConstructors0),
        (typeof(IUIEventHandler), typeof(UIEventHandler), UIEventHandlerConstructors0),
    ];

    public void Registered(IServiceCollection collection)
    {
        // The collection gets only the two types; the factory travels separately, keyed by the
        // class.
        foreach (var row in Table)
            collection.AddSingleton(row.Service, row.Class);
        ServiceConstructor();
    }

    /// <summary>
    /// Keyed by the class, not the interface, with a list of one factory each. Registered already
    /// ends with this call, so calling both hands over every row twice.
    /// </summary>
    public void ServiceConstructor()
    {
        foreach (var row in Table)
            InjectBake.AddConstruction(row.Class, [row.Factory]);
    }

    /// <summary>The game injects through constructors only.</summary>
    public void FieldMethodPropertyInject()
    {
    }

    /// <summary>
    /// The casts are checked only at run time: swapped arguments throw InvalidCastException and a
    /// short array throws IndexOutOfRangeException, but a null passes through to the constructor,
    /// as the ! operator checks nothing.
    /// </summary>
    private static object DialogueGuidanceServerConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new DialogueGuidanceServer((IConfigManager)parameters[0]!, (IUIManager)parameters[1]!);

    private static object DropOutViewManagerConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new DropOutViewManager();

    /// <summary>
    /// Two of these three have no dependencies; the third, PlayerPrefsControl, itself takes the
    /// other two, so the chain ends there.
    /// </summary>
    private static object GameMapItemsManagerConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new GameMapItemsManager(
            (IConfigManager)parameters[0]!, (IWebNetManager)parameters[1]!, (IPlayerPrefsControl)parameters[2]!);

    private static object GameSceneManagerConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new GameSceneManager();

    private static object LanguageLocalizationManagerConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new LanguageLocalizationManager((IConfigManager)parameters[0]!, (IMessageManager)parameters[1]!);

    private static object ConfigManagerConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new ConfigManager();

    private static object MapFactoryConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new MapFactory((IConfigManager)parameters[0]!, (IGameMapItemsManager)parameters[1]!);

    /// <summary>
    /// The deepest chain in the table: PlayerControl takes the map factory, which takes
    /// GameMapItemsManager, which takes PlayerPrefsControl. None of them may take PlayerControl in
    /// its constructor, or neither could be built first.
    /// </summary>
    private static object PlayerControlConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new PlayerControl(
            (IMapFactory)parameters[0]!, (IMessageManager)parameters[1]!, (IPropManager)parameters[2]!,
            (IConfigManager)parameters[3]!);

    private static object PropManagerConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new PropManager();

    private static object PlayerPrefsControlConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new PlayerPrefsControl((IConfigManager)parameters[0]!, (IWebNetManager)parameters[1]!);

    private static object PreloadAssetConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new PreloadAsset();

    private static object InvokeSyncPointConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new InvokeSyncPoint();

    private static object LoaderHelperConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new LoaderHelper((IUIManager)parameters[0]!);

    private static object GuidelineUIManagerConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new GuidelineUIManager((IUIManager)parameters[0]!);

    private static object SpriteAtlasManagerConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new SpriteAtlasManager();

    private static object WebNetManagerConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new WebNetManager();

    /// <summary>
    /// With no dependencies, both arguments go unread, but the signature must still match
    /// CreateServiceDelegate to fit in the table.
    /// </summary>
    private static object UIEventHandlerConstructors0(object?[] parameters, IServiceResolver serviceProvider) =>
        new UIEventHandler();
}
