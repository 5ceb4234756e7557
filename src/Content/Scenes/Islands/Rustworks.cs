/*
 * Plans one island as a single chain of calls, each handing the island on to the next. Plan first
 * works out three regions: the coast, the roads and the ground to keep open. The coast less the
 * open ground becomes the outskirts, where trees and scrap are scattered. Plated lays the road
 * plates, Works stands the machines at fixed places, and Scrapyard fills in round them. All of
 * them use the same ground coordinates, so a landmark that moves must take along whatever shares
 * its spot.
 */
using static Pickpaw.Content.Props;
using static Pickpaw.Content.Region;

namespace Pickpaw.Content;

/// <summary>The fifth island, built with a ruler: iron roads round the wind-up tower, and the foundry at their end.</summary>
internal static class Rustworks
{
    /// <summary>
    /// The field bears its type's name: Palette.Rust here is the type's own member, while
    /// Palette.Rock further down is read from this field.
    /// </summary>
    private static readonly Palette Palette = Palette.Rust;
    private static readonly Color Plates = Color.Hex(0x94a2bc);
    private static readonly Color RustyPlates = Color.Hex(0xa88c80);
    private static readonly Color Patina = Color.Hex(0x3fae92);
    private static readonly Color Moss = Color.Hex(0x8cb858);
    private static readonly Color Oil = Color.Hex(0x463c4c);
    private static readonly Color Weeds = Color.Hex(0xa8b04a);

    private static readonly Lighting Smog = new() { Key = new(0.6f, 0.48f, 0.3f), Fill = new(0.62f, 0.63f, 0.68f) };

    public static Island Plan()
    {
        var coast = (Oblong(-8, -3.2f, 8, 28) | Oblong(-12.5f, 7, 0, 17) | Oblong(0, 7, 12, 22)).Grown(2.6f);
        // The branches end where something stands: cave mouths at (-10, 13), (9, 19) and (0, 25),
        // and the boardwalk at (0, -4). The ring is a 12 by 12 square less one of 8 by 8, which
        // leaves a road 2 wide round the tower at (0, 13).
        var roads = Oblong(-2, -2, 2, 2) | Oblong(-1, -4, 1, 8) | (Oblong(-6, 7, 6, 19) - Oblong(-4, 9, 4, 17))
            | Oblong(-11, 9, -5, 11) | Oblong(-11, 9, -9, 13) | Oblong(5, 15, 10, 17) | Oblong(8, 15, 10, 19)
            | Oblong(-1, 18, 1, 25) | Oblong(-3, 22, 3, 25);
        var keptOpen = Oblong(-6, -6, 6, 19) | Round(-10, 13, 4.4f) | Round(9, 19, 4.2f) | Round(-6.5f, 1.6f, 2);

        return new Island(Palette, coast.Ragged(0.25f, 3))
            .Lit(Smog)
            .Sounding(GroundSound.Path)
            .Ridge(Oblong(-6, 23, 4, 30), slopeWidth: 3.4f, height: 0.9f)
            .Hill(-7.5f, 3, 4, 0.6f)
            .Pool(Round(0, 13, 2.95f))
            .Patch(Blend(Round(6.4f, 1, 0.6f), Round(7.2f, 0.4f, 0.3f)) | Round(-7.6f, 7, 0.8f) | Round(3, 20.4f, 0.7f), Oil)
            .Plated(roads)
            .Boardwalk((0, -4), (0, -10), Gangway)
            .Boat(-2.7f, -8.6f, turn: 10)
            .Cave(101013, "Cave_CogPit", -10, 13, CogPitMouth())
            .Cave(101014, "Cave_PipeMaze", 9, 19, PipeMazeMouth())
            .Cave(101015, "Cave_GrandFoundry", 0, 25, FoundryMouth())
            .Talker(Islander.Rivet, 109009, 2.5f, 2.7f, turn: 20)
            .Talker(Islander.Barnacle, 109010, -2.6f, -2.6f, turn: -25)
            .Chest("rust-diamonds", 104017, "diamonds-medium", 20, -7.6f, 24.6f)
            .Chest("rust-bomb", 104009, "bomb", 1, 10.6f, 9)
            .Barrel(2.8f, -1.4f)
            .Clearing(Round(6.8f, 28.6f, 2))
            .Works()
            .Scrapyard(outskirts: coast.Grown(-2.2f) - keptOpen);
    }

