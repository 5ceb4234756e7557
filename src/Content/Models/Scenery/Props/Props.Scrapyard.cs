using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// What lies about the works, and what passes for plants there.
internal static partial class Props
{
    /// <summary>One square of an iron road, with a rivet in each corner.</summary>
    public static Prop FloorPlate(Color metal) => new(
        Sheet(0.93f, 0.93f).At(0, 0.035f, 0).Painted(metal)
            + Sheet(0.07f, 0.07f).At(0.35f, 0.05f, 0.35f).Around(4).Painted(metal.Darker(0.35f)),
        0.5f)
    {
        // Gangway takes only the Shape of this prop, so the flag does not carry over to its decks.
        HugsGround = true,
    };

    /// <summary>A great cog let into the road.</summary>
    public static Prop Turntable() =>
        new(Cog(1.5f, Verdigris.Darker(0.22f)).Turned(x: 90).Scaled(1, 0.1f, 1).At(0, 0.04f, 0), 1.6f);

    /// <summary>A deck of iron plates between hazard stripes, along z from the origin.</summary>
    public static Shape Gangway(float length, float width)
    {
        // Rounded up to whole plates: a length of 4.2 gives a deck of 5.
        var plates = (int)MathF.Ceiling(length);
        // Whole division puts two plates in a row: index 5 lies at x 0.5 and z 2.5. The plates
        // cover x from -1 to 1 whatever the width, which moves only the kerb, the piles and the
        // base. The shade cycles through 0, 0.12 and 0.06.
        var deck = Many(2 * plates, i => FloorPlate(Steel.Darker(i * 5 % 3 * 0.06f)).Shape.At(i % 2 - 0.5f, 0, i / 2 + 0.5f));
        var kerb = Many(2 * plates,
            i => Block(0.16f, 0.22f, 0.5f).At(width / 2, -0.05f, 0.5f * i + 0.25f).Painted(i % 2 == 0 ? Colors.Energy : Coal));
        // One pile for every two full plates, from z 1.5 on: five plates get two on each side, and
        // one plate gets none.
        var piles = Cylinder(0.16f, 1.1f, sides: 6).At(width / 2 + 0.16f, -0.15f, 1.5f).Repeated(plates / 2, new(0, 0, 2))
            .Painted(Rust);
        // Dividing by a float keeps the half, so five plates are centred at 2.5. The base ends at
        // 0.01, under the plates at 0.035.
        return Group(Block(width, 0.25f, plates).At(0, -0.24f, plates / 2f).Painted(Iron), deck, (kerb + piles).Mirrored());
    }

    /// <summary>A fir of stacked cogs on a copper pipe.</summary>
    public static Prop TinTree(Color leaves)
    {
        // The cog is laid flat first, because the test for its underside looks at the direction of
        // the faces after the turn.
        var bough = Extrude(CogOutline(teeth: 7), 0.18f).Turned(x: 90).Without(face => face.Normal.Y < -0.9f);
        // The blend needs the float division to reach 0, 0.5 and 1; with whole numbers the middle
        // tier would be as dark as the lowest.
        var tiers = Many(3, tier => bough.Scaled(1.4f - 0.36f * tier).Turned(y: 26 * tier).At(0, 1 + 0.62f * tier, 0)
            .Painted(Color.Lerp(leaves.Darker(0.28f), leaves.Lighter(0.25f), tier / 2f)));
        var trunk = Lathe([new(0.36f, -0.1f), new(0.34f, 0.2f), new(0.17f, 0.28f), new(0.13f, 2.5f)], 6).Painted(Copper);
        // Covers the open end of the trunk at 2.5.
        var knob = Rock(0.19f, roughness: 0).At(0, 2.6f, 0).Painted(Brass);
        return new(Group(trunk, tiers, knob), 1) { Solid = 0.5f, Shade = 1.3f };
    }

    public static Prop TinFlowers(Color petals)
    {
        var head = Petals(0.22f, 0.05f, waist: 0.68f, points: 7).Painted(petals).Glowing(0.4f)
            + Disc(0.08f, 6).At(0, 0.04f, 0).Painted(Iron);
        var flower = Rod(default, new(0, 0.36f, 0), 0.03f, 3).Painted(Verdigris) + head.At(0, 0.36f, 0);
        return new(Many(2, i => flower.Scaled(1 - 0.25f * i).At(0.2f, 0, 0).Turned(y: 160 * i)), 0.38f);
    }

