using System.Runtime.InteropServices;

namespace Pickpaw.Engine;

/// <summary>One sighting of a mesh piece.</summary>
public readonly record struct DrawItem(MeshPiece Piece, Matrix4x4 World, Tint Tint);

/// <summary>What one camera sees, in the order to draw it. Filled anew for each picture without allocating.</summary>
public sealed class DrawList
{
    private readonly Frustum _frustum = new();
    private readonly Queue _solid = new();
    private readonly Queue _translucent = new();
    private readonly Queue _whereHidden = new();
    private readonly Action<Renderer> _submit;
    private Camera _camera = null!;
    private int _slot;
    private Matrix4x4 _view;
    private Matrix4x4 _pose;

    public DrawList() => _submit = Submit;

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>How many renderers the last picture looked at, whether or not they were seen.</summary>
    public int Visited { get; private set; }

    /// <summary>In the order their meshes were made, so that surfaces at the same depth never change places.</summary>
    public ReadOnlySpan<DrawItem> Solid => _solid.Sorted;

    /// <summary>From back to front.</summary>
    public ReadOnlySpan<DrawItem> Translucent => _translucent.Sorted;

    /// <summary>To be drawn only behind what is solid.</summary>
    public ReadOnlySpan<DrawItem> WhereHidden => _whereHidden.Sorted;

    public void Fill(Camera camera)
    {
        _camera = camera;
        _view = camera.ViewMatrix;
        Matrix4x4.Invert(_view * Matrix4x4.CreateScale(1, 1, -1), out _pose);
        WorldToClip = _view * camera.ProjectionMatrix;
        _frustum.Aim(WorldToClip);

        Visited = 0;
        RendererIndex.Visit(camera.CullingMask, _frustum, _submit);
        _solid.Finish();
        _translucent.Finish();
        _whereHidden.Finish();
    }

    /// <summary>A quick test that spares most unseen things the work of <see cref="Add"/>.</summary>
    internal bool CanSee(in Matrix4x4 world, float radius) => _frustum.Touches(world.Translation, Reach(world, radius));

    /// <summary>How far from its place a thing of a radius reaches, once it is placed.</summary>
    internal static float Reach(in Matrix4x4 world, float radius)
    {
        var stretch = Math.Max(world.X.LengthSquared(), Math.Max(world.Y.LengthSquared(), world.Z.LengthSquared()));
        return radius * MathF.Sqrt(stretch);
    }

    internal void Add(Mesh mesh, in Matrix4x4 world, Material material, Color color)
    {
        foreach (var piece in mesh.Pieces)
        {
            var centre = Vector3.Transform(piece.Centre, world);
            var extents = Vector4.Abs(world.X) * piece.Extents.X + Vector4.Abs(world.Y) * piece.Extents.Y
                + Vector4.Abs(world.Z) * piece.Extents.Z;
            if (!_frustum.Touches(centre, extents.AsVector3()))
                continue;

            var tint = Tint.Of(material, color, _camera.Lighting.Fog, piece.IsTranslucent);
            var item = new DrawItem(piece, world, tint);
            if (!piece.IsTranslucent && tint is { Multiply.W: >= 1, IsAdditive: false })
                _solid.Add(item, piece.Id, _slot);
            else if (tint.Multiply.W > 0)
                _translucent.Add(item, Vector3.Transform(centre, _view).Z - extents.AsVector3().Length(), _slot);
        }
    }

    internal void AddWhereHidden(Mesh mesh, in Matrix4x4 world)
    {
        foreach (var piece in mesh.Pieces)
            _whereHidden.Add(new DrawItem(piece, world, new Tint(Vector4.One, default)), piece.Id, _slot);
    }

    /// <summary>The placing that turns a mesh's -z side to the camera.</summary>
    internal Matrix4x4 Facing(Vector3 position, float size)
    {
        var world = Matrix4x4.CreateScale(size) * _pose;
        world.Translation = position;
        return world;
    }

    internal Vector3 TowardsEye(Vector3 position) =>
        _camera.IsOrthographic ? -_pose.Z.AsVector3() : (_pose.Translation - position).Normalized();

    private void Submit(Renderer renderer)
    {
        Visited++;
        _slot = renderer.Slot;
        renderer.Submit(this);
    }

    /// <summary>
    /// Gathers items and puts them in the order of their keys, moving each large item only once. Equal keys keep the order of
    /// their renderers among the running, and each renderer's own order, however the renderers were visited.
    /// </summary>
    private sealed class Queue
    {
        // Room from the start, so that a cloud drifting into view allocates nothing.
        private const int UsualMostItems = 1024;

        private readonly List<DrawItem> _gathered = new(UsualMostItems);
        private readonly List<(double Key, int Slot, int Index)> _order = new(UsualMostItems);
        private readonly List<DrawItem> _sorted = new(UsualMostItems);

        public ReadOnlySpan<DrawItem> Sorted => CollectionsMarshal.AsSpan(_sorted);

        public void Add(in DrawItem item, double key, int slot)
        {
            _order.Add((key, slot, _gathered.Count));
            _gathered.Add(item);
        }

        public void Finish()
        {
            _order.Sort();
            _sorted.Clear();
            foreach (var (_, _, index) in _order)
                _sorted.Add(_gathered[index]);
            _order.Clear();
            _gathered.Clear();
        }
    }
}
