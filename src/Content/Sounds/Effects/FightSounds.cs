/*
 * Holds the attack, hurt and death recipes of the dog and of nine monster families, each set in a
 * Cries record. GameSounds turns a record into three clips and sets their loudness, so the levels
 * here only weigh the strands of one recipe against each other. Every Hurt spreads Blow first,
 * which puts the same impact under each voice. The helpers at the end build the voices, and a
 * recipe then bends, delays or repeats what they return. Repeated and Scattered give several
 * strands and need the spread; a single strand goes in as it is.
 */
using static Pickpaw.Content.BrickSounds;
using static Pickpaw.Content.Partial;

namespace Pickpaw.Content;

/// <summary>The dog and the families of monsters. An attack sounds at its wind-up, a hurt as the blow lands.</summary>
internal static class FightSounds
{
    /// <summary>
    /// The yelp of Hurt waits 0.03 so that the impact is heard first. Death is a short scene:
    /// whines at 0.2 and 0.42, the second lowered to 860 * 0.92, about 791 hertz, then the thud of
    /// the body at 0.55 and a long sinking whine from 0.66. Moving one start means checking the
    /// others.
    /// </summary>
    public static readonly Cries Dog = new(
        "Player",
        Attack: () => [Throat(470, 0.12f, 1500, 650).To(300, 0.12f).For(0.04f), Hiss(1100, 0.11f, 0.35f).Swelling(0.01f), Swish],
        Hurt: () => [.. Blow, Throat(980, 0.16f, 2300, 1200).To(640, 0.16f).For(0.05f).After(0.03f)],
        Death: () =>
        [
            .. Whine(860, 0.1f).To(720, 0.18f).After(0.2f).Repeated(2, 0.22f, 0.92f),
            Whine(740, 0.4f).To(390, 0.75f).After(0.66f),
            Sine(130, 0.25f, 1.5f).To(70, 0.1f).After(0.55f),
        ]);

