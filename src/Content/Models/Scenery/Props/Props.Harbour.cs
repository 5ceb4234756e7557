/*
 * Builds timber and metal props by joining primitives, painting each part and moving it into
 * place. Methods that return a Shape give bare geometry, while those that return a Prop add a
 * footprint and sometimes a Life delegate, which makes the live part when called. Block, Arch,
 * Lantern and the colours here also serve the other groups of props, so a change to their size or
 * origin shows there too.
 */
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// What every island has: timber, lanterns, a boat and chests.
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
        // The light in Life repeats the lantern's offset, so move both together. The lantern's
        // tip, at 1.4 + 0.15 + 0.18 = 1.73, just meets the arm's underside at 1.72.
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
        // Posts stand at both ends, so there is one gap fewer than posts: 5 posts make 4 × 0.75 =
        // 3.
        var length = (posts - 1) * Gap;
        var post = Block(0.16f, 0.7f, 0.12f) + Cone(0.12f, 0.14f, 4).Faceted().At(0, 0.7f, 0);
        var rails = Block(length, 0.1f, 0.06f).Repeated(2, new(0, 0.27f, 0)).At(0, 0.22f, 0);
        // Repeated steps from the origin, so the row is moved back by half its length: 5 posts run
        // from x = -1.5 to 1.5.
        var pickets = post.Repeated(posts, new(Gap, 0, 0)).At(-length / 2, 0, 0);
        return new((pickets + rails).Painted(paint), length / 2) { SolidBox = new(length, 0.25f) };
    }

    public static Prop Crate()
    {
        // One corner post and one top rail, each turned round to all four sides. They stand about
        // 0.05 proud of the box.
        var corners = Block(0.14f, 0.84f, 0.14f).At(0.36f, 0, 0.36f).Around(4)
            + Block(0.8f, 0.13f, 0.13f).At(0, 0.72f, 0.36f).Around(4);
        return Prop.Blocking(Block(0.76f, 0.8f, 0.76f).Painted(Color.Hex(0xd9a45e)) + corners.Painted(Timber), 0.52f);
    }

    /// <summary>
    /// The outline climbs the outside, crosses the rim and drops to a lid at 0.9, 0.05 below it.
    /// The hoops are a little wider than the staves, or they would sink into them.
    /// </summary>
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
        // Counts the spans between posts, at least one, since a short walk would otherwise divide
        // by zero below. A length of 5 gives 2 spans and so 3 pairs of posts, 2.5 apart.
        var posts = Math.Max((int)(length / 2), 1);
        // Planks lie 0.46 apart with gaps of 0.05, and the remainders vary their width and shade
        // in a fixed pattern.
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
        // Painting comes before scaling because the 0.79 limit, which tells the inside from the
        // outer planking, is measured on the round hull. Scaling then stretches it lengthwise.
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
        // The sail turns about the mast while the mast still stands at the origin. Only then do
        // both move forward.
        return hull + (Block(0.1f, 3.05f, 0.1f).Painted(Bark) + sail.Turned(y: 28)).At(0, 0, 0.35f);
    }

    public static Shape Chest()
    {
        var lid = Cylinder(0.33f, 1, sides: 10).Turned(z: 90).At(0, 0.45f, 0);
        // The lid's cylinder is centred on the box's top edge, so its lower half is hidden. The
        // brass bands are thin slices of this same body, slightly enlarged to stand proud of it.
        var body = Block(1, 0.45f, 0.66f) + lid;
        return Group(
            body.Painted(Color.Hex(0xb5502f)),
            body.Scaled(0.14f, 1.04f, 1.07f).At(0.36f, 0, 0).Mirrored().Painted(Brass),
            Box(0.2f, 0.24f, 0.1f).At(0, 0.44f, -0.35f).Painted(Brass).Glowing(0.4f));
    }

    /// <summary>
    /// The origin is the middle of the glass, so a caller can put a lamp at the very point where it
    /// puts this shape.
    /// </summary>
    private static Shape Lantern() => Group(
        Cylinder(0.13f, 0.3f, topRadius: 0.17f, sides: 6).Painted(Color.Hex(0xffe69a)).Glowing(),
        Cone(0.22f, 0.18f, 6).At(0, 0.15f, 0).Painted(Iron),
        Cylinder(0.16f, 0.05f, sides: 6).At(0, -0.17f, 0).Painted(Iron));
}
