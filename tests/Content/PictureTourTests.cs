/*
 * Drives one outing per language through the running game and takes a picture at each stop, from a
 * stalled sign-in over a chest, a cave and a lost fight to the ending window. The steps share one
 * game and must keep their order, since most taps need the screen that the step before left open.
 * Helpers for the sign-in and the cave leave the game ready for the next step.
 */
namespace Pickpaw.Tests;

/// <summary>Pictures, in every language, the screens that the other walk-throughs pass in English only or not at all.</summary>
public sealed class PictureTourTests : DungeonTest
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_waits_the_finds_and_the_mishaps_of_an_outing_fit(string language) => Isolated.Run(() =>
    {
        using var game = Launch(language);
        SignInSlowly(game);
        game.SkipLessons();
        game.EnterIsland(1);

        game.WalkToChest();
        game.Screenshot("tour-pickup");
        game.Tap("ok-button");

        game.WalkToCave(PuppyBurrow);
        game.Tap("confirm-button");
        game.WaitFor<StartLoading>();
        game.Screenshot("tour-loading", after: 0.6f);
        game.WaitForDungeon();
        PictureTheCave(game);

        var ending = new PromptInformationWindowData(null, "GameEnding", "EndingClearPrefs");
        game.Service<IUIManager>().OpenMessageUI(UINameConfig.MessageWindowContainsButtonEvent, ending, null, null).Forget();
        game.Screenshot("tour-ending");
    });

    private static void SignInSlowly(GameDriver game)
    {
        game.ReachLogin();
        game.StartSignIn();
        // Stalled before the tap, so that the request hangs and the waiting screen stays up for
        // its picture. Only after Mend can the login screen go away.
        game.Network.Stall();
        game.Tap("sign-in-continue");
        game.WaitFor<NetLoading>();
        game.Screenshot("tour-signing-in");
        game.Network.Mend();
        game.WaitForNo<LoginUI>();
    }

    private static void PictureTheCave(GameDriver game)
    {
        game.DigDown(4);
        game.Player.SetProp(PropType.Candle, 1);
        game.Tap("candle-button");
        game.WaitFor<ScanUI>();
        game.TapCell(0, -5);
        game.Screenshot("tour-fight-by-candlelight", after: 1);

        // Starting from a single health point keeps the fight short. Each round taps the neighbour
        // below and runs 2.5 seconds, until HP is 0 or less.
        for (Current.State.HP = 1; Current.State.HP > 0; game.Run(2.5f))
            game.TapCell(0, -5);
        game.Screenshot("tour-knocked-out");
        game.Tap("revive-button");
        game.WaitForNo<ResurrectionMessageWindow>();

        Current.State.Energy = 0;
        game.TapCell(0, -5);
        game.Screenshot("tour-no-energy");
        game.Tap("close-button");

        // Leaving asks first, so this close button answers another window than the one above.
        game.Tap("back-button");
        game.Screenshot("tour-leaving-cave");
        game.Tap("close-button");
    }
}
