/*
 * Lays out a desert island as one long chain of calls on an Island. Plan first defines the coast
 * and the oasis as regions, then adds ground, paths, caves, talkers and chests, and ends with
 * Bazaar, Ruins and Wilds, extension methods that take the island and return it. Positions are x
 * and z on a shared plan, and many of them depend on each other by value only, so moving one thing
 * often means moving its neighbours by hand.
 */
using static Pickpaw.Content.Props;
using static Pickpaw.Content.Region;

namespace Pickpaw.Content;

/// <summary>The second island: a caravan road that rings an oasis, with a pyramid and red mesas beyond it.</summary>
internal static class AmberDunes
{
    private static readonly Palette Palette = Palette.Dunes;
    private static readonly Color Grass = Color.Hex(0x8cc650);
    private static readonly Color Straw = Color.Hex(0xb89448);
    private static readonly Color Amber = Color.Hex(0xffa018);
    /// <summary>
    /// Circles over the two dunes, used to keep cacti and small plants off them. They repeat the
    /// positions given to Dune in Plan, set 0.4 lower in z, and must be moved along with those.
    /// </summary>
    private static readonly Region Dunes = Round(-7.2f, 13, 3.2f) | Round(9.4f, 15.6f, 3.2f);

    /// <summary>
    /// The key light comes from the side of negative x and z, about 41 degrees above the horizon:
    /// the vector is almost of length 1 before it is normalised, and its height is 0.66.
    /// </summary>
    private static readonly Lighting Afternoon = new()
    {
        TowardsKey = Vector3.Normalize(new(-0.62f, 0.66f, -0.42f)),
        Key = new(0.62f, 0.52f, 0.36f),
        Fill = new(0.62f, 0.63f, 0.72f),
        Bounce = new(0.66f, 0.52f, 0.44f),
    };

    public static Island Plan()
    {
        // Seven overlapping circles make up the land. The first reaches down to z = -6, and the
        // boardwalk's far end at (-7.2, -6.8) and the boat lie outside all seven, out on the
        // water.
        var coast = Blend(
            Round(0.5f, 2, 8), Round(-6, 8, 7.5f), Round(7, 8, 7.5f), Round(-3, 15, 10), Round(5, 15, 9.5f),
            Round(-6.5f, 22, 8.5f), Round(6.5f, 24, 8.5f));
        // The pool, its grass, the reeds and the bare zone for wind ripples are all derived from
        // this region and follow it. The ring of paths, the palms and the lily pad, which sits at
        // the centre of the second circle, have fixed positions and don't.
        var oasis = Blend(Round(0.6f, 12.6f, 1.7f), Round(2.2f, 13.6f, 1.3f));

        // Both grass patches are ragged with the same numbers, and the darker one is grown by 1.6
        // against 1.35, which leaves a dark rim about 0.25 wide around the lighter. Paths join by
        // repeating a point: three of them share (0.8, 8.2), and the two arms around the oasis
        // meet again at (1, 18). Three paths end exactly where a cave stands, so a cave and the
        // last point of its path must move together.
        return new Island(Palette, coast.Ragged(0.8f, 5))
            .Lit(Afternoon)
            .Sounding(GroundSound.Sand)
            .Hill(5.5f, 26, 7, 1.2f)
            .Dune(-7.2f, 13.4f)
            .Dune(9.4f, 16)
            .Patch(oasis.Grown(1.6f).Ragged(0.3f, 1.6f), Grass.Darker(0.14f))
            .Patch(oasis.Grown(1.35f).Ragged(0.3f, 1.6f), Grass)
            .Pool(oasis)
            .Paved(Round(0, 0, 1.8f))
            .Path((-3.2f, -2.9f), (0, 0), (0.2f, 5), (0.8f, 8.2f))
            .Path((0, 1.6f), (-3.2f, 2.8f), (-3.4f, 6))
            .Path((0.8f, 8.2f), (-2.2f, 10.2f), (-3.4f, 13.6f), (-2, 17), (1, 18))
            .Path((0.8f, 8.2f), (4.6f, 9.6f), (5.9f, 13.6f), (4.4f, 17.2f), (1, 18))
            .Path((-2.6f, 15.8f), (-4.8f, 17), (-5, 20))
            .Path((2.4f, 17.8f), (3, 20.6f), (5.5f, 22), (5.5f, 25.4f))
            .Boardwalk((-2.8f, -2.6f), (-7.2f, -6.8f))
            .Boat(-4.4f, -7.6f, turn: 50)
            .Cave(101004, "Cave_DryWell", -3.4f, 6, WellMouth())
            .Cave(101005, "Cave_BuriedPyramid", -5, 20, TombMouth())
            .Cave(101006, "Cave_Hourglass", 5.5f, 25.4f, HourglassMouth())
            .Talker(Islander.Saffron, 109003, 2.5f, 2.7f, turn: 20)
            .Talker(Islander.Barnacle, 109004, -0.6f, -3.2f, turn: 20)
            .Chest("dune-coins", 104013, "coins-medium", 100, 9.4f, 7.2f)
            .Chest("dune-bomb", 104009, "bomb", 1, -11, 19.6f)
            .Barrel(2.8f, -1.8f)
            .Clearing(Round(0.9f, 26.5f, 1.8f))
            .Clearing(Round(6, -2.2f, 1.3f))
            .Clearing(Round(1.8f, 26.6f, 1.6f))
            .Clearing(Round(12.8f, 25, 1.8f))
            .Clearing(Round(11.3f, 3.3f, 1.8f))
            .Bazaar()
            .Ruins()
            .Wilds(oasis);
    }

