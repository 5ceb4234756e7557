/*
 * Builds the home village: a cottage, the lighthouse and a garden. The buildings have their front
 * towards -z, where doors and windows are set slightly proud of the wall. RoundWindow makes a
 * window that already faces that way, so callers only move it, or swing it round a tower as
 * Observatory does. Most parts are painted before they are grouped, since paint on a group would
 * cover them all.
 */
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// Home.
internal static partial class Props
{
    private static readonly Color Masonry = Color.Hex(0x9aa3ab);
    private static readonly Color Whitewash = Color.Hex(0xfff0d2);

    public static Prop Cottage(Color tiles)
    {
        var walls = Extrude([new(-1.6f, -0.2f), new(1.6f, -0.2f), new(1.6f, 1.8f), new(0, 3.1f), new(-1.6f, 1.8f)], 2.8f)
            .Painted(Whitewash).Glowing(0.2f);
        // The rows are laid flat, each tipped by 5 degrees and overlapping the next by 0.12, and
        // then tilted as one. The 39 degrees match the gable, which rises 1.3 over 1.6; change the
        // walls and the roof must follow.
        var roof = Many(4,
            row => Box(0.74f, 0.2f, 3.3f, 0.05f).Turned(z: 5).At(0.3f + 0.62f * row, 0, 0).Painted(tiles.Darker(row % 2 * 0.1f)))
            .Turned(z: -39).At(0, 3.2f, 0).Mirrored() + Box(0.34f, 0.26f, 3.4f).At(0, 3.22f, 0).Painted(tiles.Darker(0.22f));
        var beams = Block(0.2f, 1.8f, 0.2f).At(1.54f, 0, -1.35f).Mirrored() + Block(3.2f, 0.16f, 0.14f).At(0, 1.7f, -1.4f);
        var door = Group(
            Arch(1.06f, 1.55f, 0.1f).Painted(Bark),
            Arch(0.84f, 1.43f, 0.16f).Painted(Color.Hex(0x3f8ae0)),
            Rock(0.07f).At(0.26f, 0.7f, -0.1f).Painted(Brass),
            Box(1.3f, 0.2f, 0.6f).At(0, 0.03f, -0.25f).Painted(Masonry));
        var windowBox = Block(0.86f, 0.18f, 0.24f).Painted(Timber)
            + Rock(0.13f).Repeated(3, new(0.26f, 0, 0)).At(-0.26f, 0.24f, 0).Painted(Color.Hex(0xff7fa8));
        // The dark sheet lies 0.01 above the cap, whose top is at 1.46, and passes for the opening
        // of the flue.
        var chimney = (Block(0.55f, 1.3f, 0.55f) + Block(0.7f, 0.16f, 0.7f).At(0, 1.3f, 0)).Painted(Masonry)
            + Sheet(0.4f, 0.4f).At(0, 1.47f, 0).Painted(Colors.Ink);
        var whole = Group(
            walls, roof, beams.Painted(Bark), door.At(-0.6f, 0, -1.42f), chimney.At(0.9f, 2.3f, 0.6f),
            windowBox.At(0.75f, 0.45f, -1.5f),
            RoundWindow(0.36f, Flame).At(0.75f, 1.1f, -1.42f), RoundWindow(0.26f, Flame).At(0, 2.3f, -1.42f));
        // The smoke starts at the chimney's x and z, just above its top at 3.76. Move it along
        // with the chimney.
        return new(whole, 2.4f)
        {
            SolidBox = new(3.3f, 3),
            Shade = 2.7f,
            Life = () => Liveliness.Smoke(Color.White, 0.26f).At(0.9f, 3.8f, 0.6f),
        };
    }