    /// <summary>
    /// The order is free, as GameSounds ties a recipe to its monster by Tag alone. Deaths mostly
    /// sink and slow down. The Frog's croaks start at 0.12, 0.31 and 0.5, at 210, 164 and 128
    /// hertz, and the bubble follows at 0.72. The Clockwork's last tick starts at 0.6, and its
    /// closing chime waits until 0.8 to stand alone.
    /// </summary>
    public static readonly Cries[] Monsters =
    [
        new(
            "Slime",
            Attack: () =>
            [
                Sine(150, 0.3f).To(430, 0.25f).Wobbling(17, 0.14f).Swelling(0.02f).For(0.12f).Clanging(1, 1.2f, 1),
                Bubble(420),
            ],
            Hurt: () =>
            [
                .. Blow,
                Hiss(1500, 0.2f, 0.6f).To(450, 0.12f).Resonant(4),
                Sine(480, 0.3f, 0.7f).To(190, 0.2f).Wobbling(22, 0.16f),
            ],
            Death: () =>
            [
                Sine(420, 0.6f).To(90, 0.5f).Wobbling(13, 0.2f).For(0.15f).After(0.08f),
                .. Bubble(520, 1).After(0.2f).Scattered(8, 0.55f),
            ]),
        new(
            "Bug",
            Attack: () =>
            [
                .. Pebble(2300, 1).Repeated(6, 0.035f, 1.05f),
                Saw(150, 0.15f, 0.35f).To(210, 0.2f).Fluttering(45).Swelling(0.05f).For(0.12f),
            ],
            Hurt: () => [.. Blow, Pebble(1800, 1), Square(1250, 0.16f, 0.35f).To(900, 0.15f).Fluttering(60).For(0.06f)],
            Death: () =>
            [
                Saw(260, 0.4f, 0.5f).To(70, 0.6f).Fluttering(34).For(0.3f).After(0.08f),
                .. Pebble(2100, 1).After(0.1f).Repeated(7, 0.09f, 0.9f, 0.85f),
            ]),
        new(
            "Plant",
            Attack: () =>
            [
                Leaves.Swelling(0.12f),
                Saw(130, 0.15f, 0.5f).To(290, 0.22f).Below(900).Resonant(3).Swelling(0.04f).For(0.14f),
                Swish,
            ],
            Hurt: () => [.. Blow, Leaves, Sine(760, 0.14f, 0.8f).To(330, 0.07f)],
            Death: () =>
            [
                Bubble(240, 1.5f).After(0.08f),
                Leaves.For(0.2f).After(0.1f),
                Sine(700, 0.4f, 0.4f).To(210, 0.55f).Wobbling(7, 0.04f).For(0.25f).After(0.14f),
            ]),
        new(
            "Reptile",
            Attack: () => [Hiss(4300, 0.22f, 0.6f).Resonant(2).Swelling(0.1f).For(0.1f), Growl(95, 0.16f).To(130, 0.25f)],
            Hurt: () => [.. Blow, Growl(230, 0.05f).To(140, 0.18f), Hiss(3800, 0.18f, 0.3f)],
            Death: () =>
            [
                Growl(170, 0.4f).To(55, 0.6f).After(0.08f),
                Hiss(4000, 0.6f, 0.35f).To(1600, 0.7f).Resonant(2).Swelling(0.2f).After(0.2f),
            ]),
        new(
            "Frog",
            Attack: () => [Croak(150, 0.06f), Croak(185, 0.1f).To(240, 0.14f).After(0.14f)],
            Hurt: () => [.. Blow, Croak(320, 0.07f).To(200, 0.14f).After(0.02f)],
            Death: () => [.. Croak(210, 0.09f).After(0.12f).Repeated(3, 0.19f, 0.78f, 0.9f), Bubble(260, 1).After(0.72f)]),
        new(
            "Wisp",
            Attack: () => [.. Wail(520, 0.1f).To(1040, 0.3f).Repeated(2, 0.03f, 1.5f, 0.5f), Swish],
            Hurt: () => [.. Blow, Wail(1250, 0).To(830, 0.2f).Swelling(0.01f), .. Shard(2300, 0.2f).Scattered(3, 0.12f)],
            Death: () =>
            [
                Wail(1100, 0.25f).To(330, 0.8f).After(0.05f),
                .. Shard(2640, 0.4f).After(0.1f).Repeated(6, 0.09f, 0.84f, 0.9f),
            ]),
        new(
            "Bat",
            Attack: () => [.. Wingbeat.Repeated(3, 0.1f), .. Squeak(2300).After(0.05f).Repeated(2, 0.11f, 1.12f)],
            Hurt: () => [.. Blow, .. Squeak(2900).After(0.02f).Repeated(2, 0.06f, 0.85f)],
            Death: () =>
            [
                .. Squeak(2800).After(0.1f).Repeated(5, 0.1f, 0.86f, 0.85f),
                .. Wingbeat.After(0.1f).Repeated(4, 0.14f, 0.9f, 0.7f),
            ]),
        new(
            "Golem",
            Attack: () =>
            [
                Growl(58, 0.2f).To(78, 0.3f),
                Hiss(380, 0.25f, 0.5f).Fluttering(23).Swelling(0.12f).For(0.1f),
                .. Pebble(800).Scattered(4, 0.3f),
            ],
            Hurt: () => [.. Blow, Growl(85, 0.06f).To(62, 0.2f), .. Pebble(1000, 1).Scattered(5, 0.22f)],
            Death: () =>
            [
                Growl(80, 0.3f).To(42, 0.6f),
                Hiss(150, 0.9f).After(0.35f),
                .. Pebble(750, 1.3f).After(0.25f).Scattered(14, 0.8f),
            ]),
        new(
            "Clockwork",
            Attack: () =>
            [
                .. Ratchet.Repeated(7, 0.04f, 1.06f),
                Square(180, 0.1f, 0.3f).To(420, 0.28f).Below(1400).Swelling(0.08f).For(0.16f),
            ],
            Hurt: () => [.. Blow, Scrap(540), Sine(330, 0.35f, 0.5f).Wobbling(26, 0.2f).Clanging(2, 1.5f, 1)],
            Death: () =>
            [
                Square(400, 0.3f, 0.3f).To(60, 0.7f).Below(1400).For(0.45f),
                .. Ratchet.Repeated(7, 0.1f, 0.93f),
                Shard(1760, 0.7f).After(0.8f),
            ]),
    ];

