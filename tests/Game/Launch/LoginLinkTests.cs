/*
 * Checks that a page which no browser opens is offered as an address to copy, and that this
 * address does not linger in the shared message window. The one test goes through a failed link,
 * another message and a link that opens, in that order, because each step depends on what the one
 * before left.
 */
namespace Pickpaw.Tests;

public sealed class LoginLinkTests : GameTest
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void Where_no_browser_opens_a_page_its_address_is_shown_for_the_player_to_open_elsewhere(string language) =>
        Isolated.Run(() =>
        {
            using var game = Launch(language);
            // Set after the launch and before the tap, so the link is the first thing to miss the
            // browser.
            game.Host.HasBrowser = false;
            game.ReachLogin();
            game.Tap("privacy-link");
            var notice = game.WaitFor<ShowInfoMessageWindow>();
            Assert.True(game.Shows("Login_LinkUnopened"));
            Assert.Equal(BuildSettings.PrivacyAddress, notice.Detail.Text);
            game.Screenshot("login-link-unopened");
            game.Tap("ok-button");
            game.WaitForNo<ShowInfoMessageWindow>();

            // The same window, opened with a key alone, keeps no address from before.
            game.Tap("login-button");
            game.WaitForText("CopyrightTips");
            Assert.DoesNotContain(BuildSettings.PrivacyAddress, game.Texts);
            game.Tap("ok-button");

            game.Host.HasBrowser = true;
            game.Tap("terms-link");
            game.Run(1);
            Assert.Null(game.Find<ShowInfoMessageWindow>());
            // The host notes the first link too, although no browser took it, so both addresses
            // are listed in the order of the taps.
            Assert.Equal(["/privacy-policy", "/terms"], game.Host.OpenedLinks.Select(link => new Uri(link).AbsolutePath));
        });
}
