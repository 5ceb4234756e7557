/*
 * Checks the prompt that a dungeon entrance shows when something steps into its trigger. The tests
 * sign in, build entrances by hand and call OnTriggerEnter directly, then wait for the prompt
 * window or make sure that none is active. The text is compared with the current dungeon's record,
 * so the record has to be fetched after the player has stepped in.
 */
namespace Pickpaw.Tests;

public sealed class EntranceTests : GameTest
{
    [Fact]
    public void A_late_reply_never_offers_another_dungeon_than_the_current_one() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.SignIn();
        game.Run(1);
        var (visited, slow) = (Entrance(RowId.FirstDungeon), Entrance(RowId.FirstDungeon + 1));
        var player = new SceneObject("Player") { Tag = Tags.Player }.Add(new SphereCollider());
        game.Run(0.1f);
        visited.OnTriggerEnter(player);
        var prompt = game.WaitFor<PromptInformationMessageWindow>();

        // No frame runs between these calls, so the player is back at the first entrance before
        // the game moves on, and the second one's answer must not bring up a prompt.
        slow.OnTriggerEnter(player);
        visited.OnTriggerEnter(player);
        prompt.CloseSelf();
        game.Run(0.5f);

        Assert.False(prompt.IsActivate);
    });

    [Fact]
    public void The_mouth_answers_only_the_player_and_tells_how_much_of_the_dungeon_is_found() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.SignIn();
        game.Run(1);
        var entrance = Entrance(RowId.FirstDungeon);
        var player = new SceneObject("Player") { Tag = Tags.Player }.Add(new SphereCollider());
        game.Run(0.1f);

        // This object lacks the player's tag, so its touch must be ignored.
        entrance.OnTriggerEnter(new SceneObject("Slime").Add(new SphereCollider()));
        game.Run(0.5f);
        Assert.DoesNotContain(game.All<PromptInformationMessageWindow>(), prompt => prompt.IsActivate);

        entrance.OnTriggerEnter(player);
        var prompt = game.WaitFor<PromptInformationMessageWindow>();
        var record = game.Service<IGameMapItemsManager>().GetCurrentDungeonInfo()!;
        Assert.Equal($"<sprite=0> 0 / {record.TreasureTotal}", prompt.OtherData.Text);
        prompt.CloseSelf();
        game.Run(0.5f);

        // Precious finds and blueprints both count towards the total, so two broken cells turn 0
        // into 2.
        record.SetBroken(0, 0, RewardType.Precious);
        record.SetBroken(0, 1, RewardType.BluePrint);
        entrance.OnTriggerEnter(player);
        Assert.Equal($"<sprite=0> 2 / {record.TreasureTotal}", game.WaitFor<PromptInformationMessageWindow>().OtherData.Text);
    });

    private static DungeonEntrance Entrance(int id)
    {
        var mouth = SceneObject.Instantiate(() => new SceneObject("Entrance"));
        return mouth.Add(new DungeonEntrance { MapID = id, point = mouth.Transform });
    }
}
