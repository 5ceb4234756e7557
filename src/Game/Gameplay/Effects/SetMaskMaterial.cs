namespace Pickpaw.Game;

/// <summary>Fogs and tints every part of a unit's model at once.</summary>
public sealed class SetMaskMaterial : Component
{
    private static readonly int _maskId = Material.PropertyId("_ShowValue");
    private static readonly int _BaskColorId = Material.PropertyId("_BaseColor");

    private Material[] _materials = [];

    internal Renderer[] MeshRenderers { get; init; } = [];

    /// <summary>The parts that an animator moves.</summary>
    internal Renderer[] SkinnedMeshRenderers { get; init; } = [];

    /// <summary>Raised after each change of the fog, for the looks that follow it.</summary>
    public event Action? ShowValueChanged;

    /// <summary>The fog last set.</summary>
    public float LastShowValue { get; private set; }

    /// <summary>From 0, in plain view, to 1, lost in the fog.</summary>
    public void SetShowValue(float value)
    {
        LastShowValue = value;
        foreach (var material in _materials)
            material.SetFloat(_maskId, value);
        ShowValueChanged?.Invoke();
    }

    public void SetColor(Color color)
    {
        foreach (var material in _materials)
            material.SetColor(_BaskColorId, color);
    }

    protected override void OnCreate() =>
        _materials = [.. MeshRenderers.Concat(SkinnedMeshRenderers).Select(part => part.Material)];
}
