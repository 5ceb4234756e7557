using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>
/// The cracks that a brick gets as it loses hit points: split open in its own stone, with a dark gap between two pale,
/// chipped lips, running from the front over the edge and across the top, wider and further at each stage.
/// </summary>
internal static class Wear
{
    /// <summary>Stages of wear, not counting the whole brick.</summary>
    public const int Stages = 3;

    // The flat of a brick's top reaches this far from its middle, and then its edge rounds down to the front.
    private const float Flat = Blocks.Width / 2 - Blocks.Bevel;
    private const float Bend = MathF.PI / 2 * Blocks.Bevel;

    // Across a crack: from its outer rim, which lies on the stone, over a lip to the gap in its middle.
    private static readonly (float Across, float Rise, float Shade)[] Profile =
        [(-1, 0.003f, 0), (-0.58f, 0.02f, 1), (-0.36f, 0.008f, -1.25f), (0, 0.003f, -1.55f)];

    // Out from the middle of a chip: where the stone broke away, then its sharp rim, then the unbroken stone.
    private static readonly (float Reach, float Rise, float Shade)[] Hollow =
        [(0, 0.003f, -1.3f), (0.55f, 0.006f, -1), (0.8f, 0.02f, 1), (1, 0.003f, 0)];

    /// <summary>None while whole; then one stage for each third of the hit points lost, the last when almost gone.</summary>
    public static int StageOf(int hp, int originalHp) => originalHp <= 0 || hp >= originalHp
        ? 0
        : Math.Clamp((int)MathF.Ceiling(Stages * (1 - (float)Math.Max(hp, 0) / originalHp)), 1, Stages);

    /// <summary>The cracks alone, for a brick whose top and front are of these colours.</summary>
    public static Shape Cracks(int stage, int seed, Color top, Color front)
    {
        var random = new Random(seed * 7 + 3);
        var widths = new[] { 0, 0.14f, 0.17f, 0.2f };
        List<Shape> cracks = [];

        // The first crack climbs from the front, over the edge and on across the top; later ones branch off it.
        var trunk = Path(random, new Vector2(float.Lerp(-0.22f, 0.22f, random.NextSingle()), -Flat - Bend - 0.12f), 0.5f,
            steps: 5 + 2 * stage);
        cracks.Add(Strip(trunk, widths[stage], top, front));
        if (stage >= 2)
        {
            var fork = trunk[trunk.Length / 2 + 1];
            var side = fork.X > 0 ? -1 : 1;
            cracks.Add(Strip(Path(random, fork, side * 1.1f, steps: stage + 1), widths[stage] * 0.75f, top, front));
            var start = new Vector2(-side * (Flat - 0.02f), float.Lerp(-0.1f, 0.25f, random.NextSingle()));
            cracks.Add(Strip(Path(random, start, side * 2.2f, steps: stage), widths[stage] * 0.7f, top, front));

            // A piece of the top has broken away by its front edge, beside where the first crack comes over it.
            var edge = new Vector2(Math.Clamp(trunk[0].X + (trunk[0].X > 0 ? -0.24f : 0.24f), -0.25f, 0.25f), -Flat + 0.1f);
            cracks.Add(Chip(random, edge, 0.1f + 0.03f * stage, top, front));
        }

        if (stage >= 3)
        {
            var tip = trunk[^1];
            cracks.Add(Strip(Path(random, tip, tip.X > 0 ? -1.6f : 1.6f, steps: 3), widths[stage] * 0.6f, top, front));
            cracks.Add(Chip(random, new Vector2(trunk[0].X > 0 ? 0.22f : -0.22f, Flat - 0.14f), 0.13f, top, front));
            cracks.Add(Chips(random, trunk, top));
        }

        return Group(cracks).Faceted();
    }

    /// <summary>A jagged line over the brick's unfolded skin, in steps of about a ninth of a cell.</summary>
    /// <param name="slant">How far the line leans aside; beyond 1 it runs mostly across, as a branch does.</param>
    private static Vector2[] Path(Random random, Vector2 start, float slant, int steps)
    {
        var (points, edge) = (new Vector2[steps + 1], Flat - 0.03f);
        points[0] = start;
        for (var i = 1; i <= steps; i++)
        {
            var jag = (random.NextSingle() - 0.5f) * 0.9f;
            var step = Vector2.Normalize(new Vector2(slant * 0.5f + jag, Math.Abs(slant) > 1 ? 0.35f : 1)) * 0.11f;
            points[i] = Vector2.Clamp(points[i - 1] + step, new Vector2(-edge, -2), new Vector2(edge));
        }

        return points;
    }

