/*
 * Lays out one island as a single chain of calls on an Island, with positions given in x and z.
 * Plan shapes the coast and the brook, then adds hills, paths, boardwalks, caves, talkers and
 * chests, and hands the island on to Village, Knolls and Woods, which place the scenery and return
 * it. Many coordinates are repeated between these steps, so a cave, its path and its knoll have to
 * be moved together.
 */
using static Pickpaw.Content.Props;
using static Pickpaw.Content.Region;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>The first island: the dog's cottage by the jetty, a brook, and the dark lighthouse on the hill beyond it.</summary>
internal static class MossyHollow
{
    private static readonly Palette Palette = Palette.Moss;
    private static readonly Color Leaves = Color.Hex(0x4fae48);
    private static readonly Color SpringLeaves = Color.Hex(0x8cc63f);
    private static readonly Color Blossom = Color.Hex(0xff9fc0);

    public static Island Plan()
    {
        // Eight circles melted into one outline by Blend; the ragged edge is added only when the
        // island is made.
        var coast = Blend(Round(-1, 2, 8.2f), Round(6.5f, 4, 6), Round(-5.5f, 9, 7), Round(4, 12, 6.5f), Round(-5.5f, 20, 7),
            Round(6.5f, 21, 7), Round(-1, 27, 7), Round(0, 16, 8));
        // A round pond in the west that drains east through a winding trail. This smooth outline
        // is kept for Woods, while the pool itself gets a ragged edge, so the two differ by up to
        // about 0.2.
        var brook = Blend(Round(-6.2f, 11, 2), Trail(1.7f, (-6, 11), (-3, 13.4f), (2, 13), (6, 14.4f), (13, 13.5f)));

        // Paths and boardwalks overlap at their ends so that no gap shows. The first path reaches
        // z = 11.5 and the bridge starts at 11.2; the bridge ends at 15.2 and the next path starts
        // at 15. Three paths end exactly at the caves' positions.
        return new Island(Palette, coast.Ragged(0.7f, 4))
            .Hill(7, 21.5f, 6, 1.1f)
            .Hill(-1, 28, 6.5f, 0.8f)
            .Pool(brook.Ragged(0.2f, 2))
            .Paved(Round(0, 0, 1.9f))
            .Path((0.6f, -4.5f), (0, 0), (-0.2f, 5), (-1.4f, 8.5f), (-1, 11.5f))
            .Path((0, 0.5f), (-2.4f, 0.9f), (-3.9f, 2))
            .Path((0, 2), (3, 3.6f), (3.2f, 6.8f))
            .Path((-1, 15), (-0.6f, 17.5f), (-1.4f, 21), (-1, 26.3f))
            .Path((-0.8f, 16.4f), (-4, 16.2f), (-6.2f, 17), (-6.2f, 19.3f))
            .Path((-0.8f, 17), (2.5f, 17.4f), (6.2f, 18.4f), (7, 20.4f))
            .Boardwalk((0.6f, -4.2f), (0.6f, -10.2f))
            .Boardwalk((-1, 11.2f), (-1, 15.2f))
            .Boat(3, -8.8f, turn: -12)
            .Cave(101001, "Cave_PuppyBurrow", 3.2f, 6.8f)
            .Cave(101002, "Cave_RootCellar", -6.2f, 19.3f)
            .Cave(101003, "Cave_SlimeCourt", -1, 26.3f)
            .Talker(Islander.Wick, 109001, 4.7f, 19.6f, turn: -15)
            .Talker(Islander.Barnacle, 109002, 2.7f, -2.9f, turn: 25)
            .Chest("moss-coins", 104012, "coins-small", 50, 9.3f, 3.6f)
            .Chest("moss-vial", 104007, "potion-health", 1, 10.4f, 19.4f)
            .Barrel(-1.7f, -3.2f)
            .Clearing(Round(7, 22, 4.5f))
            .Clearing(Round(-9.9f, 22.6f, 1.3f))
            .Clearing(Trail(2.6f, (0.2f, 11.6f), (5, 11.6f), (9.5f, 12.4f)))
            .Clearing(Trail(2.4f, (2.6f, 29.8f), (4, 26.5f), (3.2f, 23.5f)))
            .Village()
            .Knolls()
            .Woods(brook);
    }

