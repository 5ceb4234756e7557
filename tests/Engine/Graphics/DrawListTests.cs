using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Tests;

public class DrawListTests
{
    /// <summary>Long enough for a renderer that keeps still to be filed with its block of space.</summary>
    private const int SettlingFrames = 40;

    private static readonly Mesh Small = Box(1, 1, 1).ToMesh();
    private static readonly Mesh Large = Box(60, 60, 60).ToMesh();

    public enum Change
    {
        Move,
        Grow,
        ChangeLayer,
    }

    // Each renderer keeps still out of view, long enough to be passed over with its block, and then comes into view.
    [Theory]
    [InlineData(Change.Move)]
    [InlineData(Change.Grow)]
    [InlineData(Change.ChangeLayer)]
    public void A_renderer_that_has_kept_still_out_of_view_is_seen_once_it_comes_into_view(Change change) => Isolated.Run(() =>
    {
        var camera = SceneObject.Create("Camera").Add(new Camera());
        var list = new DrawList();
        var thing = SceneObject.Create("Thing").At(change is Change.Grow ? new(20, 0, 10) : new(0, 0, -20));
        thing.Layer = change is Change.ChangeLayer ? Layer.UI : Layer.Default;
        var renderer = thing.Add(new MeshRenderer { Mesh = Small });
        if (change is Change.ChangeLayer)
            thing.At(0, 0, 10);
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            GameLoop.Frame(1f / 60);
            list.Fill(camera);
            Assert.Equal(0, list.Solid.Length);
        }

        switch (change)
        {
            case Change.Move:
                thing.At(0, 0, 10);
                break;
            case Change.Grow:
                renderer.Mesh = Large;
                break;
            case Change.ChangeLayer:
                thing.Layer = Layer.Default;
                break;
        }

        list.Fill(camera);
        Assert.Equal(1, list.Solid.Length);
    });

    [Fact]
    public void Things_far_out_of_view_are_passed_over_and_things_at_one_depth_keep_their_order() => Isolated.Run(() =>
    {
        var camera = SceneObject.Create("Camera").Add(new Camera());
        var list = new DrawList();

        // A row of cells wider than the view, and as many again far to one side.
        var row = Enumerable.Range(-10, 20).Select(x => Thing(x, 20)).ToList();
        var aside = Enumerable.Range(200, 20).Select(x => Thing(x, 20)).ToList();
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            GameLoop.Frame(1f / 60);
            list.Fill(camera);
        }

        var seen = list.Solid.ToArray().Select(item => item.World.Translation.X).ToList();
        Assert.InRange(seen.Count, 2, row.Count - 1);
        Assert.InRange(list.Visited, seen.Count, row.Count - 1);
        Assert.Equal(seen.Order(), seen);
        GC.KeepAlive(aside);

        static SceneObject Thing(float x, float z) =>
            SceneObject.Create("Cell").At(x, 0, z).With(new MeshRenderer { Mesh = Small });
    });
}
