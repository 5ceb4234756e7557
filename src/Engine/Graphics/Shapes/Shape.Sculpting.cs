namespace Pickpaw.Engine;

// Changing the surface itself.
public sealed partial class Shape
{
    /// <summary>Every triangle lit flat, like cut stone.</summary>
    public Shape Faceted() => WithFaces((vertex, face) => vertex with { Normal = face.Normal });

    /// <summary>Light flows over every edge, like a moulded toy.</summary>
    public Shape Smoothed()
    {
        Dictionary<(int, int, int), Vector3> sums = [];
        for (var i = 0; i < _indices.Length; i++)
        {
            var key = KeyOf(_vertices[_indices[i]].Position);
            sums[key] = sums.GetValueOrDefault(key) + FaceAt(i / 3).Normal * AngleAt(i);
        }

        return WithVertices(vertex => vertex with { Normal = UnitOrUp(sums.GetValueOrDefault(KeyOf(vertex.Position))) });
    }

    /// <summary>Every point moved by <paramref name="move"/>, which must be continuous; the shading follows.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) => WithVertices(vertex =>
    {
        const float Step = 0.002f;
        var across = UnitOrUp(Vector3.Cross(vertex.Normal, Math.Abs(vertex.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var along = Vector3.Cross(vertex.Normal, across);
        var position = move(vertex.Position);
        var normal = Vector3.Cross(
            move(vertex.Position + across * Step) - position, move(vertex.Position + along * Step) - position);
        return vertex with { Position = position, Normal = UnitOrUp(normal) };
    });

    /// <summary>Narrower (below 1) or wider (above 1) at the top than at the bottom.</summary>
    public Shape Tapered(float top)
    {
        var (bottom, height) = (Min.Y, Max.Y - Min.Y);
        return Warped(point =>
        {
            var width = float.Lerp(1, top, (point.Y - bottom) / height);
            return point * new Vector3(width, 1, width);
        });
    }

    /// <summary>Curved so that the top ends up <paramref name="x"/> and <paramref name="z"/> aside.</summary>
    public Shape Bent(float x = 0, float z = 0)
    {
        var (bottom, height) = (Min.Y, Max.Y - Min.Y);
        return Warped(point => point + new Vector3(x, 0, z) * MathF.Pow((point.Y - bottom) / height, 2));
    }

    /// <summary>Every corner knocked up to <paramref name="amount"/> out of place, and the result faceted.</summary>
    public Shape Roughened(float amount, int seed = 0) => WithVertices(vertex =>
    {
        var point = vertex.Position;
        var knock = new Vector3(Scatter(point, seed * 3), Scatter(point, seed * 3 + 1), Scatter(point, seed * 3 + 2));
        return vertex with { Position = point + knock * amount };
    }).Faceted();

    /// <summary>Without some triangles, such as an underside that nobody sees.</summary>
    public Shape Without(Func<Face, bool> unwanted) =>
        new(_vertices, [.. _indices.Where((_, corner) => !unwanted(FaceAt(corner / 3)))]);

    private float AngleAt(int corner)
    {
        var first = corner - corner % 3;
        var tip = _vertices[_indices[corner]].Position;
        var a = _vertices[_indices[first + (corner + 1) % 3]].Position - tip;
        var b = _vertices[_indices[first + (corner + 2) % 3]].Position - tip;
        return MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b));
    }
}
