/*
 * Keeps one disposable resource per owner, made on first request, and frees those that go unused.
 * For marks the owner as used, and EndFrame, called once a frame, sweeps out unmarked owners every
 * 120th time and then forgets the marks. A resource is therefore freed 120 to 239 frames after its
 * last use.
 */
namespace Pickpaw.Desktop;

/// <summary>What the graphics card holds for engine objects. Whatever has not been drawn for a while is freed.</summary>
internal sealed class GpuCache<TOwner, TResource>(Func<TOwner, TResource> create)
    where TOwner : class
    where TResource : IDisposable
{
    private const int FramesBetweenSweeps = 120;

    private readonly Dictionary<TOwner, TResource> _resources = [];
    private readonly HashSet<TOwner> _used = [];
    private int _frames;

    public int Count => _resources.Count;

    public TResource For(TOwner owner)
    {
        _used.Add(owner);
        if (!_resources.TryGetValue(owner, out var resource))
            _resources[owner] = resource = create(owner);
        return resource;
    }

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps != 0)
            return;

        foreach (var (owner, resource) in _resources)
        {
            if (_used.Contains(owner))
                continue;
            resource.Dispose();
            // Removing from a Dictionary does not invalidate its running enumeration, so no second
            // list is needed.
            _resources.Remove(owner);
        }

        _used.Clear();
    }
}