    // A crescent with its horns to the south, and its lee side in shade.
    private static Island Dune(this Island island, float x, float z) => island
        .Ridge(Trail(0.1f, (x - 1.6f, z - 0.3f), (x, z + 0.5f), (x + 1.6f, z - 0.3f)), 2.4f, 1.1f)
        .Patch(Round(x, z - 1.2f, 3.2f) & Round(x, z + 2.2f, 4.5f), Palette.Meadow.Lighter(0.18f))
        .Patch(Round(x, z - 2.7f, 3.1f) - Round(x - 0.3f, z - 6.6f, 5.6f), Palette.Shaded(Palette.Ground, 0.33f));

    /// <summary>
    /// The stall, the rug and one set of jars surround the talker whom Plan puts at (2.5, 2.7), so
    /// they belong together when the market is moved.
    /// </summary>
    private static Island Bazaar(this Island island) => island
        .Put(SandStall(), 3.5f, 5, turn: 10)
        .Put(Rug(), 3.3f, 2.5f, turn: 10)
        .Put(Jars(), 5.4f, 3.2f)
        .Put(Jars(), -5.6f, 5.6f, turn: 160, scale: 0.85f)
        .Put(Crate(), 5.9f, 4.5f, turn: 25)
        .Put(LampPost(), -4.1f, -1.7f)
        .Put(Jars(), 0.8f, -3.4f, turn: 40)
        .Put(LampPost(), 0.6f, 19.4f)
        .Put(Cactus(blooms: true), 4.6f, -2.6f)
        .Add(() => Tumbleweed(8), -4.6f, -0.3f);

    /// <summary>
    /// The statues stand 2.3 to either side of x = -5, flanking the cave that Plan puts at (-5,
    /// 20), with the pyramid behind it on the same axis. The ribcage shares its position with the
    /// chest of coins at (9.4, 7.2), so that the bones enclose it.
    /// </summary>
    private static Island Ruins(this Island island) => island
        .Put(Pyramid(), -5, 24.7f)
        .Put(CatStatue(), -7.3f, 19.8f)
        .Put(CatStatue(), -2.7f, 19.8f)
        .Put(BrokenColumn(3), -9.6f, 21.4f)
        .Put(BrokenColumn(1), -9.2f, 17.8f, turn: 20)
        .Put(BrokenColumn(2), -12.2f, 21.6f, turn: -15)
        .Put(BrokenColumn(2), 3.6f, 23.4f)
        .Put(BrokenColumn(3), 7.4f, 23.4f)
        .Put(Ribcage(), 9.4f, 7.2f);

    /// <summary>
    /// Large landmarks have fixed places, while small growth is scattered over regions from which
    /// busy spots are subtracted. Cacti and boulders keep out of the circles around the arrival
    /// square and the buried pyramid's mouth as well as off the dunes. Ripples start 2.2 from the
    /// oasis, beyond the grass, which is grown by only 1.6 before its edge is made ragged.
    /// </summary>
    private static Island Wilds(this Island island, Region oasis) => island
        .Put(Mesa(2.2f, 4.4f, 1), 1.6f, 29.2f)
        .Put(Mesa(2.4f, 5.2f, 2), 9, 30)
        .Put(Mesa(1.4f, 2.2f, 13), 12.4f, 27.9f)
        .Put(Mesa(2.3f, 5.6f, 9), 5, 32)
        .Put(Mesa(1.7f, 2.4f, 8), -12.2f, 10.2f)
        .Put(Mesa(1, 1.1f, 10), -11.2f, 7.2f)
        .Put(Mesa(1.3f, 1.6f, 12), -9.4f, 29.6f)
        .Put(Mesa(1.1f, 1.6f, 11), 9.6f, -3.2f)
        .Put(Palm(0.7f), -1.3f, 11.3f)
        .Put(Palm(-0.6f), 3.4f, 11.4f, scale: 0.9f)
        .Put(Palm(0.5f), 6.6f, -0.4f)
        .Put(Palm(-0.5f), -6.6f, 2.4f)
        .Put(Spires(Amber, 1.5f), 9.4f, 23.6f)
        .Put(Spires(Amber, 1.1f), -9.6f, 8.6f)
        .Put(LilyPad(Grass.Darker(0.2f)), 2.2f, 13.6f)
        .Scatter(oasis.Grown(1.4f), 12, Reeds(Grass.Darker(0.2f)), Flowers(Color.Hex(0xff7fa8)), Tuft(Grass.Darker(0.2f)))
        .Cobble(30, Flagstones(Palette.Path.Lighter(0.25f)), Flagstones(Palette.Shaded(Palette.Path, 0.14f)))
        .Scatter(
            Everywhere - Dunes - Round(1, 1, 5.5f) - Round(-5, 19, 4), 16, Cactus(), Cactus(blooms: true),
            Boulder(Palette.Rock, Palette.Rock.Lighter(0.3f)))
        .Scatter(Everywhere - oasis.Grown(2.2f), 50, WindRipples(Palette.Shaded(Palette.Ground, 0.17f)))
        .Scatter(Everywhere - Dunes, 44, PricklyPear(), Tuft(Straw), PincushionCactus(), Tuft(Straw))
        .Scatter(Everywhere, 24, Pebbles(Palette.Rock))
        .Weather(DriftingSand, height: 1);
}