    /// <summary>
    /// A change here alters the hurt of the dog and of every family. It has no delay, because a
    /// hurt sounds at the moment the blow lands.
    /// </summary>
    private static Partial[] Blow => [Sine(200, 0.18f).To(80, 0.07f), Hiss(1400, 0.09f, 0.55f)];

    /// <summary>
    /// The delay of 0.12 lets the wind-up be heard before the whoosh, which climbs two octaves,
    /// from 550 to 2200 hertz.
    /// </summary>
    private static Partial Swish => Hiss(550, 0.16f, 0.45f).To(2200, 0.2f).Resonant(2).Swelling(0.12f).After(0.12f);

    /// <summary>
    /// Left without a swell or delay, since the Plant shapes it differently for each event.
    /// </summary>
    private static Partial Leaves => Hiss(3000, 0.3f, 0.4f).Fluttering(29, 0.7f);

    /// <summary>
    /// The Bat's attack beats evenly, 0.1 apart. In its death the beats come 0.14 apart, each at
    /// 0.7 of the level before, so the fourth has about a third of the first.
    /// </summary>
    private static Partial Wingbeat => Hiss(420, 0.1f, 0.9f).Swelling(0.025f);

    /// <summary>
    /// Seven ticks wind up in the attack, from 1500 to about 2130 hertz, and run down in the death
    /// to about 970.
    /// </summary>
    private static Partial Ratchet => Sine(1500, 0.04f, 0.8f).Clanging(1.73f, 2, 0.05f);

    /// <summary>A voice whose mouth closes from one vowel to another.</summary>
    private static Partial Throat(float hertz, float decay, float open, float closed) =>
        Saw(hertz, decay, 0.5f).Sweeping(open, closed, decay).Resonant(3).Swelling(0.012f);

    /// <summary>
    /// Here and in the voices below, seconds is how long the voice is held; its decay comes on top
    /// of that.
    /// </summary>
    private static Partial Whine(float hertz, float seconds) =>
        Sine(hertz, 0.25f, 0.6f).Clanging(1, 0.9f, 4).Wobbling(9, 0.025f).Swelling(0.04f).For(seconds);

    /// <summary>
    /// Throat fixes the level at 0.5, so it is replaced at the end of the chain. The flutter, 31
    /// times a second, roughens the voice into a growl.
    /// </summary>
    private static Partial Growl(float hertz, float seconds) =>
        Throat(hertz, 0.25f, 900, 450).Fluttering(31, 0.6f).For(seconds) with { Level = 0.9f };

    /// <summary>
    /// The vowels run the other way than in Growl, from 800 up to 1300, so the mouth opens.
    /// </summary>
    private static Partial Croak(float hertz, float seconds) =>
        Throat(hertz, 0.08f, 800, 1300).Fluttering(48).For(seconds) with { Level = 1 };

    /// <summary>
    /// A hold of 0 is allowed: the Wisp's hurt uses it, and only the decay is left of the wail.
    /// </summary>
    private static Partial Wail(float hertz, float seconds) =>
        Sine(hertz, 0.45f, 0.5f).Wobbling(11, 0.03f).Swelling(0.1f).For(seconds);

    /// <summary>
    /// Falls to 0.72 of its pitch, such as from 2300 to 1656 hertz, whatever pitch the caller
    /// picks.
    /// </summary>
    private static Partial Squeak(float hertz) => Sine(hertz, 0.07f, 0.4f).To(hertz * 0.72f, 0.07f).Swelling(0.008f).For(0.02f);

    /// <summary>
    /// The recipes are delegates, so strands are written only when a clip is made from them.
    /// GameSounds files Hurt under the tag UnderAttack, and Death under PlayerDie for the dog and
    /// Die for monsters.
    /// </summary>
    internal sealed record Cries(string Tag, Recipe Attack, Recipe Hurt, Recipe Death);
}
