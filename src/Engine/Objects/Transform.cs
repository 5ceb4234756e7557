namespace Pickpaw.Engine;

/// <summary>An object's place in the tree and in space.</summary>
public class Transform : IScenePart
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    /// <summary>Raised when this transform or an ancestor moves for the first time since the world pose was last read.</summary>
    public event Action? Moved;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    /// <summary>The children in drawing order. Index it in per-frame code: enumerating allocates.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales up the tree; exact as long as no rotation skews it.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Settle();
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isStale = false;
            }

            return ref _localToWorld;
        }
    }

    /// <summary>The position among the parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Look(worldPoint - Position);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or a root of its scene.
    /// A template's tree enters the world by getting a parent that is in it.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !SceneObject.IsAlive)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{SceneObject.Name}\" cannot become a child of itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        var scene = SceneObject.Scene;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        parent?.OnChildrenChanged();
        Invalidate();
        OnParentChanged();
        if (keepWorldPose)
            PlaceInWorld(position, rotation, scale);
        SceneObject.Reroot(parent is null ? scene : null);
    }

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    /// <summary>Marks the world pose of this transform and everything below it as out of date.</summary>
    protected internal void Invalidate()
    {
        if (_isStale)
            return;
        _isStale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.Invalidate();
    }

    /// <summary>Runs before the world pose is read, so that a laid-out transform can catch up.</summary>
    protected virtual void Settle()
    {
    }

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child came, went, changed its place in the order or was switched on or off.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var parentScale = Parent?.Scale ?? Vector3.One;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            LocalScale = scale / parentScale;
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }
}
