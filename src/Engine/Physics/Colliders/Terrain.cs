using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pickpaw.Engine;

/// <summary>
/// Solid ground made from a grid of heights, and the weights of the layers (grass, path, sand) that cover it.
/// Its object marks the corner with the least x and z, and is neither turned nor scaled.
/// </summary>
public sealed class Terrain : Collider
{
    /// <summary>The terrain that was switched on last, while it is on.</summary>
    public static Terrain? Active { get; private set; }

    /// <summary>The extent along x and z.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The heights at the corners of the grid, as [z, x].</summary>
    public required float[,] Heights { get; init; }

    /// <summary>The weights as [z, x, layer], on a grid of any fineness over the whole extent.</summary>
    public required float[,,] LayerWeights { get; init; }

    /// <summary>The surface in the object's space, facing up, for a mesh that matches what is walked on.</summary>
    public IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles()
    {
        for (var z = 0; z < Heights.GetLength(0) - 1; z++)
        {
            for (var x = 0; x < Heights.GetLength(1) - 1; x++)
            {
                yield return (Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1));
                yield return (Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z));
            }
        }
    }

    /// <summary>The world height of the surface above or below a place; none beyond the edge.</summary>
    public float? HeightAt(Vector3 worldPoint)
    {
        var cells = new Vector2(Heights.GetLength(1) - 1, Heights.GetLength(0) - 1);
        var place = (worldPoint - Transform.Position).XZ() / Size * cells;
        if (!(place.X >= 0 && place.Y >= 0 && place.X < cells.X && place.Y < cells.Y))
            return null;

        var (x, z) = ((int)place.X, (int)place.Y);
        var (across, along) = (place.X - x, place.Y - z);
        var middle = across > along ? Heights[z, x + 1] : Heights[z + 1, x];
        return Transform.Position.Y + Heights[z, x]
            + (middle - Heights[z, x]) * MathF.Max(across, along)
            + (Heights[z + 1, x + 1] - middle) * MathF.Min(across, along);
    }

    private protected override IEnumerable<RigidBodyShape> BuildShapes(Vector3 scale) =>
        TriangleShape.CreateAllShapes(new TriangleMesh(Triangles().Select(face => new JTriangle(face.A, face.B, face.C))));

    protected override void OnEnable()
    {
        base.OnEnable();
        Active = this;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Active == this)
            Active = null;
    }

    private Vector3 Corner(int x, int z) =>
        new(Size.X * x / (Heights.GetLength(1) - 1), Heights[z, x], Size.Y * z / (Heights.GetLength(0) - 1));
}
