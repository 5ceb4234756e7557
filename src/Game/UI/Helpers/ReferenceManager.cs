namespace Pickpaw.Game;

/// <summary>An object of a screen under the key by which the tutorial asks for it.</summary>
public sealed record ReferenceData(string key, SceneObject refernece);

/// <summary>Sits on the root of a screen and finds its objects: by key at once, or by name over the next frames.</summary>
public sealed class ReferenceManager : Component
{
    public List<ReferenceData> references = [];

    private Dictionary<string, SceneObject>? referenceMap;
    private Action<Graphic?>? OnFindUiObject;
    private string findTheUiName = "";
    private Transform? uiTransform;
    private Func<Transform?>? searchRoot;

    private bool isfindUI => OnFindUiObject is not null;

    /// <summary>Looks at all of a parent's children before it descends into the first. Inactive objects count.</summary>
    public static Transform? DeepFindChild(Transform root, string childName)
    {
        var found = FindChild(root, childName);
        for (var i = 0; found is null && i < root.Children.Count; i++)
            found = DeepFindChild(root.Children[i], childName);
        return found;
    }

    public SceneObject? TryGetReferenceObject(string key) => (referenceMap ?? BuildMap()).GetValueOrDefault(key);

    public T? TryGetReferenceObject<T>(string key) where T : class =>
        TryGetReferenceObject(key) is { IsAlive: true } found ? found.Get<T>() : null;

    /// <summary>
    /// Searches once a frame, while the screen is open, for a descendant of that name, and yields its picture a frame later.
    /// A new search ends the previous one with null.
    /// </summary>
    /// <param name="under">Where to search, if not the whole screen; the search waits while it yields null.</param>
    public ValueTask<Graphic?> GetUI(string findPath, Func<Transform?>? under = null)
    {
        Deliver(null);
        findTheUiName = findPath;
        searchRoot = under;
        var search = new TaskCompletionSource<Graphic?>();
        OnFindUiObject = search.SetResult;
        return search.Task;
    }

    protected override void OnFrame()
    {
        if (uiTransform is not null)
            Deliver(uiTransform.SceneObject.Get<Graphic>());
        if (isfindUI && (searchRoot is null ? Transform : searchRoot()) is { } root)
            uiTransform = DeepFindChild(root, findTheUiName);
    }

    private static Transform? FindChild(Transform parent, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (name.SequenceEqual(parent.Children[i].SceneObject.Name))
                return slash < 0 ? parent.Children[i] : FindChild(parent.Children[i], path[(slash + 1)..]);
        }

        return null;
    }

    private Dictionary<string, SceneObject> BuildMap()
    {
        referenceMap = [];
        foreach (var (key, target) in references)
        {
            if (referenceMap.ContainsKey(key))
                Log.DevError($"重复引用 {key}");
            referenceMap.Add(key, target);
        }

        return referenceMap;
    }

    private void Deliver(Graphic? found)
    {
        var onFound = OnFindUiObject;
        OnFindUiObject = null;
        uiTransform = null;
        onFound?.Invoke(found);
    }
}
