namespace Pickpaw.Tests;

public sealed class WalkingTests : GameTest
{
    private static readonly Vector2 Stick = new(540, 420);

    [Fact]
    public void The_dog_goes_as_fast_as_the_stick_is_pushed_and_stops_when_it_is_let_go() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.StartOnIsland();
        var dog = game.Dog;
        List<(Vector3 Push, Vector3 Velocity, string Move)> reports = [];
        game.Service<IMessageManager>().AddListener(
            GameControllerUI.ControllerEvent,
            message => reports.Add((((GameControllerUI)message.Sender!).direction, dog.Motor.Velocity, dog.animator.State)));

        game.Drag(Stick, Stick + new Vector2(75, 75), seconds: 0, hold: 0.6f);
        var (push, velocity, move) = reports[^2];
        Assert.Equal(new Vector3(0.5f, 0, 0.5f), push);
        Assert.InRange(Vector3.Distance(velocity, push * dog.MaxStableMoveSpeed), 0, 0.05f);
        Assert.InRange(Vector3.Dot(dog.Motor.Forward, push.Normalized()), 0.99f, 1.01f);
        Assert.Equal("Run", move);

        reports.Clear();
        game.Run(1);
        Assert.Empty(reports);
        Assert.InRange(dog.Motor.Velocity.Length(), 0, 0.01f);

        var before = dog.Transform.Position;
        game.Press(Key.A, hold: 0.3f);
        Assert.InRange(before.X - dog.Transform.Position.X, 1, 2);
        Assert.Single(reports, report => report.Push == Vector3.Zero);
    });

    [Fact]
    public void The_barrel_gives_way_but_does_not_talk() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.StartOnIsland();
        var barrel = game.WaitFor<RigidBody>();
        var start = barrel.Position;
        game.Drag(Stick, Stick + start.XZ() * 100, seconds: 0, hold: 1);
        Assert.InRange(Vector3.Distance(start, barrel.Position), 0.5f, 5);

        barrel.SetPosition(game.WaitFor<DirectDialogueCollider>().Transform.Position + new Vector3(0, 0.5f, -1.1f));
        game.Run(0.5f);
        Assert.False(game.CanTap("talk-button"));
    });

    [Fact]
    public void Leaving_an_island_leaves_no_talk_on_offer_and_no_listener_behind() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.StartOnIsland();
        var captain = game.WaitFor<DirectDialogueCollider>(zone => zone.ID == 109002).Transform.Position;
        game.WalkTo(captain, within: 1.2f);
        Assert.True(game.CanTap("talk-button"));
        game.WalkTo(default);
        Assert.False(game.CanTap("talk-button"));

        game.WalkTo(captain, within: 1.2f);
        var formerDog = game.Dog;
        game.LeaveIsland();
        game.EnterIsland(1);
        Assert.False(game.CanTap("talk-button"));
        Assert.Equal(Vector2.Zero, game.Dog.Transform.Position.XZ());

        InputFeed.KeyPressed(Key.Left);
        game.Run(0.2f);
        var rotation = Quaternion.Identity;
        formerDog.UpdateRotation(ref rotation, 1);
        Assert.Equal(Quaternion.Identity, rotation);
        Assert.NotEqual(Vector3.Zero, game.Dog.Motor.Velocity);
    });

    [Fact]
    public void A_pickup_is_taken_once_for_good()
    {
        const int CoinsAfterwards = 150;
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.StartOnIsland();
            var place = game.WaitFor<SceneBox.SceneBox>(chest => chest.key == "moss-coins").Transform.Position;
            game.WalkTo(place, until: () => game.Find<AwardUI>() is not null);
            game.Screenshot("island-pickup");
            game.Tap("ok-button");
            game.WalkTo(default);
            game.WalkTo(place);
            Assert.Null(game.Find<AwardUI>());
            Assert.Contains($"{CoinsAfterwards}", game.Texts);
        });

        Isolated.Run(() =>
        {
            using var game = Launch();
            game.SignIn();
            game.Run(1);
            Assert.Null(game.Find<MessageUI>());
            game.EnterIsland(1);
            Assert.Equal(["moss-vial"], game.All<SceneBox.SceneBox>().Select(chest => chest.key));
            Assert.Contains($"{CoinsAfterwards}", game.Texts);
        });
    }
}
