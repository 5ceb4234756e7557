namespace Pickpaw.Engine;

/// <summary>The part of a mesh that is culled and drawn as one: neighbouring triangles, all solid or all translucent.</summary>
public sealed class MeshPiece
{
    private static int _made;

    internal MeshPiece(Vertex[] vertices, int[] indices, bool isTranslucent)
    {
        Dictionary<Vertex, int> distinct = [];
        Indices = Array.ConvertAll(indices, index =>
            distinct.TryAdd(vertices[index], distinct.Count) ? distinct.Count - 1 : distinct[vertices[index]]);
        Vertices = new Vertex[distinct.Count];
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var (vertex, index) in distinct)
        {
            Vertices[index] = vertex;
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        Centre = (min + max) / 2;
        Extents = (max - min) / 2;
        IsTranslucent = isTranslucent;
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Vector3 Centre { get; }

    /// <summary>Half the size of the box around the piece.</summary>
    public Vector3 Extents { get; }

    public bool IsTranslucent { get; }

    internal int Id { get; } = Interlocked.Increment(ref _made);
}
