using System.Collections;

namespace Pickpaw.Toolkit;

/// <summary>
/// A host for routines that must outlive scene loads. Besides the engine's routines it runs simple ones of its own,
/// one step a frame whatever they yield, known by the function that made them.
/// </summary>
public sealed class Coroutine : Component
{
    private readonly LinkedList<CoroutineData> coroutines = [];
    private readonly Dictionary<Func<IEnumerator>, LinkedListNode<CoroutineData>> taskCoroutineMap = [];
    private readonly List<LinkedListNode<CoroutineData>> _due = [];

    public void StartCoroutineMethod(Func<IEnumerator> coroutine)
    {
        var entry = new LinkedListNode<CoroutineData>(new(coroutine, coroutine()));
        taskCoroutineMap.Add(coroutine, entry);
        coroutines.AddLast(entry);
    }

    public void StopCoroutineMethod(Func<IEnumerator> coroutine)
    {
        try
        {
            if (taskCoroutineMap.Remove(coroutine, out var entry))
                coroutines.Remove(entry);
        }
        catch (Exception error)
        {
            GameConsole.Info(error.ToString());
            throw;
        }
    }

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnFrame()
    {
        // A step may start and stop routines, its own too, so the walk is over a copy.
        _due.Clear();
        for (var entry = coroutines.First; entry is not null; entry = entry.Next)
            _due.Add(entry);

        foreach (var entry in _due)
        {
            var hasEnded = entry.List is not null && !entry.Value.value.MoveNext();
            if (hasEnded && entry.List is not null)
                StopCoroutineMethod(entry.Value.key);
        }
    }

    private sealed record CoroutineData(Func<IEnumerator> key, IEnumerator value);
}
