/*
 * Covers the ways in which a login is refused, fails or is repeated, and how a profile holds on to
 * its id. Refusals are set up with WriteSettings before the launch or with network answers during
 * it, and Dismiss closes the window that each one shows. The profile tests damage the files
 * between runs and compare the ids that SignInAs returns.
 */
namespace Pickpaw.Tests;

public sealed class LoginTests : GameTest
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_missing_agreement_a_cancel_and_a_barred_hour_each_show_their_window(string language) => Isolated.Run(() =>
    {
        WriteSettings("""{ "PlayTimeCode": 1030 }""");
        using var game = Launch(language);
        game.ReachLogin();

        game.Tap("login-button");
        Dismiss(game, "CopyrightTips", "refusal-agreement");
        // Without the agreement the sign-in dialog must not even open.
        Assert.Null(game.Find<SignInDialog>());

        game.Allow("The sign-in was cancelled");
        game.StartSignIn();
        game.Tap("sign-in-cancel");
        Dismiss(game, "LoginError", "refusal-cancel");
        Assert.Equal("", PlayerPrefsKay.PlayerId);
        // A cancel leaves the game running, whereas the barred hour further down ends it with 0.
        Assert.Null(Application.ExitCode);

        game.StartSignIn();
        game.Tap("sign-in-continue");
        Dismiss(game, "CannotPlayGame", "refusal-play-time");
        Assert.Equal(0, Application.ExitCode);
        // The hour is checked before the server is asked, so a barred player is never logged in
        // there.
        Assert.DoesNotContain(WebURL.Login, game.Network.Sent);
    });

    [Theory]
    [MemberData(nameof(Languages))]
    public void Another_store_version_ends_the_game(string language) => Isolated.Run(() =>
    {
        WriteSettings("""{ "AppConfig": { "TapVersion": "99" } }""");
        using var game = Launch(language);
        game.ReachLogin();

        Dismiss(game, "UpdateVersion", "refusal-version");

        Assert.Equal(0, Application.ExitCode);
    });

    [Theory]
    [InlineData(9002, "CloseRightNameWindow")]
    [InlineData(1000, "Login_Play")]
    public void Other_play_time_codes_do_not_log_in(int code, string shown) => Isolated.Run(() =>
    {
        WriteSettings($$"""{ "PlayTimeCode": {{code}} }""");
        using var game = Launch();
        game.ReachLogin();
        game.StartSignIn();
        game.Tap("sign-in-continue");
        game.Run(1);

        Assert.True(game.Shows(shown));
        // Code 1000 leaves the player at a usable login button, while 9002 leaves a window in
        // front of it.
        Assert.Equal(code == 1000, game.CanTap("login-button"));
        Assert.False(GlobalData.IsLoginComplete);
    });

    [Fact]
    public void After_any_failure_of_the_server_the_player_can_try_again() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.Allow("Address : ", "請求失敗", "The login failed", "JsonReaderException");
        game.ReachLogin();
        // The failures go from no connection, through bad answers to the login itself, to records
        // requested after it. All are met in one running game, so each attempt starts from what
        // the last failure left.
        Action[] failures =
        [
            () => game.Network.Drop(),
            () => game.Network.Answer(WebURL.Login, 200, """{"errorCode":3}"""),
            () => game.Network.Answer(WebURL.Login, 200, "rubbish"),
            () => game.Network.Answer(WebURL.GetUserInfo, 500),
            () => game.Network.Answer("/Player/Get?key=GetAllPlayerPref", 500),
        ];

        foreach (var fail in failures)
        {
            fail();
            game.StartSignIn();
            game.Tap("sign-in-continue");
            game.WaitForLoading();
            Assert.True(game.CanTap("login-button"));
        }

        game.Network.Mend();
        game.SignIn();
    });

    [Fact]
    public void A_profile_keeps_its_id_through_the_loss_of_either_copy()
    {
        var (profiles, preferences) = (Folder.File("profiles.json"), Folder.File(GameSession.PreferencesName));
        var ann = SignInAs("Ann");
        var bob = SignInAs("阿宝");
        Assert.NotEqual(ann, bob);

        File.Delete(preferences);
        // No name is given, so the profile used last is expected. With the preferences gone, that
        // knowledge comes from the profiles file.
        Assert.Equal(bob, SignInAs(profile: null));

        File.WriteAllText(profiles, "[{");
        // The preferences were deleted above, so Ann's id must have been written back to them
        // during Bob's sign-in. The spaces and the small letter show that neither makes a new
        // profile.
        Assert.Equal(ann, SignInAs(" ann "));
        // The unreadable file is set aside with its content intact rather than overwritten.
        Assert.Equal("[{", File.ReadAllText(profiles + ".damaged"));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("""[{"ObjectId":"","Name":"Ann"}]""")]
    [InlineData(null)]
    public void A_profile_whose_file_is_empty_or_unreadable_keeps_its_id(string? content)
    {
        var profiles = Folder.File("profiles.json");
        var ann = SignInAs("Ann");
        File.Delete(profiles);
        // Null puts a directory where the file should be, so the path can be neither read nor
        // written as a file.
        if (content is null)
            Directory.CreateDirectory(profiles);
        else
            File.WriteAllText(profiles, content);

        Assert.Equal(ann, SignInAs("Ann"));
        // The second sign-in meets whatever the first one wrote in place of the bad file, and the
        // id must hold there too.
        Assert.Equal(ann, SignInAs("Ann"));
    }

    private static void Dismiss(GameDriver game, string key, string picture)
    {
        game.WaitForText(key);
        game.Screenshot(picture);
        game.Tap(game.WaitFor<MessageUI>().SceneObject.GetInChildren<Button>()!);
    }

    /// <summary>
    /// The id returns through the console, as the body's output. A null profile signs in under the
    /// name already offered.
    /// </summary>
    private string SignInAs(string? profile) => Isolated.Run(() =>
    {
        using var game = Launch();
        game.SignIn(profile);
        Console.Write(PlayerPrefsKay.PlayerId);
    });
}
