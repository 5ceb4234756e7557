/*
 * Steers the random player by what the scene holds at the moment. Explore tries one aim per call,
 * the first that fits of a covering window, the login, the world map, the walking dog, a bomb and
 * the revealed units. ReturnToWorldMap repeats Obey and the exit buttons until the map lies bare,
 * and fails the test if that takes too long. Random choices come from the one seeded _chance, so
 * an added draw changes the rest of a run.
 */
namespace Pickpaw.Tests;

// The moves with an aim: deeper into the game, and back out of it.
internal sealed partial class Clicker
{
    private const float WayBackSeconds = 120;
    private const float FullPush = 160;

    /// <summary>
    /// The order is a ranking, as TapOneOf takes the first that can be tapped. AControl also looks
    /// here for the names to pass over three times in four.
    /// </summary>
    private static readonly string[] Exits = ["ad-skip", "close-button", "back-button", "map-button"];

    private Graphic? LessonTarget => game.Find<GuidelineMaskBase>()?.Target;

    private bool IsCovered => game.Find<MessageUI>() is not null || game.Find<WindowUI>() is not null
        || game.Find<BagUI>() is not null || game.Find<AdInterlude>() is not null || LessonTarget is not null;

    /// <summary>Comes to its senses, and takes the plain way out of wherever it is.</summary>
    public void ReturnToWorldMap()
    {
        var end = Clock.PreciseTime + WayBackSeconds;
        for (Wait(1); IsCovered || Scenes.Active.Path != WorldScene.Address; Wait(0.5f))
        {
            if (Clock.PreciseTime > end)
                Assert.Fail("There is no way back to the world map.");

            // The confirm button answers whatever question is up, so it is tapped just when that
            // question is about leaving. On an invitation to enter it would lead deeper in.
            var isAskedToLeave = game.Shows("IsLeaveDungeon") || game.Shows("LeaveGameScene");
            if (!Obey() && !(isAskedToLeave && TapOneOf("confirm-button")))
                TapOneOf(Exits);
        }

        // Whatever lay over the map, or was left of an island or a cave, would be in the way here.
        TapOneOf("back-button");
        Wait(1);
        Assert.Equal([nameof(RewardUI)], game.All<AGuiBase>().Select(screen => screen.GetType().Name));
        for (var map = game.WaitFor<WorldMap>(); !map.BigMapUnits.Any(island => island.IsSelect); Wait(0.5f))
        {
            // This deadline is 240 s after the method began, twice WayBackSeconds, and not 120 s
            // from here.
            Assert.True(Clock.PreciseTime < end + WayBackSeconds, "No island can be chosen.");
            TapInTheWorld(Islands(map), times: 1);
        }
    }

    /// <summary>Does what a lesson or a message asks for, if one does.</summary>
    private bool Obey()
    {
        IScenePart?[] wanted = [LessonTarget, game.Find<DialogBox>()?.close];
        if (wanted.OfType<IScenePart>().FirstOrDefault(game.CanTap) is not { } widget)
            return TapOneOf("ok-button", "take-button", "treasure-box");

        game.Tap(widget);
        return true;
    }

    private bool TapOneOf(params string[] names)
    {
        if (names.FirstOrDefault(game.CanTap) is not { } name)
            return false;

        Remember($"  {name}");
        game.Tap(name);
        return true;
    }

    private void Explore()
    {
        if (IsCovered)
        {
            var isAskedIn = game.Shows("Enter");
            // The chain stops at the first tap that is made. With nothing to obey and no way in,
            // the close button gets one chance in five, and otherwise some control is tapped.
            if (!Obey() && !(isAskedIn && TapOneOf("confirm-button")) && !(_chance.Next(5) == 0 && TapOneOf("close-button")))
                TapAControl();
        }
        else if (game.Find<LoginUI>() is not null)
        {
            TapAControl();
        }
        else if (game.Find<WorldMap>() is { } map)
        {
            // The first island has the lessons, and the only caves that a beginner gets far in.
            TapInTheWorld(_chance.Next(2) == 0 ? Islands(map)[..1] : Islands(map), times: 2);
        }
        else if (game.Find<GamePlayerController>() is { } dog)
        {
            Roam(dog.Transform);
        }
        else if (game.Find<BoomObject>() is { } bomb && _chance.Next(2) == 0)
        {
            game.Drag(game.ScreenPointOf(bomb.Transform.Position), InView(Revealed()) ?? Anywhere(), seconds: 0.1f);
        }
        else
        {
            TapInTheWorld(Revealed(), times: _chance.Next(1, 12));
        }
    }

    private static List<Vector3> Islands(WorldMap map) => [.. map.BigMapUnits.Select(island => island.Transform.Position)];

    private List<Vector3> Revealed() =>
    [
        .. game.All<UnitObject>()
            .Where(unit => unit is { CurrentUnitActivationState: UnitActivationState.Activation, Data.Level: < 1000 })
            .Select(unit => unit.Transform.Position with { Y = Blocks.Top }),
    ];

    /// <summary>
    /// Keeps the screen points that lie in the safe area with nothing of the canvas over them, and
    /// picks one. The list pattern turns an empty result into null, as Pick cannot choose from
    /// nothing.
    /// </summary>
    private Vector2? InView(List<Vector3> places) =>
        places.Select(place => game.ScreenPointOf(place))
            .Where(point => Screen.SafeArea.Contains(point) && Canvas.Raycast(point) is null)
            .ToList() is [_, ..] points ? Pick(points) : null;

    private void TapInTheWorld(List<Vector3> places, int times)
    {
        if (InView(places) is not { } point)
        {
            if (!TapOneOf("location-button"))
                Drag();
            return;
        }

        for (; times > 0; times--)
        {
            game.TapAt(point);
            Wait(Pick(Pauses) / 4);
        }
    }

    /// <summary>Runs for a cave, an islander or a pickup, until something turns up.</summary>
    private void Roam(Transform dog)
    {
        var place = Pick([.. game.All<Component>().Where(part => part is ITriggerListener)]).Transform.Position;
        var stick = Screen.SafeArea.Center;
        InputFeed.MousePressed(stick);
        var end = Clock.PreciseTime + 12;
        // Without a route the dog heads straight for the place. Once time is up, the dog is gone
        // or the joystick is covered, the inner loop is skipped for the points that remain.
        foreach (var point in (IslandRoutes.Find(dog.Position, place, within: 2) ?? []).Append(place.XZ()))
        {
            while (dog.SceneObject.IsAlive && Vector2.Distance(point, dog.Position.XZ()) > 0.7f && Clock.PreciseTime < end
                && Canvas.Raycast(stick)?.GetInParents<FloatingJoystick>() is not null)
            {
                // The push has the same length however near the point is: for a point 3 and 4
                // units away along the axes, the stick moves by 96 and 128.
                InputFeed.MouseMoved(stick + (point - dog.Position.XZ()).Normalized() * FullPush);
                game.Frame(1 / 20f);
            }
        }

        InputFeed.MouseReleased(stick);
    }
}
