/*
 * Plays the game through its driver with key and mouse input, to check how the dog walks, what
 * stops it and what it sets off on an island. The test bodies run in Isolated.Run, launch the
 * game, bring the dog onto the island and compare state before and after an action. One helper
 * supplies the goal, opener and closer of a window, so a single body serves them all. The pickup
 * test starts two processes on one data folder, because only a second start shows what was saved.
 */
namespace Pickpaw.Tests;

public sealed class WalkingTests : GameTest
{
    private static readonly Vector2 Stick = new(540, 420);

    /// <summary>
    /// Takes the longer of the two ground axes and leaves height out: (3, 0, -5) gives S, because 5
    /// beats 3 and Z is negative. A tie goes to the Z axis.
    /// </summary>
    private static Key KeyToward(Vector3 way) =>
        MathF.Abs(way.X) > MathF.Abs(way.Z) ? way.X > 0 ? Key.D : Key.A : way.Z > 0 ? Key.W : Key.S;

    /// <summary>Brings the dog near the window's opener. Gives where to walk, what opens the window and what closes it.</summary>
    private static (Vector3 Goal, Action Open, Action Close) Window(GameDriver game, string window)
    {
        switch (window)
        {
            case "chest":
                var chest = game.WaitFor<SceneBox.SceneBox>().Transform.Position;
                game.WalkTo(chest, within: 2);
                return (chest, () => game.WaitFor<AwardUI>(), () => game.Tap("ok-button"));
            case "cave mouth":
                var cave = game.WaitFor<DungeonEntrance>();
                game.WalkTo(cave.point.Position);
                // The goal is three times as far from the point as the cave itself: with the point
                // at 10 and the cave at 12 it is 16. The dog is thus still pushing on when the
                // window opens.
                var inside = cave.point.Position + (cave.Transform.Position - cave.point.Position) * 3;
                return (inside, () => game.WaitFor<PromptInformationMessageWindow>(), () => game.Tap("close-button"));
            case "story":
                var captain = game.WaitFor<DirectDialogueCollider>(zone => zone.ID == 109002).Transform.Position;
                game.WalkTo(captain, within: 1.2f);
                // An offset (a, b, c) crossed with up gives (-c, 0, a), a level step at right
                // angles to it, so the dog walks past the captain and not into them.
                var round = Vector3.Cross(game.Dog.Transform.Position - captain, Vector3.UnitY);
                return (game.Dog.Transform.Position + round, () => game.Tap("talk-button"), () => game.ReadDialogue());
            default:
                return (Vector3.UnitZ * 5, () => game.OpenBag(), game.CloseBag);
        }
    }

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
        // Letting go sends a report of its own with a zero push, so the last one under a pushed
        // stick is second from the end.
        var (push, velocity, move) = reports[^2];
        // A drag of 75 along an axis counts as 0.5. The push is then about 0.71 long, and the
        // speed must be that share of the greatest, which a dog with only one speed would miss.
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

    /// <summary>
    /// Windows that open by themselves as the dog walks into something, and windows that the player opens while walking:
    /// each stops the dog at once, and the key or button that held the stick across it walks only when pressed again.
    /// </summary>
    [Theory]
    [InlineData("chest", "key")]
    [InlineData("chest", "mouse")]
    [InlineData("cave mouth", "mouse")]
    [InlineData("story", "key")]
    [InlineData("bag", "key")]
    public void A_window_stops_the_dog_and_what_held_the_stick_across_it_walks_only_when_pressed_afresh(
        string window, string hand) => Isolated.Run(() =>
    {
        using var game = Launch();
        game.StartOnIsland();
        var (goal, open, close) = Window(game, window);
        var dog = game.Dog;
        var key = KeyToward(goal - dog.Transform.Position);
        var isPushing = false;

        // The mouse goes on pushing toward the goal, so that only the stick's letting go can stop the dog.
        game.FrameStarting += () =>
        {
            if (isPushing)
                InputFeed.MouseMoved(Stick + (goal - dog.Transform.Position).XZ().Normalized() * 160);
        };

        Hold();
        game.Run(0.1f);
        // Unless the dog is already moving, the checks for a standstill below would pass whatever
        // the window did.
        Assert.InRange(dog.Motor.Velocity.Length(), 1, 20);
        open();
        var stop = dog.Transform.Position;
        game.Run(1);
        Assert.InRange(Vector3.Distance(stop, dog.Transform.Position), 0, 0.5f);
        Assert.InRange(dog.Motor.Velocity.Length(), 0, 0.01f);

        // The mouse is let go while the window is still open, whereas the key stays down until
        // after it has closed.
        if (hand == "mouse")
        {
            isPushing = false;
            InputFeed.MouseReleased(Stick);
        }

        close();
        stop = dog.Transform.Position;
        game.Run(0.5f);
        Assert.InRange(Vector3.Distance(stop, dog.Transform.Position), 0, 0.01f);

        // The key that was held, pressed again; the mouse may walk back the way it came.
        if (hand == "key")
        {
            InputFeed.KeyReleased(key);
            game.Run(0.1f);
        }
        else
            goal = 2 * dog.Transform.Position - goal;

        // For the mouse the goal is now mirrored through the dog: with the dog at 3 and the goal
        // at 5 it becomes 1. The frame handler reads the same variable, so it pushes the new way.
        Hold();
        game.Run(0.3f);
        Assert.InRange(Vector3.Distance(stop, dog.Transform.Position), 0.5f, 5);

        void Hold()
        {
            if (hand == "key")
                InputFeed.KeyPressed(key);
            else
            {
                InputFeed.MouseMoved(Stick);
                InputFeed.MousePressed(Stick);
                isPushing = true;
            }
        }
    });

    [Fact]
    public void The_barrel_gives_way_but_does_not_talk() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.StartOnIsland();
        var barrel = game.WaitFor<RigidBody>();
        var start = barrel.Position;
        // The dog enters the island at the origin, so the barrel's ground position is also the
        // direction to it.
        game.Drag(Stick, Stick + start.XZ() * 100, seconds: 0, hold: 1);
        Assert.InRange(Vector3.Distance(start, barrel.Position), 0.5f, 5);

        // The barrel lands 1.1 from the middle of the talk zone and gets half a second to be
        // noticed, so a zone that answered to any body would offer its button.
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

        // The held key gives a listener something to act on: the former dog must leave the
        // rotation alone, while the new dog's motion proves that the press arrived.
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
            // Walks off and back so that the dog enters the place anew; merely standing there
            // would prove nothing.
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
