namespace Pickpaw.Content;

/// <summary>
/// The plan of an island, written as a chain of steps: first the ground, then what is placed, and last what is scattered
/// between those. Places are x (east) and z (north); the camera looks north, and the dog arrives at (0, 0), which must be
/// level and free.
/// </summary>
/// <param name="palette">The island's colours.</param>
/// <param name="coast">The land, up to the waterline.</param>
internal sealed partial class Island(Palette palette, Region coast)
{
    private const float PathWidth = 1.7f;
    private const float DeckWidth = 2;
    private const int MostTriesToScatter = 3000;

    /// <summary>How wide a way must be for the dog to get through.</summary>
    private const float Passage = 2 * DogModel.Radius + 0.25f;

    private readonly Landscape _land = new(palette, coast);
    private readonly List<Shape> _scenery = [];
    private readonly List<Func<SceneObject>> _objects = [];
    private readonly List<Func<SceneObject>> _signs = [];
    private readonly List<(Vector2 Centre, float Radius)> _taken = [(default, 1.5f)];
    private readonly List<(Vector2 Centre, float Radius)> _crowns = [];
    private readonly List<(Vector2 Centre, float Radius)> _lowBlockers = [];
    private Region _clearings = Region.Nowhere;
    private int _scatters;
    private Lighting _lighting = Lighting.Day;
    private GroundSound _groundSound = GroundSound.Grass;

    public Island Lit(Lighting lighting)
    {
        _lighting = lighting;
        return this;
    }

    /// <summary>What the ground sounds like off the paths, if not like grass.</summary>
    public Island Sounding(GroundSound ground)
    {
        _groundSound = ground;
        return this;
    }

    /// <summary>A rise with a level top, to walk over. Keep its height under a third of its radius.</summary>
    public Island Hill(float x, float z, float radius, float height) =>
        Ridge(Region.Round(x, z, radius * 0.35f), radius * 0.65f, height);

    /// <summary>A rise whose level top has any outline: a dune, a terrace. Keep it half as high as its slope is wide.</summary>
    public Island Ridge(Region top, float slopeWidth, float height)
    {
        _land.AddHill(top, slopeWidth, height);
        return this;
    }

    public Island Path(params (float X, float Z)[] through) => Paved(Region.Trail(PathWidth, through));

    /// <summary>Trodden ground of any outline: a yard, a square.</summary>
    public Island Paved(Region region)
    {
        _land.Paths |= region;
        return this;
    }

    /// <summary>Open ground on which nothing is scattered: a glade, a bank to walk along.</summary>
    public Island Clearing(Region region)
    {
        _clearings |= region;
        return this;
    }

    /// <summary>Ground of another colour that is walked over: a bed, ice, scorched earth.</summary>
    public Island Patch(Region region, Color color, float glow = 0)
    {
        _land.AddPatch(region, color, glow);
        return this;
    }

    /// <summary>A pond or a stream that only a <see cref="Boardwalk"/> crosses.</summary>
    public Island Pool(Region region, Color? liquid = null)
    {
        _land.AddPool(region, liquid ?? palette.Shallows);
        return this;
    }

    /// <summary>A <see cref="Pool"/> of molten rock, which lights up its banks.</summary>
    public Island Lava(Region region)
    {
        _land.AddLava(region);
        return this;
    }

    /// <summary>A jetty or a bridge, of planks unless given a deck. Start it well ashore, on level ground.</summary>
    public Island Boardwalk((float X, float Z) from, (float X, float Z) to, Func<float, float, Shape>? deck = null)
    {
        var (start, span) = (new Vector3(from.X, 0, from.Z), new Vector3(to.X - from.X, 0, to.Z - from.Z));
        var end = start + span - span.Normalized() * 0.7f;
        _land.Decks |= Region.Trail(DeckWidth - 0.1f, from, (end.X, end.Z));
        _scenery.Add((deck ?? Props.Boardwalk)(span.Length(), DeckWidth).Facing(span).At(start));
        return this;
    }

    /// <summary>Stands a prop on the ground or on the water, turned clockwise by some degrees.</summary>
    public Island Put(Prop prop, float x, float z, float turn = 0, float scale = 1)
    {
        var place = _land.Footing(new(x, z));
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(turn * Scalar.DegreesToRadians);
        var shape = prop.Shape.Transformed(pose).At(place);
        if (prop.HugsGround)
            shape = shape.Warped(point => point + Vector3.UnitY * (_land.HeightAt(point.XZ()) - place.Y));
        _scenery.Add(shape);
        _taken.Add((new(x, z), prop.Room * scale));
        if (IsCrowned(prop))
            _crowns.Add((new(x, z), prop.Room * scale));
        else if (IsLowBlocker(prop))
            _lowBlockers.Add((new(x, z), prop.Room * scale));
        if (prop.Shade > 0)
            _land.AddShade(new(x, z), prop.Shade * scale);
        if (prop.Light is { } light)
            _land.AddLight(Region.Round(x, z, 0), light.Reach * scale, light.Color);
        if (prop.Life is { } life)
            _objects.Add(() => new SceneObject("Life").Holding(life()).At(place).Turned(y: turn).Scaled(scale));
        if (prop.SolidBox is { } box)
            _objects.Add(() => Wall(box * scale).At(place).Turned(y: turn));
        if (prop.Solid > 0)
            _objects.Add(() => Pillar(prop.Solid * scale).At(place));
        foreach (var circle in prop.Bulk)
        {
            var centre = place + Vector3.Transform(new Vector3(circle.X, 0, circle.Z), pose);
            Put(Prop.Blocking(Shapes.Group(), circle.Radius), centre.X, centre.Z, scale: scale);
        }

        return this;
    }

