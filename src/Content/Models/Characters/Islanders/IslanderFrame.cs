using static Pickpaw.Content.BodyPart;
using static Pickpaw.Content.Colors;
using static Pickpaw.Content.Features;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>The round head, belly, arms and feet that all islanders share, and what each adds to them.</summary>
internal sealed record IslanderFrame(Color Fur, Color Clothes, Color Paws)
{
    public static readonly Egg Skull = new(0.94f, 0.02f, new(0.35f, 0.3f, 0.31f));
    public static readonly Egg Belly = new(0.42f, 0, new(0.29f, 0.33f, 0.26f));

    /// <summary>The left paw, which holds what its owner carries; the right one waves.</summary>
    public static readonly Vector3 Grip = new(-0.4f, 0.42f, 0.13f);

    private static readonly Vector3 Shoulder = new(-0.24f, 0.58f, 0.02f);

    public required Shape OnHead { get; init; }

    public required Shape OnBody { get; init; }

    /// <summary>Drawn from the root of the tail.</summary>
    public Shape Brush { get; init; } = Group();

    public Color Sleeves { get; init; } = Clothes;

    /// <summary>A small pale snout with a nose and a smile.</summary>
    public static Shape Snout(Color color, Color nose, float length = 0.11f)
    {
        var snout = new Egg(0.85f, 0.26f, new(0.135f, 0.095f, length));
        return Group(
            snout.Painted(color, 14),
            snout.Sprouting(Ellipsoid(0.045f, 0.035f, 0.036f, 10).Painted(nose), up: 24),
            snout.Wearing(Stroke(0.008f, Ink, new(0, 0), new(0.04f, -0.028f), new(0.095f, 0)).Mirrored(), up: -6));
    }

    /// <summary>Two pointed ears with a lining.</summary>
    public static Shape Ears(float width, float height, float splay, Color fur, Color lining)
    {
        var ear = Ellipsoid(width, height / 2, width * 0.4f, 12).Tapered(0.55f);
        return (ear.Painted(fur) + ear.Scaled(0.68f, 0.76f, 0.6f).At(0, 0, width * 0.18f).Painted(lining))
            .At(0, height / 2 + 0.19f, 0).Turned(-8, 0, -splay).At(0.03f, 0.96f, 0).Mirrored();
    }

    public static Shape Collar(Color color, float thickness = 0.06f) =>
        Torus(0.2f, thickness).At(0, 0.67f, 0.01f).Painted(color);

    public BodyPart ToBody()
    {
        var arm = Limb(Shoulder, Grip, 0.075f, 0.065f).Painted(Sleeves) + Sphere(0.078f, 10).At(Grip).Painted(Paws);
        var feet = Ellipsoid(0.1f, 0.075f, 0.14f, 12).At(0.13f, 0.065f, 0.06f).Mirrored().Painted(Paws);
        var skull = Group(Skull.Painted(Fur, 24), Skull.Wearing(Cheeks(0.048f, 0.24f, -0.075f).At(0, 0, 0.012f)), OnHead);
        var tailRoot = new Vector3(0, 0.24f, -0.2f);
        return new BodyPart(Trunk, default, Group(Belly.Painted(Clothes), feet, arm, OnBody)).Carrying(
            new(Head, new(0, 0.7f, 0), skull, mood => Skull.Wearing(ButtonEyes(mood, 0.06f, 0.14f).At(0, 0, 0.019f), up: 9)),
            new(Right + Arm, Shoulder with { X = -Shoulder.X }, arm.Scaled(-1, 1, 1)),
            new(Tail, tailRoot, Brush.At(tailRoot)));
    }
}
