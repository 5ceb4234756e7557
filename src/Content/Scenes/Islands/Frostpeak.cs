/*
 * Builds the plan of a snowy island as one chain of Island steps. Plan shapes the coast, the pond
 * and two ridges, then adds paths, caves, islanders and pickups. Camp, TrailFlags, Mountainside
 * and DriftIce follow, each adding to the same island and returning it. Mountainside needs the
 * paths, the clearings and the camp in place before it scatters, because a scatter avoids only
 * what is already there.
 */
using static Pickpaw.Content.Props;
using static Pickpaw.Content.Region;

namespace Pickpaw.Content;

/// <summary>The fourth island: from an igloo by a frozen pond, a flagged trail winds up to a keep of ice.</summary>
internal static class Frostpeak
{
    private static readonly Palette Palette = Palette.Frost;
    private static readonly Color Needles = Color.Hex(0x2f8478);
    private static readonly Color PondIce = Color.Hex(0x8fd4f0);
    private static readonly Color ClearIce = Color.Hex(0x60bcf4);
    private static readonly Color Tracks = Color.Hex(0xb4cae6);

    /// <summary>Where no fir may stand, so that the camp, the snowflake and the keep are in full view.</summary>
    private static readonly Region Clearings = Round(0, 1, 5) | Round(4, 21.5f, 4.6f) | Round(-1, 26, 4.5f);

    /// <summary>
    /// The key light comes from the west, above and the south, given that x is east and z is north.
    /// Normalize keeps the direction at unit length if its parts are changed.
    /// </summary>
    private static readonly Lighting WinterSun = new()
    {
        TowardsKey = Vector3.Normalize(new(-0.6f, 0.7f, -0.38f)),
        Key = new(0.5f, 0.42f, 0.28f),
        Fill = new(0.64f, 0.7f, 0.81f),
        Bounce = new(0.58f, 0.64f, 0.76f),
    };

    public static Island Plan()
    {
        var coast = Blend(Round(-2.6f, 0.6f, 7), Round(4.6f, 10, 7.4f), Round(-5, 9, 8), Round(0, 19, 12), Round(0.5f, 29, 10));
        // Made ragged once and then shared, so that the patches of ice and the ground kept free in
        // Mountainside follow the same outline.
        var pond = Blend(Round(-5.6f, 7.6f, 2), Round(-7, 9.8f, 2)).Ragged(0.25f, 2);

        // The pond is laid as patches, from the widest to the narrowest, and not as a pool, so the
        // dog can walk on it. Both ridges stay under half as high as their slopes are wide: 1.3
        // against 3.4 and 3.2. The vault's cave is 10 from the middle of the first ridge, inside
        // its level top of 12.5. The boat goes in through Put, not Island.Boat, so it joins the
        // still scenery and does not bob; the floe of size 2 lies at nearly the same spot.
        return new Island(Palette, coast.Ragged(1, 3))
            .Lit(WinterSun)
            .Sounding(GroundSound.Sand)
            .Ridge(Round(0, 28, 12.5f), 3.4f, 1.3f)
            .Ridge(Round(-0.5f, 31.5f, 6.5f), 3.2f, 1.3f)
            .Patch(pond.Grown(0.3f), Snow)
            .Patch(pond, PondIce.Darker(0.1f), glow: 0.4f)
            .Patch(pond.Grown(-0.4f), PondIce, glow: 0.4f)
            .Path((2.2f, -1), (0, -0.4f), (-0.4f, 3), (-0.6f, 7.2f))
            .Path((0, -0.4f), (-2.4f, -0.6f), (-3.1f, 0.4f))
            .Path((-0.3f, 3.4f), (3.4f, 5.6f), (4, 9.6f), (3.2f, 13.4f), (4.4f, 16), (4.4f, 19))
            .Path((3.4f, 13.6f), (0.6f, 17.2f), (-3.6f, 19), (-4, 22), (-1, 24), (-1, 27.6f))
            .Boardwalk((1.9f, -1), (8, -1))
            .Put(new(Boat(), 0), 5.6f, -3.2f, turn: 80)
            .Put(Floe(2), 5.7f, -3.4f)
            .Cave(101010, "Cave_IcicleGallery", -0.6f, 7.2f, IcicleMouth())
            .Cave(101011, "Cave_SnowflakeVault", 4.4f, 19, VaultMouth())
            .Cave(101012, "Cave_FrozenKeep", -1, 27.6f, KeepMouth())
            .Talker(Islander.Mitten, 109007, -1.8f, 2.4f, turn: -15)
            .Talker(Islander.Barnacle, 109008, 1.4f, -2.7f, turn: 20)
            .Chest("frost-coins", 104014, "coins-medium", 200, -8, 17.6f)
            .Chest("frost-vial", 104007, "potion-health", 1, 8.2f, 10)
            .Barrel(-0.8f, -3.2f)
            .Clearing(Round(-2.8f, -6.2f, 2.2f))
            .Clearing(Round(-7.4f, 27.6f, 2.4f))
            .Clearing(Round(-11.2f, 21, 1.6f))
            .Clearing(Round(6.5f, 26, 1.6f))
            .Clearing(Round(0.8f, 31.1f, 1.6f))
            .Clearing(Round(10.2f, 29.3f, 1.6f))
            .Clearing(Round(-5.9f, -3.6f, 1.2f))
            .Clearing(Trail(0.8f, (9.2f, 18.7f), (9, 16.1f)))
            .Clearing(Round(-8.9f, 24.4f, 0.6f))
            .Camp()
            .TrailFlags(
                (2.8f, 3.9f), (4.9f, 7.4f), (4.8f, 12.4f), (2.8f, 16.6f), (-1.4f, 16.8f), (-5.1f, 20.4f), (-1.6f, 22.2f),
                (0.4f, 25))
            .Mountainside(pond)
            .DriftIce();
    }

