/*
 * Registers the services when the component is created, then launches in a fixed order: the
 * message manager, the remote configuration, the ads, the platform, and last the preload that
 * leads to the login screen. The server login is not a step of that sequence; it begins when the
 * platform's play-time check reports to OnPlayTimeResult. Pauses and the quit go out through the
 * same message manager that the launch puts in the container. Without a configuration the launch
 * stops, since the ads and the platform are started from it.
 */
using Newtonsoft.Json;

namespace Pickpaw.Game;

/// <summary>The boot component. It launches the game, then stays to turn pauses and the quit into the save messages.</summary>
public sealed class Init : Component
{
    /// <summary>
    /// Set in Launch ahead of its first await, so it is in place by the time OnCreate returns.
    /// </summary>
    private IMessageManager _messageManager = null!;

    /// <summary>For debugging: credits diamonds.</summary>
    public static void GetDiamond(int count) => App.Container.GetService<IPlayerControl>().SetProp(PropType.Diamond, count);

    /// <summary>For debugging: credits one of a prop row.</summary>
    public static void GetMaterial(int id)
    {
        var prop = App.Container.GetService<IConfigManager>().RequireRow<PropUnitConfigData>(id);
        App.Container.GetService<IPlayerControl>().SetProp(prop, 1);
    }

    /// <summary>For debugging: enters a dungeon row as its entrance would, without asking.</summary>
    public static async void TestTheCave(int id)
    {
        var row = App.Container.GetService<IConfigManager>().RequireRow<GameGlobalMapConfigData>(id);
        var document = DungeonEntrance.ReadDocument(row, AssetStore.LoadNow<string>(row.CaveConfigId));
        DungeonEntrance.Load(row, document, await DungeonEntrance.LoadProgress(document));
    }

    protected override void OnCreate()
    {
        new AssemblyGameCodeDiInject().Registered(App.Container);
        Launch().Forget();
    }

    /// <summary>
    /// Despite its name, focus is true when the game goes to the background and false when it comes
    /// back.
    /// </summary>
    protected override void OnPause(bool focus)
    {
        if (!focus)
        {
            _messageManager.SendMessage(GameMessageConfig.IntoTheFrontDesk, this);
            GameConsole.Info("进入前台");
            return;
        }

        // Set before the messages go out, so that a save they trigger records how far energy has
        // been credited rather than the present moment.
        GlobalData.LastTime = GlobalData.EnergyCreditedUntil;
        _messageManager.SendMessage(GameMessageConfig.IntoTheBackground, this);
        _messageManager.SendMessage(GameMessageConfig.ReturnToBigMap, this);
        // A pause sends QuitGame as well, and OnQuit may send it again later, so its listeners
        // must bear being told more than once.
        _messageManager.SendMessage(GameMessageConfig.QuitGame, this);
        GameConsole.Info("进入后台");
    }

    protected override void OnQuit()
    {
        GlobalData.LastTime = GlobalData.EnergyCreditedUntil;
        _messageManager.SendMessage(GameMessageConfig.QuitGame, this);
        PlatformServices.PlayTime.LeaveGame();
        GameConsole.Info("应用退出");
    }

    private async ValueTask Launch()
    {
        RecordForms.Install();
        _messageManager = new MessageManager();
        App.Container.AddSingleton(_messageManager);
        // An exception from any step below, the configuration fetch included, ends in the catch,
        // which logs it in full and shows only its message.
        try
        {
            GlobalData.Config = await FetchConfig();
            InitAD.Instance.InitADSource(GlobalData.Config);
            StartPlatform(GlobalData.Config.TapTapConfig);
            SceneObject.KeepAcrossScenes();

            // Asking for the save service builds it, and from then on it listens for the save messages.
            var preload = App.Container.GetService<IPreloadAsset>();
            App.Container.GetService<IPlayerPrefsControl>();
            await preload.CheckForAssetsUpdate();

            // The preload's task completes once the loads have started, so this message can go out
            // while they are still running.
            _messageManager.SendMessage(GameMessageConfig.IntoTheFrontDesk, this);
            TalkingDataInit.Init();
        }
        catch (Exception error)
        {
            GameConsole.Info(error.ToString());
            Application.Fail($"Pickpaw cannot start. {error.Message}");
        }
    }

    private static async ValueTask<AppConfig> FetchConfig()
    {
        var client = App.Container.GetService<IWebNetManager>();
        client.SetServer(BuildSettings.ServerAddress);
        new HTTPHelper().Dispose();

        var request =
            await client.Http_Get_RequestAsync(WebURL.GetAppConfig, "appId=" + Uri.EscapeDataString(BuildSettings.AppId));
        string reason;
        try
        {
            // The reply wraps the configuration as a JSON string in its data field, so it is
            // parsed twice. A configuration without TapTapConfig is turned down here, because the
            // ads and the platform read from it unconditionally.
            var reply = IWebNetManagerExended.ToData<ResponseSetData>(request, ResponseDataType.JsonData);
            if (JsonConvert.DeserializeObject<AppConfig>(reply?.data ?? "") is { TapTapConfig: not null } config)
                return config;
            // The server's own message comes first, then the transport error, then the fixed text:
            // an empty message with the error "timeout" gives "timeout".
            reason = reply?.message is { Length: > 0 } message ? message : request.Error ?? "The reply holds none.";
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            // The reader's own message may quote the configuration, which holds a credential.
            reason = request.Error ?? "The reply cannot be read.";
        }

        throw new InvalidOperationException(
            $"No configuration came from the game server at {BuildSettings.ServerAddress}: {reason}");
    }

    private static void StartPlatform(GameChannelConfig channel)
    {
        var playTime = new PlayTimeOptions(channel.ClientID, UsesPlatformAccount: true, OffersAccountSwitch: false);
        PlatformServices.PlayTime.Start(playTime, OnPlayTimeResult);
        PlatformServices.Accounts.Start(new PlatformClient
        {
            ClientId = channel.ClientID,
            ClientToken = channel.ClientToken,
            ServerAddress = channel.ServerURL,
            Region = "CN",
            UsesAnalytics = true,
            AnalyticsChannel = "gameChannel",
            GameVersion = Application.Version,
            CollectsAdvertiserId = true,
        });
    }

    private static void OnPlayTimeResult(int code, string errorMsg)
    {
        var uiManager = App.Container.GetService<IUIManager>();
        switch (code)
        {
            case PlayTimeCode.MayPlay:
                GlobalData.IsLoginComplete = true;
                PlatformServices.PlayTime.EnterGame();
                GameConsole.Info("玩家登录后判断当前玩家可以进行游戏");
                // The task can be dropped because LoginServe deals with a failed login itself.
                _ = LoginToServe.LoginServe();
                break;
            // Closing the window that TurnAway opens quits the game, so neither this case nor the
            // next leads on to a login.
            case PlayTimeCode.OutsideAllowedHours or PlayTimeCode.TimeUsedUp:
                uiManager.TurnAway("CannotPlayGame");
                break;
            case PlayTimeCode.IdentityCheckClosed:
                uiManager.TurnAway("CloseRightNameWindow");
                break;
            default:
                // Other results only lift the waiting screen, which leaves the player where they
                // were.
                uiManager.CloseUI(UINameConfig.NetLoading);
                break;
        }

        GameConsole.Warning($"code: {code} error Message: {errorMsg}");
    }
}
