/*
 * Defines the look of each island's cave: the colours of its fog, floor and walls, the sights
 * among its boulders, and its bricks. Each island has a method that names the colours it shares
 * between parts and returns one Cavern, and All gathers the results. Sights and the bricks listed
 * with a lambda are recipes, so no shape is built until they are called; a brick's seed varies its
 * decoration. Ore takes its own colour as a bare number, after the Color of the stone around it.
 */
using static Pickpaw.Content.Blocks;
using static Pickpaw.Content.Grain;
using static Pickpaw.Content.Ores;
using static Pickpaw.Engine.Color;

namespace Pickpaw.Content;

// The seven islands underground. Each has a soft brick, a hard one, three ores in the hard one's stone, and bedrock.
internal sealed partial record Cavern
{
    /// <summary>
    /// Filled once, when the type is first used, so each read gives the same instances. CaveWalls
    /// keeps its meshes by Cavern, and building new ones on each read would defeat that.
    /// </summary>
    public static Cavern[] All { get; } = [Moss(), Dune(), Marsh(), Frost(), Rust(), Ember(), Star()];

    /// <summary>
    /// The tufts on the loam use seed + 2, so they are not strewn from the same seed as the specks
    /// beneath them.
    /// </summary>
    private static Cavern Moss()
    {
        // The stone is shared by the hard brick and the three ores, so that an ore looks like a
        // find within that brick; a change here recolours all four. Grass serves the tufts, the
        // darkened moss patch and one of the ferns.
        var (loam, stone, grass) = (Hex(0xb9834a), Hex(0x8f9ca3), Hex(0x7ccb4f));
        return new()
        {
            Fog = Hex(0x282636), Floor = Hex(0x4c3626), Wall = Hex(0x4a463e), Crust = Hex(0x4f7a3a),
            Sights = () => [CaveSights.Toadstools(Colors.Red), CaveSights.Fern(grass), CaveSights.Fern(Hex(0x4fae6a))],
            Bricks =
            [
                new("Loam", seed => Block(loam) + Specks(loam, seed) + Strewn(2, seed + 2, _ => Tuft(grass), reach: 0.22f)),
                new("MossStone", seed => Block(stone) + Specks(stone, seed) + Patch(grass.Darker(0.12f), seed)),
                Ore("RootKnot", stone, 0xa8703f, Root),
                Ore("FlintOre", stone, 0x454c58, Nugget),
                Ore("CopperOre", stone, 0xf0904a, Nugget),
                BrickLook.Rock("MossBedrock", Hex(0x45504a)),
            ],
        };
    }

    /// <summary>
    /// Both plain bricks take their pattern from their own colour, the ripples 0.14 darker and the
    /// layers 0.2 lighter, so the pattern follows when the base changes.
    /// </summary>
    private static Cavern Dune()
    {
        var (sand, stone) = (Hex(0xe8c57a), Hex(0xc9784a));
        return new()
        {
            Fog = Hex(0x32252c), Floor = Hex(0x6b4a2e), Wall = Hex(0x74492f), Crust = Hex(0xa8834c),
            Sights = () => [CaveSights.Cactus(), CaveSights.Urn(), CaveSights.Crystals(Hex(0xffb02a))],
            Bricks =
            [
                new("Sand", seed => Block(sand) + Ripples(sand.Darker(0.14f), seed)),
                new("Sandstone", seed => Block(stone) + Layers(stone.Lighter(0.2f), seed)),
                Ore("ClayOre", stone, 0x96391f, Pebble),
                Ore("AmberOre", stone, 0xffa21a, Pebble),
                Ore("GoldOre", stone, 0xffd84a, Nugget),
                BrickLook.Rock("DuneBedrock", Hex(0x6b4030)),
            ],
        };
    }

    /// <summary>
    /// The soft brick's peat returns as patches on the bog stone, which ties the two together.
    /// </summary>
    private static Cavern Marsh()
    {
        // Glow colours the toadstools only. GlowcapOre repeats the same value as a number, so the
        // two must be changed together to stay alike.
        var (peat, stone, glow) = (Hex(0x3f8f84), Hex(0x7568a4), Hex(0x6ff5dc));
        return new()
        {
            Fog = Hex(0x1f2534), Floor = Hex(0x39432f), Wall = Hex(0x3a3658), Crust = Hex(0x2c625c),
            Sights = () => [CaveSights.Toadstools(glow), CaveSights.Toadstools(Hex(0xb07cf0)), CaveSights.Fern(Hex(0x3fae8f))],
            Bricks =
            [
                new("Peat", seed => Block(peat) + Specks(peat, seed) + Strewn(1, seed, _ => Tuft(Hex(0x9fd88a)), reach: 0.2f)),
                new("BogStone", seed => Block(stone) + Specks(stone, seed) + Patch(peat, seed)),
                Ore("GlowcapOre", stone, 0x6ff5dc, Mushroom),
                Ore("JadeOre", stone, 0x58c878, Pebble),
                Ore("AmethystOre", stone, 0xd09cff, Cluster),
                BrickLook.Rock("MarshBedrock", Hex(0x3a4060)),
            ],
        };
    }