    // The roads' corners are whole numbers, so that the plates fill them.
    private static Island Plated(this Island island, Region roads)
    {
        // Has to exceed the furthest road edge, now z 25, or the road beyond it would be paved but
        // get no plates.
        const int Reach = 30;
        island.Paved(roads.Grown(0.1f));
        // Plate centres lie on halves, from -29.5 to 29.5, so each plate fills the square between
        // two whole numbers.
        for (var z = 0.5f - Reach; z < Reach; z++)
        {
            for (var x = 0.5f - Reach; x < Reach; x++)
            {
                if (!roads.Contains(new(x, z)))
                    continue;

                // The seed depends on the place alone: (0.5, 0.5) gives 7.75 + 4.25 + 1.75 + 900 =
                // 913.75, cut to 913.
                var wear = Spread.Share((int)(x * x * 31 + z * z * 17 + x * z * 7 + Reach * Reach));
                // Wear up to 0.88 only darkens the plate, so 0.5 darkens it by 0.07; above that it
                // turns rusty.
                island.Put(FloorPlate(wear > 0.88f ? RustyPlates : Plates.Darker(0.14f * wear)), x, z);
            }
        }

        return island;
    }

    /// <summary>
    /// The tower and the ore circuit share (0, 13) with the pool and the middle of the road ring.
    /// The first mine cart stands on the line of the rails, z 1.6.
    /// </summary>
    private static Island Works(this Island island) => island
        .Put(Turntable(), 0, 0)
        .Put(WindUpTower(), 0, 13)
        .Put(OreCircuit(), 0, 13)
        .Put(Workshop(), 4.5f, 4.9f, turn: 10)
        .Put(Boiler(), -3.5f, 4.4f, turn: -8)
        .Put(Crane(), 4.3f, -4.5f, turn: -30)
        .Put(Chimney(4.4f), -2.4f, 29.2f)
        .Put(Chimney(3.8f), 3.4f, 29.2f)
        .Put(Chimney(3.4f), -5.3f, 27.2f)
        .Put(Pipeline(3.4f), 8.8f, 12.4f)
        .Put(Pipeline(3), -3.6f, 20.4f)
        .Put(Rails(4), -3.6f, 1.6f, turn: -90)
        .Put(MineCart(Copper), -4.6f, 1.6f, turn: 90)
        .Put(LampPost(), -1.5f, 6.4f)
        .Put(LampPost(), 1.5f, 19.6f, turn: 180)
        .Put(LampPost(), -6.6f, 8.4f, turn: 180)
        .Put(LampPost(), 6.6f, 14.4f)
        .Put(OilDrum(Patina), 4.5f, 1)
        .Put(OilDrum(Colors.Red), 5.2f, 1.5f)
        .Put(Crate(), -4, -2.9f, turn: 15)
        .Put(CoalHeap(), -5.9f, 4.6f)
        .Put(CoalHeap(), 4.4f, 23.6f)
        .Put(MineCart(Colors.Ink), -4.2f, 23.6f, turn: 60);

    /// <summary>
    /// Only the trees and the larger scrap are given the outskirts, which keeps them off the ground
    /// that Plan holds open.
    /// </summary>
    private static Island Scrapyard(this Island island, Region outskirts) => island
        .Put(Boulder(Palette.Rock, Copper.Darker(0.2f), seed: 2), 5.4f, -8.2f)
        .Put(Boulder(Palette.Rock, Copper.Darker(0.2f), seed: 5), -12, 21, scale: 1.4f)
        .Put(TinTree(Patina), -4.9f, -0.6f, scale: 0.85f)
        .Put(ScrapHeap(3), 4.9f, -0.9f)
        .Scatter(outskirts, 11, TinTree(Patina), TinTree(Moss))
        .Scatter(outskirts, 10, ScrapHeap(), OilDrum(Colors.Blue.Darker(0.2f)), ScrapHeap(3), Crate())
        .Scatter(30, TinFlowers(Colors.Energy), TinFlowers(Colors.Cream), TinFlowers(Patina.Lighter(0.3f)))
        .Scatter(Everywhere, 26, NutAndBolt(), Pebbles(Palette.Rock.Lighter(0.15f)))
        .Scatter(55, Tuft(Weeds));
}
