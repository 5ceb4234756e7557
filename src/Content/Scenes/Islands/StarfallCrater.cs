/*
 * Plans one island as a chain of calls that each return the island. Plan lays the ground, paths,
 * caves and talkers, then Rim sets a broken circle of rocks round the crater, Sights adds the
 * landmarks and the moving air, and Meadows scatters plants and stones over what is left. The
 * crater's centre and radius tie the ridge, patches, rocks and meadows together. Furrow does the
 * same for the comet's path, its glow and its drifting dust.
 */
using static Pickpaw.Content.Liveliness;
using static Pickpaw.Content.Props;
using static Pickpaw.Content.Region;

namespace Pickpaw.Content;

/// <summary>The last island, where it is always night: an observatory, a stranded comet, and the crater with its star.</summary>
internal static class StarfallCrater
{
    /// <summary>
    /// The coast, ridge, patches and rocks follow this value, but the path's end, the cave at (0,
    /// 21) and the crystals in the crater are written out and have to be moved by hand.
    /// </summary>
    private const float CraterZ = 21;
    private const float RimRadius = 7;

    private static readonly Palette Palette = Palette.Star;
    private static readonly Color Gold = Color.Hex(0xffc83a);
    private static readonly Color Ice = Color.Hex(0x7fd8f8);
    private static readonly Color Blossom = Color.Hex(0xd88ad0);
    private static readonly Color Teal = Color.Hex(0x48a8c8);
    private static readonly Color Lilac = Color.Hex(0xb48cf0);

    /// <summary>
    /// The key light comes from high up, to the left and from the front. The fill is stronger than
    /// the key in each channel, so sides turned from the light stay readable.
    /// </summary>
    private static readonly Lighting Moonlight = new()
    {
        TowardsKey = new(-0.45f, 0.72f, -0.52f),
        Key = new(0.46f, 0.46f, 0.44f),
        Fill = new(0.62f, 0.63f, 0.8f),
        Bounce = new(0.55f, 0.48f, 0.66f),
    };

    /// <summary>
    /// Runs from the middle of the paving to the comet's cave at (-7.2, 8.4), so its last point and
    /// that cave must move together. The glowing trail skips the first point, which lies on the
    /// paving.
    /// </summary>
    private static readonly (float X, float Z)[] Furrow = [(0, 0), (-3, 1), (-6.4f, 3.6f), (-7.2f, 6), (-7.2f, 8.4f)];

    // In profile and looking west: the head, the body, two legs and the tail.
    private static readonly (float X, float Z)[][] GreatDog =
    [
        [(-2.1f, 0.8f), (-1.3f, 1.3f), (-0.9f, 2), (-0.6f, 0.6f)],
        [(-0.6f, 0.6f), (1.1f, 0.6f), (1.1f, -0.4f), (-0.9f, -0.4f), (-1.2f, 0.4f), (-2.1f, 0.8f)],
        [(-0.9f, -0.4f), (-1.2f, -1.5f)],
        [(1.1f, -0.4f), (1.5f, -1.5f)],
        [(1.1f, 0.6f), (1.8f, 1.5f)],
    ];

    public static Island Plan()
    {
        // The widest round reaches z 31 before the edge is made ragged, which leaves 3 of ground
        // behind the rocks at z 28.
        var coast = Blend(
            Round(0, 1.2f, 7), Round(-7, 7, 6.8f), Round(7, 4, 7.2f), Round(8, 10.5f, 5.4f),
            Round(0, 10, 7), Round(0, CraterZ - 1, 11), Round(-8.5f, 19, 5.6f), Round(9, 20, 5));

        // Two pairs of patches make glowing bands 0.15 wide: gold of radius 4.55 with a dark one
        // of 4.4 inside it, and ice of 2.75 with one of 2.6.
        return new Island(Palette, coast.Ragged(0.6f, 4, seed: 4))
            .Lit(Moonlight)
            .Sounding(GroundSound.Sand)
            .Ridge(Ring(0, CraterZ, RimRadius, 1), slopeWidth: 2.6f, height: 1.2f)
            .Patch(Round(0, CraterZ, RimRadius - 1.2f).Ragged(0.2f, 1.5f), Color.Hex(0x2c2a66))
            .Patch(Round(0, CraterZ, RimRadius - 2.45f).Ragged(0.2f, 1.5f), Gold, glow: 0.8f)
            .Patch(Round(0, CraterZ, RimRadius - 2.6f).Ragged(0.2f, 1.5f), Color.Hex(0x463a7c))
            .Patch(Round(5.6f, 2.2f, 2.75f), Ice.Darker(0.2f), glow: 0.6f)
            .Patch(Round(5.6f, 2.2f, 2.6f), Color.Hex(0x1c1c54))
            .Patch(Trail(2.5f, Furrow[1..]).Ragged(0.12f, 1.5f), Ice.Darker(0.12f), glow: 0.8f)
            .Paved(Round(0, 0, 1.9f))
            .Path((0, -4.2f), (0, 0), (0.6f, 4), (1.6f, 8), (0, 11.5f), (0, 15), (0, 21))
            .Path(Furrow)
            .Path((0.8f, 5.4f), (4, 6.3f), (7.8f, 6.4f), (8, 9.4f))
            .Boardwalk((0, -3.9f), (0, -9.6f))
            .Boat(2.5f, -8.2f, turn: -10)
            .Cave(101019, "Cave_CometTrail", -7.2f, 8.4f, CometMouth())
            .Cave(101020, "Cave_Constellation", 8, 9.4f, KennelMouth())
            .Cave(101021, "Cave_CraterHeart", 0, 21, HeartMouth(Palette))
            .Talker(Islander.Vega, 109013, -1.3f, 4, turn: -20)
            .Talker(Islander.Barnacle, 109014, -2.3f, -2.6f, turn: -25)
            .Talker(Islander.Wick, 109015, 2.7f, 19, turn: 25)
            .Chest("star-diamonds", 104018, "diamonds-large", 40, -10.6f, 19)
            .Chest("star-vial", 104007, "potion-health", 1, 10.8f, 19.6f)
            .Barrel(2.2f, -2.7f)
            .Rim()
            .Sights()
            .Meadows(coast.Grown(-2.2f) - Round(0, CraterZ, RimRadius));
    }

