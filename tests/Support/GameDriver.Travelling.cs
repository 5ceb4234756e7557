namespace Pickpaw.Tests;

// The player's ways about the world: the world map, the islands, and into the caves and out again.
public sealed partial class GameDriver
{
    private static readonly Vector2 JoystickPlace = new(540, 420);

    /// <summary>The walking dog of the island that is open.</summary>
    public GamePlayerController Dog =>
        Scenes.Find<GamePlayerController>() ?? throw new InvalidOperationException("No island is open.");

    /// <summary>From the launch: signs in, reads the opening story if it is told, and sails to an island (1 to 7).</summary>
    public void StartOnIsland(int number = 1)
    {
        SignIn();
        ReachWorldMap();
        EnterIsland(number);
    }

    /// <summary>
    /// After the sign-in or the way back from an island, waits until the map is lit and reads the opening story.
    /// </summary>
    public void ReachWorldMap()
    {
        WaitFor<WorldMap>(map => map.BigMapUnits[^1].IsLight);
        if (!GlobalData.GuidelineTask.isFirstTimeGame)
            return;

        Tap("ok-button");
        ReadDialogue();
    }

    /// <summary>The key of the line that an open dialogue box shows.</summary>
    public static string LineOf(DialogBox box) =>
        new[] { box.up, box.down, box.npc }.Single(line => line.SceneObject.IsActive).key;

    /// <summary>Waits for a line of dialogue, and closes it and all that follow. Gives their keys.</summary>
    public List<string> ReadDialogue()
    {
        List<string> keys = [];
        for (var box = WaitFor<DialogBox>(); box.IsActivate; Run(0.1f))
        {
            keys.Add(LineOf(box));
            TapAt(Screen.SafeArea.Center);
        }

        return keys;
    }

    /// <summary>On the world map, drags until an island (1 to 7) is in view, and taps it once.</summary>
    public WorldMapUnit SelectIsland(int number)
    {
        var node = WaitFor<WorldMap>().BigMapUnits[number - 1];
        var middle = Screen.SafeArea.Center;
        float Height() => ScreenPointOf(node.Transform.Position).Y - middle.Y;
        for (var drags = 0; drags < 8 && Height() is < -600 or > 500; drags++)
            Drag(middle, middle - new Vector2(0, Math.Clamp(Height(), -700, 700)), hold: 0.3f);
        Tap(node.Transform.Position);
        WaitUntil(() => node.IsSelect);
        return node;
    }

    /// <summary>From the world map to an island (1 to 7), with its opening lines read.</summary>
    public void EnterIsland(int number)
    {
        Tap(SelectIsland(number).Transform.Position);
        ReachIsland();
    }

    /// <summary>From an island back to the world map.</summary>
    public void LeaveIsland()
    {
        Tap("map-button");
        Tap("confirm-button");
        ReachWorldMap();
    }

    /// <summary>On an island, walks into a cave mouth (by its dungeon's id) until it asks whether to enter.</summary>
    public void WalkToCave(int dungeonId)
    {
        var entrance = WaitFor<DungeonEntrance>(entrance => entrance.MapID == dungeonId);
        WalkTo(entrance.point.Position);
        Steer([entrance.Transform.Position.XZ()], () => Find<PromptInformationMessageWindow>() is not null);
    }

    /// <summary>
    /// From an island into a cave, until the loading screen has gone. The first cave's lesson is left to the caller.
    /// </summary>
    public void EnterCave(int dungeonId)
    {
        WalkToCave(dungeonId);
        Tap("confirm-button");
        WaitFor<BattleUI>();
        WaitForLoading();
    }

    /// <summary>On an island, walks into its first chest, and leaves the award up.</summary>
    public void WalkToChest() =>
        WalkTo(WaitFor<SceneBox.SceneBox>().Transform.Position, until: () => Find<AwardUI>() is not null);

    /// <summary>From a cave back to its doorstep.</summary>
    public void LeaveCave()
    {
        // The first cave's last lesson ends with the question already asked.
        if (!Shows("IsLeaveDungeon"))
            Tap("back-button");
        Tap("confirm-button");
        ReachIsland();
    }

    /// <summary>
    /// Walks by the joystick, round whatever is in the way, until the dog is so near the place or the condition holds.
    /// </summary>
    public void WalkTo(Vector3 place, float within = 0.4f, Func<bool>? until = null)
    {
        var route = IslandRoutes.Find(Dog.Transform.Position, place, within);
        Expect.That(route is not null, $"No way leads from {Dog.Transform.Position} to {place} in {Scenes.Active.Path}.");
        Steer(route, until ?? (() => false));
    }

    private void ReachIsland()
    {
        WaitFor<GameSceneUI>();
        WaitForLoading();
        if (Find<DialogBox>() is not null)
            ReadDialogue();
    }

    private void Steer(List<Vector2> route, Func<bool> isOver)
    {
        const float Near = 0.4f;
        const float FullPush = 160;
        var dog = Dog.Transform;
        InputFeed.MouseMoved(JoystickPlace);
        InputFeed.MousePressed(JoystickPlace);
        Deliver();
        foreach (var point in route)
        {
            WaitUntil(Arrived, seconds: 4, $"the dog to reach {point}");

            bool Arrived()
            {
                var way = point - dog.Position.XZ();
                InputFeed.MouseMoved(JoystickPlace + way.Normalized() * FullPush);
                return way.Length() < Near || isOver();
            }
        }

        InputFeed.MouseReleased(JoystickPlace);
        Deliver();
        Run(0.2f);
    }
}
