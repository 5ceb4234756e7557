/*
 * Checks that assets and scenes load through handles which finish when GameLoop.Frame runs, never
 * inside the call that asked. Each test registers its own assets in AssetStore and steps the
 * frames by hand, inside Isolated.Run.
 */
namespace Pickpaw.Tests;

public class AssetTests
{
    [Fact]
    public void A_load_ends_in_a_later_frame_and_reaches_late_listeners() => Isolated.Run(() =>
    {
        AssetStore.Add("note", () => "text", "Papers");
        AssetStore.Add("other", () => new object(), "Papers");
        var one = AssetStore.Load<string>("note");
        // "other" carries the same label but is no string, so it must be left out of the result.
        var all = AssetStore.LoadAll<string>("Papers");
        var missing = AssetStore.Load<string>("gone");
        Assert.Equal(0, one.Progress);

        GameLoop.Frame(0);
        Assert.Equal(["text"], all.Result);
        Assert.True(missing is { IsDone: true, Succeeded: false, Result: null });
        Assert.Contains("gone", missing.Error!.Message);

        string? heard = null;
        // The load is already done, yet the listener must wait for the next frame.
        one.WhenDone(handle => heard = handle.Result);
        Assert.Null(heard);
        GameLoop.Frame(0);
        Assert.Equal("text", heard);
    });

    [Fact]
    public void A_scene_replaces_the_old_one_except_for_what_is_kept() => Isolated.Run(() =>
    {
        AssetStore.AddScene("Scene/A", () => [new SceneObject("kept"), new SceneObject("lost")]);
        AssetStore.AddScene("Scene/B", () => [new SceneObject("fresh")]);
        AssetStore.AddScene("Scene/Broken", () => throw new InvalidDataException());
        Scenes.Load("Scene/A");
        GameLoop.Frame(0);
        Scenes.Find("kept")!.KeepAcrossScenes();

        var events = new List<string>();
        Scenes.Unloaded += scene => events.Add($"unloaded {scene.Name}");
        Scenes.ActiveChanged += (from, to) => events.Add($"{from.Name} to {to.Name}");
        Scenes.Loaded += scene => events.Add($"loaded {scene.Name}");
        Scenes.Load("Scene/Broken").WhenDone(handle => events.Add($"still {Scenes.Active.Name}"));
        Scenes.Load("Scene/B").WhenDone(handle => events.Add("done"));
        GameLoop.Frame(0);

        // The broken scene fails before anything is unloaded, so A is still active then. A good
        // load reports unloading, the change, loading and its own end, in that order.
        Assert.Equal(["still A", "unloaded A", "A to B", "loaded B", "done"], events);
        Assert.Equal(["kept", "fresh"], Scenes.Roots.Select(root => root.Name));
    });
}
