namespace Pickpaw.Engine;

/// <summary>
/// Finished triangles, made by <see cref="Shape.ToMesh"/>. A mesh never changes; keep it and share it, because
/// making one is slow.
/// </summary>
public sealed class Mesh
{
    private const int MostTrianglesInPiece = 500;

    private readonly Vertex[] _vertices;
    private Vector3[]? _positions;

    internal Mesh(Vertex[] vertices, int[] indices)
    {
        _vertices = vertices;
        var kinds = Enumerable.Range(0, indices.Length / 3).ToLookup(IsTranslucent);
        int[] solid = [.. kinds[false]];
        Indices = CornersOf(solid);

        List<MeshPiece> pieces = [];
        Split(solid);
        if (kinds.Contains(true))
            pieces.Add(new MeshPiece(vertices, CornersOf([.. kinds[true]]), isTranslucent: true));
        Pieces = [.. pieces];
        Radius = vertices.Select(vertex => vertex.Position.Length()).DefaultIfEmpty().Max();

        bool IsTranslucent(int triangle) =>
            Corner(triangle, 0).Color.A + Corner(triangle, 1).Color.A + Corner(triangle, 2).Color.A < 3;

        Vertex Corner(int triangle, int corner) => vertices[indices[triangle * 3 + corner]];

        int[] CornersOf(ReadOnlySpan<int> triangles)
        {
            var corners = new int[triangles.Length * 3];
            for (var i = 0; i < corners.Length; i++)
                corners[i] = indices[triangles[i / 3] * 3 + i % 3];
            return corners;
        }

        // A landscape is halved along its longer side until the pieces are small enough to be worth culling.
        void Split(Span<int> triangles)
        {
            if (triangles.Length <= MostTrianglesInPiece)
            {
                if (!triangles.IsEmpty)
                    pieces.Add(new MeshPiece(vertices, CornersOf(triangles), isTranslucent: false));
                return;
            }

            var places = Array.ConvertAll(triangles.ToArray(), triangle => Corner(triangle, 0).Position);
            var size = places.Aggregate(Vector3.Max) - places.Aggregate(Vector3.Min);
            Array.ConvertAll(places, place => size.X > size.Z ? place.X : place.Z).AsSpan().Sort(triangles);
            Split(triangles[..(triangles.Length / 2)]);
            Split(triangles[(triangles.Length / 2)..]);
        }
    }

    public Vector3[] Positions => _positions ??= Array.ConvertAll(_vertices, vertex => vertex.Position);

    /// <summary>Three indices into <see cref="Positions"/> per solid triangle, clockwise from outside.</summary>
    public int[] Indices { get; }

    /// <summary>How far the mesh reaches from its origin.</summary>
    public float Radius { get; }

    internal MeshPiece[] Pieces { get; }
}
