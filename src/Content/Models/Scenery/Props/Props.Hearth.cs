/*
 * Builds the props of the hot ground: a stall, a cauldron, a burnt tree, vents, cracks and a
 * spring. Each method models its still parts around the origin, mostly by repeating one piece with
 * Many, and returns them as a Prop with its footprint. Flames and embers that stand still are
 * glowing paint in the shape, while smoke, lamps and the bobbing duck come from Life. Offsets
 * shared by shape and Life must change together.
 */
using static Pickpaw.Content.Liveliness;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// Those who make a living on hot ground: a cook, and a few plants.
internal static partial class Props
{
    private static readonly Color Charcoal = Color.Hex(0x3a2e36);
    /// <summary>
    /// Shared by the stall's bowls and the cauldron, so both serve the same soup.
    /// </summary>
    private static readonly Color Soup = Color.Hex(0xf2b040);

    /// <summary>
    /// Made on first use and kept, so all springs show one mesh. The beak points along -x, and the
    /// single eye is on the -z side.
    /// </summary>
    private static Mesh DuckMesh => field ??= Group(
        (Ellipsoid(0.3f, 0.2f, 0.22f, 8).At(0, 0.1f, 0) + Sphere(0.16f, 8).At(-0.17f, 0.38f, 0)).Painted(Color.Hex(0xffd83a)),
        Cone(0.08f, 0.16f, 5).Turned(z: 90).At(-0.29f, 0.36f, 0).Painted(Palette.Lava),
        Rock(0.035f, roughness: 0).At(-0.22f, 0.45f, -0.13f).Painted(Colors.Ink)).Glowing(0.4f).ToMesh();

    public static Prop SoupStall()
    {
        // Keep this odd: Stripes / 2 is a whole-number division, so 7 stripes get offsets -3 to 3
        // and lie centred, with red at both edges.
        const int Stripes = 7;
        const float Stripe = 0.44f;
        // Placed where the awning's front edge ends up after its 16 degree tilt: 0.75 × sin 16° is
        // about 0.21 down. The scallop itself is not tilted and hangs straight.
        var scallop = Cylinder(Stripe / 2, 0.06f, sides: 8).Turned(x: 90).At(0, -0.22f, -0.73f);
        var awning = Many(Stripes, i => (Block(Stripe, 0.08f, 1.5f).Turned(x: -16) + scallop)
            .At(Stripe * (i - Stripes / 2), 2.45f, 0.35f).Painted(i % 2 == 0 ? Colors.Red : Colors.Cream).Glowing(0.25f));
        // The heights follow the awning's slope, so the front posts are 2.3 tall and the back ones
        // 2.6. A change of tilt needs new heights.
        var posts = (Block(0.13f, 2.3f, 0.13f).At(1.35f, 0, -0.25f) + Block(0.13f, 2.6f, 0.13f).At(1.35f, 0, 0.85f)).Mirrored()
            .Painted(Bark);
        // The offset 1.125 is 2.5 steps of 0.45, which centres six boards. The top ends at 0.86 +
        // 0.07 = 0.93, where the bowls stand.
        var counter = Many(6, i => Block(0.43f, 0.8f, 1.5f).At(0.45f * i - 1.125f, 0, 0.1f).Painted(Timber.Darker(i % 2 * 0.1f)))
            + Box(3, 0.14f, 1.8f).At(0, 0.86f, 0.05f).Painted(Color.Hex(0xe0b070));
        // The soup's disc is a little wider than the rim's inner edge, so no gap shows round it.
        var bowl = Lathe([new(0.13f, 0), new(0.26f, 0.2f), new(0.22f, 0.2f)], 8).Painted(Colors.Cream)
            + Disc(0.23f, 8).At(0, 0.19f, 0).Painted(Soup);
        var chillies = Cone(0.08f, 0.3f, 4).Turned(z: 170).Repeated(3, new(0, -0.26f, 0)).At(-1.35f, 1.95f, -0.38f)
            .Painted(Colors.Red);
        // Used for both the lantern's shape and its lamp, which keeps the light inside the glass.
        var lantern = new Vector3(1.5f, 1.75f, -0.45f);
        var bowls = bowl.Repeated(3, new(0.8f, 0, 0)).At(-0.8f, 0.93f, -0.52f);
        return new(Group(awning, posts, counter, chillies, bowls, Lantern().At(lantern)), 1.8f)
        {
            SolidBox = new(3, 1.8f),
            Light = (Palette.Lava.WithAlpha(0.25f), 4),
            Life = () => Lamp(Flame, 0.8f).At(lantern),
        };
    }