    /// <summary>The lighthouse, with its lamp out.</summary>
    public static Prop Lighthouse()
    {
        const int Sides = 14;
        const float Stripe = 0.95f;
        var night = Color.Hex(0x2c3550);
        // The top radius of a section equals the foot of the next, 1.25 for the first pair, so the
        // stripes form one smooth cone. They end at 5.15, just under the gallery at 5.2.
        var tower = Many(5, i => Lathe([new(1.35f - 0.1f * i, 0), new(1.25f - 0.1f * i, Stripe)], Sides)
            .At(0, 0.4f + Stripe * i, 0).Painted(i % 2 == 0 ? Whitewash : Colors.Red));
        // The lantern has eight sides, and its bars are offset by 22.5 degrees, half of the 45
        // between them.
        var gallery = Group(
            Cylinder(1.3f, 0.2f, 0.05f, sides: Sides).Painted(Iron),
            (Torus(1.2f, 0.04f, Sides, 3).At(0, 0.5f, 0) + Block(0.06f, 0.5f, 0.06f).At(1.2f, 0, 0).Around(10))
                .Painted(Whitewash),
            Cylinder(0.68f, 1.2f, sides: 8).Faceted().At(0, 0.65f, 0).Gradient(night, night.Lighter(0.25f)),
            Block(0.08f, 1.25f, 0.08f).At(0.68f, 0, 0).Turned(y: 22.5f).Around(8).Painted(Brass),
            Cone(0.92f, 0.8f, 8).Faceted().At(0, 1.25f, 0).Painted(Colors.Red),
            Sphere(0.14f, 6).At(0, 2.1f, 0).Painted(Brass));
        var foot = Cylinder(1.6f, 0.9f, 0.1f, sides: 10).Faceted().Painted(Masonry).Speckled();
        var door = Arch(0.95f, 1.6f, 0.5f).Painted(Masonry) + Arch(0.7f, 1.45f, 0.56f).Painted(Bark);
        return Prop.Blocking(
            Group(foot, tower, gallery.At(0, 5.2f, 0), door.At(0, 0, -1.36f), RoundWindow(0.22f, night).At(0, 2.8f, -1.1f),
                RoundWindow(0.19f, night).At(0, 3.75f, -1)),
            1.6f);
    }

    /// <summary>Rows of cabbages and carrots, and the hole that somebody has dug among them.</summary>
    public static Prop Garden()
    {
        var soil = Color.Hex(0x7a4e2c);
        // Turned to lie along x before it is scaled, so that the squashing lowers the ridge and
        // does not shorten it.
        var ridge = Capsule(0.3f, 2.7f, 6).Turned(z: 90).Scaled(1, 0.5f, 1).Painted(soil);
        var cabbage = Rock(0.22f, 1, 0.1f).At(0, 0.26f, 0).Painted(Color.Hex(0xb8e68a))
            + Star(0.36f, 0.2f, 6, 0.7f).Turned(x: 90).At(0, 0.17f, 0).Painted(Stalk);
        var carrot = Dome(0.13f, 0.16f, 6).At(0, 0.13f, 0).Painted(Color.Hex(0xf0842f)) + Tuft(Stalk).Shape.At(0, 0.26f, 0);
        // Nothing is cut into the ground: a dark disc, wide enough to run into the ring of soil,
        // stands for the depth.
        var hole = Torus(0.36f, 0.14f, 8, 4).Roughened(0.04f).Painted(soil.Lighter(0.15f))
            + Disc(0.3f, 8).At(0, 0.07f, 0).Painted(Colors.Ink);
        return new(
            Group(
                ridge.Repeated(2, new(0, 0, -0.8f)).At(0, 0, 0.6f), cabbage.Repeated(3, new(0.85f, 0, 0)).At(-0.85f, 0, 0.6f),
                carrot.Repeated(4, new(0.6f, 0, 0)).At(-0.9f, 0, -0.2f), hole.At(0.7f, 0.02f, -1.05f)),
            1.7f);
    }

    /// <summary>
    /// Built flat, with glass at 0.07 and bars at 0.08 above a frame that ends at 0.06, so that
    /// each layer shows. The last turn sends up to -z.
    /// </summary>
    private static Shape RoundWindow(float radius, Color glass) => Group(
        Cylinder(radius + 0.08f, 0.12f, sides: 10).Painted(Bark),
        Disc(radius, 10).At(0, 0.07f, 0).Painted(glass).Glowing(),
        Sheet(2 * radius, 0.05f).Around(4).At(0, 0.08f, 0).Painted(Bark)).Turned(x: -90);
}
