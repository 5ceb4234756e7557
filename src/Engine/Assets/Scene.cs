namespace Pickpaw.Engine;

/// <summary>A set of root objects that come and go together.</summary>
public sealed class Scene
{
    internal Scene(string path) => Path = path;

    /// <summary>The address the scene was loaded from.</summary>
    public string Path { get; }

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}
