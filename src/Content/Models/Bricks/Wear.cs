namespace Pickpaw.Content;

/// <summary>
/// The cracks that a brick gets as it loses hit points. They are cut into whatever they cross, stone or ore, in its own
/// shades: a dark gap with one lit lip, or a pale split in what is too dark to show a darker one. The cell seeds them, so
/// each brick has its own and keeps it; each stage runs the same cracks further and wider, and adds more.
/// </summary>
internal static class Wear
{
    /// <summary>Stages of wear, not counting the whole brick.</summary>
    public const int Stages = 3;

    private const float Step = 0.035f;
    private const float Lift = 0.004f;

    // Where the first crack starts, down the front, and how far it runs at each stage.
    private const float Start = -Skin.Flat - Skin.Bend - 0.22f;
    private static readonly float[] TrunkLengths = [0, 0.95f, 1.2f, 1.6f];
    private static readonly float[] Widths = [0, 0.14f, 0.16f, 0.18f];

    // Across a crack: from its edge, which blends into the stone, over its dark gap to the lip that catches the light.
    private static readonly (float Across, float Shade)[] Profile = [(-1, 0), (-0.55f, -1), (0.25f, -1), (0.65f, 0.8f), (1, 0)];

    // Out from the middle of a chip: the hollow where a flake broke away, then its sharp rim, then the unbroken stone.
    private static readonly (float Reach, float Shade)[] Hollow = [(0, -0.8f), (0.6f, -0.65f), (0.82f, 0.7f), (1, 0)];

    /// <summary>None while whole; then one stage for each third of the hit points lost, the last when almost gone.</summary>
    public static int StageOf(int hp, int originalHp) => originalHp <= 0 || hp >= originalHp
        ? 0
        : Math.Clamp((int)MathF.Ceiling(Stages * (1 - (float)Math.Max(hp, 0) / originalHp)), 1, Stages);

    /// <summary>A seed of a brick's own, from its cell.</summary>
    public static int SeedOf(Vector2Int cell) => cell.X * 73856093 ^ cell.Y * 19349663;

    /// <summary>The cracks of a stage, laid over a brick's skin.</summary>
    public static Mesh Cracks(Skin skin, int stage, int seed)
    {
        // Each part draws on random numbers of its own, so that a later stage runs the same cracks further.
        var x = float.Lerp(-0.24f, 0.24f, new Random(seed).NextSingle());
        var side = x > 0 ? -1 : 1;
        var width = Widths[stage];

        // The first crack climbs the front, over the edge and on across the top; the others branch off it or come in from
        // the sides.
        var trunk = Path(seed, new Vector2(x, Start), 0.25f * side, TrunkLengths[stage]);
        var (branch, later) = (width * 0.8f, 0.15f * (stage - 2));
        List<Shape> marks = [Strip(skin, trunk, width)];
        if (stage >= 2)
        {
            marks.Add(Strip(skin, Path(seed + 1, Along(trunk, 0.7f), 1.3f * side, 0.24f + later), branch));
            marks.Add(Strip(skin, Path(seed + 2, FromSide(seed + 2, -side, -0.1f, 0.2f), side * 3, 0.3f + later), branch));

            // A flake has broken away where the first crack comes over the front edge.
            var edge = new Vector2(x + side * 0.12f, -Skin.Flat - 0.02f);
            marks.Add(Chip(skin, new Random(seed + 5), edge, 0.07f + 0.02f * stage));
        }

        if (stage >= 3)
        {
            marks.Add(Strip(skin, Path(seed + 3, Along(trunk, 1.05f), -1.4f * side, 0.3f), branch));
            marks.Add(Strip(skin, Path(seed + 4, FromSide(seed + 4, side, 0.05f, 0.3f), -side * 3, 0.36f), branch));
            marks.Add(Chip(skin, new Random(seed + 6), new Vector2(-side * 0.27f, Skin.Flat - 0.1f), 0.12f));
        }

        return Shapes.Group(marks).ToMesh();
    }

    /// <summary>Where a crack comes in from one side of the top, somewhere between two depths.</summary>
    private static Vector2 FromSide(int seed, int side, float from, float to) =>
        new(side * (Skin.Flat + 0.05f), float.Lerp(from, to, new Random(seed).NextSingle()));

