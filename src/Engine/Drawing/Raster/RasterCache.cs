namespace Pickpaw.Engine;

/// <summary>
/// Pictures rasterised on first use. Small ones share sheets, which are emptied between frames once they spill over;
/// a large one has a sheet to itself, kept while there is room. So memory follows what is shown, not what was shown.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const int SharedSide = 2048;
    private const int LargestSharedArea = 400 * 400;
    private const int IdleLargeArea = 2048 * 2048;

    private readonly Dictionary<RasterKey, Patch> _small = [];
    private readonly Dictionary<RasterKey, Patch> _large = [];
    private readonly List<Sheet> _shared = [];
    private int _sharedAllowed = 1;
    private bool _wasEmptied;
    private long _frame;

    public Patch Get(in RasterKey key)
    {
        var isLarge = key.Width * key.Height > LargestSharedArea || Math.Max(key.Width, key.Height) > SharedSide / 2;
        var patches = isLarge ? _large : _small;
        if (!patches.TryGetValue(key, out var patch))
            patches[key] = patch = isLarge ? AddAlone(key) : AddShared(key);

        patch.Sheet.LastUsedFrame = _frame;
        return patch;
    }

    /// <summary>Makes room. Patches handed out earlier are no longer valid.</summary>
    public void BeginFrame()
    {
        // What one frame needs by itself must be allowed, or every frame would start again from nothing.
        if (_wasEmptied)
            _sharedAllowed = Math.Max(1, _shared.Count);

        _wasEmptied = _shared.Count > _sharedAllowed;
        if (_wasEmptied)
            EmptyShared();

        while (OldestLargeOverBudget() is { } key && _large.Remove(key, out var patch))
            patch.Sheet.Dispose();

        _frame++;
    }

    public void Dispose()
    {
        foreach (var sheet in _shared.Concat(_large.Values.Select(patch => patch.Sheet)))
            sheet.Dispose();
    }

    private static Patch AddAlone(in RasterKey key) =>
        new Sheet(key.Width + 2 * Sheet.Margin, key.Height + 2 * Sheet.Margin).TryAdd(key)!.Value;

    private Patch AddShared(in RasterKey key)
    {
        if (_shared.Count > 0 && _shared[^1].TryAdd(key) is { } patch)
            return patch;

        _shared.Add(new Sheet(SharedSide, SharedSide));
        return _shared[^1].TryAdd(key)!.Value;
    }

    private void EmptyShared()
    {
        _small.Clear();
        _shared[0].Clear();
        for (var i = 1; i < _shared.Count; i++)
            _shared[i].Dispose();

        _shared.RemoveRange(1, _shared.Count - 1);
    }

    private RasterKey? OldestLargeOverBudget()
    {
        var idleArea = 0L;
        var oldestFrame = _frame;
        RasterKey? oldest = null;
        foreach (var (key, patch) in _large)
        {
            var lastUsed = patch.Sheet.LastUsedFrame;
            if (lastUsed < _frame)
                idleArea += key.Width * key.Height;

            if (lastUsed < oldestFrame)
                (oldest, oldestFrame) = (key, lastUsed);
        }

        return idleArea > IdleLargeArea ? oldest : null;
    }
}
