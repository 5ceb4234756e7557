/*
 * Surrounds a grid with four rings of boulders, each darker and larger than the last, and sets
 * sights on some in the two nearest. Around walks the edge of an ever wider rectangle, nudges each
 * point at random and places a piece there. The meshes are made once for each cavern and shared,
 * so whatever differs between pieces is set on the object or its material.
 */
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>The boulders that ring a grid and sink into the dark, with the island's sights among the nearest.</summary>
internal static class CaveWalls
{
    private const int BoulderKinds = 4;
    private const int Rings = 4;
    private const float Spacing = 1.15f;
    private const float SightChance = 0.3f;
    private const float InFront = 0.35f;

    private static readonly Dictionary<Cavern, (Mesh[] Boulders, Mesh[] Sights)> Kits = [];

    public static SceneObject Around(Rect cells, Cavern cavern)
    {
        if (!Kits.TryGetValue(cavern, out var kit))
            Kits[cavern] = kit = (Boulders(cavern), Array.ConvertAll(cavern.Sights(), sight => sight.ToMesh()));

        // Seeded by the grid's size, so the walls come out the same each time. An added, dropped
        // or reordered draw changes all the pieces after it.
        var scatter = new Random((int)(cells.Width * cells.Height));
        var walls = new SceneObject("Walls");
        for (var ring = 0; ring < Rings; ring++)
        {
            var shade = Color.White.Darker(0.1f + 0.2f * ring);
            // The rings lie 1.15, 2.19, 3.22 and 4.26 outside the cells.
            foreach (var spot in Along(cells.Inflate(1.15f + ring * Spacing * 0.9f)))
            {
                // Those in front stand back a little further, or they would hide the fronts of the nearest bricks.
                var place = spot + new Vector2(scatter.NextSingle() - 0.5f, scatter.NextSingle() - 0.5f) * 0.2f * (ring + 0.5f);
                if (place.Y < cells.Min.Y)
                    place.Y -= InFront;
                // Only the two nearest rings open at the far side; the outer ones go on behind the
                // entrance and close the view. The test is on x itself, so it relies on the mouth
                // being at x = 0.
                var isWayIn = place.Y > cells.Max.Y && ring < 2 && Math.Abs(place.X) < CaveMouth.HalfWidth;
                if (isWayIn)
                    continue;

                var size = 0.9f + 0.25f * scatter.NextSingle() + 0.12f * ring;
                walls.Holding(Piece(kit.Boulders, shade).At(place.X, 0, place.Y).Turned(y: scatter.Next(360)).Scaled(size));
                // The sight sits on its boulder, higher on a larger one and a little to the front.
                // Unlike the boulder it is not turned, which would spoil its lean.
                if (ring < 2 && scatter.NextSingle() < SightChance)
                    walls.Holding(Piece(kit.Sights, shade).At(place.X, 0.6f * size, place.Y - 0.2f).Scaled(size * 0.9f));
            }
        }

        return walls;

        SceneObject Piece(Mesh[] choice, Color shade) =>
            new SceneObject("Rock")
                .With(new MeshRenderer { Mesh = choice[scatter.Next(choice.Length)], Material = { Color = shade } });
    }

    /// <summary>
    /// Faces that point down are dropped, as they are not seen. Only even seeds get a crust on top,
    /// so half of the kinds stay bare.
    /// </summary>
    private static Mesh[] Boulders(Cavern cavern) => [.. Enumerable.Range(0, BoulderKinds).Select(seed =>
        Rock(0.72f, seed, roughness: 0.2f, detailed: true).Scaled(1, 0.72f, 1).At(0, 0.1f, 0)
            .Without(face => face.Normal.Y < -0.35f)
            .PaintedByFace(face => seed % 2 == 0 && face.Normal.Y > 0.8f ? cavern.Crust : cavern.Wall)
            .Speckled(0.08f, seed).Grounded(0.7f).ToMesh())];

    /// <summary>Evenly spaced points on the edge of a rectangle.</summary>
    private static IEnumerable<Vector2> Along(Rect frame)
    {
        // The first corner comes again at the end to close the loop.
        Vector2[] corners = [frame.Min, new(frame.Max.X, frame.Y), frame.Max, new(frame.X, frame.Max.Y), frame.Min];
        return corners.Zip(corners.Skip(1)).SelectMany(side =>
        {
            // Rounded up, so gaps never exceed Spacing: a side of 10 gets 9 steps of 1.11. The end
            // point is left out because the next side starts with it.
            var steps = (int)MathF.Ceiling(Vector2.Distance(side.First, side.Second) / Spacing);
            return Enumerable.Range(0, steps).Select(step => Vector2.Lerp(side.First, side.Second, (float)step / steps));
        });
    }
}
