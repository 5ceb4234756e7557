namespace Pickpaw.Engine;

// Finding components and objects in the tree.
public sealed partial class SceneObject
{
    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the object's template is known to have.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this object and then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.IsActiveSelf)
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every match on this object and its descendants, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first descendant of that name, active or not, depth first.</summary>
    public SceneObject? Find(string name) => Descendants().FirstOrDefault(descendant => descendant.Name == name);

    /// <summary>Everything below this object, active or not, depth first.</summary>
    public IEnumerable<SceneObject> Descendants() =>
        Transform.Children.SelectMany(child => child.SceneObject.Descendants().Prepend(child.SceneObject));

    /// <summary>
    /// Passes news to each running component that is a <typeparamref name="T"/>, whatever the earlier ones did.
    /// </summary>
    internal void Tell<T, TNews>(Action<T, TNews> deliver, TNews news)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsRunning: true } and T listener)
                Guard.Run(static call => call.deliver(call.listener, call.news), (deliver, listener, news));
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.IsActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
