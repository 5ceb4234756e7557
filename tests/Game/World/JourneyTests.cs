/*
 * Plays the opening once per language, from sign-in through the story, the world map and island 1
 * to a cave's entrance window and back. Each step leaves the screen that the next one needs, so
 * their order is fixed. Dialogue is compared by key, which lets one expectation serve every
 * language.
 */
namespace Pickpaw.Tests;

public sealed class JourneyTests : GameTest
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_new_player_is_told_the_story_and_finds_the_first_cave(string language) => Isolated.Run(() =>
    {
        using var game = Launch(language);
        game.SignIn();
        game.WaitForText("guide0");
        game.Screenshot("world-story");
        game.Tap("ok-button");
        game.Screenshot("world-dialogue");
        Assert.Equal(["L1_Q1", "L1_Q2", "L1_Q3"], game.ReadDialogue());
        game.Screenshot("world-map", after: 2);

        var home = game.SelectIsland(1);
        game.Screenshot("world-selected");
        game.Tap(home.Transform.Position);
        game.WaitFor<DialogBox>();
        Assert.Null(game.Find<LoadingUI>());
        Assert.Equal(["L2_Q1", "L2_Q2"], game.ReadDialogue());
        game.Screenshot("island-arrival");

        game.Tap("settings-button");
        game.WaitForText("!!!!");
        game.Screenshot("island-controls");
        game.Tap("ok-button");

        game.WalkToCave(101003);
        Assert.Contains("<sprite=0> 0 / 3", game.Texts);
        game.Screenshot("island-entrance");
        game.Tap("close-button");

        game.LeaveIsland();
        game.Run(1);
        // A second after leaving, no window or control from the island may linger.
        Assert.Null(game.Find<MessageUI>());
        Assert.Null(game.Find<PlayerStateMainUI>());
        Assert.Null(game.Find<GameControllerUI>());
    });
}
