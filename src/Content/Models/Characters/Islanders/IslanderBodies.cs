/*
 * Describes each islander as a frame of colours and added shapes, which ToBody then turns into a
 * jointed body on the shared head, belly, arms and feet. Head and body pieces are in model space,
 * mostly placed on the Skull and Belly eggs by angles up and around, while a Brush is drawn from
 * the tail's root. Most belongings go to Grip, the left paw. Shapes for one side are doubled with
 * Mirrored.
 */
using static Pickpaw.Content.Belongings;
using static Pickpaw.Content.Colors;
using static Pickpaw.Content.Features;
using static Pickpaw.Content.IslanderFrame;
using static Pickpaw.Content.Ornaments;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>What makes each islander themselves.</summary>
internal static class IslanderBodies
{
    private static readonly Color Orange = Color.Hex(0xf59a30);

    /// <summary>
    /// ToBody builds meshes on every call, so IslanderModels keeps the result for each islander. A
    /// value outside the enum throws, and that includes 0, since numbering starts at 1.
    /// </summary>
    public static BodyPart Of(Islander who) => (who switch
    {
        Islander.Wick => Owl(Color.Hex(0x9a9aa8)),
        Islander.Barnacle => Otter(Color.Hex(0x9a6238), navy: Color.Hex(0x2c4080)),
        Islander.Saffron => Fennec(Color.Hex(0xf5d9a0), teal: Color.Hex(0x2fae9b)),
        Islander.Burr => Hedgehog(Color.Hex(0xf0cfa0), quills: Color.Hex(0x7a5238), violet: Color.Hex(0x9b6be0)),
        Islander.Mitten => Penguin(Color.Hex(0x36405c)),
        Islander.Rivet => Raccoon(Color.Hex(0xa4a8b0), dark: Color.Hex(0x55525e)),
        Islander.Simmer => Tortoise(Color.Hex(0x8cc460), shell: Color.Hex(0x7a5a30)),
        Islander.Vega => Rabbit(Color.Hex(0xfaf6f5), indigo: Color.Hex(0x4a46a8)),
        _ => throw new ArgumentOutOfRangeException(nameof(who)),
    }).ToBody();

    /// <summary>
    /// The pale discs and brass rims sit at 0.14 across and 9 up, the same place as the eyes that
    /// ToBody adds. They lie closer to the skull than the eyes do, so the eyes stay in front.
    /// </summary>
    private static IslanderFrame Owl(Color grey) => new(grey, grey, grey.Darker(0.2f))
    {
        OnHead = Group(
            Skull.Wearing(Spot(0.15f, 0.15f, Cream).At(0.14f, 0, 0).Mirrored(), up: 9),
            Skull.Wearing(Rim(0.108f, 0.013f, Brass).At(0.14f, 0, 0.01f).Mirrored(), up: 9),
            Beak(),
            Ears(0.075f, 0.26f, 38, grey.Darker(0.25f), grey)),
        OnBody = Group(
            Belly.Wearing(Spot(0.17f, 0.17f, Cream), up: -10),
            Cylinder(0.34f, 0.2f, 0.02f, topRadius: 0.2f).Scaled(1, 1, 0.92f).At(0, 0.61f, 0).Painted(Red),
            Sphere(0.045f, 8).At(0, 0.58f, 0.28f).Painted(Yellow),
            Lantern().At(Grip)),
        Brush = Leaf(0.26f, grey.Darker(0.25f)).Scaled(2, 1, 2).Turned(x: -115),
    };

    /// <summary>
    /// The striped shirt is an egg 1% larger than the belly, so that it covers it. IsOnStripe
    /// measures each face's angle down from the top and paints the odd 18 degree bands navy: 27
    /// degrees falls in band 1 and is navy, 45 in band 2 and is white.
    /// </summary>
    private static IslanderFrame Otter(Color brown, Color navy) => new(brown, Color.White, brown)
    {
        OnHead = Group(
            Snout(Cream, Ink),
            Skull.Wearing(Moustache(0.24f, Color.White), up: -14),
            Skull.Sprouting(Sphere(0.07f, 10).Painted(brown.Darker(0.2f)), up: 20, around: 90).Mirrored(),
            Group(
                Cylinder(0.27f, 0.1f).Painted(navy),
                Ellipsoid(0.33f, 0.09f, 0.32f).At(0, 0.1f, 0).Painted(Color.White),
                Ellipsoid(0.22f, 0.02f, 0.16f).At(0, -0.03f, 0.22f).Painted(navy),
                Star(0.055f, 0.04f).At(0, 0.035f, 0.295f).Painted(Yellow)).Turned(-14, 0, 6).At(0, 1.18f, -0.02f)),
        OnBody = Group(
            new Egg(Belly.Centre, Belly.Radii * 1.01f).Solid().PaintedByFace(face => IsOnStripe(face) ? navy : Color.White),
            Oar().At(Grip)),
        Sleeves = navy,
        Brush = Tube([default, new(0, -0.12f, -0.18f), new(0, -0.12f, -0.42f)], 0.11f, 0.03f).Painted(brown),
    };

