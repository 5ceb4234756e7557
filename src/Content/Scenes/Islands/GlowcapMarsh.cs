/*
 * Builds the plan of a marsh island as one chain of Island steps. Plan cuts the land in three with
 * a creek and a mere, bridges them, and adds paths, caves, islanders and pickups; FairyRing,
 * Thickets and MistAndLights then add to the same island. The waters and the boardwalks must exist
 * before Thickets, which floats lilies on the pools, keeps them off the decks and grows reeds
 * along the banks.
 */
using static Pickpaw.Content.Props;
using static Pickpaw.Content.Region;

namespace Pickpaw.Content;

/// <summary>The third island: three hummocks at dusk, joined by boardwalks, under giant mushrooms.</summary>
internal static class GlowcapMarsh
{
    private static readonly Palette Palette = Palette.Marsh;
    private static readonly Color Water = Color.Hex(0x245c84);
    private static readonly Color Leaves = Color.Hex(0x74d898);
    private static readonly Color Violet = Color.Hex(0x9b5be0);
    private static readonly Color Orchid = Color.Hex(0xe070d0);
    private static readonly Color Indigo = Color.Hex(0x6468e0);

    private static readonly Lighting Dusk = new()
    {
        Key = new(0.4f, 0.32f, 0.36f),
        Fill = new(0.54f, 0.6f, 0.74f),
        Bounce = new(0.36f, 0.52f, 0.58f),
    };

    public static Island Plan()
    {
        var coast = Blend(
            Round(0, 1.5f, 7.5f), Round(5, 6, 7.5f), Round(-5.5f, 6, 6.5f), Round(-4.5f, 16, 9.5f), Round(5.5f, 17, 8.5f),
            Round(1, 27, 9));
        // Both ends lie beyond the coast, so the creek cuts right across the land and cannot be
        // walked round. The boardwalks at x -1.6 and x 8.4 cross it.
        var creek = Blend(Trail(2, (-13, 8), (-7, 9.6f), (-2, 9), (2, 12), (7, 13), (14, 11.5f)), Round(-6.4f, 10.2f, 2.1f));
        // This too runs out past the coast on both sides. Only the boardwalk at x 3.6 crosses it,
        // so without that one the dog could not reach the northern cave.
        var mere = Blend(
            Trail(2, (-14, 21), (-8, 22.4f), (-3, 22), (3, 21.6f), (8, 22), (13, 24)), Round(-8.4f, 19.4f, 1.7f),
            Round(-0.6f, 19.8f, 1.7f));
        // The small round pool at (-3.9, 2.6) lies apart from the streams; a wisp hovers over its
        // centre in MistAndLights.
        var waters = (creek | mere | Round(-3.9f, 2.6f, 1.35f)).Ragged(0.22f, 2);

        // The glowing patch is a ring between radius 2.7 and 3.7, so its middle line, 3.2, is the
        // radius on which FairyRing sets its toadstools. The centre (3.6, 6.6) is written for both
        // and has to be changed in both.
        return new Island(Palette, coast.Ragged(0.8f, 3.5f))
            .Lit(Dusk)
            .Hill(1, 29, 6, 0.9f)
            .Patch(Round(3.6f, 6.6f, 3.7f) - Round(3.6f, 6.6f, 2.7f), Palette.Meadow.Lighter(0.14f), glow: 0.3f)
            .Pool(waters, Water)
            .Path((0.8f, -3.8f), (0, 0), (-0.8f, 4), (-1.6f, 7))
            .Path((0, 0.6f), (3.4f, 1.8f), (3.6f, 5.4f))
            .Path((-1.6f, 11.6f), (-1.6f, 14), (-4.5f, 14.2f), (-4.5f, 17))
            .Path((-1.6f, 13.4f), (0.6f, 15.6f), (3.4f, 16.4f), (3.6f, 19.4f))
            .Path((3.6f, 23.6f), (3.2f, 25), (1, 25.6f), (1, 28.4f))
            .Boardwalk((0.7f, -3.6f), (1.9f, -9.4f))
            .Boardwalk((-1.6f, 6.9f), (-1.6f, 11.8f))
            .Boardwalk((3.6f, 19.2f), (3.6f, 23.9f))
            .Boardwalk((8.4f, 10.4f), (8.4f, 15))
            .Boat(-1, -8.6f, turn: -14)
            .Cave(101007, "Cave_FairyRing", 3.6f, 5.4f, StumpMouth())
            .Cave(101008, "Cave_LilyPonds", -4.5f, 17, FrogMouth())
            .Cave(101009, "Cave_ToadstoolThrone", 1, 28.4f, ToadstoolMouth())
            .Talker(Islander.Burr, 109005, 0.9f, 17.2f, turn: 10)
            .Talker(Islander.Barnacle, 109006, -1.6f, -2.6f, turn: 35)
            .Chest("marsh-diamonds", 104016, "diamonds-small", 10, 9.8f, 18)
            .Chest("marsh-potion", 104008, "potion-energy", 1, -7.8f, 5.4f)
            .Barrel(2.6f, -1.4f)
            .Put(Stump(), -3, -2.4f)
            .Put(LearnedMushroom(), 2.1f, 18.1f)
            .Put(Books(), -0.2f, 16.9f)
            .FairyRing(3.6f, 6.6f)
            .Thickets(waters)
            .MistAndLights();
    }

