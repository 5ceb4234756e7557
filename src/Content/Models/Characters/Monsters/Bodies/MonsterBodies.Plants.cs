/*
 * Builds two plant monsters, each as a trunk that carries its other parts, along with the clips
 * that move them. Each method first defines an egg and then hangs the face and ornaments on that
 * same egg, so they follow when its radii change. MonsterModels calls the methods through its
 * rows. The clips come from shared sets and may name parts that a body lacks: the cactus has no
 * Head, yet Wobble swings one.
 */
using static Pickpaw.Content.BodyPart;
using static Pickpaw.Content.Colors;
using static Pickpaw.Content.Features;
using static Pickpaw.Content.MonsterAttacks;
using static Pickpaw.Content.MonsterMoves;
using static Pickpaw.Content.Ornaments;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// Things that ought to have stayed rooted.
internal static partial class MonsterBodies
{
    public static MonsterBody Mushroom(MonsterLook look)
    {
        var stem = new Egg(0.32f, 0.05f, new(0.27f, 0.3f, 0.25f));
        var isTall = look.Home == Habitat.Marsh;
        // A marsh mushroom gets a high, narrow cap and the others a low, broad one. The disc and
        // the spots below read these radii, so they fit either form.
        var dome = new Egg(0, 0, isTall ? new(0.37f, 0.44f, 0.35f) : new(0.44f, 0.28f, 0.39f));
        var flesh = isTall ? Color.Hex(0xd8e4f5) : Color.Hex(0xf7e6c0);
        var spot = look.Trim(Spot(0.08f, 0.075f, default));
        // The flat ellipsoid closes the dome from below, as it shares its X and Z radii. Only
        // faces that look almost straight down turn flesh-coloured, so the rim blends with the
        // cap.
        var cap = Group(
            Dome(1, sides: 20).Scaled(dome.Radii.X, dome.Radii.Y, dome.Radii.Z).Gradient(look.Main, look.Main.Lighter(0.12f)),
            Ellipsoid(dome.Radii.X, 0.06f, dome.Radii.Z, 20)
                .PaintedByFace(face => face.Normal.Y < -0.9f ? flesh.Darker(0.15f) : look.Main),
            dome.Wearing(spot, (30, 25), (28, -40), (72, -10), (34, 100), (36, -115), (34, 175)));
        var feet = Ellipsoid(0.1f, 0.065f, 0.13f, 10).At(0.14f, 0.05f, 0.12f).Mirrored().Painted(look.Shade);
        // The limb starts at the point that Pair is given below; move the two together to keep the
        // arm on its joint.
        var arm = Limb(new(0.23f, 0.3f, 0.05f), new(0.35f, 0.21f, 0.11f), 0.05f, 0.06f, 8).Painted(flesh);

        var whole = new BodyPart(Trunk, default, stem.Painted(flesh) + feet + stem.Wearing(Cheeks(0.04f, 0.18f, -0.06f)), mood =>
            stem.Wearing(CrossEyes(mood, 0.078f, 0.11f) + Mouth(mood, 0.055f, -0.45f).At(0, -0.135f, 0), up: 13));
        var head = new BodyPart(Head, new(0, 0.5f, 0), cap.Turned(x: -24).At(0, 0.55f, -0.06f));
        return new(whole.Carrying([head, .. Pair(Arm, new(0.23f, 0.3f, 0.05f), arm)]), Repertoire(Wobble, Headbutt, Spin));
    }

    public static MonsterBody Cactus(MonsterLook look)
    {
        var plant = new Egg(0.5f, 0, new(0.27f, 0.35f, 0.25f));
        var clay = Color.Hex(0xc9683a);
        // The pot spans y = 0 to 0.2 and its rim 0.175 to 0.265, so they overlap without a gap.
        var pot = Cylinder(0.2f, 0.2f, topRadius: 0.26f).At(0, 0.1f, 0).Painted(clay)
            + Cylinder(0.295f, 0.09f, 0.02f).At(0, 0.22f, 0).Painted(clay.Lighter(0.12f));
        var rib = Stroke(0.012f, look.Shade, new(0, -0.22f), new(0, 0), new(0, 0.22f), new(0, 0.45f));
        var spine = Cone(0.018f, 0.1f, 4).Painted(Cream);
        var prickles = plant.Sprouting(spine, (52, 50), (22, 68), (-12, 62), (45, 112), (10, 118), (30, 158), (-5, 160));
        var arm = Tube([new(0.2f, 0.42f, 0), new(0.36f, 0.44f, 0.03f), new(0.39f, 0.62f, 0.06f)], 0.07f).Painted(look.Main)
            + Sphere(0.074f, 8).At(0.39f, 0.63f, 0.06f).Painted(look.Main)
            + spine.Turned(z: -70).At(0.42f, 0.47f, 0.04f).Repeated(2, new(0.02f, 0.14f, 0.02f));

        // Mirroring turns three ribs and seven spines into six and fourteen. The pot and the skin
        // are whole already and stay outside it.
        var shape = Group(pot, look.Skin(plant), (plant.Wearing(rib, (0, 66), (0, 114), (0, 158)) + prickles).Mirrored());
        var whole = new BodyPart(Trunk, default, shape, mood =>
            plant.Wearing(CrossEyes(mood, 0.078f, 0.11f) + Fangs(mood, 0.09f).At(0, -0.125f, 0), up: 14));
        var flower = new BodyPart(Hat, new(0, 0.83f, 0), Flower(0.19f, look.Accent).Turned(z: 14).At(-0.02f, 0.83f, -0.02f));
        return new(whole.Carrying([flower, .. Pair(Arm, new(0.2f, 0.42f, 0), arm)]), Repertoire(Wobble, Spin, Pounce));
    }
}