    /// <summary>Up to so many props, taken in turn, on the free ground behind the beach.</summary>
    public Island Scatter(int count, params Prop[] props) => Scatter(_land.Inland.Grown(-0.3f), count, props);

    /// <summary>Up to so many props, taken in turn, on the free land within a region.</summary>
    /// <remarks>
    /// Each scatter draws its places from a sequence of its own, and the prop, turn and size of each place follow from where
    /// it comes in that sequence, so a clearing or a prop added to the plan moves only what it displaces.
    /// </remarks>
    public Island Scatter(Region region, int count, params Prop[] props)
    {
        var land = region & coast.Grown(-0.6f);
        var keptClear = _land.Paths | _land.Decks | _land.Pools | _clearings;
        var walkable = _land.Walkable;
        var placed = 0;
        var places = Spread.Over(_land.Area, seed: _scatters++).Take(MostTriesToScatter).Index();
        foreach (var (i, place) in places.TakeWhile(_ => placed < count))
        {
            var prop = props[i % props.Length];
            var scale = float.Lerp(0.8f, 1.15f, Spread.Share(i));
            var room = prop.Room * scale;
            if (!land.Contains(place) || !IsFree(place, room) || keptClear.DistanceTo(place) < room)
                continue;

            // What blocks the way leaves room to walk round it along the water, or the dog would be shut in there.
            if (Reach(prop) is > 0 and var reach && walkable.DistanceTo(place) > -(reach * scale + Passage))
                continue;

            // What is tall would hide the dog on a path behind it.
            if (prop.Shade > 1 && _land.Paths.DistanceTo(place + new Vector2(0, 2 * room)) < room / 2)
                continue;

            // A crown hides what stands low behind it, trunks too, and the dog would stop there at something he cannot see.
            var hides = IsCrowned(prop) && _crowns.Concat(_lowBlockers).Any(other => IsHiddenBy(place, room, other));
            var isHidden = (IsCrowned(prop) || IsLowBlocker(prop))
                && _crowns.Exists(crown => IsHiddenBy(crown.Centre, crown.Radius, (place, room)));
            if (hides || isHidden)
                continue;

            Put(prop, place.X, place.Y, turn: 137 * i % 100 - 50, scale);
            placed++;
        }

        return this;
    }

    /// <summary>Up to so many props, taken in turn, afloat on the free water of the pools.</summary>
    public Island Float(int count, params Prop[] props) => Strew((_land.Pools & coast) - _land.Decks, count, props);

    /// <summary>Up to so many flat props, taken in turn, on the paths: flagstones, puddles.</summary>
    public Island Cobble(int count, params Prop[] props) =>
        Strew((_land.Paths & _land.Inland) - _land.Decks.Grown(0.4f), count, props);

    /// <summary>Something that moves, built at each visit and put so high above the ground.</summary>
    public Island Add(Func<SceneObject> build, float x, float z, float height = 0)
    {
        var place = _land.Footing(new(x, z)) + Vector3.UnitY * height;
        _objects.Add(() => new SceneObject("Life").Holding(build()).At(place));
        return this;
    }

    /// <summary>Something in the air that keeps over the dog, wherever he goes. A box of 18 by 30 fills the view.</summary>
    public Island Weather(Func<SceneObject> build, float height)
    {
        var aheadOfDog = new Vector3(0, height, 3) - CameraOffset;
        _objects.Add(() => new SceneObject("Weather").Holding(build()).At(0, height, 3)
            .Moving((air, _) => air.Position = (Camera.Main?.Transform.Position ?? CameraOffset) + aheadOfDog));
        return this;
    }

    private static SceneObject Pillar(float radius) =>
        new SceneObject("Obstacle").With(new CylinderCollider { Radius = radius, Height = 6 });

    private static SceneObject Wall(Vector2 size) =>
        new SceneObject("Obstacle").With(new BoxCollider { Size = new(size.X, 6, size.Y) });

    private Island Strew(Region region, int count, Prop[] props)
    {
        var room = props.Max(prop => prop.Room);
        var places = Spread.Over(_land.Area).Take(MostTriesToScatter)
            .Where(place => region.DistanceTo(place) < -room && IsFree(place, room));
        foreach (var (i, place) in places.Take(count).Index())
            Put(props[i % props.Length], place.X, place.Y, turn: 137 * i, scale: float.Lerp(0.75f, 1.1f, Spread.Share(i)));
        return this;
    }

    // How far from its middle it blocks the way.
    private static float Reach(Prop prop) => Math.Max(Math.Max(prop.Solid, prop.SolidBox?.Length() / 2 ?? 0),
        prop.Bulk.Select(circle => new Vector2(circle.X, circle.Z).Length() + circle.Radius).DefaultIfEmpty().Max());

    // A tree: a narrow trunk under a wide crown.
    private static bool IsCrowned(Prop prop) => prop is { Shade: > 1, Solid: > 0 } && prop.Solid < 0.6f * prop.Room;

    private static bool IsLowBlocker(Prop prop) =>
        prop.Shade <= 1 && (prop.Solid > 0 || prop.SolidBox is not null || prop.Bulk.Length > 0);

    // The camera looks north and down, so a crown covers the ground behind it as far as it is high.
    private static bool IsHiddenBy(Vector2 crown, float crownRadius, (Vector2 Centre, float Radius) low)
    {
        const float CrownReach = 3.6f;
        var (across, behind) = (Math.Abs(low.Centre.X - crown.X), low.Centre.Y - crown.Y);
        return across < crownRadius + low.Radius && behind > -low.Radius && behind < CrownReach + low.Radius;
    }

    private bool IsFree(Vector2 place, float room) =>
        _taken.TrueForAll(taken => Vector2.Distance(place, taken.Centre) > room + taken.Radius);
}
