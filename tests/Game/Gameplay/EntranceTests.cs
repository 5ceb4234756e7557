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

        slow.OnTriggerEnter(player);
        visited.OnTriggerEnter(player);
        prompt.CloseSelf();
        game.Run(0.5f);

        Assert.False(prompt.IsActivate);
    });

    private static DungeonEntrance Entrance(int id)
    {
        var mouth = SceneObject.Instantiate(() => new SceneObject("Entrance"));
        return mouth.Add(new DungeonEntrance { MapID = id, point = mouth.Transform });
    }
}
