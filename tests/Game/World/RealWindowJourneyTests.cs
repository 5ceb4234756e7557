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

    private static void EnterTheCave(Hands player)
    {
        WalkUntil(player, "confirm-button");
        player.ClickUntil(sight => sight.Bricks is not null, "confirm-button");
    }

    // Half a push, so that a slow machine still has time to steer.
    private static void WalkUntil(Hands player, string target)
    {
        const float Push = 36;
        player.Window.Do("mousemove", $"{Stick.X}", $"{Stick.Y}", "mousedown", "1");
        player.WaitUntil(sight =>
        {
            player.Window.Do("mousemove", $"{Stick.X + (int)(sight.Way.X * Push)}", $"{Stick.Y - (int)(sight.Way.Y * Push)}");
            return sight.Targets.ContainsKey(target);
        });
        player.Window.Do("mouseup", "1");
    }

    private RealWindow Start() => new(Isolated.Command(() =>
    {
        Scenes.Loaded += _ => SceneObject.Create("Onlooker").Add(new Onlooker());
        string[] arguments = ["--data-dir", Folder.Path, "--language", "en", "--window", "540x960"];
        Assert.Equal(0, typeof(GameSession).Assembly.EntryPoint!.Invoke(null, [arguments]));
    }));
}
