/*
 * Builds the world map's islands in small, one method for each, when All is first read, and keeps
 * them for later reads. Each method chains calls that add shapes to one diorama and return it; the
 * mesh is made only when it is asked for. The order in All carries meaning: the map numbers its
 * islands by it, the dotted route follows it, and the first and last entries bound the camera.
 */
using static Pickpaw.Content.Props;

namespace Pickpaw.Content;

/// <summary>The seven islands as the world map shows them, each with its own landmarks.</summary>
internal static class Dioramas
{
    /// <summary>In the order of their rows.</summary>
    public static Diorama[] All => field ??= [Moss(), Dunes(), Marsh(), Frost(), Rust(), Ember(), Star()];

    /// <summary>
    /// The third number is a scale on top of the diorama's own 0.42, so the first oak stands at 1.2
    /// * 0.42 = 0.504 of its full size. Places must stay within the turf, whose radius is 2.54.
    /// </summary>
    private static Diorama Moss() => new Diorama("Island_MossyHollow", Palette.Moss, -2.6f, 0)
        .Put(Lighthouse(), 1.15f, 0.8f, 1.1f)
        .Put(Cottage(Color.Hex(0xe0643c)), -1.05f, -0.6f, turn: -18)
        .Put(Oak(Color.Hex(0x4fae48)), -0.3f, 1.7f, 1.2f)
        .Put(Oak(Color.Hex(0xff9fc0), 5), -1.55f, 1.1f)
        .Put(Bush(Color.Hex(0x4fae48)), 1.75f, -0.6f, 1.2f)
        .Put(Flowers(Color.White), 1.2f, -1.4f, 1.6f)
        .Put(Toadstool(Colors.Red, Colors.Cream), -0.5f, -1.9f, 1.8f);

    private static Diorama Dunes() => new Diorama("Island_AmberDunes", Palette.Dunes, 3.7f, 8)
        .Pool(Palette.Dunes.Shallows, -1.05f, -1.15f, 0.6f)
        .Put(Pyramid(), 0.4f, 0.8f, 0.85f, turn: 20)
        .Put(Mesa(1.3f, 2.8f), -1.55f, 0.9f)
        .Put(Palm(lean: 0.6f), -1.85f, -0.6f)
        .Put(Cactus(blooms: true), 1.6f, -1.1f, 1.2f);

    /// <summary>
    /// The lily pad lies about 0.2 from the pond's middle, so the two have to move together.
    /// </summary>
    private static Diorama Marsh() => new Diorama("Island_GlowcapMarsh", Palette.Marsh, -3.7f, 15)
        .Pool(Color.Hex(0x54d0c8), -0.95f, -1.05f, 0.8f)
        .Put(GiantMushroom(Color.Hex(0x9b6be0)), 0.1f, 0.9f, 2.2f)
        .Put(GiantMushroom(Color.Hex(0xd877d8), lean: -0.4f), -1.6f, 0.4f, 1.35f)
        .Put(GiantMushroom(Color.Hex(0x4fc8d8), lean: 0.4f), 1.55f, -0.3f, 1.2f)
        .Put(Glowcaps(Glowcap), 1.1f, -1.5f, 1.2f)
        .Put(LilyPad(Color.Hex(0xa8e078)), -1.1f, -1.2f, 1.4f)
        .Put(Reeds(Color.Hex(0x7fd0a0)), -1.9f, -0.9f, 1.6f);

    private static Diorama Frost() => new Diorama("Island_Frostpeak", Palette.Frost, 3.7f, 22)
        .Put(Peak(3.3f, 7), 0.2f, 1)
        .Put(Igloo(), -1.05f, -1.05f, 0.9f, turn: -20)
        .Put(Spires(Color.Hex(0x7fd4f0), 3), 1.7f, 0)
        .Put(Fir(Color.Hex(0x2f7f6a), Snow), -1.7f, 0.6f)
        .Put(Fir(Color.Hex(0x2f7f6a), Snow), 1.35f, -1.35f, 0.8f);

    /// <summary>
    /// The cog is raised before it is scaled, so its 0.6 becomes about 0.25 above the turf.
    /// </summary>
    private static Diorama Rust() => new Diorama("Island_Rustworks", Palette.Rust, -3.7f, 29)
        .Put(WindUpTower(), 0, 0.6f, 1.55f)
        .Put(Chimney(4.6f), -1.6f, 0.9f, 1.15f)
        .Put(Chimney(3.4f), 1.65f, 0.8f, 1.15f)
        .Put(Boiler(), -1.15f, -1.1f, 1.15f, turn: -15)
        .Put(new Prop(Cog(1.2f, Color.Hex(0xe0a840)).At(0, 0.6f, 0), 1), 1.45f, -1, turn: 20);

    private static Diorama Ember() => new Diorama("Island_EmberDeep", Palette.Ember, 3.7f, 36)
        .Pool(Color.Hex(0xff6a2a), -0.9f, -1.35f, 0.62f)
        .Put(SmokingCone(), 0, 0.6f, 0.82f)
        .Put(BasaltColumns(2.2f), 1.6f, -0.8f)
        .Put(CinderTree(Color.Hex(0xf0642f)), -1.9f, -0.5f, 0.9f);

    /// <summary>
    /// Uses the same props as the full island, so a change to either landmark shows in both.
    /// </summary>
    private static Diorama Star() => new Diorama("Island_StarfallCrater", Palette.Star, -2.8f, 44)
        .Put(HeartMouth(Palette.Star), 0.6f, 0.2f, 1.05f)
        .Put(Observatory(), -1.35f, -0.6f, 1.05f, turn: -12)
        .Put(Crystals(Colors.Yellow), 1.55f, -1.15f, 1.7f)
        .Put(FallenStar(), -0.6f, -1.8f, 1.8f);
}