    /// <summary>
    /// The three sights are one model in three tones, made by a single conversion. Snow is the only
    /// brick here with a separate colour for its front, a bluer one that sets it off from the white
    /// top.
    /// </summary>
    private static Cavern Frost()
    {
        var (snow, ice) = (Hex(0xe6f0fa), Hex(0x7ab8e0));
        return new()
        {
            Fog = Hex(0x222b42), Floor = Hex(0x364e6c), Wall = Hex(0x42587a), Crust = Hex(0x9db8d4),
            Sights = () => Array.ConvertAll([0x8fe0ff, 0xdff6ff, 0x5f9cf0], tone => CaveSights.Crystals(Hex(tone))),
            Bricks =
            [
                new("Snow", seed => Block(snow, front: Hex(0xd0e6ff)) + Ripples(Hex(0xbcd6ee), seed)),
                new("PackedIce", seed => Block(ice) + Gleam(ice.Lighter(0.45f)) + Specks(ice, seed)),
                Ore("FrostOre", ice, 0xe6fbff, Snowflake),
                Ore("SilverOre", ice, 0xcfd6e0, Nugget),
                Ore("SapphireOre", ice, 0x2248d0, Jewel),
                BrickLook.Rock("FrostBedrock", Hex(0x3c5070)),
            ],
        };
    }

    /// <summary>
    /// In the iron plate the half turn applies to the gleam alone, since the call binds tighter
    /// than +. Even seeds leave it as it is and odd ones turn it round, while block and rivets stay
    /// put.
    /// </summary>
    private static Cavern Rust()
    {
        var (slag, iron) = (Hex(0xa8704a), Hex(0x7f8791));
        return new()
        {
            Fog = Hex(0x2a272c), Floor = Hex(0x38444a), Wall = Hex(0x4c4442), Crust = Hex(0x7a4a2e),
            Sights = () => [CaveSights.Cogs(), CaveSights.Pipe(Hex(0xd98a4a)), CaveSights.Pipe(Hex(0x4fb8a0))],
            Bricks =
            [
                new("Slag", seed => Block(slag) + Specks(slag, seed) + Pebbles(Hex(0x5a4840), seed)),
                new("IronPlate", seed => Block(iron) + Rivets(iron) + Gleam(iron.Lighter(0.14f)).Turned(y: seed * 180)),
                Ore("CoalOre", iron, 0x26242a, Nugget),
                Ore("IronOre", iron, 0xd8b4a0, Nugget),
                Ore("CogOre", iron, 0xe0a840, Cog),
                BrickLook.Rock("RustBedrock", Hex(0x524039)),
            ],
        };
    }

    /// <summary>
    /// The single twinkle in the ash uses seed + 1, apart from the seed of its specks.
    /// </summary>
    private static Cavern Ember()
    {
        // Lava links the twinkle in the ash, the embers in the basalt and the first vent, so one
        // change recolours all three.
        var (ash, basalt, lava) = (Hex(0x9a8e8c), Hex(0x635b6a), Hex(0xff7a2a));
        return new()
        {
            Fog = Hex(0x281f28), Floor = Hex(0x4a2822), Wall = Hex(0x3e3238), Crust = Hex(0x6a3428),
            Sights = () => [CaveSights.Vent(lava), CaveSights.Vent(Hex(0xff4a2a)), CaveSights.Crystals(Hex(0xf0303f))],
            Bricks =
            [
                new("Ash", seed => Block(ash) + Specks(ash, seed) + Twinkles(lava, seed + 1, count: 1)),
                new("Basalt", seed => Block(basalt) + Specks(basalt, seed) + Embers(lava, seed)),
                Ore("EmberCoalOre", basalt, 0x26242a, Nugget),
                Ore("ObsidianOre", basalt, 0x4a2a78, Cluster),
                Ore("RubyOre", basalt, 0xf0303f, Jewel),
                BrickLook.Rock("EmberBedrock", Hex(0x3e2e38)),
            ],
        };
    }

    /// <summary>
    /// The moon dust is the plainest brick, with only specks of its own colour. The night stone
    /// adds twinkles in a duller gold than the one named below.
    /// </summary>
    private static Cavern Star()
    {
        // Gold is used for two of the sights; StarGoldOre holds the same value as a number of its
        // own and does not follow a change here.
        var (dust, stone, gold) = (Hex(0x9892d8), Hex(0x5452a8), Hex(0xffd84a));
        return new()
        {
            Fog = Hex(0x1f1e38), Floor = Hex(0x4a3358), Wall = Hex(0x34326a), Crust = Hex(0x524c94),
            Sights = () => [CaveSights.Crystals(gold), CaveSights.Crystals(Hex(0xc8a8ff)), CaveSights.FallenStar(gold)],
            Bricks =
            [
                new("MoonDust", seed => Block(dust) + Specks(dust, seed)),
                new("NightStone", seed => Block(stone) + Specks(stone, seed) + Twinkles(Hex(0xe8c870), seed)),
                Ore("StarGoldOre", stone, 0xffd84a, Nugget),
                Ore("MeteoriteOre", stone, 0x8fa0b8, Nugget),
                Ore("StardustOre", stone, 0xffd9c0, Starlet),
                BrickLook.Rock("StarBedrock", Hex(0x302c68)),
            ],
        };
    }
}
