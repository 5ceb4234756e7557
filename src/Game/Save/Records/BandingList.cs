using System.Collections;
using Newtonsoft.Json;

namespace UI;

/// <summary>A list that tells its subscribers of a change just before making it, so they still see the old content.</summary>
/// <param name="onChangeSetting">A filter for the values that are set through the indexer.</param>
[JsonObject]
public sealed class BandingList<T>(Func<T, T>? onChangeSetting) : IList<T>
{
    public List<T> _dataModels = [];

    public BandingList() : this(null)
    {
    }

    public event Action<T>? OnAdd;
    public event Action? OnClear;
    public event Action<T>? OnRemove;
    public event Action<int, T>? OnValueChange;

    public int Count => _dataModels.Count;
    public bool IsReadOnly => false;

    /// <summary>Setting an index past the end does nothing.</summary>
    public T this[int index]
    {
        get => _dataModels[index];
        set
        {
            if (index >= Count)
                return;
            if (onChangeSetting != null)
                value = onChangeSetting(value);
            if (EqualityComparer<T>.Default.Equals(_dataModels[index], value))
                return;

            OnValueChange?.Invoke(index, value);
            _dataModels[index] = value;
        }
    }

    public void Add(T item)
    {
        OnAdd?.Invoke(item);
        _dataModels.Add(item);
    }

    public void Clear()
    {
        OnClear?.Invoke();
        _dataModels.Clear();
    }

    public bool Remove(T item)
    {
        OnRemove?.Invoke(item);
        return _dataModels.Remove(item);
    }

    public void RemoveAt(int index)
    {
        var item = _dataModels[index];
        OnRemove?.Invoke(item);
        _dataModels.RemoveAt(index);
    }

    /// <summary>Reports every element as changed, so that the subscribers redraw.</summary>
    public void UpdateEvent()
    {
        for (int index = 0, count = Count; index < count; index++)
            OnValueChange?.Invoke(index, _dataModels[index]);
    }

    /// <summary>Inserts without telling anybody.</summary>
    public void Insert(int index, T item) => _dataModels.Insert(index, item);

    public int IndexOf(T item) => _dataModels.IndexOf(item);

    public bool Contains(T item) => _dataModels.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => _dataModels.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => _dataModels.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