    /// <summary>
    /// Things that belong together share their numbers: the petals fall at the blossoming oak's
    /// 1.9, 22.2, and the gulls circle at the lighthouse's 7, 22, which is also the centre of a
    /// clearing in Plan. The two fences stand north and west of the garden.
    /// </summary>
    private static Island Village(this Island island) => island
        .Put(Cottage(Color.Hex(0xe0643c)), -3.7f, 4.1f, turn: -14)
        .Put(Garden(), -4.3f, -1.3f)
        .Put(Fence(5, Colors.Cream), -4.5f, 0.1f)
        .Put(Fence(4, Colors.Cream), -6.1f, -1.1f, turn: 90)
        .Put(Lighthouse(), 7, 22)
        .Put(LampPost(), 1.9f, -4.4f, turn: 180)
        .Put(LampPost(), -2.6f, 9.2f)
        .Put(LampPost(), 0.9f, 19, turn: 180)
        .Put(Crate(), 4.1f, -2.3f, turn: 20)
        .Put(Crate(), 4.7f, -1.5f, turn: -10, scale: 0.75f)
        .Put(Stump(), 3.4f, 0.9f)
        .Put(Oak(Leaves, 3, Colors.Red), -7, 4.2f)
        .Put(Oak(Blossom, 5), 1.9f, 22.2f)
        .Add(FallingPetals, 1.9f, 22.2f, height: 1.9f)
        .Add(() => Liveliness.Gulls(radius: 2.4f), 7, 22, height: 6)
        .Add(() => Liveliness.Gulls(radius: 2), -3, -9, height: 3);

    private static SceneObject FallingPetals() =>
        Liveliness.Motes(Blossom, new(2.6f, 0.4f, 2.6f), rate: 3, drift: new(0.3f, -0.6f, -0.2f), size: 0.1f);

    // Each cave is crowned with what it is named for.
    private static Island Knolls(this Island island)
    {
        var gold = Colors.Yellow;
        // One knob, repeated by a half turn and then mirrored, makes four, two at each end of the
        // bone.
        var bone = Limb(new(-0.55f, 0, 0), new(0.55f, 0, 0), 0.15f, sides: 8)
            + Sphere(0.22f, 8).At(0.62f, 0, 0.15f).Around(2).Mirrored();
        // The band is centred at 0.18, so it stands on 0 and ends at 0.36. The six spikes start at
        // 0.34, sunk slightly into it to leave no gap.
        var crown = Cylinder(0.62f, 0.36f, sides: 10).At(0, 0.18f, 0)
            + (Cone(0.22f, 0.5f, 4) + Sphere(0.09f, 6).At(0, 0.5f, 0)).At(0, 0.34f, 0.48f).Around(6);
        // Positions repeat those of the caves in Plan. Each part is painted before it is joined,
        // so the crown's red lining keeps its own colour; it lies at 0.37, just above the band, so
        // that the two surfaces do not coincide.
        return island
            .Put(OnKnoll(bone.Turned(y: -18).At(0, 0.2f, 0).Painted(Colors.Cream).Glowing(0.3f)), 3.2f, 6.8f)
            .Put(OnKnoll(Oak(SpringLeaves, 2).Shape.Scaled(0.85f)), -6.2f, 19.3f)
            .Put(OnKnoll(crown.Painted(gold).Glowing(0.25f) + Disc(0.5f, 10).At(0, 0.37f, 0).Painted(Colors.Red)), -1, 26.3f);

        // The tufts are spread around the emblem while it is still at the origin, and only then is
        // the whole group moved 3.14 up and 2.5 along z. Moved first, they would circle the cave's
        // position instead.
        static Prop OnKnoll(Shape emblem) => new(
            Group(emblem, Flowers(Color.White).Shape.At(1.1f, 0, 0.5f), Tuft(Leaves).Shape.At(1.2f, 0, -0.3f).Around(3))
                .At(0, 3.14f, 2.5f), 0);
    }

    /// <summary>
    /// The lily pads all float within 1 of the pond's centre at -6.2, 11, whose radius is 2, so
    /// they must follow if the pond moves. The reeds take the brook grown by 0.9, which adds a
    /// strip of bank to the water.
    /// </summary>
    private static Island Woods(this Island island, Region brook) => island
        .Put(Skerry(Palette, seed: 2), -3.8f, -8)
        .Put(Skerry(Palette, seed: 3), 8.4f, -4, scale: 1.3f)
        .Put(LilyPad(Leaves), -6.9f, 10.6f)
        .Put(LilyPad(SpringLeaves), -5.7f, 10.2f, turn: 120, scale: 0.8f)
        .Put(LilyPad(Leaves), -6, 11.8f, turn: 230)
        .Scatter(26, Oak(Leaves), Oak(SpringLeaves, 7), Oak(Leaves.Darker(0.12f), 11))
        .Scatter(16, Bush(Leaves), Boulder(Palette.Rock, Palette.Meadow), Bush(SpringLeaves, 4))
        .Scatter(brook.Grown(0.9f), 14, Reeds(Leaves))
        .Scatter(46, Flowers(Color.White), Flowers(Blossom), Toadstool(Colors.Red, Colors.Cream), Flowers(Color.Hex(0x9fb8ff)))
        .Scatter(90, Tuft(Leaves))
        .Scatter(Everywhere, 24, Pebbles(Palette.Rock.Lighter(0.2f)));
}
