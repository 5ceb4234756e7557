using System.Reflection;

namespace Pickpaw.Tests;

public class StillCaveTests : GameTest
{
    private const int GrownSide = 60;

    /// <summary>The steps that the engine calls on every component that has them, once or more a frame.</summary>
    private static readonly string[] Steps = ["OnPhysicsStep", "OnFrame", "OnAnimate", "OnLateFrame"];

    [Fact]
    public void A_still_cave_eight_times_the_size_costs_a_frame_nothing_more() => Isolated.Run(() =>
    {
        var game = JumpInto(CraterHeart);
        var shipped = Census(game);
        game.LeaveCave();
        game.EnterGrownCave(CraterHeart, GrownSide);
        var grown = Census(game);

        // The porch's view of both is the same, so the same few things move, blink and fight.
        Assert.True(grown.Units > 4 * shipped.Units, $"{grown.Units} cells against {shipped.Units}");
        var growing = grown.Stepped
            .Where(pair => pair.Value > shipped.Stepped.GetValueOrDefault(pair.Key))
            .Select(pair => $"{pair.Key}: {shipped.Stepped.GetValueOrDefault(pair.Key)} -> {pair.Value}");
        Assert.Empty(growing);

        // Whole blocks of cells out of view are passed over, so a camera looks at about as many renderers as before.
        foreach (var (camera, visited) in grown.Visited)
            Assert.True(visited <= shipped.Visited[camera] * 1.25 + 8, $"{camera}: {shipped.Visited[camera]} -> {visited}");
    });

    /// <summary>What a frame of a still cave asks of the engine, once things have settled.</summary>
    private static Census Census(GameDriver game)
    {
        game.Run(2);
        var running = Scenes.FindAll<Component>().Where(component => component.IsRunning).ToList();
        var stepped = Steps
            .SelectMany(step => running.Where(component => Overrides(component.GetType(), step))
                .Select(component => $"{step}.{component.GetType().Name}"))
            .CountBy(name => name).ToDictionary();
        var visited = Scenes.FindAll<Camera>().Where(camera => camera.IsRunning).ToDictionary(
            camera => $"{camera.SceneObject.Name} ({camera.CullingMask.Bits:x})",
            camera =>
            {
                // The first look also files away what has kept still; the game's own pictures do that without a window.
                var list = new DrawList();
                list.Fill(camera);
                list.Fill(camera);
                return list.Visited;
            });
        return new Census(running.OfType<UnitObject>().Count(), stepped, visited);
    }

    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}

/// <param name="Stepped">The running components of each type that have each step, by "step.type".</param>
/// <param name="Visited">The renderers that each running camera looks at for a picture, by camera.</param>
internal sealed record Census(int Units, Dictionary<string, int> Stepped, Dictionary<string, int> Visited);
