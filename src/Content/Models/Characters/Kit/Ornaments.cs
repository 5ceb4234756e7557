using static Pickpaw.Content.Colors;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>Things that several characters wear or grow. Each stands on its origin.</summary>
internal static class Ornaments
{
    /// <summary>A crown of radius 1.</summary>
    public static Shape Crown()
    {
        var point = Cone(0.44f, 0.8f, 4).Scaled(1.4f, 1, 0.5f) + Sphere(0.17f, 6).At(0, 0.8f, 0);
        var gold = Cylinder(0.9f, 0.5f, topRadius: 1, sides: 10).At(0, 0.25f, 0)
            + point.Turned(x: 16).At(0, 0.42f, 0.82f).Around(5);
        return Group(
            gold.Painted(Yellow).Glowing(0.35f),
            Dome(0.8f, 0.4f, 10).At(0, 0.5f, 0).Painted(Red),
            Ellipsoid(0.2f, 0.24f, 0.14f, 6).At(0, 0.33f, 0.96f).Painted(Red).Glowing(0.5f));
    }

    /// <summary>A tongue of fire that leans back.</summary>
    public static Shape Flame(float radius, float height, Color root, Color tip) =>
        Lathe([new(0, 0), new(0.8f, 0.1f), new(1, 0.3f), new(0.5f, 0.66f), new(0, 1)], 8, smooth: true)
            .Scaled(radius, height, radius).Bent(z: -height * 0.25f).Gradient(root, tip).Glowing(0.85f);

    public static Shape Leaf(float length, Color color) =>
        Ellipsoid(length * 0.28f, length / 2, length * 0.07f, 8).At(0, length / 2, 0).Bent(z: length * 0.25f).Painted(color);

    public static Shape Flower(float radius, Color petals) =>
        Leaf(radius, petals).Scaled(1.3f, 1, 1.3f).Turned(x: 52).Around(6)
        + Sphere(radius * 0.3f, 8).At(0, radius * 0.2f, 0).Painted(Yellow);

    /// <summary>Drawn flat, for an <see cref="Egg"/> to wear.</summary>
    public static Shape Moustache(float half, Color color) =>
        Tube([new(0.18f, 0, 0.1f), new(0.55f, -0.14f, 0.1f), new(0.9f, -0.04f, 0.1f), new(1, 0.2f, 0.1f)], 0.19f, 0.04f, 6, 2)
            .Mirrored().Scaled(half).Painted(color);

    /// <summary>Drawn flat, like the moustache.</summary>
    public static Shape BowTie(Color color) =>
        (Cone(0.08f, 0.13f, 4).Scaled(1, 1, 0.5f).Turned(z: 90).At(0.12f, 0, 0).Mirrored() + Sphere(0.032f, 6))
        .At(0, 0, 0.025f).Painted(color);

    /// <summary>A ring that looks along +z, for spectacles and goggles.</summary>
    public static Shape Rim(float radius, float thickness, Color color) =>
        Torus(radius, thickness, 16, 4).Turned(x: 90).At(0, 0, 0.02f).Painted(color);

    /// <summary>A pincer that opens along +z.</summary>
    public static Shape Claw(float size, Color palm, Color tips)
    {
        var jaw = Tube([new(0, 0.35f, 0.2f), new(0, 0.88f, 1.05f), new(0, 0.5f, 1.9f)], 0.6f, 0.08f, 8, 2);
        var jaws = (jaw + jaw.Scaled(0.85f, -0.9f, 0.85f)).Gradient(palm, tips, Vector3.UnitZ);
        return (Ellipsoid(0.85f, 1, 0.95f, 10).Painted(palm) + jaws).Scaled(size);
    }

    /// <summary>A row of three bent legs on the right of a body.</summary>
    public static Shape BugLegs(float hip, float z, Color color) => Many(3, i =>
        Tube([new(hip, 0.2f, 0), new(hip + 0.14f, 0.17f, 0), new(hip + 0.2f, 0.01f, 0)], 0.045f, 0.026f, 6, 2)
            .Turned(y: (i - 1) * 16).At(0, 0, z - (i - 1) * 0.07f)).Painted(color);

    /// <summary>A wind-up key whose shaft runs along -z.</summary>
    public static Shape WindUpKey(Color color) => Group(
        Cylinder(0.028f, 0.16f, sides: 6).At(0, 0.08f, 0),
        Torus(0.065f, 0.028f, 10, 5).Turned(x: 90).At(0.075f, 0.19f, 0).Mirrored()).Turned(x: -90).Painted(color);
}
