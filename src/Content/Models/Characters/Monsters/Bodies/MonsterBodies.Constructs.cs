/*
 * Builds a golem of rocks and boxes and a mole on wheels. The golem's head is made round its own
 * origin and set in place by a local function that its face also goes through, whereas the mole's
 * face is wrapped on its body egg. Arms, drill, key and crown are separate parts, and several
 * positions are repeated between a part's shape and its joint, so they have to change together.
 */
using static Pickpaw.Content.BodyPart;
using static Pickpaw.Content.Colors;
using static Pickpaw.Content.Features;
using static Pickpaw.Content.MonsterAttacks;
using static Pickpaw.Content.MonsterMoves;
using static Pickpaw.Content.Ornaments;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// Heavyweights.
internal static partial class MonsterBodies
{
    public static MonsterBody Golem(MonsterLook look)
    {
        var light = look.Home == Habitat.Frost ? Color.Hex(0x9ffaff) : look.Accent.Lighter(0.2f);
        var shoulder = new Vector3(0.3f, 0.56f, -0.03f);
        var spike = Crystal(0.06f, 0.24f).Gradient(look.Accent, look.Accent.Lighter(0.6f)).Glowing(0.5f);
        // These balls share their centres with two of the stones below but are smaller, 0.125 in
        // 0.15 and 0.138 in 0.165, so they sit within the rock.
        var lava = (Sphere(0.125f, 10).At(shoulder) + Sphere(0.138f, 10).At(0.37f, 0.21f, 0.09f)).Painted(look.Accent).Glowing();
        var arm = Group(
            Stone(0.15f, 1).At(shoulder),
            Stone(0.1f, 2).At(0.37f, 0.39f, 0.02f).Painted(look.Shade),
            Stone(0.165f, 3).At(0.37f, 0.21f, 0.09f),
            look.IsGuardian ? (spike.Turned(z: -16) + spike.Scaled(0.75f).Turned(-25, 0, -45)).At(0.31f, 0.63f, -0.04f) : lava);
        var crack = Stroke(0.016f, light, new(0, 0.09f), new(0.05f, 0.03f), new(0.01f, -0.02f), new(0.07f, -0.09f)).Glowing();
        var heart = look.Home switch
        {
            Habitat.Starfall => Star(0.12f, 0.08f).Painted(light).Glowing(),
            Habitat.Frost => Gem(0.085f).Turned(x: 90).Painted(look.Accent).Glowing(0.6f),
            _ => crack.At(0.03f, 0, 0) + crack.Turned(z: 150).At(-0.04f, 0, 0),
        };
        var chest = new Egg(0.4f, -0.02f, new(0.28f, 0.27f, 0.24f));
        // The heart is worn twice, on the chest and, at around 180, on the back. The legs are
        // boxes 0.2 high centred at y = 0.1, so they stand on the ground.
        var trunk = Group(
            chest.Solid(10).Roughened(0.012f).Painted(look.Main).Speckled(0.1f),
            chest.Wearing(heart, (-4, 0), (20, 180)),
            Box(0.17f, 0.2f, 0.22f).At(0.13f, 0.1f, 0).Mirrored().Painted(look.Shade));

        // The middle cone is the longest: lengths run 0.09, 0.12, 0.15, 0.12, 0.09.
        var beard = Many(5, i =>
            Cone(0.04f, 0.15f - Math.Abs(i - 2) * 0.03f, 5).Turned(z: 180).At((i - 2) * 0.065f, -0.12f, 0.15f));
        // The dark slab's front is at z = 0.167, just ahead of the skull's at 0.16. The eyes start
        // at 0.17, so they stay in front of it.
        var skull = Group(
            Box(0.38f, 0.29f, 0.32f, 0.05f).Painted(look.Main.Lighter(0.1f)).Speckled(),
            Box(0.3f, 0.12f, 0.03f).At(0, 0.01f, 0.152f).Painted(Color.Hex(0x1e1a30)),
            Box(0.2f, 0.065f, 0.1f).Turned(z: 13).At(0.095f, 0.09f, 0.15f).Mirrored().Painted(look.Shade),
            look.Home switch
            {
                Habitat.Frost => beard.Painted(Color.White),
                Habitat.Starfall => Torus(0.3f, 0.018f, 20, 4).Turned(x: 90).At(0, 0.12f, -0.2f).Painted(light).Glowing(),
                _ => Cylinder(0.13f, 0.1f, topRadius: 0.09f, sides: 7).At(0, 0.18f, 0).Painted(look.Shade)
                    + Flame(0.075f, 0.2f, light, Yellow).At(0, 0.19f, 0),
            });
        // The skull is flat in front, so the face is placed there directly and not wrapped on an
        // egg.
        var head = new BodyPart(Head, new(0, 0.6f, 0.05f), OnNeck(skull), mood =>
            OnNeck((BurningEyes(mood, 0.052f, 0.078f, light) + Mouth(mood, 0.06f, -0.2f).At(0, -0.09f, 0)).At(0, 0, 0.16f)));
        head.Carrying(look.Crown(0.87f, 0.02f, 0.14f));
        var whole = new BodyPart(Trunk, default, trunk).Carrying([head, .. Pair(Arm, shoulder, arm)]);
        return new(whole, Repertoire(Heave, Smash, Punch));

        // Different seeds keep the arm's three stones from looking alike.
        Shape Stone(float radius, int seed) => Rock(radius, seed, roughness: 0.1f).Painted(look.Main).Speckled(0.08f, seed);

        // Tilts the head 16 degrees upwards and lifts it. Skull and face must both pass through
        // here, or the face would leave the head.
        static Shape OnNeck(Shape shape) => shape.Turned(x: -16).At(0, 0.74f, 0.08f);
    }

