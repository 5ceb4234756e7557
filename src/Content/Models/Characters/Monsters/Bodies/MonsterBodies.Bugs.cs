/*
 * Builds a beetle, a scorpion and a crab, with BugLegs and either a horn or a pair of claws. What
 * can move alone depends on the part a shape is put in: the beetle's legs are a Leg pair, while
 * those of the other two are mirrored straight into the trunk and stay fixed to it. Habitat picks
 * the load on the back or the tip of the tail, and the face is wrapped on the head or shell for
 * the mood asked for.
 */
using static Pickpaw.Content.BodyPart;
using static Pickpaw.Content.Colors;
using static Pickpaw.Content.Features;
using static Pickpaw.Content.MonsterAttacks;
using static Pickpaw.Content.MonsterMoves;
using static Pickpaw.Content.Ornaments;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// Things with a shell and many legs.
internal static partial class MonsterBodies
{
    public static MonsterBody Beetle(MonsterLook look)
    {
        var shell = new Egg(0.33f, -0.12f, new(0.33f, 0.29f, 0.33f));
        var head = new Egg(0.3f, 0.22f, new(0.25f, 0.22f, 0.21f));
        var isClockwork = look.Home == Habitat.Rust;
        // Cup and plating are both built, and cover picks one of them further down.
        var acornCup = Group(
            Dome(0.35f, 0.24f, 12).Faceted().Painted(look.Shade).Speckled(0.14f),
            Torus(0.33f, 0.045f, 12, 5).Painted(look.Shade),
            Tube([new(0, 0.22f, 0), new(0, 0.32f, 0.01f), new(0, 0.38f, 0.07f)], 0.04f, sides: 6).Painted(look.Shade));
        // The line along the back lies on x = 0 and needs no mirror; the rivets are given for the
        // right side and mirrored.
        var plating = Group(
            shell.Wearing(Stroke(0.02f, look.Shade, new(0, -0.45f), new(0, -0.15f), new(0, 0.15f), new(0, 0.45f)), up: 105),
            shell.Wearing(Spot(0.04f, 0.04f, Steel, 0.035f), (50, 55), (52, 125), (18, 75), (18, 110), (18, 145)).Mirrored(),
            WindUpKey(look.Accent).Turned(x: 60).At(0, 0.56f, -0.26f));
        // An outline in order round its edge; swapping points would make the edge cross itself.
        Vector2[] bolt =
        [
            new(-0.05f, 0), new(0.05f, 0), new(0.02f, 0.13f), new(0.13f, 0.11f),
            new(0.02f, 0.38f), new(0.02f, 0.21f), new(-0.09f, 0.23f),
        ];
        var horn = isClockwork
            ? Extrude(bolt, 0.07f, 0.012f).Turned(y: -25).At(0, 0.49f, 0.24f).Painted(look.Accent).Glowing(0.6f)
            : Tube([new(0, 0.47f, 0.25f), new(0, 0.62f, 0.35f), new(0, 0.79f, 0.32f)], 0.075f, 0.02f).Painted(Cream);

        var skull = head.Painted(isClockwork ? Steel.Darker(0.15f) : look.Accent) + horn;
        // The horn belongs to the skull, so it moves with the head, from a point between head and
        // shell.
        var face = new BodyPart(Head, new(0, 0.28f, 0.1f), skull, mood =>
            head.Wearing(CrossEyes(mood, 0.078f, 0.11f) + Fangs(mood, 0.075f).At(0, -0.115f, 0), up: 14));
        var cover = isClockwork ? plating : acornCup.Turned(x: -42).At(0, 0.41f, -0.18f);
        var whole = new BodyPart(Trunk, default, look.Skin(shell) + cover);
        return new(
            whole.Carrying([face, .. Pair(Leg, new(0.2f, 0.2f, -0.08f), BugLegs(0.24f, -0.08f, look.Main.Darker(0.5f)))]),
            Repertoire(Scuttle, Charge, Pounce));
    }

