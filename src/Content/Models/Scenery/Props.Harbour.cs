using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// What every island has: timber, lanterns, a boat, cave mouths and chests.
internal static partial class Props
{
    private static readonly Color Timber = Color.Hex(0xa86c3a);
    private static readonly Color Iron = Color.Hex(0x454a58);
    private static readonly Color Brass = Color.Hex(0xf2c040);
    private static readonly Color Flame = Color.Hex(0xffc85a);

    /// <summary>A plain box of twelve triangles that stands on y = 0.</summary>
    public static Shape Block(float width, float height, float depth) =>
        Cylinder(MathF.Sqrt(0.5f), 1, sides: 4).Faceted().Scaled(width, height, depth).At(0, height / 2, 0);

    /// <summary>A doorway's outline, round at the top, standing on y = 0.</summary>
    public static Shape Arch(float width, float height, float depth) =>
        Extrude([new(-width / 2, 0), new(width / 2, 0), .. Arc(new(0, height - width / 2), width / 2, 0, 180, 6)], depth);

    public static Prop LampPost()
    {
        var post = Block(0.14f, 1.9f, 0.14f) + Block(0.6f, 0.1f, 0.1f).At(0.2f, 1.72f, 0);
        return new(post.Painted(Bark) + Lantern().At(0.42f, 1.4f, 0), 0.4f)
        {
            Solid = 0.15f,
            Life = () => Liveliness.Lamp(Flame, 0.75f).At(0.42f, 1.4f, 0),
        };
    }

    /// <summary>A length of fence along x.</summary>
    public static Prop Fence(int posts, Color paint)
    {
        const float Gap = 0.75f;
        var length = (posts - 1) * Gap;
        var post = Block(0.16f, 0.7f, 0.12f) + Cone(0.12f, 0.14f, 4).Faceted().At(0, 0.7f, 0);
        var rails = Block(length, 0.1f, 0.06f).Repeated(2, new(0, 0.27f, 0)).At(0, 0.22f, 0);
        var pickets = post.Repeated(posts, new(Gap, 0, 0)).At(-length / 2, 0, 0);
        return new((pickets + rails).Painted(paint), length / 2) { SolidBox = new(length, 0.25f) };
    }

    public static Prop Crate()
    {
        var corners = Block(0.14f, 0.84f, 0.14f).At(0.36f, 0, 0.36f).Around(4)
            + Block(0.8f, 0.13f, 0.13f).At(0, 0.72f, 0.36f).Around(4);
        return Prop.Blocking(Block(0.76f, 0.8f, 0.76f).Painted(Color.Hex(0xd9a45e)) + corners.Painted(Timber), 0.52f);
    }

    public static Shape Barrel() =>
        Lathe([new(0, 0), new(0.36f, 0), new(0.46f, 0.3f), new(0.46f, 0.65f), new(0.36f, 0.95f), new(0.3f, 0.95f),
            new(0.3f, 0.9f), new(0, 0.9f)], 10)
            .Faceted().Painted(Timber).Speckled(0.08f)
        + Lathe([new(0.465f, 0), new(0.48f, 0.05f), new(0.465f, 0.1f)], 10).Repeated(2, new(0, 0.36f, 0)).At(0, 0.24f, 0)
            .Painted(Iron);

    /// <summary>Planks along z from the origin, on posts, with their top just above y = 0.</summary>
    public static Shape Boardwalk(float length, float width)
    {
        const float Plank = 0.46f;
        var posts = Math.Max((int)(length / 2), 1);
        var planks = Many((int)(length / Plank) + 1, i =>
            Block(width + i % 3 * 0.06f, 0.14f, Plank - 0.05f).At(0, -0.11f, i * Plank)
                .Painted(Color.Hex(0xd09a58).Darker(i * 7 % 4 * 0.045f)));
        var post = Cylinder(0.13f, 1.2f, 0.03f, sides: 6).At(width / 2, -0.1f, 0).Mirrored().Painted(Bark);
        return Group(planks, Block(width - 0.2f, 0.1f, length).At(0, -0.2f, length / 2).Painted(Colors.Dark),
            post.Repeated(posts + 1, new(0, 0, length / posts)));
    }

    /// <summary>The captain's ferry, afloat on y = 0 with its bow along +z.</summary>
    public static Shape Boat()
    {
        var hull = Lathe([new(0.6f, -0.1f), new(0.92f, 0.3f), new(1, 0.55f), new(0.84f, 0.55f), new(0.76f, 0.25f),
            new(0, 0.25f)], 10)
            .PaintedByFace(face => face.Centre switch
            {
                { Y: > 0.52f } => Colors.Cream,
                { Y: > 0.2f } inside when inside.XZ().Length() < 0.79f => Timber,
                _ => Colors.Red,
            })
            .Scaled(0.85f, 1, 1.7f);
        var sail = Extrude([new(0.08f, 0.9f), new(1.35f, 0.95f), new(0.85f, 1.9f), new(0.08f, 2.75f)], 0.04f)
            .Painted(Colors.Cream).Glowing(0.45f)
            + Extrude([new(0, 2.75f), new(0.55f, 2.9f), new(0, 3.05f)], 0.04f).Painted(Colors.Gold);
        return hull + (Block(0.1f, 3.05f, 0.1f).Painted(Bark) + sail.Turned(y: 28)).At(0, 0, 0.35f);
    }