    // Low towards the camera, where the path comes in, and tall at the back.
    private static Island Rim(this Island island)
    {
        const int Rocks = 22;
        // Degrees left free on either side of the front, so the opening spans 38 degrees, about
        // 4.6 across at this radius, for the path to come through.
        const float Gap = 19;
        for (var i = 0; i < Rocks; i++)
        {
            // Bearing 0 is the back. The rocks run from -161 to 161 in steps of about 15.3
            // degrees; dividing by Rocks - 1 puts one at each end, and the f keeps the division
            // from being cut to whole numbers.
            var bearing = float.Lerp(Gap - 180, 180 - Gap, i / (Rocks - 1f));
            var place = Rotations.Euler(0, bearing, 0).Turn(Vector3.UnitZ) * RimRadius;
            // Before the random share, the rocks next to the opening get about 0.8 and the two at
            // the back about 2.4.
            var height = float.Lerp(2.5f, 0.6f, Math.Abs(bearing) / 180) * float.Lerp(0.8f, 1.2f, Spread.Share(i));
            island.Put(RimRock(Palette, height, seed: i), place.X, CraterZ + place.Z, turn: bearing);
        }

        return island;
    }

    /// <summary>
    /// The star chart lies on the ice-rimmed patch round (5.6, 2.2). Dust and weather are passed as
    /// functions, so this method builds none of those objects itself.
    /// </summary>
    private static Island Sights(this Island island) => island
        .Put(Observatory(), -2.3f, 7, turn: -12)
        .Put(Orrery(), 3.4f, 8.8f)
        .Put(StarChart(GreatDog), 5.6f, 2)
        .Put(LampPost(), 1.4f, -3.9f, turn: 180)
        .Put(Crystals(Gold), -1.7f, 12.2f)
        .Put(Crystals(Gold), 2, 12.4f, turn: 70)
        .Put(Crystals(Gold), -3.8f, -0.9f)
        .Put(Crystals(Ice), -7.6f, 2.9f)
        .Put(Crystals(Ice), -5.2f, 5, scale: 0.8f)
        .Put(Crystals(Gold), -5.2f, 23.8f, scale: 1.3f)
        .Put(Crystals(Gold), 5.2f, 23.6f, turn: 50, scale: 1.2f)
        .Add(CometDust, 0, 0, height: 0.15f)
        .Weather(() => Twinkles(Colors.Cream, new(20, 0, 32), rate: 70, size: 0.2f), height: -0.3f)
        .Weather(() => ShootingStars().At(3, 0, -3), height: 5)
        .Weather(() => Motes(Colors.Lamplight, new(18, 3, 30), rate: 8, drift: new(-0.2f, -0.35f, 0)), height: 2.5f);

    /// <summary>
    /// The points are already island coordinates, which is why the dust is added at (0, 0); any
    /// other place would shift it off the furrow.
    /// </summary>
    private static SceneObject CometDust() =>
        Drifting(StardustMesh, count: 14, seconds: 6, [.. Furrow.Select(point => new Vector3(point.X, 0, point.Z))]);

    /// <summary>
    /// The plain already leaves out the crater. Trees also keep out of the middle of the island and
    /// the strip beside the crater's front, where low things may still lie.
    /// </summary>
    private static Island Meadows(this Island island, Region plain) => island
        .Put(Boulder(Palette.Rock, Palette.Sand, seed: 2), -4.6f, -7.4f)
        .Put(MoonTree(Blossom), 4.2f, 11.4f)
        .Clearing(Round(6.3f, 8.5f, 0.9f)) // The way round the kennel's front corner.
        .Scatter(Round(0, CraterZ, RimRadius - 1.5f), 9, FallenStar())
        .Scatter(plain - Oblong(-6, -6, 9, 14) - Oblong(-13, 14, 13, 19), 9, MoonTree(Blossom), MoonTree(Teal, 4))
        .Scatter(plain, 14, Crystals(Gold), Pockmark(Palette), Crystals(Lilac), Pockmark(Palette))
        .Scatter(plain, 30, Flowers(Ice), FallenStar(), Flowers(Colors.Cream), Flowers(Lilac.Lighter(0.3f)))
        .Scatter(plain, 60, Tuft(Color.Hex(0x7f90e8)))
        .Scatter(Everywhere, 24, Pebbles(Palette.Path));
}
