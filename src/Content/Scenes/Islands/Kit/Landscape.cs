/*
 * Builds an island's ground out of distance functions, both as a coloured mesh and as a terrain.
 * Callers first register hills, pools, lava, patches, shades and lights and set the paths and
 * decks, then call ToShape or ToTerrain, which read whatever is there at that moment; later
 * additions are missed. HeightAt supplies the height for both, so mesh and terrain follow the same
 * slopes. ToShape lays regions from the sea inward, each covering the ones before it, while
 * ToTerrain samples heights and one surface per grid point.
 */
namespace Pickpaw.Content;

/// <summary>The bare ground of an island: its heights, its colours, and where a dog may go.</summary>
internal sealed class Landscape(Palette palette, Region coast)
{
    public const float SeaLevel = -0.45f;

    private const float BeachWidth = 1.9f;
    private const float PoolBank = 0.6f;
    private const float ShallowsWidth = 3.8f;
    private const float MeshCell = 0.75f;
    private const float TerrainCell = 1;

    private readonly List<(Region Top, float SlopeWidth, float Height)> _hills = [];
    private readonly List<(Region Region, Color Color, float Glow)> _patches = [];
    private readonly List<(Region Region, Color Color)> _liquids = [];
    private readonly List<(Vector2 Centre, float Radius)> _shades = [];
    private readonly List<(Region Source, float Reach, Color Color)> _lights = [];
    private readonly List<Region> _lavas = [];

    /// <summary>The terrain's layers, in order.</summary>
    private enum Surface
    {
        Ground,
        Path,
        Sand,
        Planks,
    }

    /// <summary>The island with its shallows.</summary>
    public Rect Area { get; } = AreaOf(coast.Grown(ShallowsWidth));

    public Region Paths { get; set; } = Region.Nowhere;

    public Region Decks { get; set; } = Region.Nowhere;

    public Region Pools { get; private set; } = Region.Nowhere;

    /// <summary>The land behind the beach.</summary>
    public Region Inland { get; } = coast.Grown(-BeachWidth).Ragged(0.45f, 2.2f, seed: 1);

    /// <summary>
    /// Put together anew at each read, so a region kept from earlier lacks pools and decks added
    /// since. Decks join after the pools are taken out; the other way round, a bridge would be cut
    /// away with the water.
    /// </summary>
    public Region Walkable => (coast.Grown(-0.3f) - Pools.Grown(0.15f)) | Decks;

    public void AddHill(Region top, float slopeWidth, float height) => _hills.Add((top, slopeWidth, height));

    public void AddPatch(Region region, Color color, float glow) => _patches.Add((region, color, glow));

    /// <summary>
    /// The shade falls a little off centre: with radius 2 it moves by (0.44, 0.2).
    /// </summary>
    public void AddShade(Vector2 centre, float radius) => _shades.Add((centre + new Vector2(0.22f, 0.1f) * radius, radius));

    public void AddPool(Region region, Color liquid)
    {
        _liquids.Add((region, liquid));
        Pools |= region;
    }

    public void AddLight(Region source, float reach, Color color) => _lights.Add((source, reach, color));

    /// <summary>
    /// Lava counts as a pool for height and walking, but stays out of _liquids because ToShape
    /// paints it in its own three layers.
    /// </summary>
    public void AddLava(Region region)
    {
        _lavas.Add(region);
        Pools |= region;
        AddLight(region, 2.4f, (Palette.Lava * Palette.Lava).WithAlpha(0.5f));
    }

    /// <summary>
    /// Flat ground lies at 0 and sinks to SeaLevel at the edge of the coast or of a pool. Without
    /// hills, a point 1.2 ashore and far from pools is half risen: -0.45 * 0.5 = -0.225.
    /// </summary>
    public float HeightAt(Vector2 point)
    {
        var (ashore, dry) = (-coast.DistanceTo(point), Pools.DistanceTo(point));
        var hills = 0f;
        // A hill has its full height at the edge of its top and none slopeWidth further out;
        // overlapping hills add up.
        foreach (var (top, slopeWidth, height) in _hills)
            hills += height * Scalar.SmoothStep(Scalar.InverseLerp(slopeWidth, 0, top.DistanceTo(point)));

        // Hills keep back from the water, so that no shore is too steep to walk on.
        var risen = Scalar.SmoothStep(Math.Min(ashore / (BeachWidth + 0.5f), dry / (2 * PoolBank)));
        return SeaLevel * (1 - risen) + hills * Scalar.SmoothStep(Math.Min(ashore, dry) / 4.5f);
    }

    /// <summary>Where something stands at that point: on the ground, or on the planks above it.</summary>
    public Vector3 Footing(Vector2 point) =>
        new(point.X, Decks.DistanceTo(point) < TerrainCell ? Math.Max(HeightAt(point), 0.03f) : HeightAt(point), point.Y);

