/*
 * Runs the game from its first frame to the login, and through the ways in which a launch or a
 * session can end. Failures are provoked through the network's answers or a broken asset, and are
 * read from the exit code and from the message that the host received. Where something has to
 * last, a second Isolated.Run launches again on what the first one left.
 */
namespace Pickpaw.Tests;

public sealed class LaunchTests : GameTest
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_new_player_goes_through_the_comic_to_the_login_and_a_returning_one_straight_there(string language)
    {
        Isolated.Run(() =>
        {
            using var game = Launch(language);
            game.WaitUntil(() => game.Find<DownloadLoading>()?.text.Text == "100 %");
            game.Screenshot("launch-loading");
            game.WaitForLoading();
            game.Screenshot("comic-1", after: 5);
            game.Tap("comic-page");
            game.Screenshot("comic-2", after: 5);
            // One tap only turns the page. The player counts as returning after the whole comic,
            // so quitting halfway shows it again.
            Assert.False(Preferences.HasKey(PreloadAsset.OldPlayer));
            Assert.Null(game.Find<LoginUI>());

            game.Tap("comic-page");
            game.WaitFor<LoginUI>();
            game.Screenshot("login");
            game.Tap("age-button");
            game.WaitFor<RightAgeUI>();
            game.Screenshot("age-notice");
            game.Tap("close-button");
            game.Tap("terms-link");
            game.Tap("privacy-link");
            Assert.Equal(["/terms", "/privacy-policy"], game.Host.OpenedLinks.Select(link => new Uri(link).AbsolutePath));

            game.StartSignIn();
            game.WaitFor<SignInDialog>();
            game.Screenshot("sign-in");
            game.Tap("sign-in-continue");
            game.WaitForNo<LoginUI>();
            Assert.Null(game.Find<NetLoading>());
        });

        Isolated.Run(() =>
        {
            using var game = Launch(language);
            game.WaitFor<LoginUI>();
            // The login is found while the loading screen still stands, so nothing came between
            // the two.
            Assert.NotNull(game.Find<DownloadLoading>());
            Assert.Null(game.Find<Click>());
        });
    }

    [Theory]
    [InlineData(0, "", "Unreachable")]
    [InlineData(500, "", "HTTP 500")]
    [InlineData(200, "<html>", "cannot be read")]
    [InlineData(200, """{"data":"{}"}""", "holds none")]
    [InlineData(200, """{"data":"{\"WatchAdConfig\":{\"WaitTime\":65536}}"}""", "cannot be read")]
    public void Without_a_configuration_the_game_says_why_and_ends(int status, string body, string reason) => Isolated.Run(() =>
    {
        using var game = Launch();
        game.Allow("Pickpaw cannot start", WebURL.GetAppConfig);
        // Status 0 stands for no connection at all. The other rows do get an answer, down to a
        // well-formed one with a number, 65536, that is one above what 16 bits hold.
        if (status == 0)
            game.Network.Drop();
        else
            game.Network.Answer(WebURL.GetAppConfig, status, body);

        // A start that fails ends with 1, unlike the refusals at login, which end with 0.
        game.WaitUntil(() => Application.ExitCode == 1);

        Assert.Contains(BuildSettings.ServerAddress, game.Host.Failure);
        Assert.Contains(reason, game.Host.Failure);
    });

    [Fact]
    public void A_preload_that_fails_names_what_is_broken_and_ends() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.Allow("Cannot load");
        // The label makes the asset part of the preload, so its exception is met while loading.
        // The message has to name both the label and the cause.
        AssetStore.Add("Broken", () => throw new IOException("It is torn."), PreloadAsset.Label);

        game.WaitUntil(() => Application.ExitCode == 1);

        Assert.Contains(PreloadAsset.Label, game.Host.Failure);
        Assert.Contains("It is torn.", game.Host.Failure);
    });

    [Fact]
    public void A_pause_and_a_quit_send_the_save_messages_and_the_last_uploads_arrive()
    {
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.SignIn();
            List<string> heard = [];
            // Other senders may use the same keys, so only messages from Init are noted.
            foreach (var key in new[] { "IntoTheBackground", "ReturnToBigMap", "QuitGame", "IntoTheFrontDesk" })
                game.Service<IMessageManager>().AddListener(key, message => (message.Sender is Init ? heard : null)?.Add(key));

            game.Minimise();
            // The order is part of the check: the messages that save come between going to the
            // background and coming back, since a minimised game may never return.
            Assert.Equal(["IntoTheBackground", "ReturnToBigMap", "QuitGame", "IntoTheFrontDesk"], heard);

            // The last upload of the totals meets an expired token after the last frame.
            game.Run(1);
            Init.GetDiamond(10);
            // Moves the clock past the life of the token, so the upload is first refused with 401
            // and has to be sent again.
            game.Host.Calendar.Now += TimeSpan.FromDays(8);
            game.Allow("HTTP 401");
        });

        Isolated.Run(() =>
        {
            using var game = Launch();
            game.SignIn();
            // Asks in a new run, so the total is what was stored and not what the first run had in
            // memory.
            Assert.Equal(42, OnlineRig.Await(game.Service<IPlayerPrefsControl>().GetUserInfo())!.gem);
        });
    }
}
