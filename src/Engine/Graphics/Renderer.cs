namespace Pickpaw.Engine;

/// <summary>A component that cameras see while it runs.</summary>
public abstract class Renderer : Component
{
    private readonly Action _unsettle;
    private int _slot;

    protected Renderer() => _unsettle = () => RendererIndex.Unsettle(this);

    /// <summary>This renderer's own, unless it is given one to share.</summary>
    public Material Material { get; set; } = new();

    internal static List<Renderer> Running { get; } = [];

    /// <summary>The place among the running, which keeps the order of drawing where the usual order leaves a tie.</summary>
    internal int Slot => _slot;

    // Where the index keeps it, and since when it has kept still.
    internal Roster? Roster { get; set; }

    internal int Place { get; set; }

    internal long MovedFrame { get; set; }

    // The sphere that it was given a block by.
    internal Vector3 Centre { get; set; }

    internal float Reach { get; set; }

    internal abstract void Submit(DrawList list);

    /// <summary>A sphere around all that it may draw while its object keeps still; false if it may draw beyond any.</summary>
    internal virtual bool Bounds(out Vector3 centre, out float reach)
    {
        (centre, reach) = (default, 0);
        return false;
    }

    /// <summary>To be called when what <see cref="Bounds"/> gives may have changed without a move.</summary>
    private protected void Reshape() => _unsettle();

    internal void Refile()
    {
        if (Roster is not null)
            RendererIndex.Refile(this);
    }

    protected override void OnEnable()
    {
        _slot = Running.Count;
        Running.Add(this);
        Transform.Moved += _unsettle;
        RendererIndex.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Running[^1];
        (Running[_slot], last._slot) = (last, _slot);
        Running.RemoveAt(Running.Count - 1);
        Transform.Moved -= _unsettle;
        RendererIndex.Remove(this);
    }
}
