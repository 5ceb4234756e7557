/*
 * Builds the plan of a volcanic island as one chain of Island steps. Plan works out the coast and
 * the lava, lays the ground, paths, caves and pickups, then passes the island through Kitchen,
 * Fire and Wilds, which add to it and return it. Ground comes first because whatever is placed
 * later reads the height beneath it, and Wilds comes last because its scatters take only what is
 * still free. The flow lines are shared: Plan cuts the lava beds along them, and Fire sends crust
 * down them.
 */
using static Pickpaw.Content.Liveliness;
using static Pickpaw.Content.Props;
using static Pickpaw.Content.Region;

namespace Pickpaw.Content;

/// <summary>The sixth island: a soup stall, a river of lava that falls over a cliff, and the volcano above.</summary>
internal static class EmberDeep
{
    private static readonly Palette Palette = Palette.Ember;
    private static readonly Color Embers = Color.Hex(0xe8502a);
    private static readonly Color Obsidian = Color.Hex(0x6a48a0);
    private static readonly Color Ash = Color.Hex(0xa89ca0);

    private static readonly Lighting Firelight = new()
    {
        Key = new(0.6f, 0.46f, 0.32f),
        Fill = new(0.66f, 0.64f, 0.76f),
        Bounce = new(0.85f, 0.52f, 0.42f),
    };

    /// <summary>
    /// The point (3.8, 9.6) lies under the causeway that runs from z 7.4 to 12 at x 3.8, so if one
    /// moves the other must follow. The last point is out past the coast, which keeps the river
    /// from ending on land.
    /// </summary>
    private static readonly (float X, float Z)[] River =
        [(-2.4f, 15.4f), (-2.4f, 12), (-0.6f, 9.2f), (3.8f, 9.6f), (8, 10.4f), (11.5f, 8.4f), (15.5f, 7)];
    /// <summary>
    /// Ends at z 18, just behind the lava fall at z 16. The second causeway, from x 0.2 to -4 at z
    /// 22.2, crosses this flow at its own middle, x -1.9.
    /// </summary>
    private static readonly (float X, float Z)[] WestFlow = [(-0.9f, 26.2f), (-1.9f, 24.4f), (-1.9f, 21.5f), (-2.4f, 18)];
    private static readonly (float X, float Z)[] EastFlow = [(6.8f, 26.2f), (8, 24.6f), (11, 25), (15, 27.5f)];

    public static Island Plan()
    {
        var coast = Blend(
            Round(0, 1.6f, 7.6f), Round(7.5f, 4.5f, 6.6f), Round(-6, 10.5f, 7.4f), Round(4, 15, 9),
            Round(10, 19, 6.6f), Round(-5, 22, 6.4f), Round(3, 26, 8.2f));
        var lava = Blend(Round(-2.4f, 14.6f, 1.3f), Trail(1.8f, River)) | Trail(1.4f, WestFlow) | Trail(1.4f, EastFlow);
        // Holds back only the first scatter in Wilds, the one with trees and columns; crystals,
        // cracks and tufts may still land here. The circle of 5.4 matches the hill under the
        // newt's cave.
        var keptOpen = lava.Grown(2.2f) | Oblong(-4, -6, 6, 25) | Round(9.8f, 18.5f, 5.4f) | Round(9, 2.5f, 2.5f);

        // Paths, decks and clearings must be laid before Wilds, since Scatter reads them when it
        // is called. The path north stops at z 7.6 and resumes at 11.6, and the causeway from 7.4
        // to 12 overlaps both ends. Each cave stands on the last point of a path, so move the two
        // together.
        return new Island(Palette, coast.Ragged(0.8f, 3.4f, seed: 2))
            .Lit(Firelight)
            .Sounding(GroundSound.Path)
            .Hill(-7.5f, 14, 5.5f, 0.8f)
            .Hill(9.5f, 18.5f, 5.4f, 1)
            .Lava(lava.Ragged(0.18f, 1.8f))
            .Pool(Round(6.6f, 2.2f, 1.5f), Color.Hex(0x52ccc4))
            .Paved(Blend(Round(0, 0.2f, 1.8f), Round(0, 2.6f, 1.7f)))
            .Path((-0.6f, -4.4f), (0, 0))
            .Path((0, 0.6f), (-3.2f, 1.4f), (-4.6f, 5), (-6.8f, 8), (-7, 13.4f))
            .Path((0, 0.6f), (2.9f, 1.8f), (3.7f, 5), (3.8f, 7.6f))
            .Path((3.8f, 11.6f), (3.6f, 14), (2, 17), (3, 20.5f), (3, 23.8f))
            .Path((3.7f, 13.4f), (6.5f, 13.4f), (9.2f, 14.4f), (9.2f, 17.4f))
            .Boardwalk((-0.6f, -4.2f), (-0.6f, -10))
            .Boardwalk((3.8f, 7.4f), (3.8f, 12), Causeway)
            .Boardwalk((0.2f, 22.2f), (-4, 22.2f), Causeway)
            .Boat(1.9f, -8.6f, turn: -8)
            .Cave(101016, "Cave_CinderFalls", -7, 13.4f, ColumnMouth())
            .Cave(101017, "Cave_NewtCoil", 9.2f, 17.4f, NewtMouth())
            .Cave(101018, "Cave_Caldera", 3, 23.8f, CalderaMouth())
            .Talker(Islander.Simmer, 109011, 1.2f, 3.5f, turn: 15)
            .Talker(Islander.Barnacle, 109012, 1.9f, -2.9f, turn: 25)
            .Chest("ember-coins", 104015, "coins-large", 400, -6.6f, 23.6f)
            .Chest("ember-potion", 104008, "potion-energy", 1, 9.8f, 5)
            .Barrel(-2.7f, -2.4f)
            .Clearing(Round(6, 24.8f, 2))
            .Clearing(Round(-3.1f, 29.7f, 2))
            .Clearing(Round(-8.5f, 19.8f, 1))
            .Kitchen()
            .Fire()
            .Wilds(outskirts: coast.Grown(-1.8f) - keptOpen);
    }

