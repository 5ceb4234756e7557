namespace Pickpaw.Engine;

/// <summary>The world: one active scene, and the objects that outlast it.</summary>
public static class Scenes
{
    /// <summary>Raised after a scene's objects are destroyed, and before any event or object of the next scene.</summary>
    public static event Action<Scene>? Unloaded;

    /// <summary>Raised with the previous scene and the new one.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    public static event Action<Scene>? Loaded;

    public static Scene Active { get; private set; } = new("");

    /// <summary>Holds the objects that survive scene loads.</summary>
    public static Scene Lasting { get; } = new("Lasting");

    /// <summary>The root objects of the whole world.</summary>
    public static IEnumerable<SceneObject> Roots => Lasting.Roots.Concat(Active.Roots);

    /// <summary>Replaces the active scene in the next frame. A scene that cannot be built leaves the old one standing.</summary>
    public static AssetHandle<Scene> Load(string address) =>
        new AssetHandle<Scene>(address).Begin(() => Replace(address, Build(address)));

    /// <summary>Leaves an empty scene in the next frame, if the given one is still the active one.</summary>
    public static void Unload(Scene scene) => MainThread.Post(() =>
    {
        if (scene != Active)
            return;
        UnloadActive();
        Active = new Scene("");
    });

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        Roots.SelectMany(root => root.Descendants().Prepend(root)).FirstOrDefault(found => found.IsActive && found.Name == name);

    /// <summary>The first component of that type on an active object.</summary>
    public static T? Find<T>() where T : class =>
        Roots.Where(root => root.IsActive).Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Every component of that type on an active object.</summary>
    public static List<T> FindAll<T>() where T : class =>
        [.. Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<T>())];

    private static SceneObject[] Build(string address) => [.. AssetStore.LoadNow<SceneTemplate>(address)()];

    private static Scene Replace(string address, SceneObject[] roots)
    {
        var previous = Active;
        UnloadActive();
        var scene = Active = new Scene(address);

        // Every root is in place before the first component is created, so they can find each other.
        foreach (var root in roots)
        {
            root.JoinRoots(scene);
            root.UpdateActivity();
        }

        foreach (var root in roots)
            root.RefreshComponents();

        foreach (var listener in Delegate.EnumerateInvocationList(ActiveChanged))
            Guard.Run(() => listener(previous, scene));
        Guard.Raise(Loaded, scene);
        return scene;
    }

    private static void UnloadActive()
    {
        DestroyRoots();
        Guard.Raise(Unloaded, Active);
        DestroyRoots();
    }

    // Whatever is made while a scene goes down goes down with it.
    private static void DestroyRoots()
    {
        while (Active.RootList is [.., var last])
            last.DestroyNow();
    }
}