    public static Prop OilDrum(Color paint)
    {
        // The drum ends at 0.925, with the lid and then the cap 0.01 higher each time, so that no
        // two faces share a height.
        var drum = Cylinder(0.4f, 0.95f, sides: 8).At(0, 0.45f, 0).Painted(paint);
        var hoops = Lathe([new(0.42f, 0), new(0.42f, 0.08f)], 8).Repeated(2, new(0, 0.34f, 0)).At(0, 0.25f, 0);
        var lid = Disc(0.32f, 8).At(0, 0.935f, 0);
        return Prop.Blocking(Group(drum, (hoops + lid).Painted(paint.Darker(0.25f)),
            Disc(0.07f, 5).At(0.14f, 0.945f, 0.08f).Painted(Coal)), 0.44f);
    }

    /// <summary>
    /// The seed shapes the heap, and its parity picks the metals: even gives a brass cog and a
    /// verdigris pipe, odd a steel cog and a copper pipe.
    /// </summary>
    public static Prop ScrapHeap(int seed = 0) => Prop.Blocking(
        Group(
            Rock(0.95f, seed).Scaled(1, 0.7f, 0.9f).At(0, 0.1f, 0).Painted(Iron.Lighter(0.08f)).Speckled(0.12f, seed),
            Cog(0.5f, seed % 2 == 0 ? Brass : Steel).Turned(x: 30, y: -20).At(-0.3f, 0.6f, -0.35f),
            Pipe(seed % 2 == 0 ? Verdigris : Copper, 0.11f, new(0.3f, 0.3f, 0.1f), new(0.45f, 1.1f, 0.1f), new(0.9f, 1, 0)),
            Block(0.6f, 0.06f, 0.7f).Turned(x: -35, y: 25).At(0.5f, 0.3f, -0.55f).Painted(Rust)),
        0.75f);

    /// <summary>
    /// The first and largest lump sits in the middle. The other five stand round it at 0.52, 72
    /// degrees apart, and shrink from 0.45 to 0.25.
    /// </summary>
    public static Prop CoalHeap() => Prop.Blocking(
        Many(6, i => Rock(0.5f - 0.05f * i, i).At(i == 0 ? 0 : 0.52f, i == 0 ? 0.34f : 0.1f, 0).Turned(y: 72 * i)).Painted(Coal)
            .Speckled(0.25f), 0.75f);

    public static Prop NutAndBolt()
    {
        // The profile climbs the outside, crosses the top and goes down again at 0.09, which
        // leaves the hole open.
        var nut = Lathe([new(0.2f, 0), new(0.2f, 0.13f), new(0.09f, 0.13f), new(0.09f, 0)], 6).Faceted();
        var bolt = Rod(default, new(0.4f, 0, 0), 0.06f) + Cylinder(0.13f, 0.1f, sides: 6).Faceted().Turned(z: 90);
        return new(nut.At(-0.15f, 0, 0.1f).Painted(Brass) + bolt.Turned(y: -30).At(0.1f, 0.09f, -0.2f).Painted(Steel), 0.4f);
    }

    /// <summary>Rails along z from the origin.</summary>
    public static Prop Rails(float length) => new(
        Block(1.15f, 0.07f, 0.2f).Repeated((int)(length / 0.5f) + 1, new(0, 0, 0.5f)).Painted(Bark)
        + Block(0.07f, 0.14f, 0.5f).Repeated((int)(length / 0.5f), new(0, 0, 0.5f)).At(0.36f, 0, 0.25f).Mirrored().Painted(Steel),
        0.6f)
    {
        HugsGround = true,
    };

    /// <summary>A tub on wheels that rolls along z, heaped with ore.</summary>
    public static Prop MineCart(Color ore) => Prop.Blocking(
        Group(
            Block(0.66f, 0.5f, 0.9f).Tapered(1.25f).At(0, 0.24f, 0).Painted(Rust),
            Block(0.9f, 0.09f, 1.2f).At(0, 0.7f, 0).Painted(Iron.Lighter(0.15f)),
            Many(4, i => Rock(0.26f, i).At(i % 2 * 0.26f - 0.13f, 0.8f, 0.19f * i - 0.28f)).Painted(ore).Speckled(0.15f),
            Cylinder(0.18f, 0.1f, sides: 8).Turned(z: 90).At(0.38f, 0.26f, -0.28f).Repeated(2, new(0, 0, 0.56f)).Mirrored()
                .Painted(Iron)),
        0.6f);
}
