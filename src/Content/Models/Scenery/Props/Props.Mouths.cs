using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// The plain cave mouth, and what every other is made of.
internal static partial class Props
{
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

    /// <summary>A <see cref="BlockArch"/> and the passage behind it, for a body that curves away from its doorway.</summary>
    public static Shape Porch(Color stone, float depth, Color passage, float length) =>
        BlockArch(stone, depth) + Arch(2, 2.1f, length).At(0, 0, length / 2 + 0.1f).Painted(passage);
}