    /// <summary>
    /// The tail is raised by 0.22 before it is turned, so it swings about its lower end. As its
    /// half-height is 0.28, 0.06 of it reaches past the root and hides the join.
    /// </summary>
    private static IslanderFrame Fennec(Color sand, Color teal) => new(sand, Color.Hex(0xc9683a), sand)
    {
        OnHead = Group(
            Snout(Cream, Ink, length: 0.15f),
            Ears(0.18f, 0.56f, 33, sand, Pink.Lighter(0.35f)),
            Skull.Sprouting(Cone(0.09f, 0.13f, 6).Painted(Cream), up: -18, around: 82).Mirrored()),
        OnBody = Group(
            Collar(teal, 0.07f),
            Belly.Wearing(RoundedBox(0.11f, 0.26f, 0.05f, 0.025f).At(0.1f, 0.07f, 0.01f).Painted(teal)),
            Purse().At(Grip)),
        Brush = Ellipsoid(0.14f, 0.28f, 0.14f, 12).Gradient(sand.Darker(0.15f), Color.White).At(0, 0.22f, 0).Turned(-55, 25),
    };

    private static IslanderFrame Hedgehog(Color skin, Color quills, Color violet)
    {
        var quill = Cone(0.1f, 0.24f, 5).Gradient(quills.Darker(0.2f), quills.Lighter(0.25f));
        // Rows climb down from 72 to -24 degrees. Even rows stand at 88, 125 and 162 around and
        // odd ones 8 further on, so the quills stagger. Nothing here starts before 88, which keeps
        // the face clear, and mirroring fills the other side.
        var mane = Many(5, row =>
            Many(3, column => Skull.Sprouting(quill, up: 72 - row * 24, around: 88 + column * 37 + row % 2 * 8)));
        // The quill-coloured egg is larger than the skull but set further back. Its front reaches
        // only 0.28 against the skull's 0.33, so the face shows through while the back is covered.
        // The rim is left unmirrored, so only one eye wears it.
        return new(skin, Color.Hex(0x5f8a5a), skin)
        {
            OnHead = Group(
                Snout(Cream, Ink, length: 0.16f),
                new Egg(0.96f, -0.04f, Skull.Radii * 1.04f).Painted(quills),
                (mane + Skull.Sprouting(quill, up: 60, around: 35)).Mirrored(),
                Skull.Wearing(Rim(0.098f, 0.013f, Yellow).At(0.14f, 0, 0.01f), up: 9)),
            OnBody = Group(
                Belly.Wearing(Spot(0.1f, 0.2f, Cream), up: 12),
                Belly.Wearing(BowTie(violet), up: 32),
                Belly.Sprouting(quill, (25, 130), (-5, 135), (10, 165), (-20, 165)).Mirrored(),
                Book(violet).At(Grip)),
        };
    }

    /// <summary>
    /// Each white patch is 0.155 wide from its centre but sits only 0.115 from the middle, so the
    /// mirrored pair overlaps into a single mask. The hat is assembled about its own origin, then
    /// tilted and lifted as one.
    /// </summary>
    private static IslanderFrame Penguin(Color slate) => new(slate, slate, Orange)
    {
        OnHead = Group(
            Skull.Wearing(Spot(0.155f, 0.18f, Color.White).At(0.115f, -0.03f, 0).Mirrored(), up: 4),
            Beak(),
            Group(
                Dome(0.3f, 0.25f).Painted(Red),
                Torus(0.29f, 0.052f).Painted(Cream),
                Sphere(0.09f, 10).At(0, 0.3f, 0).Painted(Cream)).Turned(x: -16).At(0, 1.13f, -0.03f)),
        OnBody = Group(
            Belly.Wearing(Spot(0.21f, 0.25f, Color.White, 0.02f)),
            Collar(Blue),
            Pennant().At(Grip)),
        Brush = Cone(0.11f, 0.2f, 6).Turned(x: -110).Painted(slate),
    };

