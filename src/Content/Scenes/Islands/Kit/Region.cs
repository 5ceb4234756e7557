namespace Pickpaw.Content;

/// <summary>
/// A part of the ground, in x and z. It knows how far any point is from its edge: negative inside, positive outside.
/// </summary>
internal sealed class Region(Func<Vector2, float> distance)
{
    private const float FarAway = 1000;

    public static readonly Region Nowhere = new(_ => FarAway);
    public static readonly Region Everywhere = new(_ => -FarAway);

    public static Region operator |(Region a, Region b) => new(point => Math.Min(a.DistanceTo(point), b.DistanceTo(point)));

    public static Region operator &(Region a, Region b) => new(point => Math.Max(a.DistanceTo(point), b.DistanceTo(point)));

    public static Region operator -(Region a, Region b) => new(point => Math.Max(a.DistanceTo(point), -b.DistanceTo(point)));

    public static Region Round(float x, float z, float radius) => new(point => Vector2.Distance(point, new(x, z)) - radius);

    public static Region Oblong(float west, float south, float east, float north) => new(point =>
    {
        var beyond = Vector2.Max(new Vector2(west, south) - point, point - new Vector2(east, north));
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0);
    });

    /// <summary>A band all round a circle.</summary>
    public static Region Ring(float x, float z, float radius, float width) =>
        Round(x, z, radius + width / 2) - Round(x, z, radius - width / 2);

    /// <summary>A band with round ends that winds through the points.</summary>
    public static Region Trail(float width, params (float X, float Z)[] through)
    {
        var line = Rounded(Rounded([.. through.Select(point => new Vector2(point.X, point.Z))]));
        return new(point =>
        {
            var nearest = float.MaxValue;
            for (var i = 1; i < line.Length; i++)
            {
                var (offset, step) = (point - line[i - 1], line[i] - line[i - 1]);
                nearest = Math.Min(nearest,
                    (offset - step * Scalar.Clamp01(Vector2.Dot(offset, step) / step.LengthSquared())).LengthSquared());
            }

            return MathF.Sqrt(nearest) - width / 2;
        });
    }

    /// <summary>Regions that flow into each other like drops, without a crease where they meet.</summary>
    public static Region Blend(params Region[] parts) => new(point =>
    {
        const float Reach = 2.5f;
        var blended = FarAway;
        foreach (var part in parts)
        {
            var next = part.DistanceTo(point);
            var overlap = Math.Max(Reach - Math.Abs(blended - next), 0) / Reach;
            blended = Math.Min(blended, next) - overlap * overlap * Reach / 4;
        }

        return blended;
    });

    /// <summary>Blotches all over the ground, each about so large.</summary>
    public static Region Blotches(float size, int seed = 0) => new(point => size * (0.1f - Wave(point, size, seed)));

    public float DistanceTo(Vector2 point) => distance(point);

    public bool Contains(Vector2 point) => distance(point) < 0;

    /// <summary>The direction that leads out of the region, or further away from it.</summary>
    public Vector2 Outward(Vector2 point)
    {
        const float Step = 0.05f;
        var here = distance(point);
        return new Vector2(distance(point + new Vector2(Step, 0)) - here, distance(point + new Vector2(0, Step)) - here)
            .Normalized();
    }

    /// <summary>Larger by a margin all round; smaller by a negative one.</summary>
    public Region Grown(float margin) => new(point => distance(point) - margin);

    /// <summary>
    /// With an edge that strays in and out by up to about <paramref name="amount"/>, in bays of about that size.
    /// </summary>
    public Region Ragged(float amount, float size = 3, int seed = 0) =>
        new(point => distance(point) + amount * Wave(point, size, seed));

    private static float Wave(Vector2 point, float size, int seed) =>
        3 * (Noise.Perlin(point.X / size + 17.3f * seed + 0.4f, point.Y / size + 0.7f) - 0.5f);

    // Cuts every corner off; the two ends stay.
    private static Vector2[] Rounded(Vector2[] line) => line.Length < 3 ? line :
    [
        line[0],
        .. line.Zip(line.Skip(1))
        .SelectMany(leg => new[] { Vector2.Lerp(leg.First, leg.Second, 0.25f), Vector2.Lerp(leg.First, leg.Second, 0.75f) }),
        line[^1],
    ];
}
