/*
 * Plays one route through the game, from the loading screen through caves and a revival, and
 * disturbs the game at each stop. The local function At waits for a component, notes the types of
 * the screens on show, calls Interrupt and only then taps on, so the stops must keep the order in
 * which the game reaches them. Interrupt resizes the window, then pauses and resumes, and fails if
 * the picture or the list of screens differs. The noted types are finally checked against the
 * screen classes of the game's assembly.
 */
namespace Pickpaw.Tests;

public sealed class InterruptionTests : GameTest
{
    /// <summary>
    /// The last size is the one that pictures are compared at: Interrupt takes its first picture at
    /// 270 by 480, and its loop ends there again.
    /// </summary>
    private static readonly Vector2Int[] WindowSizes = [new(1, 1), new(700, 90), new(135, 700), new(270, 480)];

    [Fact]
    public void Every_screen_comes_through_resizing_and_minimising_as_it_was_and_goes_on_working() => Isolated.Run(() =>
    {
        using var game = Launch();
        HashSet<Type> met = [];

        At<DownloadLoading>();
        game.WaitForLoading();
        At<Click>();
        game.ReachLogin();
        game.Tap("age-button");
        At<RightAgeUI>("close-button");
        game.StartSignIn();
        At<SignInDialog>("sign-in-continue");

        At<DescriptorMessageWindow>("ok-button");
        At<DialogBox>();
        game.ReadDialogue();
        game.Tap("gift-button");
        At<RewardBoxWindow>("watch-button");
        At<AdInterlude>("ad-skip");
        game.Tap(game.WaitFor<RewardBoxWindow>().openExchangeWindowButton);
        At<ExchangeWindow>();
        game.Fill("gift-code", "pickpaw");
        game.Tap("redeem-button");
        At<ShowInfoMessageWindow>("ok-button");
        while (game.Find<WindowUI>() is not null)
            game.Tap("close-button");
        var island = game.SelectIsland(1);
        At<WorldSceneUI>();
        game.Tap(island.Transform.Position);
        At<StartLoading>();

        game.WaitForLoading();
        game.ReadDialogue();
        game.WalkToChest();
        At<AwardUI>("ok-button");
        game.WalkToCave(PuppyBurrow);
        At<PromptInformationMessageWindow>("confirm-button");

        game.WaitForDungeon();
        game.Tap(game.WaitFor<DialogBox>().close);
        At<GuidelineMaskBase>("location-button");
        game.SkipLessons();
        game.DigDown(3);
        At<DropOut>();
        game.Player.SetProp(PropType.Candle, 1);
        game.Player.SetProp(PropType.Bomb, 1);
        game.Tap("candle-button");
        At<ScanUI>("boom-button");
        At<BoomObject>("boom-button");

        game.Craft(SwordBlueprint);
        game.Tap("Btn_Complete");
        At<BuildWeaponsNowWindow>("finish-button");
        game.OpenShelf(StorePageType.Prop);
        At<ShopPage>();
        var treasureSet = game.Service<IConfigManager>().RequireTable<PreciousCombinationConfig>().First();
        Array.ForEach(treasureSet.Needs, game.Player.SetPreciou);
        game.OpenTreasureBook();
        At<TreasureBox_Window>();
        game.TakeTreasure();
        At<TreasurePage>();
        game.CloseBag();

        game.Service<IPlayerPrefsControl>().SetResurrectionTime($"{GlobalData.LocalTime + GlobalData.ResurrectionTime}");
        Current.State.HP = 0;
        At<ResurrectionMessageWindow>("revive-button");
        game.WatchVideo();
        game.LeaveCave();
        game.LeaveIsland();

        // A sealed screen class that no stop has met fails the test, so a new screen needs a stop
        // on the route. Only UITest is excused.
        var screens = typeof(AGuiBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(AGuiBase)) && type.IsSealed);
        Assert.Empty(screens.Except(met).Except([typeof(UITest)]));

        void At<T>(string? thenTap = null) where T : Component
        {
            game.WaitFor<T>();
            game.Run(0.3f);
            // Noted before the tap, which may close the screen. Every open screen counts under its
            // run-time type, so one stop can account for several.
            met.UnionWith(game.All<AGuiBase>().Select(screen => screen.GetType()));
            Interrupt(game);
            if (thenTap is not null)
                game.Tap(thenTap);
        }
    });

    private static void Interrupt(GameDriver game)
    {
        game.Host.PictureSize = WindowSizes[^1];
        using var before = game.Host.TakePicture();
        foreach (var size in WindowSizes)
        {
            game.Host.PictureSize = size;
            game.Host.TakePicture().Dispose();
        }

        using var after = game.Host.TakePicture();
        Assert.True(before.Bytes.SequenceEqual(after.Bytes), $"Resizing has changed the picture.\n{game.Describe()}");

        // A drop in the air is credited by the pause, and so its screen goes.
        var screens = game.All<AGuiBase>().Where(screen => screen is not DropOut).ToList();
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        Assert.Equal(screens, game.All<AGuiBase>());
    }
}
