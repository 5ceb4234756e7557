/*
 * Builds a frog, a newt and a bat from a MonsterLook, in model space with y = 0 as the ground and
 * +z as the front. Fixed shapes go straight into a BodyPart, while eyes and mouth come from a
 * delegate that takes a Mood and draws on the same eggs, so moving an egg moves its face too.
 * Loose parts such as tongue, tail and wings are hung on a carrier, which is returned with a
 * Repertoire.
 */
using static Pickpaw.Content.BodyPart;
using static Pickpaw.Content.Colors;
using static Pickpaw.Content.Features;
using static Pickpaw.Content.MonsterAttacks;
using static Pickpaw.Content.MonsterMoves;
using static Pickpaw.Content.Ornaments;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// Animals with a backbone.
internal static partial class MonsterBodies
{
    public static MonsterBody Frog(MonsterLook look)
    {
        var body = new Egg(0.29f, 0, new(0.37f, 0.28f, 0.33f));
        // The bulb is an egg of its own, so one CrossEye is wrapped on it and then mirrored;
        // CrossEyes would put the pair on a single egg.
        var eye = new Egg(new Vector3(0.2f, 0.54f, 0.1f), new Vector3(0.135f));
        var side = Group(
            eye.Painted(look.Main.Lighter(0.12f), 14),
            Ellipsoid(0.12f, 0.15f, 0.2f, 10).Turned(x: -25).At(0.33f, 0.16f, -0.12f).Painted(look.Shade),
            Limb(new(0.22f, 0.2f, 0.18f), new(0.24f, 0.04f, 0.27f), 0.05f, sides: 8).Painted(look.Main),
            Toes(look.Accent).At(0.24f, 0, 0.27f),
            Toes(look.Accent).Turned(y: 30).At(0.37f, 0, 0.02f),
            body.Wearing(Spot(0.05f, 0.045f, look.Shade, 0.025f), (55, 140), (30, 115), (25, 160)));
        // The rim must share up 20 and around 16 with the eye drawn below, or it slips off centre.
        // It is not mirrored, so only the right eye gets one.
        var finery = eye.Wearing(Rim(0.112f, 0.014f, Yellow), up: 20, around: 16) + body.Wearing(Moustache(0.22f, Cream), up: 21)
            + body.Wearing(BowTie(Red), up: -22);
        var lily = Disc(0.16f, 10).TwoSided().Painted(Green) + Flower(0.13f, Pink.Lighter(0.4f));

        var shape = Group(
            look.Skin(body), side.Mirrored(), body.Wearing(Spot(0.22f, 0.13f, look.Accent), up: -22),
            look.IsGuardian ? finery : lily.Turned(x: -18).At(0, 0.57f, -0.12f));
        var whole = new BodyPart(Trunk, default, shape, mood =>
            eye.Wearing(CrossEye(mood, 0.098f, scowl: 0.5f), up: 20, around: 16).Mirrored()
            + body.Wearing(Mouth(mood, 0.22f, 0.2f), up: 14));
        // The tongue ends near z = 0.22 and the body reaches z = 0.33, so it stays hidden inside
        // until its part is moved.
        var tongue = Ellipsoid(0.05f, 0.03f, 0.08f, 8).At(0, 0.31f, 0.13f)
            + Ellipsoid(0.085f, 0.07f, 0.016f, 8).At(0, 0.31f, 0.2f);
        return new(
            whole.Carrying([new(Tool, new(0, 0.31f, 0.05f), tongue.Painted(Pink)), .. look.Crown(0.58f, -0.07f, 0.16f)]),
            Repertoire(Wobble, Spit, Pounce));
    }

