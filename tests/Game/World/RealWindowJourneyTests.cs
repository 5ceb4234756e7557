namespace Pickpaw.Tests;

/// <summary>The whole program in its real window, played with a real mouse and keyboard.</summary>
public sealed class RealWindowJourneyTests : GameTest
{
    private static readonly Vector2Int Stick = new(270, 640);

    [Fact]
    public void A_first_evening_is_still_there_the_next_day()
    {
        using (var player = new Hands(Start()))
        {
            player.WaitUntil(sight => sight.Targets.ContainsKey("comic-page") && !sight.Texts.Contains("100 %"));
            player.SavePicture("1-comic");
            player.ClickUntil("agreement", "comic-page");
            player.SavePicture("2-login");
            player.SignIn();
            player.ClickUntil("dialogue", "ok-button");
            player.ClickUntil("island", "dialogue");
            player.SavePicture("3-world-map");
            player.ClickUntil("dialogue", "island");
            player.ClickUntil("map-button", "dialogue");

            player.Window.Do("windowfocus", player.Window.Id, "keydown", "w");
            player.WaitUntil(sight => sight.Dog?.Y > 1);
            player.Window.Do("keyup", "w");
            player.SavePicture("4-island");
            WalkUntil(player, "ok-button");
            player.SavePicture("5-pickup");
            player.ClickUntil("map-button", "ok-button");

            EnterTheCave(player);
            Assert.Equal(["below", "left", "right"], player.Look().Bricks!);
            player.ClickUntil(sight => sight.Bricks is ["left", "right"], "brick", "dialogue", "location-button");
            player.SavePicture("6-brick-broken");
            Assert.Equal(0, player.Window.Close());
        }

        using (var player = new Hands(Start()))
        {
            player.SignIn();
            player.ClickUntil("map-button", "island");
            EnterTheCave(player);
            player.SavePicture("7-next-day");
            var sight = player.Look();
            Assert.Equal(["left", "right"], sight.Bricks!);

            // A hundred to start with, fifty from the chest, and whatever the brick held.
            Assert.Contains(sight.Texts, text => int.TryParse(text, out var coins) && coins is >= 150 and <= 170);
            Assert.Equal(0, player.Window.Close());
        }
    }

    [Fact]
    public void A_window_stops_the_dog_and_a_key_held_across_it_walks_only_when_pressed_again()
    {
        using var player = new Hands(Start());
        player.WaitUntil(sight => sight.Targets.ContainsKey("comic-page") && !sight.Texts.Contains("100 %"));
        player.ClickUntil("agreement", "comic-page");
        SignIn(player);
        player.ClickUntil("dialogue", "ok-button");
        player.ClickUntil("island", "dialogue");
        player.ClickUntil("dialogue", "island");
        player.ClickUntil("map-button", "dialogue");

        player.Window.Do("windowfocus", player.Window.Id, "keydown", "w");
        player.WaitUntil(sight => sight.Dog?.Y > 0.5);
        player.ClickUntil("close-button", "map-button");
        var opened = player.Look().Dog!.Value;
        var stopped = StillDog(player);
        Assert.InRange(Vector2.Distance(opened, stopped), 0, 0.6f);

        player.ClickUntil(sight => !sight.Targets.ContainsKey("close-button"), "close-button");
        Thread.Sleep(500);
        AssertStaysAt(stopped, player);
        player.Window.Do("keyup", "w");
        Thread.Sleep(200);
        AssertStaysAt(stopped, player);
        player.Window.Do("keydown", "w");
        player.WaitUntil(sight => sight.Dog?.Y > stopped.Y + 0.5);
        player.Window.Do("keyup", "w");

        // The button held on the stick, which goes on pushing toward the cave once the chest's award is up.
        var (arrived, left) = WalkUntil(player, "ok-button", afterwards: TimeSpan.FromSeconds(1));
        Assert.InRange(Vector2.Distance(arrived, left), 0, 0.6f);
        Assert.Equal(0, player.Window.Close());
    }

    /// <summary>The dog has not walked from where it stood; a settling body may still shift it by a hair.</summary>
    private static void AssertStaysAt(Vector2 place, Hands player) =>
        Assert.InRange(Vector2.Distance(place, player.Look().Dog!.Value), 0, 0.01f);

    /// <summary>Where the dog stands once it has stood still for a while.</summary>
    private static Vector2 StillDog(Hands player)
    {
        var place = player.Look().Dog!.Value;
        player.WaitUntil(sight =>
        {
            Thread.Sleep(300);
            var (before, now) = (place, place = player.Look().Dog!.Value);
            return before == now;
        });
        return place;
    }

    private static void SignIn(Hands player)
    {
        player.ClickUntil("sign-in-continue", "agreement", "login-button");
        player.ClickUntil(sight => !sight.Targets.ContainsKey("sign-in-continue"), "sign-in-continue");
    }

    private static void EnterTheCave(Hands player)
    {
        WalkUntil(player, "confirm-button");
        player.ClickUntil(sight => sight.Bricks is not null, "confirm-button");
    }

    /// <summary>
    /// Pushes the stick along the way until the target is in reach, and for a while after if asked. Half a push, so that a
    /// slow machine still has time to steer. Gives where the dog stood when the target came and when the button went up.
    /// </summary>
    private static (Vector2 Arrived, Vector2 Left) WalkUntil(Hands player, string target, TimeSpan afterwards = default)
    {
        const float Push = 36;
        player.Window.Do("mousemove", $"{Stick.X}", $"{Stick.Y}", "mousedown", "1");
        (Vector2 Place, DateTime Time)? arrived = null;
        var sight = player.Look();
        player.WaitUntil(seen =>
        {
            sight = seen;
            player.Window.Do("mousemove", $"{Stick.X + (int)(sight.Way.X * Push)}", $"{Stick.Y - (int)(sight.Way.Y * Push)}");
            if (arrived is null && sight.Targets.ContainsKey(target))
                arrived = (sight.Dog ?? default, DateTime.UtcNow);
            return DateTime.UtcNow - arrived?.Time >= afterwards;
        });
        player.Window.Do("mouseup", "1");
        return (arrived!.Value.Place, sight.Dog ?? default);
    }

    private RealWindow Start() => new(Isolated.Command(() =>
    {
        Scenes.Loaded += _ => SceneObject.Create("Onlooker").Add(new Onlooker());
        string[] arguments = ["--data-dir", Folder.Path, "--language", "en", "--window", "540x960"];
        Assert.Equal(0, typeof(GameSession).Assembly.EntryPoint!.Invoke(null, [arguments]));
    }));
}