    // Open to the south, where the path comes in.
    private static Island FairyRing(this Island island, float x, float z)
    {
        Prop[] toadstools = [Toadstool(Orchid, Color.White, glow: 1), Toadstool(Glowcap, Color.White, glow: 1)];
        // The arc covers 308 degrees, from -64 to 244, and leaves 52 open, centred on the south.
        // At radius 3.2 that is a gap of about 2.8 between the two end points. Kinds repeat every
        // two places and sizes every three (1.5, 1.3, 1.1), so a pairing recurs only after six:
        // place 4 gets the first kind at 1.3.
        foreach (var (i, place) in Shapes.Arc(new(x, z), 3.2f, -64, 244, 14).Index())
            island.Put(toadstools[i % 2], place.X, place.Y, scale: 1.5f - i % 3 * 0.2f);
        // The results of Put can be dropped in the loop because it changes the island itself.
        return island;
    }

    /// <summary>
    /// Reeds get the waters grown by 0.9, but Scatter also keeps them out of the pools by their own
    /// room, so they end up in a narrow band along the banks. The giant mushrooms stay away from
    /// the eastern boardwalk and from the ground around the arrival point. They are scattered
    /// before the ferns and tufts, which then fill what is left.
    /// </summary>
    private static Island Thickets(this Island island, Region waters) => island
        .Put(GiantMushroom(Violet, 0.3f), -4.8f, 7.2f, scale: 1.1f)
        .Put(GiantMushroom(Orchid, 0.3f), -4.9f, -0.6f, scale: 0.85f)
        .Put(GiantMushroom(Indigo, -0.3f), 5.2f, -1, scale: 0.9f)
        .Put(GiantMushroom(Violet, -0.3f), 7, 19.8f, scale: 1.15f)
        .Put(GiantMushroom(Indigo, -0.4f), -3.4f, 30, scale: 1.4f)
        .Put(GiantMushroom(Orchid, 0.4f), 5.4f, 30.4f, scale: 1.3f)
        .Put(MossyLog(), 5.6f, 15.4f, turn: -15)
        .Put(MossyLog(), -3, 25.4f, turn: 20)
        .Put(LampPost(), 2.2f, -3.9f, turn: 180)
        .Put(Glowcaps(Glowcap), -2.4f, 5.4f)
        .Put(Glowcaps(Orchid), 1.1f, 2.9f)
        .Put(Glowcaps(Glowcap), 0, 12.9f)
        .Put(Glowcaps(Orchid), -6.4f, 14.8f)
        .Put(Glowcaps(Glowcap), 5, 18)
        .Put(Glowcaps(Glowcap), 10.2f, 16.2f)
        .Put(Glowcaps(Orchid), -6.6f, 3.8f)
        .Put(Glowcaps(Glowcap), -0.7f, 26.6f)
        .Put(Glowcaps(Glowcap), 2.8f, 27)
        .Float(34, LilyPad(Leaves), WaterLily(Leaves.Darker(0.12f), Orchid), LilyPad(Leaves.Lighter(0.15f)))
        .Cobble(26, Flagstones(Palette.Path.Lighter(0.2f)), Flagstones(Palette.Path.Darker(0.12f)))
        .Scatter(
            Everywhere - Trail(4.5f, (8.4f, 7), (8.4f, 16)) - Round(1, 1, 7), 12, GiantMushroom(Violet, 0.3f),
            GiantMushroom(Indigo, -0.3f), GiantMushroom(Orchid))
        .Scatter(waters.Grown(0.9f), 28, Reeds(Leaves))
        .Scatter(6, Boulder(Palette.Rock, Leaves))
        .Scatter(
            44, Fern(Leaves), Toadstool(Violet, Glowcap, glow: 1), Fern(Leaves.Darker(0.15f)),
            Toadstool(Glowcap, Color.White, glow: 1))
        .Scatter(Everywhere, 45, Tuft(Leaves.Darker(0.15f)), Tuft(Leaves), Reeds(Leaves.Darker(0.15f)));

    /// <summary>
    /// Apart from the first mist, near the south shore, these hang over the creek, the mere and the
    /// small pool, so they must move if the waters do. Their heights count from the footing at each
    /// place, while the motes follow the dog.
    /// </summary>
    private static Island MistAndLights(this Island island) => island
        .Add(() => Mist(4, 0), -2.5f, -5.2f, height: 0.5f)
        .Add(() => Mist(4, 1), -6, 10, height: 0.7f)
        .Add(() => Mist(3.5f, 2), 4.5f, 12.6f, height: 0.7f)
        .Add(() => Mist(4, 3), -1, 21.6f, height: 0.7f)
        .Add(() => Mist(3.5f, 4), 9, 22.4f, height: 0.7f)
        .Add(() => WillOWisp(Glowcap, 0), -3.9f, 2.6f, height: 1.2f)
        .Add(() => WillOWisp(Orchid, 2), 2, 12, height: 1.3f)
        .Add(() => WillOWisp(Glowcap, 4), -0.6f, 20.4f, height: 1.3f)
        .Weather(() => Liveliness.Motes(
            Glowcap.Lighter(0.4f), new(18, 2.5f, 30), rate: 30, drift: new(0.15f, 0.35f, 0), size: 0.06f), height: 1.4f);
}
