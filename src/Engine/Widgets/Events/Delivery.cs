namespace Pickpaw.Engine;

/// <summary>Finds the object that handles an event and calls its handlers.</summary>
internal static class Delivery
{
    /// <summary>The first object from <paramref name="start"/> upwards that has a running handler of the kind.</summary>
    public static SceneObject? Nearest<THandler>(SceneObject? start)
    {
        for (var node = start?.Transform; node is not null; node = node.Parent)
        {
            var components = node.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is THandler && components[i].IsRunning)
                    return node.SceneObject;
            }
        }

        return null;
    }

    /// <summary>
    /// The first object from <paramref name="start"/> upwards that drags, with the objects on the way that only listen to
    /// drags (their handlers are all relays) added to <paramref name="listeners"/>, nearest first. A relay hears a drag and
    /// passes it on, so that one on a row of a list leaves the list to scroll.
    /// </summary>
    public static SceneObject? NearestDragger(SceneObject? start, List<SceneObject>? listeners = null)
    {
        for (var node = start?.Transform; node is not null; node = node.Parent)
        {
            var (hasHandler, hasDragger) = (false, false);
            foreach (var component in node.SceneObject.Components)
            {
                if (component is IDragHandler && component.IsRunning)
                    (hasHandler, hasDragger) = (true, hasDragger || component is not EventTrigger);
            }

            if (hasDragger)
                return node.SceneObject;
            if (hasHandler)
                listeners?.Add(node.SceneObject);
        }

        return null;
    }

    /// <summary>Calls every handler that the object has now, in component order, whatever the earlier ones do to it.</summary>
    public static void Send<THandler>(SceneObject? target, PointerEvent data, Action<THandler, PointerEvent> call)
        where THandler : class
    {
        if (target is null)
            return;

        using var handlers = Scratch<THandler>.Rent();
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is THandler handler && target.Components[i].IsRunning)
                handlers.Items.Add(handler);
        }

        foreach (var handler in handlers.Items)
            Guard.Run(static letter => letter.call(letter.handler, letter.data), (call, handler, data));
    }
}
