/*
 * Lists the world map's islands, built on the first read of All and kept for later ones.
 */
using static Pickpaw.Content.Props;

namespace Pickpaw.Content;

/// <summary>The seven islands as the world map shows them.</summary>
internal static class Dioramas
{
    /// <summary>In the order of their rows.</summary>
    public static Diorama[] All => field ??=
    [
        Moss(new("Island_MossyHollow", Palette.Moss, -2.6f, 0)),
        new("Island_AmberDunes", Palette.Dunes, 3.7f, 8),
        new("Island_GlowcapMarsh", Palette.Marsh, -3.7f, 15),
        new("Island_Frostpeak", Palette.Frost, 3.7f, 22),
        new("Island_Rustworks", Palette.Rust, -3.7f, 29),
        new("Island_EmberDeep", Palette.Ember, 3.7f, 36),
        new("Island_StarfallCrater", Palette.Star, -2.8f, 44),
    ];

    /// <summary>
    /// Put adds to the diorama it is called on and returns that same one. Props must go in before
    /// its Mesh is first read, as that result is kept.
    /// </summary>
    private static Diorama Moss(Diorama diorama) => diorama
        .Put(Lighthouse(), 1.2f, 0.9f)
        .Put(Cottage(Color.Hex(0xe0643c)), -1, -0.5f, turn: -18)
        .Put(Oak(Color.Hex(0x4fae48)), -0.4f, 1.6f, 1.2f);
}