    public Shape ToShape()
    {
        // Liquid lies flat at SeaLevel and land comes down to that height at the coast, so the two
        // meet there. The outermost water strays by about 0.5 and is grown 0.6 less than Area
        // allows for, which keeps it within the net.
        var ground = new Patchwork(Area, MeshCell)
            .Lay(coast.Grown(ShallowsWidth - 0.6f).Ragged(0.5f), Liquid(Color.Lerp(palette.Shallows, palette.Sea, 0.55f)))
            .Lay(coast.Grown(1.6f), Liquid(palette.Shallows))
            .Lay(coast.Grown(0.2f), Liquid(palette.Foam))
            .Lay(coast, Land(palette.Shaded(palette.Sand, 0.12f)))
            .Lay(coast.Grown(-0.45f), Land(palette.Sand))
            .Lay(Inland.Grown(0.22f), Land(palette.Shaded(palette.Ground, 0.25f)))
            .Lay(Inland, Land(palette.Ground))
            .Lay(Region.Blotches(4.5f) & Inland.Grown(-0.5f), Land(palette.Meadow));
        foreach (var (region, color, glow) in _patches)
            ground.Lay(region & coast, Land(color, glow));

        // Paths stop at the beach. Their darker rim is clipped again below, since growing it would
        // carry it past that limit.
        var paths = Paths.Ragged(0.12f, 1.4f) & Inland.Grown(0.25f);
        ground.Lay(paths.Grown(0.14f) & Inland.Grown(0.25f), Land(palette.Shaded(palette.Path, 0.16f)))
            .Lay(paths, Land(palette.Path));
        ground.Lay(Pools.Grown(PoolBank * 0.6f) & Inland.Grown(0.22f), Land(palette.Path.Darker(0.35f)));
        foreach (var (region, liquid) in _liquids)
        {
            // The pale rim ends 0.1 off the coast, but the liquid runs on to 0.4, past the foam
            // laid to 0.2, so a brook opens into the sea with no line across its mouth.
            ground.Lay(region & coast.Grown(0.1f), Liquid(liquid.Lighter(0.6f)))
                .Lay(region.Grown(-0.16f) & coast.Grown(0.4f), Liquid(liquid));
        }

        foreach (var lava in _lavas.Select(lava => lava & coast.Grown(0.5f)))
        {
            ground.Lay(lava, Liquid(Palette.CoolingLava)).Lay(lava.Grown(-0.14f), Liquid(Palette.Lava))
                .Lay(lava.Grown(-0.52f).Ragged(0.2f, 1.3f), Liquid(Palette.HotLava));
        }

        // Thinning comes after the last layer, as it needs the final borders. Its reach of 0.675
        // is below the net's spacing of 0.75, so two points of the even net never join each other.
        return ground.Thinned(0.9f * MeshCell).ToShape();
    }

    public Terrain ToTerrain()
    {
        // A width of 28 gives 28 columns and 29 samples, with the last one on the far edge.
        var (columns, rows) = ((int)(Area.Width / TerrainCell), (int)(Area.Height / TerrainCell));
        var heights = new float[rows + 1, columns + 1];
        var weights = new float[rows + 1, columns + 1, Enum.GetValues<Surface>().Length];
        for (var z = 0; z <= rows; z++)
        {
            for (var x = 0; x <= columns; x++)
            {
                var point = Area.Min + Area.Size * new Vector2((float)x / columns, (float)z / rows);
                // Footing lifts samples on a deck, or less than a cell from one, to at least 0.03,
                // so the terrain carries a walker over the water.
                heights[z, x] = Footing(point).Y;
                weights[z, x, (int)SurfaceAt(point)] = 1;
            }
        }

        return new Terrain { Size = Area.Size, Heights = heights, LayerWeights = weights };
    }

    private static Patchwork.Coat Liquid(Color color) =>
        point => new(new(point.X, SeaLevel, point.Y), Vector3.UnitY, color, Glow: 1);

    /// <summary>
    /// Tests whole-number points from -60 to 59 on both axes, so land beyond them is not seen, and
    /// a region that holds none of them makes Aggregate throw. The inflation covers an edge lying
    /// between two samples.
    /// </summary>
    private static Rect AreaOf(Region region)
    {
        const int Reach = 60;
        var inside = Enumerable.Range(-Reach, 2 * Reach)
            .SelectMany(x => Enumerable.Range(-Reach, 2 * Reach).Select(z => new Vector2(x, z))).Where(region.Contains).ToList();
        return Rect.Between(inside.Aggregate(Vector2.Min), inside.Aggregate(Vector2.Max)).Inflate(1);
    }

    /// <summary>
    /// The first match wins: planks count even over water, and a path that runs onto the beach is
    /// sand there.
    /// </summary>
    private Surface SurfaceAt(Vector2 point) =>
        Decks.Contains(point) ? Surface.Planks
        : !Inland.Contains(point) ? Surface.Sand
        : Paths.Contains(point) ? Surface.Path
        : Surface.Ground;

    /// <summary>
    /// Each call returns a new coat, and Patchwork tells coats apart by reference, so the border
    /// between two layers stays even if their colours match. Heights, shades and lights are read
    /// when the mesh is made.
    /// </summary>
    private Patchwork.Coat Land(Color color, float glow = 0) => point =>
    {
        const float Step = 0.3f;
        var height = HeightAt(point);
        var (east, north) = (HeightAt(point + new Vector2(Step, 0)), HeightAt(point + new Vector2(0, Step)));
        // The slope comes from two more heights 0.3 away: a rise of 0.3 to the east gives (-0.3,
        // 0.3, 0), leaning 45 degrees west.
        var normal = new Vector3(height - east, Step, height - north);
        var shade = 0f;
        // The deepest shade counts, so overlapping ones do not darken twice. Radius 2 is full
        // within 1.1 and gone at 2.35.
        foreach (var (centre, radius) in _shades)
            shade = Math.Max(shade, Scalar.InverseLerp(radius + 0.35f, radius * 0.55f, Vector2.Distance(point, centre)));
        var shaded = Color.Lerp(color, color * new Color(0.6f, 0.68f, 0.78f), shade);
        foreach (var (source, reach, light) in _lights)
        {
            // Lights add up and fall off with the square: at half its reach, a light of alpha 0.5
            // adds 0.125 of its colour.
            var strength = light.A * MathF.Pow(Scalar.InverseLerp(reach, 0, source.DistanceTo(point)), 2);
            shaded = new Color(shaded.R + strength * light.R, shaded.G + strength * light.G, shaded.B + strength * light.B);
        }

        return new(new(point.X, height, point.Y), Vector3.Normalize(normal), shaded, glow);
    };
}