    public static MonsterBody Mole(MonsterLook look)
    {
        var body = new Egg(0.4f, -0.04f, new(0.31f, 0.35f, 0.3f));
        var brass = look.IsGuardian ? Steel : look.Accent;
        // The hub is 0.02 longer than the tyre, so it stands out by 0.01 on either side. At a
        // height equal to its radius, 0.13, the wheel touches the ground.
        var wheel = Cylinder(0.13f, 0.09f, 0.02f, sides: 12).Painted(Ink.Lighter(0.12f))
            + Cylinder(0.06f, 0.11f, sides: 6).Painted(brass);
        var chimney = Cylinder(0.05f, 0.3f, sides: 8).Painted(look.Accent)
            + Cylinder(0.07f, 0.06f, sides: 8).At(0, 0.15f, 0).Painted(brass);
        // The rim uses up 29 and an offset of 0.11, the same as the eyes below, which keeps the
        // goggles centred on them.
        var side = Group(
            wheel.Turned(z: 90).At(0.25f, 0.13f, -0.06f),
            body.Wearing(Rim(0.088f, 0.018f, look.Accent).At(0.11f, 0, 0), up: 29),
            body.Wearing(Spot(0.02f, 0.02f, look.Shade, 0.022f), (50, 90), (30, 90), (10, 90), (70, 90)),
            look.IsGuardian
                ? chimney.Turned(-14, 0, -14).At(0.22f, 0.7f, -0.2f)
                : body.Sprouting(Ellipsoid(0.07f, 0.09f, 0.035f, 8).Painted(look.Accent), up: 52, around: 90));
        // The rings follow the cone's taper: at heights 0.03, 0.095 and 0.16 the cone is about
        // 0.083, 0.057 and 0.032 wide in radius, and the rings are 0.088, 0.061 and 0.034, so they
        // stand slightly proud.
        var drill = Cone(0.095f, 0.24f, 10).Painted(Steel)
            + Many(3, i => Torus(0.088f - i * 0.027f, 0.014f, 10, 4).Turned(z: 12).At(0, 0.03f + i * 0.065f, 0))
                .Painted(Steel.Darker(0.35f));
        var paw = Ellipsoid(0.095f, 0.085f, 0.05f, 10).Painted(look.Accent)
            + Many(3, i => Cone(0.028f, 0.1f, 5).At(0, 0.06f, 0).Turned(z: (i - 1) * 34)).Painted(Cream);
        var teeth = Box(0.04f, 0.06f, 0.02f).At(0.022f, -0.03f, 0.01f).Mirrored().Painted(Color.White);

        // Teeth or moustache are fixed to the trunk, so a change of mood alters only the mole's
        // eyes.
        var mouth = look.IsGuardian ? Moustache(0.23f, Wood) : teeth;
        var shape = Group(look.Skin(body), side.Mirrored(), body.Wearing(mouth, up: -13));
        var whole = new BodyPart(Trunk, default, shape, mood => body.Wearing(CrossEyes(mood, 0.075f, 0.11f), up: 29));
        return new(
            whole.Carrying(
            [
                new(Tool, new(0, 0.42f, 0.24f), drill.Turned(x: 90).At(0, 0.42f, 0.24f)),
                new(Tail, new(0, 0.48f, -0.3f), WindUpKey(brass).At(0, 0.48f, -0.27f)),
                .. Pair(Arm, new(0.25f, 0.35f, 0.05f), paw.Turned(40, 25, -55).At(0.33f, 0.33f, 0.13f)),
                .. look.Crown(0.72f, -0.06f, 0.15f),
            ]),
            Repertoire(Whirr, Bore, Spin));
    }
}
