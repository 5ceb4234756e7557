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

    /// <summary>
    /// A panel works out its place in its frame only when it is read, so drawing it moves what it carries in the middle of
    /// a picture: the carried thing must leave its block then, or it would still be culled by where it was.
    /// </summary>
    [Fact]
    public void A_renderer_moved_while_a_picture_is_gathered_is_seen_where_it_went_in_the_next() => Isolated.Run(() =>
    {
        var camera = SceneObject.Create("Camera").Add(new Camera());
        var list = new DrawList();
        var carried = new SceneObject("Carried").At(20, 0, 0).With(new MeshRenderer { Mesh = Small });
        var panel = RectTransform.NewObject("Panel").With(new MeshRenderer { Mesh = Small }).Holding(carried);
        var frame = SceneObject.Instantiate(() => RectTransform.NewObject("Frame").Holding(panel).OnLayer(Layer.Default));
        ((RectTransform)frame.Transform).SizeDelta = new(40, 40);
        frame.At(0, 0, 10);
        for (var frames = 0; frames < SettlingFrames; frames++)
        {
            GameLoop.Frame(1f / 60);
            list.Fill(camera);
        }

        // Filed away, the carried thing 20 units to the side is passed over with its block.
        Assert.Equal(1, list.Visited);
        Assert.Equal(new Vector3(0, 0, 10), Assert.Single(list.Solid.ToArray()).World.Translation);

        // To the frame's left edge: the panel leaves the view, and the carried thing comes into its middle.
        var place = (RectTransform)panel.Transform;
        (place.AnchorMin, place.AnchorMax) = (new(0, 0.5f), new(0, 0.5f));
        list.Fill(camera);
        GameLoop.Frame(1f / 60);
        list.Fill(camera);
        Assert.Equal(new Vector3(0, 0, 10), Assert.Single(list.Solid.ToArray()).World.Translation);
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
