/*
 * Builds three cave mouths for the crater: a comet, a kennel and a crown of crystals. Each method
 * groups painted shapes into a body and passes it to Portal with footprint circles of x, z and
 * radius. The result is then copied using with to set its Light, and in one case its SignHeight,
 * and two of the three add moving parts through Enlivened.
 */
using static Pickpaw.Content.Liveliness;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

// The cave mouths of the crater.
internal static partial class Props
{
    /// <summary>
    /// The blend is 0.55 for a face turned straight along z, and rises towards Lamplight for faces
    /// that look up or to -x. This shading is baked into the mesh, so it turns with the star.
    /// </summary>
    private static Mesh GreatStarMesh => field ??= Star(1, 0.7f, waist: 0.52f)
        .PaintedByFace(face => Color.Lerp(Afterglow, Colors.Lamplight, 0.55f + face.Normal.Y - face.Normal.X)).Glowing().ToMesh();

    /// <summary>A cave mouth in a comet that has ploughed to a stop.</summary>
    public static Prop CometMouth()
    {
        var ice = Rock(2.05f, 5, 0.12f, detailed: true).At(0, 1.05f, 2.1f)
            + Arch(2.5f, 2.4f, 1.2f).Roughened(0.05f).At(0, 0, 0.75f);
        // Raising a crystal before turning it swings it about the centre, which fans the seven
        // from -90 to 90 degrees in 30-degree steps. Odd ones are 0.5 taller.
        var spikes = Many(7, i => Crystal(0.34f, 1.1f + i % 2 * 0.5f).At(0, 1.75f, 0).Turned(z: 30 * (i - 3)).Turned(x: 12))
            .At(0, 0.9f, 1.8f);
        var comet = ice.Gradient(Color.Hex(0x3f6cd0), CometIce).Speckled(0.08f).Glowing(0.3f)
            + spikes.Painted(CometIce.Lighter(0.4f)).Glowing(0.5f);
        var mouth = Portal(comet + BlockArch(Color.White), (0, 2.1f, 1.95f), (-1f, 1.1f, 0.65f), (1f, 1.1f, 0.65f));
        return (mouth with { Light = (CometIce.WithAlpha(0.45f), 4.5f) })
            .Enlivened(() => [Twinkles(Color.White, new(4, 2.5f, 1), rate: 4, size: 0.3f).At(0, 2.4f, 0.6f)]);
    }

    /// <summary>A cave mouth in a kennel of moonstone, fit for a dog made of stars.</summary>
    public static Prop KennelMouth()
    {
        var walls = Extrude([new(-1.7f, -0.4f), new(1.7f, -0.4f), new(1.7f, 2.1f), new(0, 3.3f), new(-1.7f, 2.1f)], 3)
            .At(0, 0, 1.6f).Painted(MoonStone);
        // Boards 0.92 wide lie 0.8 apart, so they overlap by 0.12, and the 4-degree tilt lifts one
        // edge of each like a shingle. The 35-degree pitch matches the gable, which drops 1.2 over
        // 1.7.
        var roof = Many(3, row => Box(0.92f, 0.2f, 3.4f, 0.05f).Turned(z: 4).At(0.4f + 0.8f * row, 0, 0)
            .Painted(Color.Hex(0x7a58b8).Darker(row % 2 * 0.12f)))
            .Turned(z: -35).At(0, 3.4f, 1.6f).Mirrored();
        var trim = Box(0.3f, 0.24f, 3.5f).At(0, 3.45f, 1.6f);
        var bone = Block(0.7f, 0.16f, 0.1f).At(0, -0.08f, 0)
            + Rock(0.13f, roughness: 0).Repeated(2, new(0, 0.18f, 0)).At(0.38f, -0.09f, 0).Mirrored();
        var kennel = Group(walls, roof, trim.Painted(Starlight).Glowing(0.6f), BlockArch(Starlight.Darker(0.1f)),
            bone.At(0, 2.72f, 0.04f).Painted(Colors.Cream).Glowing(0.7f));
        // The front circles overlap across the middle and meet at x 0 near z 0.7, which leaves a
        // notch at the doorway.
        var mouth = Portal(kennel, (-0.9f, 1, 0.95f), (0.9f, 1, 0.95f), (-0.8f, 2.2f, 1.05f), (0.8f, 2.2f, 1.05f));
        return mouth with { Light = (Afterglow.WithAlpha(0.3f), 3.5f), SignHeight = 4.1f };
    }

    /// <summary>A cave mouth in a crown of gold crystals, over which hangs the greatest star that ever fell.</summary>
    public static Prop HeartMouth(Palette palette)
    {
        var star = new Vector3(0, 4.2f, 1.9f);
        var mound = Rock(1.9f, 2, detailed: true).Scaled(1.1f, 1, 0.9f).At(0, 0.8f, 1.95f)
            + Arch(2.6f, 2.5f, 1.3f).Roughened(0.05f).At(0, 0, 0.8f);
        // From i 0 to 3 the crystals grow from 1.7 to 3.65, straighten from 42 to 15 degrees of
        // lean, and move inwards and back, so the short ones splay in front of the tall.
        var crown = Many(4, i => Crystal(0.42f + 0.04f * i, 1.7f + 0.65f * i).Turned(z: -42 + 9 * i)
            .At(1.9f - 0.2f * i, -0.2f, 0.7f + 0.55f * i)).Mirrored();
        var body = Group(
            mound.Gradient(palette.Rock, palette.Path).Speckled(0.07f), BlockArch(MoonStone),
            Gleaming(crown, Starlight, glow: 0.7f));
        var mouth = Portal(body, (0, 2, 1.85f), (-2, 1.3f, 0.95f), (2, 1.3f, 0.95f));
        return (mouth with { Light = (Afterglow.WithAlpha(0.5f), 6) }).Enlivened(() =>
        [
            Showing("Star", GreatStarMesh).At(star).Turned(x: 25).Bobbing(0.16f, roll: 8),
            Lamp(Afterglow, 2.4f).At(star + new Vector3(0, -1.2f, 1.4f)),
            Twinkles(Colors.Cream, new(6, 3, 2), rate: 7, size: 0.3f).At(0, 2.8f, 1),
        ]);
    }
}