    /// <summary>
    /// The hot spring repeats the centre and the radius of 1.5 given to the pool in Plan; change
    /// them together.
    /// </summary>
    private static Island Kitchen(this Island island) => island
        .Put(SoupStall(), 0.4f, 5.6f)
        .Put(Cauldron(), -1.5f, 3.6f)
        .Put(Crate(), -1.8f, 5.9f, turn: 20)
        .Put(LampPost(), -2, -4.2f)
        .Put(LampPost(), -4.2f, 7.4f, turn: 180)
        .Put(LampPost(), 5.2f, 15.2f, turn: 180)
        .Put(HotSpring(1.5f), 6.6f, 2.2f);

    /// <summary>
    /// The crust is added at (0, 0) because its points are already island coordinates, and any
    /// other place would shift it off the lava.
    /// </summary>
    private static Island Fire(this Island island) => island
        .Put(SmokingCone(), 3, 29.2f)
        .Put(LavaFall(), -2.4f, 16)
        .Add(() => Afloat(River, count: 14, seconds: 46), 0, 0)
        .Add(() => Afloat(WestFlow, count: 4, seconds: 18), 0, 0)
        .Add(() => Afloat(EastFlow, count: 5, seconds: 20), 0, 0)
        .Add(() => Smoke(Color.White, 0.4f), 12.6f, 8)
        .Add(() => Smoke(Color.White, 0.4f), 11.6f, 25.4f)
        .Weather(() => Motes(Palette.HotLava, new(18, 3, 30), rate: 16, drift: new(0.25f, 0.6f, 0), size: 0.08f), 1.5f);

    /// <summary>
    /// Length over seconds is about 0.5 for all three flows: the river is some 23.7 long over 46,
    /// the west flow 8.5 over 18. Change both together to keep the pace alike.
    /// </summary>
    private static SceneObject Afloat((float X, float Z)[] flow, int count, float seconds) =>
        Drifting(CrustMesh, count, seconds, [.. flow.Select(point => new Vector3(point.X, Landscape.SeaLevel, point.Z))]);

    /// <summary>
    /// Fixed props go first, since each Put records a circle that scatters must avoid; then larger
    /// scatters before smaller ones. Each scatter is seeded by its turn, 0 to 4 here, so one
    /// inserted midway reshuffles those after it.
    /// </summary>
    private static Island Wilds(this Island island, Region outskirts) => island
        .Put(BasaltColumns(2.4f, 6), -4.6f, -7.4f)
        .Put(BasaltColumns(1.3f, 7), 6.4f, -5.4f)
        .Put(BasaltColumns(3, 8), -11.2f, 15.2f)
        // Two sheaves shut the strand that narrows to nothing between the volcano and the sea.
        .Put(BasaltColumns(2.6f, 9), -4.6f, 27.4f)
        .Put(BasaltColumns(2.1f, 11), -2.75f, 27)
        .Put(CinderTree(Embers, 2), -5.5f, -0.3f)
        .Put(Fumarole(), 3.4f, -0.7f)
        .Put(CinderTree(Colors.Red, 5), 5.2f, -1.4f, scale: 0.9f)
        .Put(CinderTree(Embers, 6), 0.5f, 14.4f)
        .Put(Crystals(Obsidian, glow: 0), 5.6f, 20)
        .Put(BasaltColumns(1.1f, 10), 5.1f, 17.2f, scale: 0.8f)
        .Put(Fumarole(), 0.6f, 19.6f)
        .Put(Fumarole(), -8.8f, 5.8f)
        .Scatter(outskirts, 10, CinderTree(Embers), CinderTree(Palette.Lava, 4), BasaltColumns(1.5f), CinderTree(Colors.Red, 8))
        .Scatter(8, Crystals(Obsidian, glow: 0), Boulder(Ash.Darker(0.35f), Ash))
        .Scatter(22, GlowingCracks())
        .Scatter(24, Flowers(Palette.Lava), Flowers(Colors.Red))
        .Scatter(60, Tuft(Color.Hex(0xc8683c)), Tuft(Ash))
        .Scatter(Everywhere, 30, Pebbles(Ash.Darker(0.2f)));
}
