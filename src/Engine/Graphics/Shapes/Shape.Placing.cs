namespace Pickpaw.Engine;

// Moving, turning and repeating. Turns and scales are about the origin, so they come before At.
public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => WithVertices(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Lifted or lowered until it rests on y = 0.</summary>
    public Shape Standing() => At(0, -Min.Y, 0);

    /// <summary>Turned by degrees about z, then x, then y, as scene objects are.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    /// <summary>Turned so that its top points along <paramref name="direction"/>.</summary>
    public Shape Pointing(Vector3 direction)
    {
        var axis = Vector3.Cross(Vector3.UnitY, direction);
        var angle = MathF.Atan2(axis.Length(), direction.Y);
        return Transformed(Matrix4x4.CreateFromAxisAngle(axis == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(axis), angle));
    }

    /// <summary>Turned so that its +z runs along <paramref name="direction"/>, without rolling.</summary>
    public Shape Facing(Vector3 direction) => Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Look(direction)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Stretched along each axis; a negative factor gives the mirror image.</summary>
    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The shape together with its mirror image across x = 0: eyes, ears, wings.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly around the y axis: petals, spikes, spokes.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Turned(y: 360f * i / count));

    /// <summary>Copies in a row, each one <paramref name="step"/> further: posts, planks, teeth.</summary>
    public Shape Repeated(int count, Vector3 step) => Shapes.Many(count, i => At(step * i));

    /// <summary>Seen from behind as well: leaves, flags, sails.</summary>
    public Shape TwoSided() => this + InsideOut();

    /// <summary>Seen from within instead of from outside: a cave, a bowl.</summary>
    public Shape InsideOut() => WithVertices(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    public Shape Transformed(Matrix4x4 matrix)
    {
        var normals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        var moved = WithVertices(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = UnitOrUp(Vector3.TransformNormal(vertex.Normal, normals)),
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    private Shape Rewound() => new(_vertices, [.. _indices.Reverse()]);
}
