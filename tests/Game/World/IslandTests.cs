/*
 * Plays the numbered islands, one launched game per case, to check the ground itself. The first
 * test walks to each goal in turn, the second pushes the stick blindly, and the third hands the
 * game to a WalkingSweep and judges its tallies. The dog arrives at the world origin, which the
 * second test also uses as home.
 */
namespace Pickpaw.Tests;

/// <summary>What must hold on every island.</summary>
public sealed class IslandTests : GameTest
{
    public static TheoryData<int> Numbers => [1, 2, 3, 4, 5, 6, 7];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Every_cave_islander_and_chest_can_be_walked_to(int number) => Isolated.Run(() =>
    {
        using var game = Launch();
        game.StartOnIsland(number);
        Assert.True(game.Dog.Motor.Ground.IsStable);
        Assert.InRange(game.Dog.Transform.Position.Length(), 0, 0.1f);
        Picture(game, $"island-{number}-arrival");
        PictureFromAbove(game, $"island-{number}");

        var caves = game.All<DungeonEntrance>().Select(cave => cave.MapID).ToList();
        // Each island has three consecutive IDs: island 2 must hold FirstDungeon + 3 to
        // FirstDungeon + 5, in whatever order the scene lists them.
        Assert.Equal(Enumerable.Range(RowId.FirstDungeon + 3 * (number - 1), 3), caves.Order());
        foreach (var cave in game.All<DungeonEntrance>().ToList())
        {
            // Standing at the cave's point must not open a window; going on into the cave does,
            // and it is closed before the next walk.
            game.WalkTo(cave.point.Position);
            Picture(game, $"island-{number}-cave-{cave.MapID}");
            Assert.Null(game.Find<MessageUI>());
            game.WalkToCave(cave.MapID);
            game.Tap("close-button");
        }

        foreach (var zone in game.All<DirectDialogueCollider>().ToList())
        {
            game.WalkTo(zone.Transform.Position, within: 1.3f);
            Picture(game, $"island-{number}-talk-{zone.ID}");
            game.Tap("talk-button");
            Assert.Equal(game.Service<IConfigManager>().RequireRow<DialogueData>(zone.ID).DialogueTable, game.ReadDialogue());
        }

        foreach (var chest in game.All<SceneBox.SceneBox>().ToList())
        {
            game.WalkTo(chest.Transform.Position, within: 2);
            Picture(game, $"island-{number}-{chest.key}");
            game.WalkTo(chest.Transform.Position, until: () => game.Find<AwardUI>() is not null);
            game.Tap("ok-button");
        }
    });

    [Theory]
    [MemberData(nameof(Numbers))]
    public void However_the_dog_is_steered_it_stays_ashore_and_gets_home_again(int number) => Isolated.Run(() =>
    {
        const int Headings = 8;
        using var game = Launch();
        game.StartOnIsland(number);
        // The terrain's position is its corner, so this point lies one unit in from the low X
        // edge, and no route from home may reach it.
        Assert.Null(IslandRoutes.Find(default, new Vector3(Terrain.Active!.Transform.Position.X + 1, 0, 0), within: 1));

        // Zigzagging on one heading slides the dog along whatever it meets, into the furthest corner that way.
        var stick = new Vector2(540, 420);
        for (var heading = 0; heading < Headings; heading++)
        {
            for (var leg = 0; leg < 6; leg++)
            {
                // Legs swing 35° to either side of the heading: heading 2 is 90°, so its legs go
                // 125°, 55°, 125° and so on.
                var push = Rotations.Euler(0, 360f * heading / Headings + (leg % 2 == 0 ? 35 : -35), 0).Turn(Vector3.UnitZ).XZ();
                game.Drag(stick, stick + push * 200, seconds: 0, hold: 1.6f);
                Assert.InRange(game.Dog.Transform.Position.Y, Landscape.SeaLevel + 0.005f, 4);
                // A push can end in a cave's mouth or at a chest, whose window must be closed
                // before the next leg.
                if (game.Find<MessageUI>() is { } window)
                    game.Tap(window.ClearSelfBut!);
            }

            game.WalkTo(default, within: 1.2f);
        }
    });

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Every_wall_that_the_dog_meets_can_be_seen_and_no_place_has_one_way_out(int number) => Isolated.Run(() =>
    {
        using var game = Launch();
        game.StartOnIsland(number);
        // Built only after arrival, because its fields read the camera, the triggers and the drawn
        // triangles from the loaded scene.
        var sweep = new WalkingSweep(game);
        sweep.Run();
        // An empty fault list proves nothing if the sweep hardly moved, so it must first have
        // covered enough points and met enough walls.
        Assert.InRange(sweep.Points.Count, 100, 1000);
        Assert.True(sweep.Walls.Met > 150, $"The dog met only {sweep.Walls.Met} walls.");

        // A picture of each fault, to see what the dog met there.
        foreach (var (fault, i) in sweep.Faults.Take(12).Select((fault, i) => (fault, i)))
        {
            game.Dog.Motor.SetPosition(fault.Place);
            game.Screenshot($"island-{number}-fault-{i}", after: 1);
        }

        // Checked last, so that a failing run has already taken its pictures.
        Assert.True(sweep.Faults.Count == 0, string.Join('\n', sweep.Faults.Select(fault => fault.What)));
    });

    private static void Picture(GameDriver game, string name)
    {
        game.Screenshot(name);
        Assert.InRange(game.Host.DrawCalls, 1, 80);
    }

    private static void PictureFromAbove(GameDriver game, string name)
    {
        var (terrain, usual) = (Terrain.Active!, Camera.Main!);
        var middle = terrain.Transform.Position + new Vector3(terrain.Size.X, 0, terrain.Size.Y) / 2;
        // Looking down at 55° from 60 up, the view meets the ground 60 / tan 55° ≈ 42 further on,
        // hence the 42 back from the middle.
        var above = SceneObject.Instantiate(() => new SceneObject("Above").At(middle + new Vector3(0, 60, -42)).Turned(x: 55)
            .With(new Camera
            {
                IsOrthographic = true,
                OrthographicSize = terrain.Size.X * 0.85f,
                Background = usual.Background,
                Lighting = usual.Lighting,
            }));
        game.Screenshot(name);
        above.Destroy();
        game.Frame();
    }
}
