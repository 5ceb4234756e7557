/*
 * Models the things the islanders carry or wear by joining simple solids, then painting and
 * tilting them. IslanderBodies moves each hand-held one to the grip, so its origin has to stay
 * where the paw closes; the last turn and shift of a tool set how it sits there. Each call builds
 * a new shape.
 */
using static Pickpaw.Content.Colors;
using static Pickpaw.Content.Features;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>The tools of the islanders' trades, each held at its origin.</summary>
internal static class Belongings
{
    public static Shape Lantern() => Group(
        Cylinder(0.075f, 0.15f, sides: 6).At(0, -0.22f, 0).Painted(Yellow.Lighter(0.4f)).Glowing(),
        (Cone(0.11f, 0.09f, 6).At(0, -0.15f, 0) + Cylinder(0.095f, 0.035f, sides: 6).At(0, -0.31f, 0)).Painted(Wood));

    public static Shape Oar() =>
        (Capsule(0.025f, 0.9f, 6).At(0, 0.05f, 0) + RoundedBox(0.16f, 0.34f, 0.05f, 0.025f).At(0, 0.58f, 0))
        .Turned(z: 12).Painted(Brass);

    public static Shape Purse() => Group(
        (Sphere(0.12f, 10).At(0, -0.19f, 0) + Cone(0.07f, 0.1f, 6).Turned(z: 180).At(0, -0.02f, 0)).Painted(Wood),
        Spot(0.05f, 0.05f, Yellow, 0.02f).At(0, -0.19f, 0.112f));

    /// <summary>
    /// The cream block is a little taller than the cover but thinner, and shifted left, so pages
    /// show at the top, bottom and left edge. The star lies on the front face, at half the cover's
    /// 0.08 depth.
    /// </summary>
    public static Shape Book(Color cover) => Group(
        Box(0.2f, 0.26f, 0.08f).Painted(cover),
        Box(0.19f, 0.265f, 0.045f).At(-0.01f, 0, 0).Painted(Cream),
        Star(0.055f, 0.03f).At(0, 0.01f, 0.04f).Painted(Yellow)).Turned(-15, -20).At(0.03f, 0.08f, 0.09f);

    public static Shape Pennant() => Group(
        Capsule(0.022f, 1.1f, 6).Painted(Wood),
        Cone(0.11f, 0.26f, 4).Scaled(1, 1, 0.2f).Turned(z: 90).At(0, 0.46f, 0).Painted(Red))
        .Turned(z: 6).At(-0.02f, 0.13f, 0);

    public static Shape Spanner()
    {
        // The outer arc sweeps from 125 to 415 degrees, which leaves a 70 degree mouth. The inner
        // arc runs backwards, so the two join into one closed outline.
        var jaws = Extrude([.. Arc(default, 0.1f, 125, 415, 8), .. Arc(default, 0.045f, 400, 140, 3)], 0.05f).At(0, 0.27f, 0);
        return (Box(0.055f, 0.4f, 0.04f) + jaws).Turned(z: 18).At(-0.02f, 0.08f, 0.03f).Painted(Steel);
    }

    /// <summary>
    /// Bowl and contents are each tilted before being raised to 0.32, so both turn about the same
    /// point.
    /// </summary>
    public static Shape Ladle() => Group(
        (Capsule(0.02f, 0.5f, 6) + Dome(0.11f, 0.08f, 12).At(0, -0.03f, 0).Turned(x: -120).At(0, 0.32f, 0)).Painted(Steel),
        Spot(0.085f, 0.085f, Color.Hex(0xf0803a)).At(0, 0, 0.03f).Turned(x: -30).At(0, 0.32f, 0))
        .Turned(z: 16).At(-0.03f, 0.1f, 0);

    public static Shape Spyglass() => Group(
        Cylinder(0.035f, 0.4f, topRadius: 0.065f, sides: 10).Painted(Brass),
        Cylinder(0.078f, 0.06f, sides: 10).At(0, 0.19f, 0).Painted(Yellow),
        Dome(0.062f, 0.025f, 10).At(0, 0.22f, 0).Painted(Glass)).Turned(25, 0, 25).At(-0.03f, 0.08f, 0.05f);

    /// <summary>Drawn flat, for an <see cref="Egg"/> to wear.</summary>
    public static Shape Goggles() =>
        (Ornaments.Rim(0.075f, 0.025f, Brass) + Spot(0.07f, 0.07f, Glass, 0.035f)).At(0.1f, 0, 0).Mirrored();

    private static Color Glass => Color.Hex(0x9fe8f5);
}
