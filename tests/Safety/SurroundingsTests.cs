/*
 * Holds the game to the same results whatever the system's locale, and to sound ones when its
 * clock jumps. Each Isolated.Run is one life of the game, and a later run in the same test carries
 * on from what the earlier one saved. The clock tests move time through Launch and Minimise, then
 * look at energy, waits and diamonds. The locale test compares the printed texts and saves of
 * whole plays, so one character formatted by the system's culture makes it fail.
 */
using System.Globalization;

namespace Pickpaw.Tests;

/// <summary>The system's locale and its clock.</summary>
public sealed class SurroundingsTests : GameTest
{
    /// <summary>
    /// Used negated to put the clock back, and eighty times over to put it forward.
    /// </summary>
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    [Fact]
    public void A_German_or_Turkish_system_plays_shows_and_saves_exactly_as_an_English_one()
    {
        // The English play is the yardstick: what it printed must come back letter for letter
        // under the other locales.
        var english = PlayUnder("en-US");

        Assert.Equal(english, PlayUnder("de-DE"));
        Assert.Equal(english, PlayUnder("tr-TR"));
    }

    [Fact]
    public void A_clock_put_back_makes_no_wait_longer_and_takes_nothing_away()
    {
        // Leaves 10 energy and a sword in the making for the second run to find.
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.StartOnIsland();
            game.Player.SetBlueprint(SwordBlueprint);
            game.Craft(SwordBlueprint);
            Current.State.Energy = 10;
        });

        Isolated.Run(() =>
        {
            using var game = Launch(away: -Year);
            game.StartOnIsland();
            // A year backwards must neither cost energy nor give any; the two points of slack
            // allow for time that passes during the start. The 200 seconds below then bring 20
            // points, one for every ten seconds, hence 30 to 32.
            Assert.InRange(Current.State.Energy, 10, 12);
            game.Minimise(TimeSpan.FromSeconds(200));
            Assert.InRange(Current.State.Energy, 30, 32);

            var row = game.BlueprintRow(SwordBlueprint);
            // Waits only the blueprint's own time. Were the wait still reckoned from the old date,
            // a year would be left and the tap would fail.
            game.Minimise(TimeSpan.FromSeconds(row._blueprintData.Time));
            game.Tap(row.btn_CompleteAndRemoveItem);
            game.CloseBag();

            game.Tap("gift-button");
            for (var videos = 0; videos < GlobalData.Config.WatchAdConfig.Consecutive; videos++)
            {
                game.Tap("watch-button");
                game.WatchVideo();
            }

            // The clock goes back after the wait has begun. WaitTime seconds must still be enough
            // to end it, not a year more.
            game.Minimise(-Year);
            Assert.False(game.CanTap("watch-button"));
            game.Minimise(TimeSpan.FromSeconds(GlobalData.Config.WatchAdConfig.WaitTime));
            Assert.True(game.CanTap("watch-button"));
        });
    }

    [Fact]
    public void A_clock_put_forward_past_every_token_fills_the_energy_and_loses_no_save()
    {
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.StartOnIsland();
            Current.State.Energy = 10;
            // The tokens have lapsed after eighty years, so these failures are expected here.
            game.Allow("HTTP 401", "請求失敗");
            game.Minimise(80 * Year);
            // Exactly the limit: the long absence fills the energy but does not overfill it.
            Assert.Equal(game.Player._playerUpperLimit.MaxEnergy, Current.State.Energy);
            Init.GetDiamond(10);
            game.LeaveIsland();
        });

        Isolated.Run(() =>
        {
            using var game = Launch(away: -80 * Year);
            game.SignIn();
            // The 32 diamonds of a new player and the 10 gained before leaving.
            Assert.Equal(42, game.Diamonds);
        });
    }

    /// <summary>Gives every text that was shown on the way, and then the saves.</summary>
    private static string PlayUnder(string locale) => Isolated.Run(() =>
    {
        // As the runtime sets them from the system, before any of the game's code has run.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = new CultureInfo(locale);
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.CurrentUICulture = CultureInfo.CurrentCulture;
        // Proves that the locale took hold; otherwise the three plays would agree for the wrong
        // reason.
        Assert.Equal(locale == "en-US" ? "0.5" : "0,5", $"{0.5}");

        using var folder = new TempFolder();
        using var game = new GameDriver(folder.Path, locale);
        Assert.Equal(("0.5", "I"), ($"{0.5}", "i".ToUpper()));
        game.StartOnIsland();
        game.SkipLessons();
        game.EnterCave(PuppyBurrow);
        game.DigDown(3);
        game.WaitForNo<DropOut>();
        game.Craft(SwordBlueprint);
        Show();
        game.OpenShelf(StorePageType.Prop);
        Show();
        game.CloseBag();

        // In Turkish, the capital of this code's "i" is another letter.
        TapTapGiftBagReq.Exchange("pickpaw");
        game.WaitForText("GiftBagSuccess");
        game.Minimise();
        foreach (var key in new[] { "LastTime", PlayerPrefsKay.PlayerState, PlayerPrefsKay.PlayerBag, $"{RowId.FirstDungeon}" })
            Console.WriteLine(Preferences.GetString(PlayerPrefsKay.PlayerId + key));

        void Show()
        {
            // Lets the game run on before its texts are read, so that they show the latest state.
            game.Run(1);
            Console.WriteLine(string.Join('|', game.Texts));
        }
    });
}