    /// <summary>Ninety years of soup, over a crack in the ground.</summary>
    public static Prop Cauldron()
    {
        Vector2[] belly = [new(0.4f, 0.2f), new(0.8f, 0.55f), new(0.8f, 0.9f), new(0.68f, 1.1f)];
        // After the lip the outline turns down inside to 1.05, below the soup's level of 1.1, so
        // the soup's edge is hidden in the wall.
        var pot = Lathe([.. belly, new(0.8f, 1.2f), new(0.64f, 1.22f), new(0.6f, 1.05f)], 12).Painted(Iron);
        // Modelled at y = 0 and lifted to 1.1 when grouped. Each lump lies 0.05 further out and
        // 137 degrees further round than the last, so they scatter without lining up.
        var soup = Disc(0.64f, 12).Painted(Soup).Glowing(0.7f)
            + Many(5, i =>
                Rock(0.1f, i).At(0.2f + 0.05f * i, 0, 0).Turned(y: 137 * i).Painted(i % 2 == 0 ? Colors.Red : Colors.Green));
        var ladle = Rod(new(0.2f, 1, 0.1f), new(0.75f, 1.85f, 0.3f), 0.05f).Painted(Timber);
        var hearth = Many(8, i => Rock(0.22f, i).At(0.92f, 0.06f, 0).Turned(y: 45 * i)).Painted(BasaltTop)
            + (Disc(0.9f, 8).At(0, 0.04f, 0) + Cone(0.16f, 0.55f, 4).At(0.66f, 0, 0).Around(9))
                .Gradient(Palette.HotLava, Palette.Lava).Glowing();
        return new(Group(pot, soup.At(0, 1.1f, 0), ladle, hearth), 1.1f)
        {
            Solid = 1,
            Light = (Palette.Lava.WithAlpha(0.55f), 2.8f),
            Life = () => Smoke(Color.White, 0.17f).At(0, 1.2f, 0.2f),
        };
    }

    /// <summary>A charred tree whose leaves are embers.</summary>
    public static Prop CinderTree(Color leaves, int seed = 0)
    {
        (Vector3 Place, float Radius)[] crowns =
            [(new(0.05f, 2.35f, 0.1f), 0.8f), (new(-0.8f, 1.7f, -0.1f), 0.55f), (new(0.8f, 1.55f, -0.15f), 0.48f)];
        // The first crown sits on the trunk itself, so it gets no branch. Keep it first in the
        // list, as the others are joined to the trunk by rods from a height of 0.7.
        var wood = Lathe([new(0.36f, -0.1f), new(0.18f, 0.35f), new(0.12f, 2)], 5).Faceted()
            + Group(crowns.Skip(1).Select(crown => Rod(new(0, 0.7f, 0), crown.Place, 0.08f)));
        // The same seed gives the same tree. Crowns use seed, seed + 1 and seed + 2, so trees with
        // neighbouring seeds share two of their three rock seeds.
        var foliage = Group(crowns.Select((crown, i) => Rock(crown.Radius, seed + i, 0.1f).Scaled(1, 0.75f, 1).At(crown.Place)))
            .Gradient(leaves.Darker(0.2f), Color.Lerp(leaves, Palette.HotLava, 0.6f)).Speckled(0.08f, seed).Glowing(0.4f);
        return new(wood.Painted(Charcoal) + foliage, 1.05f) { Solid = 0.35f, Shade = 1.3f };
    }

    /// <summary>A little cone that glows and smokes.</summary>
    public static Prop Fumarole() => Prop.Blocking(
        Lathe([new(0.62f, -0.1f), new(0.32f, 0.5f), new(0.22f, 0.42f)], 7).Roughened(0.04f)
            .Gradient(BasaltSide, Color.Hex(0x9a7068))
        + Disc(0.26f, 7).At(0, 0.45f, 0).Painted(Palette.Lava).Glowing(),
        0.5f).Enlivened(() => [Smoke(Color.Hex(0xc8bcc0), 0.16f).At(0, 0.55f, 0)]);

    /// <summary>Forked cracks through which the fire shows.</summary>
    public static Prop GlowingCracks()
    {
        // The two pieces share an edge, where the crack bends, and list their corners in the same
        // turning order so that both face up.
        var crack = Polygon(new(0, 0, -0.05f), new(0, 0, 0.05f), new(0.36f, 0, 0.17f), new(0.38f, 0, 0.08f))
            + Polygon(new(0.38f, 0, 0.08f), new(0.36f, 0, 0.17f), new(0.8f, 0, -0.05f));
        // Copies shrink to 1, 0.8 and 0.6 and lie a little above the ground. Colour cools with
        // distance from the middle: a point 0.35 away is halfway between the two lavas.
        var cracks = Many(3, i => crack.Scaled(1 - 0.2f * i).Turned(y: 128 * i)).At(0, 0.04f, 0)
            .Painted(vertex => Color.Lerp(Palette.HotLava, Palette.CoolingLava, vertex.Position.Length() / 0.7f)).Glowing();
        return new(cracks, 0.65f) { HugsGround = true, Light = (Palette.Lava.WithAlpha(0.3f), 1.5f) };
    }

    /// <summary>Stones round a hot pool of that radius, and the steam and the duck on it.</summary>
    public static Prop HotSpring(float radius)
    {
        const int Stones = 13;
        // 360f keeps the angle fractional: 13 stones stand about 27.7 degrees apart. Their centres
        // lie 0.15 outside the pool's edge.
        var stones = Many(Stones,
            i => Rock(0.3f + 0.12f * Spread.Share(i), i).At(radius + 0.15f, 0.15f, 0).Turned(y: 360f * i / Stones));
        // The shape holds the stones alone and no water. The steam spreads with the radius, but
        // the duck keeps its fixed place near the middle.
        return new(stones.Painted(BasaltTop).Speckled(), radius + 0.5f)
        {
            Life = () => new SceneObject("Bath").Holding(
                Showing("Duck", DuckMesh).At(-0.3f, 0, 0.2f).Scaled(1.3f).Bobbing(0.03f, roll: 8),
                Motes(Color.White, new(radius, 0.1f, radius), rate: 3, drift: new(0, 0.4f, 0), size: 0.14f)),
        };
    }
}