    /// <summary>A jagged line over the skin, which ends where it would leave it.</summary>
    /// <param name="slant">How far the line leans aside; beyond 1 it runs mostly across, as a branch does.</param>
    private static Vector2[] Path(int seed, Vector2 start, float slant, float length)
    {
        var random = new Random(seed * 7 + 3);
        var heading = MathF.Atan2(slant, 1);
        var points = new List<Vector2> { start };
        for (var run = 0f; run < length;)
        {
            // Stone splits in straight runs that turn sharply, each about its own heading, not in wiggles like a twig.
            var (sin, cos) = MathF.SinCos(heading + (random.NextSingle() - 0.5f) * 1.4f);
            var span = float.Lerp(0.07f, 0.14f, random.NextSingle());
            var steps = (int)MathF.Ceiling(span / Step);
            for (var step = 0; step < steps; step++)
            {
                var next = points[^1] + new Vector2(sin, cos) * (span / steps);
                if (Math.Abs(next.X) > Skin.Flat + 0.07f || next.Y > Skin.Flat + 0.06f || next.Y < Skin.Foot + 0.05f)
                    return [.. points];
                points.Add(next);
            }

            run += span;
        }

        return [.. points];
    }

    /// <summary>The point of a line at about a distance along it, or its end.</summary>
    private static Vector2 Along(Vector2[] line, float distance) => line[Math.Min((int)(distance / Step), line.Length - 1)];

    /// <summary>A crack along a line, narrowing to nothing at its far end.</summary>
    private static Shape Strip(Skin skin, Vector2[] line, float width)
    {
        var points = new Vector2[line.Length * Profile.Length];
        for (var i = 0; i < line.Length; i++)
        {
            var along = Vector2.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
            var aside = new Vector2(along.Y, -along.X);
            var half = width / 2 * (1 - 0.8f * i / Math.Max(line.Length - 1, 1));
            for (var j = 0; j < Profile.Length; j++)
                points[i * Profile.Length + j] = line[i] + aside * Profile[j].Across * half;
        }

        return Sheet(skin, points, Profile.Length, point => Profile[point % Profile.Length].Shade, isClosed: false);
    }

    /// <summary>A hollow where a flake has broken away, ragged all round.</summary>
    private static Shape Chip(Skin skin, Random random, Vector2 middle, float radius)
    {
        const int Sides = 9;
        var points = new Vector2[Sides * Hollow.Length];
        for (var side = 0; side < Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            var reach = radius * float.Lerp(0.6f, 1.2f, random.NextSingle());
            for (var ring = 0; ring < Hollow.Length; ring++)
                points[side * Hollow.Length + ring] = middle + new Vector2(cos, sin) * reach * Hollow[ring].Reach;
        }

        return Sheet(skin, points, Hollow.Length, point => Hollow[point % Hollow.Length].Shade, isClosed: true);
    }

    /// <summary>
    /// A sheet over rows of points of the skin, each cut to its own shade. It leaves out what would hang from a lump down
    /// to the stone, so that a crack that meets a lump seems to run on under its edge.
    /// </summary>
    private static Shape Sheet(Skin skin, Vector2[] points, int across, Func<int, float> shade, bool isClosed)
    {
        var corners = new Vertex[points.Length];
        for (var point = 0; point < points.Length; point++)
            corners[point] = Cut(skin.At(points[point]), shade(point));
        var rows = points.Length / across;
        List<int> indices = [];
        for (var row = 0; row < (isClosed ? rows : rows - 1); row++)
        {
            var next = (row + 1) % rows;
            for (var j = 0; j + 1 < across; j++)
            {
                var (a, b, c, d) = (row * across + j, row * across + j + 1, next * across + j, next * across + j + 1);
                if (!IsSteep(a, b) && !IsSteep(a, c) && !IsSteep(b, d) && !IsSteep(c, d))
                    indices.AddRange([a, c, b, b, c, d]);
            }
        }

        return new Shape(corners, [.. indices]);

        bool IsSteep(int from, int to) => Vector3.Distance(corners[from].Position, corners[to].Position)
            > 2 * Vector2.Distance(points[from], points[to]) + 0.02f;
    }

    /// <summary>A corner of a crack over a spot of the skin, darker into its gap and lighter on its lip.</summary>
    private static Vertex Cut(Vertex spot, float shade)
    {
        var color = spot.Color;
        var brightness = color.R * 0.3f + color.G * 0.59f + color.B * 0.11f;

        // Coal is too dark to show a darker gap, so it splits pale; snow is too light to show a lighter lip.
        var shaded = (shade < 0, brightness < 0.3f) switch
        {
            (true, false) => color.Darker(0.72f * -shade),
            (true, true) => color.Lighter(0.32f * -shade),
            (false, false) => color.Lighter(float.Lerp(0.45f, 0.1f, Scalar.InverseLerp(0.3f, 0.8f, brightness)) * shade),
            (false, true) => color.Lighter(0.55f * shade),
        };
        return new Vertex(spot.Position + spot.Normal * Lift, spot.Normal, shaded, spot.Glow * 0.3f);
    }
}
