/*
 * Builds a slime, a wisp and a worm, whose looks change more with their habitat than their
 * outlines do. Each method shapes one main egg, chooses between ready-made sets of ornaments, and
 * wraps a mood-driven face on that egg. The slime's three outfits have helpers of their own, which
 * take its unsquashed egg and must therefore keep to the part of it that the visible jelly still
 * matches, or cut away the rest.
 */
using static Pickpaw.Content.BodyPart;
using static Pickpaw.Content.Colors;
using static Pickpaw.Content.Features;
using static Pickpaw.Content.MonsterAttacks;
using static Pickpaw.Content.MonsterMoves;
using static Pickpaw.Content.Ornaments;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>The bodies that monsters are made of. Faces look a little upwards, as the dungeon sees them from above.</summary>
internal static partial class MonsterBodies
{
    public static MonsterBody Slime(MonsterLook look)
    {
        var blob = new Egg(0.2f, 0, new(0.42f, 0.52f, 0.39f));
        // Flattens the underside only. Above y = 0.2 the first value is the larger and nothing
        // moves; below it, depth shrinks to 39%, so the lowest point goes from -0.32 to about 0
        // and the jelly rests on the ground.
        var jelly = blob.Solid(24).Warped(point => point with { Y = MathF.Max(point.Y, 0.2f + (point.Y - 0.2f) * 0.39f) });
        var shape = Group(
            jelly.Gradient(look.Main.Darker(0.16f), look.Main.Lighter(0.16f)),
            blob.Wearing(Spot(0.085f, 0.04f, look.Main.Lighter(0.7f)).Turned(z: -25).Glowing(0.5f), up: 57, around: 45),
            look.IsGuardian ? Robe(blob) : look.Home == Habitat.Frost ? Earmuffs(blob, look) : Sprout(blob, look));
        // The guardian's mouth sits lower to clear the moustache that Robe adds at up 12: a drop
        // of 0.21 puts it near up 3, where 0.16 would give about 8.
        var whole = new BodyPart(Trunk, default, shape, mood =>
            blob.Wearing(CrossEyes(mood, 0.098f, 0.14f) + Fangs(mood, 0.1f).At(0, look.IsGuardian ? -0.21f : -0.16f, 0), up: 27));
        return new(whole.Carrying(look.Crown(0.67f, -0.02f, 0.19f)), Repertoire(Wobble, Pounce, Headbutt));
    }

    public static MonsterBody Wisp(MonsterLook look)
    {
        var ball = new Egg(0.46f, 0, new(0.29f, 0.28f, 0.27f));
        var (heart, isCrystal) = (look.Main.Lighter(0.45f), look.Home == Habitat.Starfall);
        // The curl starts at the origin, so one lick can be scaled and turned about its root
        // before it is placed on the ball.
        Vector3[] curl = [default, new(0.02f, 0.15f, -0.03f), new(-0.03f, 0.28f, -0.08f), new(0.04f, 0.42f, -0.1f)];
        var lick = Tube(curl, 0.19f, 0.005f, 12).Gradient(heart, look.Main.Darker(0.12f)).Glowing(0.6f);
        var fire = lick.At(0, 0.6f, -0.03f) + lick.Scaled(0.62f).Turned(z: -26).At(0.16f, 0.58f, -0.04f).Mirrored();
        var shard = Crystal(0.09f, 0.32f).Gradient(look.Main.Darker(0.25f), heart).Glowing(0.4f);
        var crest = ball.Sprouting(shard, (58, 90), (58, -90), (40, 180)) + ball.Sprouting(shard.Scaled(1.35f), up: 92);
        // The motes circle at 0.41 from the middle, clear of the ball's radius of 0.29.
        var mote = isCrystal ? look.Trim(Star(0.085f, 0.08f)) : Flame(0.06f, 0.18f, look.Main, look.Accent);
        var trail = Tube([new(0, 0.34f, 0), new(0, 0.18f, -0.1f), new(0, 0.16f, -0.3f)], 0.17f, 0.015f).Painted(look.Main);

        var shape = (ball.Solid().Gradient(look.Main.Darker(0.1f), heart) + trail).Glowing(0.6f);
        var whole = new BodyPart(Trunk, ball.Centre, shape, mood =>
            ball.Wearing(CrossEyes(mood, 0.078f, 0.11f, scowl: 0.7f) + Mouth(mood, 0.055f, 0.5f).At(0, -0.12f, 0), up: 16));
        whole.Carrying(
            new(Tail, ball.Centre, isCrystal ? crest : fire),
            new(Tool, ball.Centre, mote.At(0, 0.3f, 0.41f).Around(3)));
        return new(whole, Repertoire(Drift, Swoop, Spin));
    }