    /// <summary>
    /// The fishing hole and the skate marks lie inside the pond's two circles and must move with
    /// it. The footprints lead towards the chests: from (6.4, 9) to the one at (8.2, 10) the
    /// bearing is about 61 degrees, close to the turn of 65.
    /// </summary>
    private static Island Camp(this Island island) => island
        .Put(Igloo(), -4, 2.8f, turn: -20)
        .Put(Sledge(), -3.6f, -2.6f, turn: 20)
        .Put(SnowDog(), 1.4f, 2, turn: 15)
        .Put(LampPost(), 2.9f, 0.3f)
        .Put(FishingHole(), -7.4f, 10.3f)
        .Put(SkateMarks(), -5.8f, 7.8f, turn: 35)
        .Put(Footprints(Tracks), -5.6f, 17.6f, turn: -85)
        .Put(Footprints(Tracks), 6.4f, 9, turn: 65);

    /// <summary>
    /// Put returns the island it was called on, so the fold hands one island from flag to flag, and
    /// an empty list leaves it as it was.
    /// </summary>
    private static Island TrailFlags(this Island island, params (float X, float Z)[] places) =>
        places.Aggregate(island, (flagged, place) => flagged.Put(TrailFlag(Colors.Red), place.X, place.Z));

    /// <summary>
    /// Scatter keeps clear of pools but knows nothing of patches, so each scatter here has to
    /// subtract the pond itself, with a margin of 0.5 to 1.2. Clearings are taken from the firs
    /// alone; boulders and pebbles may still lie there. Cobble lays its stones on the paths, so it
    /// finds places only once Plan has laid them.
    /// </summary>
    private static Island Mountainside(this Island island, Region pond) => island
        .Put(Peak(5, 9, 1), -0.5f, 35.4f)
        .Put(Peak(3.6f, 6, 2), -6.2f, 32.2f)
        .Put(Peak(3.8f, 6.5f, 3), 5.4f, 32)
        .Put(Peak(2.4f, 3.4f, 4), 8.6f, 27)
        .Put(Fir(Needles, Snow), 6.6f, 11.6f)
        .Put(Fir(Needles, Snow), 8.6f, 12.6f, scale: 1.1f)
        .Put(Crag(Palette, 1.1f, 1, 6), -5.4f, 14.2f)
        .Put(Crag(Palette, 1.2f, 1.2f, 7), 7, 15)
        .Put(Crag(Palette, 1.2f, 1.3f, 8), 2.4f, 24.2f)
        .Put(Crag(Palette, 1.3f, 1.4f, 9), -5.6f, 25)
        .Put(Spires(ClearIce, 2.4f), -8.2f, 19.8f)
        .Put(Spires(ClearIce, 1.5f), -9, 18.9f)
        .Put(Spires(ClearIce, 2), 10, 10.6f)
        .Put(Spires(ClearIce, 1.3f), 0.2f, 20.6f)
        .Scatter(Everywhere - pond.Grown(1.2f) - Clearings, 30, Fir(Needles, Snow), Fir(Needles.Darker(0.15f), Snow))
        .Scatter(Everywhere - pond.Grown(0.8f), 14, Boulder(Palette.Rock, Snow), Spires(ClearIce, 1.2f))
        .Scatter(Everywhere - pond.Grown(0.9f), 30, WindRipples(Tracks))
        .Scatter(Everywhere - pond.Grown(0.5f), 45, Pebbles(Snow), Tuft(Color.Hex(0xb0a078)), Pebbles(Palette.Rock))
        .Cobble(26, Flagstones(Palette.Path.Lighter(0.35f)))
        .Weather(
            () => Liveliness.Motes(Color.White, new(20, 6, 30), rate: 90, drift: new(0.7f, -1.5f, 0), size: 0.08f), height: 4.5f);

    /// <summary>
    /// These spots are outside the circles of the coast: (6.8, 1.2) is about 9.1 from (4.6, 10),
    /// whose radius is 7.4. Coming last, the floes take no part in the scatters' search for free
    /// ground.
    /// </summary>
    private static Island DriftIce(this Island island) => island
        .Put(Floe(1.1f, 1), 2.6f, -7.4f)
        .Put(Floe(0.6f, 2), 6.8f, 1.2f)
        .Put(Floe(1.3f, 3), 11, -2.6f)
        .Put(Floe(0.9f, 4), -12, -1.6f)
        .Put(Floe(1.2f, 5), 15, 6)
        .Put(Floe(1.4f, 6), -15, 13)
        .Put(Floe(0.8f, 7), 14.6f, 16)
        .Put(Floe(1, 8), -14, 23)
        .Put(Floe(0.8f, 9), -2.4f, -8.8f);
}
