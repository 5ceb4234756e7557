using static Pickpaw.Content.Liveliness;

namespace Pickpaw.Content;

/// <summary>The moving part of a sea: surf that rolls in to its shores, and ripples that come and go further out.</summary>
internal sealed class Waters
{
    private const int Phases = 3;
    private const float SurfSeconds = 3.6f;
    private const float Lift = 0.03f;

    private readonly Mesh[] _surf;
    private readonly Mesh[] _ripples;

    /// <param name="land">What the surf breaks on.</param>
    /// <param name="area">The open water that ripples, with the land in it.</param>
    /// <param name="foam">The colour of both.</param>
    /// <param name="scale">The size of the waves; 1 suits the dog.</param>
    public Waters(Region land, Rect area, Color foam, float scale = 1)
    {
        _surf = [.. Enumerable.Range(0, Phases).Select(phase => Surf(land, area, (1.35f - 0.42f * phase) * scale, 0.07f * scale))
            .Select(ring => ring.Painted(foam).Glowing().ToMesh())];

        var ripple = Ripple().Scaled(scale).Painted(foam).Glowing();
        var places = Spread.Over(area).Take((int)(area.Width * area.Height / (14 * scale)))
            .Where(place => land.DistanceTo(place) > 2.6f * scale);
        _ripples = [.. places.Index().GroupBy(place => place.Index % Phases, place => ripple.At(place.Item.X, Lift, place.Item.Y))
            .Select(ripples => Shapes.Group(ripples).ToMesh())];
    }

    /// <summary>Lies on y = 0.</summary>
    public SceneObject Build() => new SceneObject("Waters")
        .Holding(_surf.Select((mesh, phase) => Fading(mesh, phase * 0.22f, SurfSeconds, drift: 0)))
        .Holding(_ripples.Select((mesh, phase) => Fading(mesh, (float)phase / Phases, 1.6f * SurfSeconds, drift: 0.9f)));

    private static SceneObject Fading(Mesh mesh, float delay, float seconds, float drift)
    {
        var wave = Showing("Waves", mesh);
        var material = wave.Require<MeshRenderer>().Material;
        return wave.Moving((transform, time) =>
        {
            var progress = (time / seconds + 1 - delay) % 1;
            material.Color = Color.White.WithAlpha(0.8f * MathF.Pow(MathF.Sin(progress * MathF.PI), 4));
            transform.LocalPosition = Vector3.UnitX * drift * (progress - 0.5f);
        });
    }

    private static Shape Surf(Region land, Rect area, float distance, float halfWidth)
    {
        return Shapes.Triangles(Patchwork.EdgeOf(land.Grown(distance), area, cell: 14 * halfWidth).SelectMany(piece =>
        {
            var (along, outward) = (piece.To - piece.From, land.Outward(piece.From));
            var (left, right) = along.X * outward.Y - along.Y * outward.X > 0 ? piece : (piece.To, piece.From);
            return new[] { Side(left, -1), Side(left, 1), Side(right, 1), Side(left, -1), Side(right, 1), Side(right, -1) };
        }));

        Vector3 Side(Vector2 point, float side)
        {
            var swell = Scalar.Clamp01(4 * Noise.Perlin(point.X * 0.5f + 9 * distance, point.Y * 0.5f) - 1.3f);
            var moved = point + land.Outward(point) * side * halfWidth * swell;
            return new(moved.X, Lift, moved.Y);
        }
    }

    // Two crescents side by side.
    private static Shape Ripple() =>
        Shapes.Polygon(new(0.3f, 0, 0.03f), new(0.66f, 0, 0.14f), new(0.45f, 0, -0.12f), new(0.15f, 0, -0.12f),
            new(-0.03f, 0, 0.2f)).Mirrored();
}
