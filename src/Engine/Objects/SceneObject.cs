namespace Pickpaw.Engine;

/// <summary>
/// A named node that carries components. A new one lies outside the world, inert, so that a template can finish
/// building it; it comes to life through <see cref="Instantiate"/>, a scene load or a parent that is in the world.
/// </summary>
public sealed partial class SceneObject : IScenePart
{
    private static readonly Queue<SceneObject> Doomed = new();

    private readonly List<Component> _components = [];
    private Scene? _rootOf;
    private Layer _layer;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Layer Layer
    {
        get => _layer;
        set
        {
            if (_layer == value)
                return;
            _layer = value;
            foreach (var component in _components)
                (component as Renderer)?.Refile();
        }
    }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    /// <summary>The scene of this object's root; none outside the world.</summary>
    public Scene? Scene => Parent is { } parent ? parent.Scene : _rootOf;

    /// <summary>The components in the order they were added. Index it in per-frame code: enumerating allocates.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>This object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in the world with its own switch and those of all its ancestors on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    SceneObject IScenePart.SceneObject => this;

    /// <summary>Makes an empty object in the active scene.</summary>
    public static SceneObject Create(string name) => Instantiate(() => new SceneObject(name));

    /// <summary>
    /// Builds a template into the world with its local pose kept. Its components are created before this returns.
    /// </summary>
    public static SceneObject Instantiate(Template template, Transform? parent = null)
    {
        var instance = template();
        if (parent is null)
            instance.Reroot(Scenes.Active);
        else
            instance.Transform.SetParent(parent, keepWorldPose: false);
        return instance;
    }

    /// <summary>Attaches a component; on an active object it is created before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf == isActive)
            return;
        IsActiveSelf = isActive;
        Transform.Parent?.OnChildrenChanged();
        Refresh();
    }

    /// <summary>Moves the object's whole tree out of its scene, so that scene loads leave it alone.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is { } parent)
            parent.KeepAcrossScenes();
        else
            Reroot(Scenes.Lasting);
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Doomed.Enqueue(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        SetActive(false);
        Bury();
        Transform.Detach();
        JoinRoots(null);
    }

    internal void Reroot(Scene? scene)
    {
        JoinRoots(scene);
        Refresh();
    }

    internal void JoinRoots(Scene? scene)
    {
        _rootOf?.RootList.Remove(this);
        _rootOf = scene;
        scene?.RootList.Add(this);
    }

    /// <summary>Brings <see cref="IsActive"/> up to date in the whole tree, before any component hears of it.</summary>
    internal bool UpdateActivity()
    {
        var isActive = IsActiveSelf && IsAlive && (Parent?.IsActive ?? _rootOf is not null);
        if (IsActive == isActive)
            return false;
        IsActive = isActive;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.UpdateActivity();
        return true;
    }

    internal void RefreshComponents()
    {
        // Callbacks may rearrange the tree, so the components are listed before the first one runs.
        using var components = Scratch<Component>.Rent();
        Collect(components.Items, includeInactive: true);
        foreach (var component in components.Items)
            component.Refresh();
    }

    private void Refresh()
    {
        if (UpdateActivity())
            RefreshComponents();
    }

    private void Bury()
    {
        foreach (var component in _components.ToArray())
            component.Bury();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.Bury();
        IsAlive = false;
    }
}