    /// <summary>A crack along a line, narrowing to nothing at its far end.</summary>
    private static Shape Strip(Vector2[] line, float width, Color top, Color front)
    {
        var across = Profile.Length * 2 - 1;
        var vertices = new Vertex[line.Length * across];
        for (var i = 0; i < line.Length; i++)
        {
            var along = Vector2.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
            var aside = new Vector2(along.Y, -along.X);
            var half = width / 2 * (1 - 0.75f * i / (line.Length - 1));
            for (var j = 0; j < across; j++)
            {
                var (offset, rise, shade) = Profile[j < Profile.Length ? j : across - 1 - j];
                offset *= j < Profile.Length ? 1 : -1;
                vertices[i * across + j] = Corner(line[i] + aside * offset * half, rise, shade, top, front);
            }
        }

        List<int> indices = [];
        for (var i = 0; i + 1 < line.Length; i++)
        {
            for (var j = 0; j + 1 < across; j++)
            {
                var (a, b, c, d) = (i * across + j, i * across + j + 1, (i + 1) * across + j, (i + 1) * across + j + 1);
                indices.AddRange([a, c, b, b, c, d]);
            }
        }

        return new Shape(vertices, [.. indices]);
    }

    /// <summary>A hollow where a flake has broken away, ragged all round.</summary>
    private static Shape Chip(Random random, Vector2 middle, float radius, Color top, Color front)
    {
        const int Sides = 9;
        var reaches = Enumerable.Range(0, Sides).Select(_ => radius * float.Lerp(0.7f, 1.15f, random.NextSingle())).ToArray();
        var vertices = new Vertex[Sides * Hollow.Length];
        for (var side = 0; side < Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            for (var ring = 0; ring < Hollow.Length; ring++)
            {
                var (reach, rise, shade) = Hollow[ring];
                var point = middle + new Vector2(cos, sin) * reaches[side] * reach;
                vertices[side * Hollow.Length + ring] = Corner(point, rise, shade, top, front);
            }
        }

        List<int> indices = [];
        for (var side = 0; side < Sides; side++)
        {
            var next = (side + 1) % Sides;
            for (var ring = 0; ring + 1 < Hollow.Length; ring++)
            {
                var (a, b) = (side * Hollow.Length + ring, side * Hollow.Length + ring + 1);
                var (c, d) = (next * Hollow.Length + ring, next * Hollow.Length + ring + 1);
                indices.AddRange([a, c, b, c, d, b]);
            }
        }

        return new Shape(vertices, [.. indices]);
    }

    private static Vertex Corner(Vector2 point, float rise, float shade, Color top, Color front)
    {
        var (position, normal) = SkinAt(point);
        var stone = point.Y < -Flat - Bend / 2 ? front : top;
        var color = shade >= 0 ? stone.Lighter(0.45f * shade) : stone.Darker(0.45f * -shade);
        return new Vertex(position + normal * rise, normal, color);
    }

    /// <summary>Flakes knocked loose, lying on the top beside the worst of the cracks.</summary>
    private static Shape Chips(Random random, Vector2[] trunk, Color top) => Many(3, i =>
    {
        var place = trunk[Math.Min(trunk.Length - 1, 3 + i)] + new Vector2(i % 2 == 0 ? 0.09f : -0.08f, 0.02f * i);
        var (position, _) = SkinAt(Vector2.Clamp(place, new Vector2(-Flat), new Vector2(Flat)));
        return Rock(0.045f - 0.008f * i, random.Next(100)).Scaled(1.2f, 0.5f, 1).At(position).Painted(top.Darker(0.08f));
    });

    /// <summary>
    /// A point of the brick's skin, unfolded: x runs across as it is, and y runs from the back of the top (positive) to the
    /// front edge, then round the edge and down the front.
    /// </summary>
    private static (Vector3 Position, Vector3 Normal) SkinAt(Vector2 point)
    {
        var (x, v) = (point.X, point.Y);
        if (v >= -Flat)
            return (new Vector3(x, Blocks.Top, v), Vector3.UnitY);

        if (v >= -Flat - Bend)
        {
            var (sin, cos) = MathF.SinCos((-Flat - v) / Blocks.Bevel);
            var normal = new Vector3(0, cos, -sin);
            return (new Vector3(x, Blocks.Top - Blocks.Bevel, -Flat) + normal * Blocks.Bevel, normal);
        }

        var down = -Flat - Bend - v;
        return (new Vector3(x, Blocks.Top - Blocks.Bevel - down, -Blocks.Width / 2), -Vector3.UnitZ);
    }
}
