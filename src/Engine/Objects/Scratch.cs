namespace Pickpaw.Engine;

/// <summary>A borrowed list, for taking a snapshot without allocating. Safe to nest; main thread only.</summary>
internal readonly struct Scratch<T>(List<T> items) : IDisposable
{
    private static readonly Stack<List<T>> Spare = new();

    public List<T> Items => items;

    public static Scratch<T> Rent() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        items.Clear();
        Spare.Push(items);
    }
}