    public static MonsterBody Scorpion(MonsterLook look)
    {
        var head = new Egg(0.28f, 0.08f, new(0.26f, 0.23f, 0.23f));
        var back = new Egg(0.23f, -0.15f, new(0.22f, 0.17f, 0.22f));
        // These serve three ends: places for the beads, their number, and, by the first one, the
        // point where the Tail part joins the back. The sting has its own coordinates and must be
        // moved along if the last joint changes.
        Vector3[] joints = [new(0, 0.33f, -0.33f), new(0, 0.47f, -0.39f), new(0, 0.61f, -0.39f), new(0, 0.73f, -0.32f)];
        // A crescent: the outer arc runs from 50 to 310 degrees, and the inner one goes back from
        // 265 to 95, so the outline closes without crossing. With its centre shifted by 0.08, the
        // inner arc leaves a thickness of 0.125 at the middle.
        var moon = Extrude([.. Arc(default, 0.17f, 50, 310, 10), .. Arc(new(0.08f, 0), 0.125f, 265, 95, 7)], 0.06f);
        var barb = Tube([new(0, 0.86f, -0.15f), new(0, 0.86f, -0.04f), new(0, 0.78f, 0.05f)], 0.06f, 0.006f);
        var sting = look.Home == Habitat.Starfall
            ? moon.Turned(y: -35).At(0, 0.88f, -0.18f).Painted(Yellow).Glowing(0.7f)
            : look.Trim(Sphere(0.115f, 12).At(0, 0.84f, -0.2f) + barb);
        // Radii shrink from 0.11 to 0.086 while neighbours are at most about 0.15 apart, so the
        // beads overlap and the tail has no gaps.
        var tail = Many(joints.Length, i =>
            Sphere(0.11f - i * 0.008f, 10).At(joints[i]).Painted(i % 2 == 0 ? look.Main : look.Shade));
        // The limb starts at the point given to Pair below and ends in the claw; move these
        // together or the arm comes loose.
        var claw = Claw(look.IsGuardian ? 0.125f : 0.11f, look.Main, look.Accent).Turned(-14, -8, -35).At(0.34f, 0.2f, 0.24f)
            + Limb(new(0.2f, 0.2f, 0.1f), new(0.34f, 0.19f, 0.2f), 0.045f, sides: 6).Painted(look.Shade);
        var fan = Leaf(0.27f, Color.Hex(0x35c8c0)).Scaled(1.2f, 1, 1.5f).Glowing(0.3f).At(0, 0.16f, 0);
        // Seven leaves from -75 to 75 degrees. Each was raised by 0.16 before turning, so their
        // roots form an arc and don't meet in one point.
        var ruff = Many(7, i => fan.Turned(z: (i - 3) * 25)).Turned(x: -24).At(0, 0.28f, 0);

        // The empty Group stands in for the ruff when the monster is no guardian.
        var shape = Group(
            look.Skin(head), back.Painted(look.Shade, 12), BugLegs(0.15f, -0.13f, look.Shade).Mirrored(),
            look.IsGuardian ? ruff + head.Wearing(Cheeks(0.04f, 0.18f, -0.03f)) : Group());
        var whole = new BodyPart(Trunk, default, shape, mood =>
            head.Wearing(CrossEyes(mood, 0.078f, 0.11f) + Fangs(mood, 0.075f).At(0, -0.12f, 0), up: 19));
        whole.Carrying([new(Tail, joints[0], tail + sting), .. Pair(Arm, new(0.2f, 0.2f, 0.1f), claw)]);
        return new(whole.Carrying(look.Crown(0.48f, 0.06f, 0.13f)), Repertoire(Scuttle, Sting, Pinch));
    }

    public static MonsterBody Crab(MonsterLook look)
    {
        var shell = new Egg(0.27f, -0.03f, new(0.35f, 0.2f, 0.29f));
        var eye = new Egg(new Vector3(0.13f, 0.54f, 0.14f), new Vector3(0.105f));
        var ice = Crystal(0.075f, 0.3f).Gradient(look.Main, look.Accent).Glowing(0.3f);
        // The red band is 0.006 wider than the tin so that it shows on the outside. The lid is
        // pushed forward by its own radius before it is tilted, so it swings up about its rear
        // edge and stays attached to the rim there.
        var tin = Cylinder(0.17f, 0.32f, 0.015f, sides: 12).Painted(look.Accent)
            + Cylinder(0.176f, 0.16f, sides: 12).Painted(Red)
            + Cylinder(0.16f, 0.015f, sides: 12).At(0, 0, 0.16f).Turned(x: -50).At(0, 0.16f, -0.16f).Painted(look.Accent);
        var load = look.Home == Habitat.Frost
            ? shell.Sprouting(ice, (48, 115), (35, 155)).Mirrored() + shell.Sprouting(ice.Scaled(1.45f), up: 108)
            : tin.Turned(-24, 0, 10).At(0, 0.52f, -0.17f)
                + shell.Wearing(Spot(0.03f, 0.03f, look.Accent, 0.03f), (30, 55), (28, 85)).Mirrored();
        var pincer = Color.Hex(look.Home == Habitat.Frost ? 0x3f8fe0 : 0x7f8791);
        // The stalk runs to the eye's centre, so the bulb hides its end.
        var stalk = Limb(new(0.11f, 0.38f, 0.12f), eye.Centre, 0.038f, sides: 6).Painted(look.Main)
            + eye.Painted(look.Main.Lighter(0.2f), 12);
        var claw = Claw(0.125f, pincer, look.Accent).Turned(-8, -6, -30).At(0.37f, 0.26f, 0.24f)
            + Limb(new(0.26f, 0.22f, 0.08f), new(0.36f, 0.27f, 0.2f), 0.05f, sides: 6).Painted(look.Shade);

        var shape = Group(look.Skin(shell), load, (stalk + BugLegs(0.24f, -0.1f, look.Shade)).Mirrored());
        // Eyes and mouth wrap on different eggs and are therefore worn separately.
        var whole = new BodyPart(Trunk, default, shape, mood =>
            eye.Wearing(CrossEye(mood, 0.088f), up: 18, around: 14).Mirrored() + shell.Wearing(Fangs(mood, 0.11f), up: 14));
        return new(whole.Carrying(Pair(Arm, new(0.26f, 0.22f, 0.08f), claw)), Repertoire(Scuttle, Pinch, Spin));
    }
}
