using Newtonsoft.Json;

namespace Pickpaw.Tests;

/// <summary>What a player in front of the real window could tell from it.</summary>
/// <param name="Targets">What a click would reach, and where, in the window's pixels.</param>
/// <param name="Dog">Where the dog stands, on an island.</param>
/// <param name="Way">The direction in which to walk: to the coin chest while there is one, and then into the first cave.</param>
/// <param name="Bricks">Which of the cells below and beside the porch still hold a brick, in a cave.</param>
public sealed record Sight(Dictionary<string, Vector2Int> Targets, Vector2? Dog, Vector2 Way, string[]? Bricks, string[] Texts);

/// <summary>Prints a <see cref="Sight"/> every few frames, as a line of JSON. It only looks, and never acts.</summary>
public sealed class Onlooker : Component
{
    private const int FramesBetweenSights = 3;
    private const int PointsAhead = 3;

    protected override void OnLateFrame()
    {
        if (Clock.FrameCount % FramesBetweenSights != 0)
            return;

        var dog = Scenes.Find<GamePlayerController>()?.Transform.Position;
        string[] texts = [.. Scenes.FindAll<Label>().Select(label => label.Text)];
        var sight = new Sight(Targets(), dog?.XZ(), dog is { } place ? WayFrom(place) : default, Bricks(), texts);
        Console.WriteLine(JsonConvert.SerializeObject(sight));
    }

    private static Dictionary<string, Vector2Int> Targets()
    {
        Dictionary<string, Vector2Int> targets = [];
        foreach (var control in Scenes.FindAll<Selectable>().Where(found => found.IsUsable).Select(found => found.SceneObject))
        {
            var point = control.RectTransform.ScreenRect.Center;
            if (Canvas.Raycast(point)?.Transform.IsWithin(control.Transform) == true)
                targets[NameOf(control)] = PixelOf(point);
        }

        if (Scenes.Find<Click>() is { } page)
            targets["comic-page"] = PixelOf(page.SceneObject.RectTransform.ScreenRect.Center);
        if (Scenes.Find<WorldMap>() is { } map && map.BigMapUnits[^1].IsLight)
            AddIfUncovered("island", map.BigMapUnits[0].Transform.Position);
        if (Bricks() is ["below", ..])
            AddIfUncovered("brick", new Vector3(0, Blocks.Top, -1));
        return targets;

        void AddIfUncovered(string name, Vector3 place)
        {
            var point = Camera.Main!.WorldToScreenPoint(place).XY();
            if (Canvas.Raycast(point) is null)
                targets[name] = PixelOf(point);
        }
    }

    private static string NameOf(SceneObject control) =>
        control.Get<DialogBox>() is not null ? "dialogue" : control.Get<Toggle>() is { IsOn: true } ? $"{control.Name}-ticked"
            : control.Name;

    private static string[]? Bricks()
    {
        if (Scenes.Find<BrickObject>() is null || Scenes.Find<LoadingUI>() is not null)
            return null;

        (string Name, Vector3 Place)[] cells = [("below", -Vector3.UnitZ), ("left", -Vector3.UnitX), ("right", Vector3.UnitX)];
        var map = App.Container.GetService<IMapFactory>();
        return [.. cells.Where(cell => map.GetUnitObject(cell.Place) is not null).Select(cell => cell.Name)];
    }

    private static Vector2 WayFrom(Vector3 dog)
    {
        var goal = Scenes.Find("moss-coins") ?? Scenes.Find("Cave_PuppyBurrow")!;
        var route = IslandRoutes.Find(dog, goal.Transform.Position, within: 0.8f);
        var next = route is [_, ..] ? route.Take(PointsAhead).Last() : goal.Transform.Position.XZ();
        return (next - dog.XZ()).Normalized();
    }

    private static Vector2Int PixelOf(Vector2 point) => new((int)point.X / 2, (Screen.Height - (int)point.Y) / 2);
}
