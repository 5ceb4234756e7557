/*
 * Follows the first and second start of the game on one data folder, in each language. The first
 * process goes through the comic to the login, visits the age notice and the links, and signs in;
 * the second must reach the login directly. The order matters, since the first run leaves behind
 * what marks a returning player.
 */
namespace Pickpaw.Tests;

public sealed class LaunchTests : GameTest
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void ANewPlayerGoesThroughTheComicToTheLoginAndAReturningOneStraightThere(string language)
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
            // With one comic page still to go, the player must not count as an old one yet.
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
            // The login is already there while DownloadLoading is still up, so no comic can have
            // come between them.
            Assert.NotNull(game.Find<DownloadLoading>());
            Assert.Null(game.Find<Click>());
        });
    }
}
