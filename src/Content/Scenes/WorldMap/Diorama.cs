using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>An island in small for the world map: a block of its rock and turf, with some of its props on top.</summary>
internal sealed class Diorama(string nameKey, Palette palette, float x, float z)
{
    public const float Radius = 2.9f;

    private const float Height = 0.95f;
    private const float PropScale = 0.42f;

    private readonly List<Shape> _shapes = [Base(palette, seed: (int)z)];
    private readonly List<Func<SceneObject>> _life = [];

    public string NameKey => nameKey;

    public Vector3 Place { get; } = new(x, 0, z);

    public Mesh Mesh => field ??= Group(_shapes).Without(face => face.Normal.Z - face.Normal.Y > 0.25f).ToMesh();

    /// <summary>Stands a prop on the turf, at a place measured from the middle.</summary>
    public Diorama Put(Prop prop, float x, float z, float scale = 1, float turn = 0)
    {
        var place = new Vector3(x, Height, z);
        scale *= PropScale;
        _shapes.Add(prop.Shape.Scaled(scale).Turned(y: turn).At(place));
        if (prop.Shade > 0)
            Patch(palette.Ground.Darker(0.16f), x + 0.06f, z, prop.Shade * scale * 0.8f, layer: 3);
        if (prop.Life is { } life)
            _life.Add(() => InSmall(life(), scale).At(place).Turned(y: turn));
        return this;
    }

    /// <summary>A pond with a pale rim.</summary>
    public Diorama Pool(Color liquid, float x, float z, float radius) =>
        Patch(liquid.Lighter(0.55f), x, z, radius + 0.08f, layer: 4, glow: 1).Patch(liquid, x, z, radius, layer: 5, glow: 1);

    /// <summary>A flat, round piece of ground of another colour. A higher layer covers a lower one.</summary>
    public Diorama Patch(Color color, float x, float z, float radius, int layer = 1, float glow = 0)
    {
        _shapes.Add(Disc(radius, 12).At(x, Height + 0.003f * layer, z).Painted(color).Glowing(glow));
        return this;
    }

    public IEnumerable<SceneObject> Life() => _life.Select(build => build());

    // Particles fly in world space, where the scale of their object does not reach them.
    private static SceneObject InSmall(SceneObject life, float scale)
    {
        foreach (var particles in life.GetAllInChildren<ParticleSystem>(includeInactive: true))
        {
            particles.Size = (particles.Size.Min * scale, particles.Size.Max * scale);
            particles.Speed = (particles.Speed.Min * scale, particles.Speed.Max * scale);
            particles.Area *= scale;
            particles.Gravity *= scale;
        }

        return new SceneObject("Life").Holding(life).Scaled(scale);
    }

    private static Shape Base(Palette palette, int seed)
    {
        const int Sides = 18;
        var beach = Lathe([new(Radius + 0.2f, 0), new(Radius - 0.3f, 0.14f)], Sides).Painted(palette.Sand);
        var cliff = Lathe([new(Radius - 0.22f, 0.05f), new(Radius - 0.38f, 0.4f), new(Radius - 0.36f, Height - 0.15f)], Sides)
            .Roughened(0.07f, seed).Painted(palette.Rock).Grounded(0.25f).Speckled(0.08f, seed);
        var rim = Lathe([new(Radius - 0.28f, Height - 0.26f), new(Radius - 0.22f, Height - 0.1f), new(Radius - 0.36f, Height)],
            Sides)
            .Painted(palette.Ground.Darker(0.06f));
        var trail = Many(4, i => Disc(0.2f, 7).At(0.5f - 0.2f * (i % 2) - 0.08f * i, Height + 0.006f, 0.46f * i - 2.1f))
            .Painted(palette.Path);
        var jetty = Props.Boardwalk(2.2f, 1.5f).Scaled(PropScale).Turned(y: 140).At(1.7f, 0.25f, -2.05f);
        var top = Disc(Radius - 0.36f, Sides).At(0, Height, 0).Painted(palette.Meadow);
        return trail + jetty + Group(beach, cliff, rim, top).Warped(point =>
        {
            var bulge = 1 + 0.05f * MathF.Sin(3 * MathF.Atan2(point.Z, point.X) + seed) * Scalar.Clamp01(point.XZ().Length() - 1);
            return point * new Vector3(bulge, 1, bulge);
        });
    }
}
