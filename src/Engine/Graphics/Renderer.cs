namespace Pickpaw.Engine;

/// <summary>A component that cameras see while it runs.</summary>
public abstract class Renderer : Component
{
    private int _slot;

    /// <summary>This renderer's own, unless it is given one to share.</summary>
    public Material Material { get; set; } = new();

    internal static List<Renderer> Running { get; } = [];

    internal abstract void Submit(DrawList list);

    protected override void OnEnable()
    {
        _slot = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Running[^1];
        (Running[_slot], last._slot) = (last, _slot);
        Running.RemoveAt(Running.Count - 1);
    }
}
