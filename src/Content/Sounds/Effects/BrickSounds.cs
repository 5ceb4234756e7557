/*
 * Writes each sound as a set of strands that start together unless After delays them. Every hit
 * begins with a low sine between 160 and 330 hertz, the thump, and adds the strands that tell the
 * material. GameSounds plays Hit alone for a blow and joins Hit and Debris for a break, so debris
 * need not repeat the thump. The loudness of a clip is set there too, which leaves the levels here
 * to balance strands within one recipe. The small helpers also serve the barrel and the fights.
 */
using static Pickpaw.Content.Partial;

namespace Pickpaw.Content;

/// <summary>The pickaxe on each material, the brick falling apart, and the bomb.</summary>
internal static class BrickSounds
{
    /// <summary>A brick breaks with its hit and its debris together.</summary>
    public static readonly (string Tag, Recipe Hit, Recipe Debris)[] Materials =
    [
        ("Soil", SoilHit, () => [Hiss(320, 0.5f, 0.5f), .. Hiss(900, 0.07f, 0.5f).Scattered(10, 0.4f)]),
        ("Sand", SandHit, () => [Hiss(3200, 0.7f, 0.3f).To(1400, 0.6f).Swelling(0.08f).Fluttering(37, 0.4f)]),
        ("Mud", MudHit, () => [Hiss(1300, 0.35f, 0.5f).To(350, 0.3f), .. Bubble(380).After(0.06f).Scattered(6, 0.4f)]),
        ("Stone", StoneHit, () => [Hiss(190, 0.6f, 0.7f), .. Pebble(1250).After(0.03f).Scattered(12, 0.5f)]),
        ("Ice", IceHit, () => [Hiss(4200, 0.3f, 0.45f), .. Shard(3100, 0.16f).After(0.02f).Scattered(14, 0.5f)]),
        ("Metal", MetalHit, () => [Hiss(210, 0.4f, 0.8f), .. Scrap(760).After(0.08f).Scattered(6, 0.5f)]),
        ("Crystal", CrystalHit, () =>
            [Hiss(3600, 0.2f, 0.4f), .. Shard(1568, 0.6f).After(0.06f).Repeated(4, 0.06f, 1.26f, 0.85f)]),
        ("Wood", WoodHit, () =>
            [.. Hiss(1700, 0.04f, 0.9f).Repeated(4, 0.022f, 0.85f), .. Plank(430).After(0.12f).Scattered(5, 0.35f)]),
    ];

    /// <summary>
    /// GameSounds makes a single take of this, number 0, so its strands are never detuned against
    /// each other. The stones wait 0.25 so that the blast comes first.
    /// </summary>
    public static Partial[] Bomb() =>
    [
        Hiss(1800, 0.15f, 0.7f),
        Sine(130, 1.1f).To(42, 0.35f),
        Hiss(900, 1.5f, 0.8f).To(170, 0.8f).Swelling(0.008f).For(0.08f),
        Hiss(85, 1.9f, 0.6f).Swelling(0.1f).Fluttering(11, 0.5f),
        .. Pebble(1000, 0.3f).After(0.25f).Scattered(12, 1),
    ];

    /// <summary>
    /// The pitch leaps to 2.2 times its start, from 380 to 836 hertz for instance, and this rise
    /// makes it a bubble.
    /// </summary>
    public static Partial Bubble(float hertz, float level =
        0.6f) => Sine(hertz, 0.11f, level).To(hertz * 2.2f, 0.07f).Swelling(0.005f);

    /// <summary>
    /// The resonance narrows the noise around hertz, so that even a click has a pitch.
    /// </summary>
    public static Partial Pebble(float hertz, float level = 0.7f) => Hiss(hertz, 0.08f, level).Resonant(7);

    /// <summary>
    /// The clang fades with the same decay as the tone, whereas Scrap and Plank give it a time of
    /// its own.
    /// </summary>
    public static Partial Shard(float hertz, float decay) => Sine(hertz, decay, 0.35f).Clanging(1.41f, 0.8f, decay);

    public static Partial Scrap(float hertz) => Sine(hertz, 0.25f, 0.5f).Clanging(2.76f, 1.6f, 0.3f);

    public static Partial Plank(float hertz, float level = 0.6f) => Sine(hertz, 0.1f, level).Clanging(2.3f, 1.5f, 0.06f);

    private static Partial[] SoilHit() => [Sine(190, 0.16f).To(85, 0.08f), Hiss(520, 0.16f, 0.7f), Hiss(1800, 0.07f, 0.25f)];

    private static Partial[] SandHit() =>
        [Sine(160, 0.11f, 0.7f).To(90, 0.06f), Hiss(2300, 0.22f, 0.55f).To(1300, 0.15f).Swelling(0.012f)];

    /// <summary>
    /// The noise climbs while the thump falls, and the bubble comes 0.05 later, as if the mud let
    /// go.
    /// </summary>
    private static Partial[] MudHit() =>
        [Sine(260, 0.17f).To(90, 0.09f), Hiss(500, 0.16f, 0.6f).To(1500, 0.09f).Resonant(4), Bubble(300).After(0.05f)];

    private static Partial[] StoneHit() =>
    [
        Sine(210, 0.11f, 0.9f).To(130, 0.05f),
        Hiss(2600, 0.04f, 0.7f),
        Pebble(1150),
        Sine(1870, 0.16f, 0.35f),
        Sine(2930, 0.1f, 0.2f),
    ];

    /// <summary>
    /// The three cracks lie 0.017 apart, at 3900, 3315 and 2818 hertz, too close to be heard as
    /// separate blows.
    /// </summary>
    private static Partial[] IceHit() =>
    [
        Sine(330, 0.09f, 0.7f),
        .. Hiss(3900, 0.03f, 0.6f).Repeated(3, 0.017f, 0.85f),
        Sine(2500, 0.2f, 0.4f).To(2050, 0.12f),
        Shard(3400, 0.14f),
    ];

    /// <summary>
    /// The upper tones are about 2.4 and 4.4 times the lowest, not whole multiples, which makes a
    /// clank and not a note. Their long decays let it ring, where stone's are 0.16 at most.
    /// </summary>
    private static Partial[] MetalHit() =>
    [
        Sine(170, 0.09f),
        Hiss(3000, 0.03f, 0.7f),
        Sine(620, 0.45f, 0.6f),
        Sine(1490, 0.38f, 0.5f).Fluttering(22, 0.4f),
        Sine(2710, 0.25f, 0.3f),
    ];

    /// <summary>
    /// 1319 and 1976 hertz stand a fifth apart, so crystal chimes; its debris starts between them,
    /// at 1568.
    /// </summary>
    private static Partial[] CrystalHit() =>
    [
        Sine(250, 0.08f, 0.8f),
        Hiss(3500, 0.025f, 0.5f),
        Sine(1319, 0.6f, 0.5f),
        Sine(1976, 0.45f, 0.3f),
        Sine(3560, 0.2f, 0.15f),
    ];

    private static Partial[] WoodHit() =>
        [Sine(205, 0.17f, 0.9f), Plank(470, 0.9f), Sine(790, 0.07f, 0.4f), Hiss(1700, 0.03f, 0.5f)];
}
