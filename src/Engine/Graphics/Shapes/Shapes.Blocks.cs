namespace Pickpaw.Engine;

// Boxes and stones.
public static partial class Shapes
{
    /// <summary>A box with its edges cut flat; by an eighth of its shortest side unless told otherwise.</summary>
    public static Shape Box(float width, float height, float depth, float? bevel = null) =>
        RoundedBox(width, height, depth, bevel ?? Math.Min(width, Math.Min(height, depth)) / 8, steps: 1).Faceted();

    /// <summary>A box with soft, round edges. One step is as cheap as a bevel; three suit a head seen close up.</summary>
    public static Shape RoundedBox(float width, float height, float depth, float radius, int steps = 2)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = Math.Min(radius, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);

        // A sphere cut into eighths, which are pulled apart to the corners.
        var perQuarter = steps + 1;
        var columns = 4 * perQuarter;
        var sides = Grid(columns, 2 * perQuarter - 1, (column, row) =>
        {
            var (quarter, turn) = Math.DivRem(column % columns, perQuarter);
            var (storey, rise) = Math.DivRem(row, perQuarter);
            var (sinTurn, cosTurn) = float.SinCosPi((quarter + (float)turn / steps) / 2);
            var (sinRise, cosRise) = float.SinCosPi((storey - 1 + (float)rise / steps) / 2);
            var normal = new Vector3(cosTurn * cosRise, sinRise, sinTurn * cosRise);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, storey * 2 - 1, quarter < 2 ? 1 : -1);
            return new Vertex(corner * core + normal * radius, normal, Color.White);
        });
        var lid = Grid(1, 1, (column, row) => new Vertex(
            new Vector3((column * 2 - 1) * core.X, half.Y, (row * 2 - 1) * core.Z), Vector3.UnitY, Color.White));
        return Group(sides, lid, lid.Scaled(1, -1, 1));
    }

    /// <summary>A cut jewel with a flat top and a point below.</summary>
    public static Shape Gem(float radius, int sides = 6) =>
        Lathe([new(0, -1), new(1, 0.2f), new(0.58f, 0.65f), new(0, 0.65f)], sides).Scaled(radius).Faceted();

    /// <summary>A pointed column growing from y = 0.</summary>
    public static Shape Crystal(float radius, float height, int sides = 5) =>
        Lathe([new(0, 0), new(0.7f, 0), new(1, 0.7f), new(0, 1)], sides).Scaled(radius, height, radius).Faceted();

    /// <summary>
    /// A faceted lump, different for each seed: 20 faces for a nugget or a chip, or 80 with
    /// <paramref name="detailed"/> for a boulder or a treetop.
    /// </summary>
    public static Shape Rock(float radius, int seed = 0, float roughness = 0.18f, bool detailed = false)
    {
        var faces = detailed ? TwentyFaces().SelectMany(Quartered) : TwentyFaces();
        return Triangles(faces.SelectMany(face => face))
            .Roughened(detailed ? roughness * 0.6f : roughness, seed).Turned(seed * 47, seed * 113).Scaled(radius);
    }

    private static IEnumerable<Vector3[]> TwentyFaces() => Enumerable.Range(0, 5).SelectMany(i => new Vector3[][]
    {
        [Belt(2 * i), Vector3.UnitY, Belt(2 * i + 2)],
        [Belt(2 * i), Belt(2 * i + 2), Belt(2 * i + 1)],
        [Belt(2 * i + 1), Belt(2 * i + 2), Belt(2 * i + 3)],
        [Belt(2 * i + 1), Belt(2 * i + 3), -Vector3.UnitY],
    });

    // The ten corners that zigzag around the middle, the even ones above it.
    private static Vector3 Belt(int i) => Vector3.Normalize(Outward(i, 10) + Vector3.UnitY * (i % 2 == 0 ? 0.5f : -0.5f));

    private static Vector3[][] Quartered(Vector3[] face)
    {
        var ab = Vector3.Normalize(face[0] + face[1]);
        var bc = Vector3.Normalize(face[1] + face[2]);
        var ca = Vector3.Normalize(face[2] + face[0]);
        return [[face[0], ab, ca], [ab, face[1], bc], [ca, bc, face[2]], [ab, bc, ca]];
    }
}