    public static MonsterBody Newt(MonsterLook look)
    {
        var head = new Egg(0.4f, 0.18f, new(0.29f, 0.22f, 0.25f));
        var body = new Egg(0.21f, -0.06f, new(0.21f, 0.18f, 0.28f));
        var fire = Flame(0.075f, 0.26f, Color.Hex(0xff7a2a), look.Accent.Lighter(0.3f));
        var leg = Limb(new(0.15f, 0.17f, 0), new(0.27f, 0.05f, 0.02f), 0.055f, sides: 8).Painted(look.Main)
            + Toes(look.Accent).Turned(y: 35).At(0.27f, 0, 0.02f);
        var tail = Tube([new(0, 0.2f, -0.25f), new(0.06f, 0.25f, -0.4f), new(0.14f, 0.44f, -0.42f)], 0.11f, 0.04f)
            .Painted(look.Main) + fire.Scaled(1.35f).Turned(y: 180).At(0.14f, 0.42f, -0.42f);
        var horn = Tube([new(0.19f, 0.52f, 0.14f), new(0.32f, 0.62f, 0.1f), new(0.31f, 0.8f, 0.12f)], 0.06f, 0.01f);
        // Angles above 90 pass over the top, so 80, 115 and 150 make a row from front to back. In
        // that branch Mirrored covers just the small side flame, as the row is on the middle line
        // already.
        var crest = look.IsGuardian
            ? (horn.Painted(Cream) + head.Sprouting(fire, (22, 100), (-8, 100), (30, 135))).Mirrored()
            : head.Sprouting(fire, (80, 0), (115, 0), (150, 0))
                + head.Sprouting(fire.Scaled(0.7f), up: 15, around: 95).Mirrored();
        // Turned to point along -z, the flame runs from z = 0.35 back to 0.2, inside a head whose
        // front is at 0.43.
        var breath = Flame(0.12f, 0.15f, look.Accent, Red).Turned(x: -90).At(0, 0.36f, 0.35f);

        // Eyes and mouth are joined flat and wrapped once, so the mouth's drop of 0.11 becomes an
        // angle: over a reach of about 0.224 it is 28 degrees, which takes it from up 21 to 7
        // below the front.
        var face = new BodyPart(Head, new(0, 0.28f, 0.08f), look.Skin(head) + crest, mood =>
            head.Wearing(CrossEyes(mood, 0.08f, 0.135f) + Fangs(mood, 0.14f).At(0, -0.11f, 0), up: 21));
        var shape = Group(
            look.Skin(body, 14), (leg.At(0, 0, 0.1f) + leg.At(0, 0, -0.2f)).Mirrored(),
            look.Trim(body.Wearing(Spot(0.04f, 0.04f, default), (35, 105), (50, 155), (15, 135)).Mirrored()));
        // The return value is dropped, so this relies on Carrying adding the parts to face itself.
        face.Carrying([new(Tool, new(0, 0.36f, 0.2f), breath), .. look.Crown(0.6f, 0.13f, 0.15f)]);
        var whole = new BodyPart(Trunk, default, shape).Carrying(face, new(Tail, new(0, 0.2f, -0.25f), tail));
        return new(whole, Repertoire(Scuttle, Spit, Spin));
    }

    public static MonsterBody Bat(MonsterLook look)
    {
        var body = new Egg(0.52f, 0.04f, new(0.265f, 0.25f, 0.24f));
        var ear = Flame(0.11f, 0.32f, look.Main, look.Main).Glowing(0)
            + look.Trim(Flame(0.06f, 0.2f, default, default)).At(0, 0.03f, 0.055f);
        // The first four points are the upper edge and also become the wing's bone below, so
        // points added among them would bend it.
        Vector2[] outline =
        [
            new(0, 0.06f), new(0.17f, 0.24f), new(0.38f, 0.08f), new(0.37f, -0.12f), new(0.28f, -0.05f),
            new(0.21f, -0.17f), new(0.13f, -0.07f), new(0, -0.12f),
        ];
        var membrane = look.Trim(Extrude(outline, 0.02f)).Gradient(look.Main, look.Accent, new(0.5f, -1, 0));
        var wing = membrane
            + Tube([.. outline[..4].Select(point => new Vector3(point, 0))], 0.032f, 0.014f, 6, 2).Painted(look.Shade);
        var side = ear.Scaled(1, 1, 0.6f).Turned(z: -20).At(0.12f, 0.67f, 0.03f)
            + Limb(new(0.08f, 0.33f, 0.03f), new(0.09f, 0.24f, 0.05f), 0.03f, 0.04f, 6).Painted(look.Shade);
        var tuft = look.Home == Habitat.Ember ? Flame(0.06f, 0.2f, look.Accent, Yellow) : look.Trim(Crystal(0.045f, 0.15f));

        var shape = Group(
            look.Skin(body), side.Mirrored(), body.Sprouting(tuft, up: 80),
            body.Wearing(Spot(0.028f, 0.02f, Pink, 0.03f), up: 3), look.Trim(body.Wearing(Spot(0.11f, 0.07f, default), up: -48)));
        var whole = new BodyPart(Trunk, body.Centre, shape, mood =>
            body.Wearing(CrossEyes(mood, 0.072f, 0.11f) + Fangs(mood, 0.08f).At(0, -0.12f, 0), up: 17));
        var shoulder = new Vector3(0.18f, 0.52f, -0.03f);
        // The wing has its root at the origin and is turned before it is moved, so it turns about
        // the shoulder.
        return new(whole.Carrying(Pair(Arm, shoulder, wing.Turned(-18, 22).At(shoulder))), Repertoire(Flutter, Swoop, Spin));
    }

    /// <summary>
    /// Moving the toes forward before turning them fans them out from a heel at the origin.
    /// </summary>
    private static Shape Toes(Color color) =>
        Many(3, i => Ellipsoid(0.032f, 0.03f, 0.06f, 6).At(0, 0.03f, 0.05f).Turned(y: (i - 1) * 42)).Painted(color);
}
