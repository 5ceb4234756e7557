namespace Pickpaw.Content;

/// <summary>A piece of a character that moves as one, about its pivot. Shapes and pivots are in model space.</summary>
internal sealed class BodyPart
{
    // The names that clips move parts by.
    public const string Stance = nameof(Stance);
    public const string Trunk = nameof(Trunk);
    public const string Head = nameof(Head);
    public const string Hat = nameof(Hat);
    public const string Tail = nameof(Tail);
    public const string Tool = nameof(Tool);
    public const string Arm = nameof(Arm);
    public const string Leg = nameof(Leg);
    public const string Ear = nameof(Ear);
    public const string Left = nameof(Left);
    public const string Right = nameof(Right);

    private readonly string _name;
    private readonly Vector3 _pivot;
    private readonly Mesh[] _meshes;
    private readonly List<BodyPart> _children = [];

    public BodyPart(string name, Vector3 pivot, Shape shape) =>
        (_name, _pivot, _meshes) = (name, pivot, [shape.At(-pivot).ToMesh()]);

    /// <summary>A part with a face. Each mood has a whole mesh, so the face costs no draw call of its own.</summary>
    public BodyPart(string name, Vector3 pivot, Shape shape, Func<Mood, Shape> face)
    {
        (_name, _pivot) = (name, pivot);
        _meshes = [.. Enum.GetValues<Mood>().Select(mood => (shape + face(mood)).At(-pivot).ToMesh())];
    }

    /// <summary>A left and a right part, from the right one's pivot and shape.</summary>
    public static BodyPart[] Pair(string name, Vector3 pivot, Shape shape) =>
        [new(Left + name, pivot with { X = -pivot.X }, shape.Scaled(-1, 1, 1)), new(Right + name, pivot, shape)];

    public BodyPart Carrying(params IEnumerable<BodyPart> children)
    {
        _children.AddRange(children);
        return this;
    }

    /// <summary>
    /// Makes a character of this part and all it carries, with one material for the lot. The root is left for the caller to
    /// place; below it the stance slides along the ground with the shadow, and this part leaps and tumbles above that.
    /// </summary>
    public SceneObject Assemble(string name, StateGraph states, float shadowRadius)
    {
        var stance = new SceneObject(Stance).With(new GroundShadow { Radius = shadowRadius });
        return new SceneObject(name)
            .Holding(stance.Holding(Build(default, new Material { ColorIsWash = true })))
            .With(new Animator(states));
    }

    private SceneObject Build(Vector3 parentPivot, Material material)
    {
        var part = new SceneObject(_name).At(_pivot - parentPivot);
        var renderer = part.Add(new MeshRenderer { Mesh = _meshes[0], Material = material });
        if (_meshes.Length > 1)
            part.Add(new Expression(renderer, _meshes));
        return part.Holding(_children.Select(child => child.Build(_pivot, material)));
    }
}