    /// <summary>A timbered doorway at z = 0, with rails and two lanterns, in a knoll that rises behind it.</summary>
    public static Prop CaveMouth(Palette palette, int seed)
    {
        var knoll = Group(
            Crag(palette, 1.9f, 3.1f, seed).Shape.At(0, 0, 2.3f),
            Crag(palette, 1.1f, 2, seed + 1).Shape.At(-1.75f, 0, 1.3f),
            Crag(palette, 1.05f, 1.4f, seed + 2).Shape.At(1.8f, 0, 1.25f),
            Arch(2.7f, 2.6f, 1.4f).Roughened(0.07f, seed).Painted(palette.Rock).Speckled().Grounded(0.2f).At(0, -0.1f, 0.8f));
        var frame = Box(0.28f, 2.1f, 0.3f).Turned(z: 3).At(0.92f, 1, -0.1f).Mirrored()
            + Box(2.9f, 0.32f, 0.4f).At(0, 2.08f, -0.1f);
        var rails = Block(1.15f, 0.07f, 0.2f).Repeated(3, new(0, 0, -0.45f)).At(0, 0, -0.25f).Painted(Bark)
            + Block(0.07f, 0.13f, 1.45f).At(0.36f, 0, -0.65f).Mirrored().Painted(Color.Hex(0x9aa2ae));
        return Portal(Group(knoll, frame.Painted(Timber), rails), (0, 2.3f, 1.9f), (-1.75f, 1.2f, 1.1f), (1.8f, 1.2f, 1.1f));
    }

    /// <summary>
    /// Makes a cave mouth of anything whose front is at z = 0.1, with a dark doorway (1.7 by 2) between two lanterns.
    /// </summary>
    /// <param name="body">What the doorway leads into, with its frame.</param>
    /// <param name="bulk">The circles in which that blocks the way.</param>
    public static Prop Portal(Shape body, params (float X, float Z, float Radius)[] bulk)
    {
        var dark = Arch(1.7f, 2, 0.1f).Gradient(Color.Hex(0x3a2418), Color.Hex(0x0e0a12)).Glowing().At(0, 0, 0.02f);
        var lantern = new Vector3(1.3f, 1.55f, -0.3f);
        return new(Group(body, dark, Lantern().At(lantern).Mirrored()), 1)
        {
            SolidBox = new(2.4f, 0.3f),
            Bulk = bulk,
            Life = () => new SceneObject("Lanterns")
                .Holding(Liveliness.Lamp(Flame, 0.8f).At(lantern),
                    Liveliness.Lamp(Flame, 0.8f).At(lantern with { X = -lantern.X })),
        };
    }

    /// <summary>A frame of cut blocks for a <see cref="Portal"/>, reaching so far back from its front.</summary>
    public static Shape BlockArch(Color stone, float depth = 0.7f)
    {
        var block = Block(0.5f, 0.42f, depth);
        var jambs = Many(2, i => Block(0.44f, 0.52f, depth).At(1.05f, 0.55f * i, 0).Painted(stone.Darker(0.08f * i))).Mirrored();
        var bow = Many(7,
            i => block.Tapered(1.3f).Scaled(0.82f, i == 3 ? 1.3f : 1, 1).At(0, 0.83f, 0).Turned(z: 26 * (i - 3))
            .Painted(stone.Darker(i % 2 * 0.08f)));
        return (jambs + bow.At(0, 1.12f, 0)).At(0, 0, depth / 2 - 0.2f);
    }

    public static Shape Chest()
    {
        var lid = Cylinder(0.33f, 1, sides: 10).Turned(z: 90).At(0, 0.45f, 0);
        var body = Block(1, 0.45f, 0.66f) + lid;
        return Group(
            body.Painted(Color.Hex(0xb5502f)),
            body.Scaled(0.14f, 1.04f, 1.07f).At(0.36f, 0, 0).Mirrored().Painted(Brass),
            Box(0.2f, 0.24f, 0.1f).At(0, 0.44f, -0.35f).Painted(Brass).Glowing(0.4f));
    }

    private static Shape Lantern() => Group(
        Cylinder(0.13f, 0.3f, topRadius: 0.17f, sides: 6).Painted(Color.Hex(0xffe69a)).Glowing(),
        Cone(0.22f, 0.18f, 6).At(0, 0.15f, 0).Painted(Iron),
        Cylinder(0.16f, 0.05f, sides: 6).At(0, -0.17f, 0).Painted(Iron));
}
