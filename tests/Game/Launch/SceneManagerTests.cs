/*
 * Checks the order in which the scene manager runs a scene's steps, how the loading screen fades,
 * and what the launch screen shows as progress. The small scenes at the end add a line to a shared
 * list at each step, and the tests compare that list after running the game for a while. A helper
 * launches the game, reaches the login and registers the scenes that may be loaded.
 */
namespace Pickpaw.Tests;

public sealed class SceneManagerTests : GameTest
{
    /// <summary>
    /// Static because the manager creates the scenes itself, leaving the test no instance to hand a
    /// list to. It is cleared between loads so that a comparison covers one load.
    /// </summary>
    private static readonly List<string> Steps = [];

    [Fact]
    public void A_load_takes_its_steps_in_order_once_however_often_it_is_asked_for() => Isolated.Run(() =>
    {
        using var game = Start(out var scenes);
        Assert.Null(scenes.OpenScene<Meadow>());
        var meadow = scenes.LoaderGameScene<Meadow>();
        // Asking again while the load is under way adds no second open step.
        scenes.OpenScene<Meadow>();
        game.Run(0.1f);
        Assert.Equal(["Meadow before", "Meadow loaded", "Meadow open"], Steps);

        Steps.Clear();
        scenes.LoaderGameSceneAndOpen<Cave>();
        game.Run(0.25f);
        // Repeated in mid load here and once more after it has finished; neither call adds a step.
        // Cave names a loading screen, which is why it notes "all over" and Meadow does not.
        scenes.LoaderGameScene<Cave>();
        game.WaitUntil(() => Steps.Contains("Cave open"));
        game.Screenshot("scene-loading");
        game.WaitForLoading();
        scenes.LoaderGameScene<Cave>();
        Assert.Equal(["Cave before", "Meadow unloaded", "Cave loaded", "Cave all over", "Cave open"], Steps);

        Steps.Clear();
        // Returning to a scene gives back the instance made the first time, though its steps run
        // again.
        Assert.Same(meadow, scenes.LoaderGameScene<Meadow>());
        game.Run(0.1f);
        Assert.Equal(["Meadow before", "Cave unloaded", "Meadow loaded", "Meadow open"], Steps);
    });

    [Fact]
    public void The_loading_screen_fades_out_after_its_pause_but_not_over_the_next_load() => Isolated.Run(() =>
    {
        using var game = Start(out var scenes);
        scenes.LoaderGameScene<Cave>();
        game.WaitUntil(() => Steps.Contains("Cave all over"));
        var screen = game.WaitFor<StartLoading>();
        game.Run(0.65f);
        Assert.Equal(1, screen.CanvasGroup.Alpha);
        // At 0.65 seconds the screen is still opaque; by 0.85 it is about half faded.
        game.Run(0.2f);
        Assert.InRange(screen.CanvasGroup.Alpha, 0.35f, 0.55f);

        // Asked for in mid fade, so the screen must stay up and start again from 0%.
        scenes.LoaderGameScene<Missing>();
        game.Run(0.4f);
        Assert.True(screen.IsActivate);
        Assert.Equal("0%", screen.text.Text);

        // This scene was never added to the asset store, so its load fails and ends the game with
        // exit code 1.
        game.Allow("Scene/Missing");
        game.WaitUntil(() => Application.ExitCode == 1);
        Assert.Contains("Scene/Missing", game.Host.Failure);
    });

    [Fact]
    public void The_launch_screen_truncates_its_percentage_and_shows_megabytes() => Isolated.Run(() =>
    {
        using var game = Launch();
        var screen = game.WaitFor<DownloadLoading>();

        // 99.9 is cut to 99, so the screen does not claim 100 before the end. With a size of zero
        // no megabytes are shown.
        screen.OnLoadingUpdate!(new LoadingData(0.999, 0));
        Assert.Equal("99 %", screen.text.Text);
        // 10,485,760 bytes are 10 times 1,048,576, and a quarter of that is 2.50m.
        screen.OnLoadingUpdate(new LoadingData(0.25, 10_485_760));
        Assert.Equal(("sum (2.50m / 10.00m)25 %", 0.25f), (screen.text.Text, screen.Scrollbar.Size));
    });

    private GameDriver Start(out IGameSceneManager scenes)
    {
        var game = Launch();
        game.ReachLogin();
        AssetStore.AddScene("Scene/Meadow", () => []);
        AssetStore.AddScene("Scene/Cave", () => []);
        scenes = game.Service<IGameSceneManager>();
        return game;
    }

    private abstract class Recorded(string loadingScreen) : ASceneBase
    {
        public override string LoaderUiPath => loadingScreen;

        public override void Open() => Note("open");

        public override void OnSceneUnload(Scene scene)
        {
            base.OnSceneUnload(scene);
            Note("unloaded");
        }

        protected override void SetUp()
        {
        }

        protected override ValueTask<string> OnSceneOpenBeforeAsync(object? data)
        {
            Note("before");
            // The address follows the class name, as in Scene/Cave, and must match the one
            // registered in the asset store.
            return new($"Scene/{GetType().Name}");
        }

        protected override void OnSceneLoadOver(Scene sceneInstance) => Note("loaded");

        protected override void OnAllLoaderOver() => Note("all over");

        private void Note(string step) => Steps.Add($"{GetType().Name} {step}");
    }

    private sealed class Meadow() : Recorded("");

    private sealed class Cave() : Recorded(UINameConfig.StartLoading);

    private sealed class Missing() : Recorded(UINameConfig.StartLoading);
}