    /// <summary>
    /// The eye layers depend on their depth: dark patch, white patch at 0.014, then ToBody's eyes
    /// at 0.019. The tail's five balls swell from 0.09 to 0.13 and shrink again, and spacing of 0.1
    /// keeps them overlapping. Grey sleeves replace the default, which would take the orange of the
    /// clothes.
    /// </summary>
    private static IslanderFrame Raccoon(Color grey, Color dark) => new(grey, Color.Hex(0xf0803a), dark)
    {
        OnHead = Group(
            Snout(Color.White, Ink, length: 0.13f),
            Skull.Wearing(Spot(0.135f, 0.105f, dark).Turned(z: -18).At(0.155f, 0, 0).Mirrored(), up: 9),
            Skull.Wearing(Spot(0.07f, 0.08f, Color.White, 0.006f).At(0.14f, 0, 0.014f).Mirrored(), up: 9),
            Skull.Wearing(Goggles(), up: 50),
            Ears(0.11f, 0.28f, 40, dark, Color.White)),
        OnBody = Group(
            Belly.Wearing(Spot(0.033f, 0.033f, Brass, 0.04f).At(0.13f, 0.11f, 0).Mirrored()),
            Belly.Wearing(Spot(0.1f, 0.07f, Wood), up: -9),
            Spanner().At(Grip)),
        Sleeves = grey,
        Brush = Many(5, i => Sphere(0.13f - Math.Abs(i - 2) * 0.02f, 10).At(0, i * 0.1f, 0).Painted(i % 2 == 0 ? dark : grey))
            .Turned(-58, 25),
    };

    private static IslanderFrame Tortoise(Color green, Color shell)
    {
        // Centred behind the belly, the shell reaches forward only to 0.15, so the belly's front
        // at 0.26 stays uncovered.
        var back = new Egg(0.46f, -0.13f, new(0.37f, 0.37f, 0.28f));
        var plate = Spot(0.1f, 0.1f, shell.Lighter(0.25f), 0.025f);
        // Mirrored binds to the second set of plates alone: the three at 180 lie on the centre
        // line and need no twin, while the two at 135 become four. Likewise, Around repeats only
        // the hat's sphere, not its cylinder.
        return new(green, green, green.Darker(0.12f))
        {
            OnHead = Group(
                Skull.Wearing(Mouth(Mood.Calm, 0.11f), up: -12),
                Skull.Wearing(Ellipsoid(0.075f, 0.028f, 0.03f, 8).Turned(z: -14).At(0.15f, 0.11f, 0).Mirrored(), up: 9),
                (Cylinder(0.19f, 0.2f) + Sphere(0.135f, 10).At(0, 0.17f, 0.12f).Around(5))
                    .Turned(-12, 0, -6).At(0, 1.27f, -0.03f)),
            OnBody = Group(
                back.Painted(shell),
                back.Wearing(plate, (5, 180), (45, 180), (-35, 180)) + back.Wearing(plate, (22, 135), (-18, 135)).Mirrored(),
                Belly.Wearing(Spot(0.19f, 0.22f, Cream, 0.02f), up: -4),
                Collar(Red, 0.045f),
                Ladle().At(Grip)),
            Brush = Cone(0.07f, 0.28f, 6).Turned(x: -115).Painted(green),
        };
    }

    private static IslanderFrame Rabbit(Color white, Color indigo)
    {
        // The cape's cloth is a unit dome scaled to this egg's radii, so it matches the upper half
        // only. Stars are placed on the egg itself and need a positive angle up, or they would
        // hang below the hem.
        var cape = new Egg(0.12f, -0.01f, new(0.37f, 0.66f, 0.33f));
        var star = Star(0.055f, 0.045f).Painted(Yellow).Glowing(0.6f);
        return new(white, indigo, white)
        {
            OnHead = Group(
                Snout(Color.White, Pink, length: 0.095f),
                Ears(0.115f, 0.62f, 13, white, Pink.Lighter(0.3f)),
                Skull.Wearing(star.Scaled(1.3f), up: 45, around: 42)),
            OnBody = Group(
                Dome(1, sides: 20).Scaled(cape.Radii.X, cape.Radii.Y, cape.Radii.Z).At(cape.Centre).Painted(indigo),
                cape.Wearing(star, (12, 25), (28, -18), (10, -50), (26, 60), (12, 100), (30, 150), (12, 190), (26, -120)),
                Collar(Yellow, 0.04f),
                Spyglass().At(Grip)),
            Brush = Sphere(0.1f, 10).At(0, 0, -0.15f).Painted(white),
        };
    }

    private static Shape Beak() => Skull.Sprouting(Cone(0.065f, 0.15f, 8).Painted(Orange), up: -9);

    // The egg's rings of faces lie eighteen degrees apart.
    private static bool IsOnStripe(Shape.Face face) =>
        (int)(MathF.Acos((face.Centre.Y - Belly.Centre.Y) / Belly.Radii.Y) * Scalar.RadiansToDegrees / 18) % 2 == 1;
}