    public static MonsterBody Worm(MonsterLook look)
    {
        var head = new Egg(0.68f, 0.06f, new(0.27f, 0.24f, 0.26f));
        var isComet = look.Home == Habitat.Starfall;
        Vector3[] spine = [new(0, 0.1f, 0), new(0, 0.27f, -0.07f), new(0, 0.44f, -0.06f)];
        // The segments stand 0.17 apart, so a ring at half of that, 0.085, covers the seam to the
        // next one.
        var segment = Ellipsoid(0.21f, 0.14f, 0.21f, 14).Painted(look.Main)
            + look.Trim(Torus(0.165f, 0.035f, 14, 5).At(0, 0.085f, 0));
        var feeler = Tube([new(0.1f, 0.86f, 0), new(0.15f, 0.98f, -0.03f), new(0.22f, 1.02f, -0.03f)], 0.02f, sides: 5)
            .Painted(look.Shade) + look.Trim(Star(0.085f, 0.07f)).At(0.23f, 1.02f, -0.03f);
        var crest = isComet ? feeler.Mirrored() : head.Sprouting(look.Trim(Cone(0.07f, 0.16f, 6)), (72, 0), (108, 0), (144, 0));
        // Head and spine share one part, so they move together and no gap can open between them.
        var neck = new BodyPart(Head, default, Group([look.Skin(head), crest, .. spine.Select(segment.At)]), mood =>
            head.Wearing(CrossEyes(mood, 0.078f, 0.11f) + Fangs(mood, 0.11f).At(0, -0.115f, 0), up: 17));

        var earth = Color.Hex(isComet ? 0x8f8ad0 : 0xc9904f);
        // The lowest segment dips to y = -0.04, and the mound hides where it enters the ground.
        // Rock sizes cycle through 0.085, 0.1 and 0.115 as i grows.
        var mound = Dome(0.33f, 0.12f, 10).Painted(earth.Darker(0.25f))
            + Many(8, i => Rock(0.085f + i % 3 * 0.015f, i).At(0, 0.05f, 0.32f).Turned(y: i * 45)).Painted(earth);
        return new(new BodyPart(Trunk, default, mound).Carrying(neck), Repertoire(Sway, Lash, Burrow));
    }

    private static Shape Sprout(Egg blob, MonsterLook look) => Group(
        blob.Wearing(Spot(0.07f, 0.055f, look.Accent), (20, 85), (42, 120), (15, -100), (45, -75), (30, 175), (8, 135)),
        Cylinder(0.018f, 0.12f, sides: 5).At(0, 0.75f, 0).Painted(look.Accent),
        Leaf(0.2f, look.Accent).Turned(48, 70).Around(2).At(0, 0.79f, 0));

    /// <summary>
    /// The band is a flat line wrapped over the top. Its half length of 0.45 over a reach of 0.42
    /// is about 61 degrees, so its ends meet the muffs, which sit 60 degrees from the top.
    /// </summary>
    private static Shape Earmuffs(Egg blob, MonsterLook look) => Group(
        blob.Wearing(Stroke(0.03f, look.Accent, [.. Enumerable.Range(-3, 7).Select(i => new Vector2(i * 0.15f, 0))]), up: 90),
        blob.Sprouting(Ellipsoid(0.125f, 0.09f, 0.125f, 10).Painted(Red), up: 30, around: 90).Mirrored(),
        blob.Sprouting(Cone(0.042f, 0.19f, 8).Painted(Color.Hex(0xff8a30)), up: 18));

    private static Shape Robe(Egg blob)
    {
        // The cloth is 7% larger to stay clear of the jelly. Dropping faces in front, below the
        // ground and above 0.6 leaves an open back shell, hence TwoSided below.
        var cloth = new Egg(blob.Centre, blob.Radii * 1.07f).Solid()
            .Without(face => face.Centre.Z > 0 || face.Centre.Y is < 0 or > 0.6f);
        var fur = Sphere(0.072f, 10).At(0, 0.03f, 0).Painted(Color.White);
        // The fur follows the cut edge: up the side at around 90, then backwards at up 48, where y
        // is about 0.59, close to the cut at 0.6.
        return Group(
            cloth.TwoSided().Painted(Red),
            blob.Sprouting(fur, (-13, 90), (0, 90), (14, 90), (28, 92), (42, 98), (48, 125), (48, 160)).Mirrored(),
            blob.Wearing(Moustache(0.2f, Cream), up: 12));
    }
}
