namespace Pickpaw.Engine;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshRenderer : Renderer
{
    private Mesh? _mesh;
    private Vector3 _scrollSpan;

    public Mesh? Mesh
    {
        get => _mesh;
        set
        {
            if (value?.Radius != _mesh?.Radius)
                Reshape();
            _mesh = value;
        }
    }

    /// <summary>Shown instead while the fog is total, so that hidden things all look alike and are cheap to draw.</summary>
    public Mesh? FoggedMesh { get; set; }

    /// <summary>
    /// For a backdrop that repeats: the length of one repeat, in local space. The mesh slides back by this much for each
    /// whole unit of <see cref="Material.Offset"/> and then starts over, so it must be one repeat longer than the view.
    /// </summary>
    public Vector3 ScrollSpan
    {
        get => _scrollSpan;
        set
        {
            _scrollSpan = value;
            Reshape();
        }
    }

    internal override void Submit(DrawList list)
    {
        if (Mesh is null)
            return;

        var world = Transform.LocalToWorld;
        if (ScrollSpan != default)
            world.Translation = Transform.ToWorld(ScrollSpan * (MathF.Floor(Material.Offset.X) - Material.Offset.X));
        if (list.CanSee(world, Mesh.Radius))
            list.Add(FoggedMesh is not null && Material.Fog >= 1 ? FoggedMesh : Mesh, world, Material, Color.White);
    }

    internal override bool Bounds(out Vector3 centre, out float reach)
    {
        ref readonly var world = ref Transform.LocalToWorld;
        (centre, reach) = (world.Translation, Mesh is null ? 0 : DrawList.Reach(world, Mesh.Radius));
        return Mesh is not null && ScrollSpan == default;
    }
}
