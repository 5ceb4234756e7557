/*
 * Sets up the player service for tests on small hand-made tables, over a SaveRig and a windowless
 * host. Construction loads no player: a test can first change the network's answers, then call
 * LogIn, which runs the login's three loads in order. Prompt and Confirm work on the real prompt
 * window by letting host time pass and by sending mouse input. Videos swaps in a video whose
 * outcome the test decides.
 */
namespace Pickpaw.Tests;

/// <summary>The player service on small tables, with the real saves, the real prompt window and videos that end on cue.</summary>
internal sealed class PlayerRig : IDisposable
{
    public const int Vial = 104001;
    public const int Potion = 104002;

    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists before any scene
    /// object is made.
    /// </summary>
    private readonly WindowlessHost _host = new();

    public PlayerRig(TempFolder folder)
    {
        // The screens are in the store and the tables are handed over before the UI root is built,
        // and a frame passes before the player service is used.
        CommonScreens.AddToStore();
        Save = new SaveRig(folder, Tables);
        Ui = SceneObject.Instantiate(UIRoot.Build).Require<UIManager>();
        _host.Frame();
        Player = Services.Get<IPlayerControl>();
    }

    public SaveRig Save { get; }

    public IUIManager Ui { get; }

    public IPlayerControl Player { get; }

    /// <summary>The text keys of the open prompt, if there is one.</summary>
    public (string Message, string Button)? Prompt =>
        PromptWindow is { IsActivate: true } window ? (window._messageShowText.key, window._confirmBtnText.key) : null;

    /// <summary>
    /// Each read lets half a second pass so that a prompt on its way can open. Reading Prompt
    /// therefore moves the game on.
    /// </summary>
    private PromptInformationMessageWindow? PromptWindow
    {
        get
        {
            _host.Run(0.5f);
            return Ui.GetOpenedUI<PromptInformationMessageWindow>(UINameConfig.MessageWindowContainsButtonEvent);
        }
    }

    /// <summary>
    /// Built anew at each read, so that a test which changes a row cannot affect another rig.
    /// </summary>
    private static object[] Tables =>
    [
        new PlayerConfig
        {
            // An energy of 300 does not fit in one byte, and tests expect the 44 that remains.
            new() { InitialEquipment = [201001, 202001, 203001], InitialHP = 101, InitialEnergy = 300, EnergyRecoveryTime = 60 },
        },
        new WeaponsConfig { new() { Id = 201001, Attack = 5 } },
        new ArmorConfig { new() { Id = 202001, Defensive = 3 }, new() { Id = 202002, Defensive = 300 } },
        new PickaxeConfig { new() { Id = 203001, Attack = 2 } },
        Materials(),
        new PropUnitConfig
        {
            new() { Id = Vial, Hp = 40 },
            new() { Id = Potion, Energy = 30 },
            new() { Id = 104003, Attack = 7 },
            new() { Id = 104004, Energy = 50 },
        },
        new PropAssignID { new() { Name = PropName.Bomb, Id = 104003 }, new() { Name = PropName.ADEnergy, Id = 104004 } },
        new LanguageConfig(),
        new LonguageFont { FontAssets = new() { [LanguageCodes.English] = Font.English } },
    ];

    /// <summary>Puts a video in the placement; each showing hands its callback to the returned queue.</summary>
    public static Queue<Action<bool>> Videos(string placement)
    {
        var video = new CuedVideo();
        PlatformServices.Ads = Spy.On<IAdNetwork>([]);
        InitAD.Instance.AdLoadAndShows[placement] = video;
        return video.Showings;
    }

    /// <summary>Loads the player as the login does.</summary>
    public PlayerRig LogIn()
    {
        // The order matters to callers: a test that stops after this first step has a login that
        // is only half done.
        OnlineRig.Await(Save.Saves.GetLastTime());
        OnlineRig.Await(Player.GetPlayerData());
        OnlineRig.Await(Save.Saves.GetAllPlayerPrefs());
        return this;
    }

    public void Confirm()
    {
        // Needs an open prompt, and throws if there is none. The click goes through screen
        // coordinates, so the button has to be where the player would see it.
        var button = PromptWindow!._confirmBtn.SceneObject.RectTransform.ScreenRect.Center;
        InputFeed.MousePressed(button);
        InputFeed.MouseReleased(button);
        _host.Run(0.1f);
        // Confirming can start requests, and these are finished before the test goes on.
        OnlineRig.Settle();
    }

    public void Dispose()
    {
        // Taken down in the reverse order of construction, so the saves go while the host still
        // stands.
        Save.Dispose();
        _host.Dispose();
    }

    // The counters run against the ids, so that a mix-up of the two shows.
    private static MaterialConfig Materials() =>
        [.. Enumerable.Range(1, 21).Select(row => new MaterialConfigData { Id = RowId.Material + row, UIIndex = 21 - row })];

    private sealed class CuedVideo : ILoadAndShowAdHandle
    {
        public Queue<Action<bool>> Showings { get; } = [];

        public void SetConfig(AppConfig appConfig)
        {
        }

        public void DestroyAd()
        {
        }

        public ValueTask LoadAd() => default;

        /// <summary>
        /// Nothing ends by itself: the test takes the callback from the queue and calls it with
        /// true or false.
        /// </summary>
        public void ShowAd(Action<bool>? onSucceed) => Showings.Enqueue(onSucceed!);
    }
}
