using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>The bodies of bricks. Seen only from above and in front, they have no back and no underside.</summary>
internal static class Blocks
{
    /// <summary>The height of a brick's top face.</summary>
    public const float Top = 0.72f;

    public const float Width = 0.97f;

    public const float Bevel = 0.11f;
    private const float ShadowReach = 0.7f;

    /// <summary>What every hidden cell looks like, whatever it holds. The fog paints it, so only its relief shows.</summary>
    public static Mesh Fogged { get; } = Group(
        Body(steps: 1),
        Cone(0.13f, 0.035f, sides: 5).At(-0.17f, Top, 0.14f),
        Cone(0.09f, 0.03f, sides: 5).At(0.2f, Top, -0.16f)).Without(IsUnseen).ToMesh();

    /// <summary>The dusk on the floor around a brick's foot.</summary>
    public static Shape ContactShadow { get; } = Lathe([new(ShadowReach, 0), new(Width / 2 - Bevel, 0)], sides: 4)
        .Scaled(MathF.Sqrt(2)).At(0, 0.02f, 0)
        .Painted(corner => new Color(0.03f, 0.02f, 0.06f, Math.Abs(corner.Position.X) > Width / 2 ? 0 : 0.75f));

    /// <summary>A bevelled block: light along its edges, darker down its front.</summary>
    public static Shape Block(Color top, Color? front = null) => Body(steps: 2).Painted(corner => corner.Normal.Y switch
    {
        > 0.9f => top,
        > 0.5f => top.Lighter(corner.Normal.Z > 0.1f ? 0.4f : 0.12f),
        _ => (front ?? top).Darker(corner.Position.Y > Top / 2 ? 0.22f : 0.45f),
    });

    /// <summary>Rock that nothing breaks: a dark heap of crags, taller than a brick and without its neat edges.</summary>
    public static Shape Bedrock(Color color, int seed) => Group(
            Box(0.98f, 0.62f, 0.98f, bevel: 0.12f).At(0, 0.25f, 0).Roughened(0.035f, seed),
            Group(
                Crag(0.4f, 0.72f, seed).At(-0.1f, 0, 0.1f),
                Crag(0.3f, 0.52f, seed + 5).At(0.22f, 0, -0.17f),
                Crag(0.22f, 0.42f, seed + 9).At(-0.24f, 0, -0.25f),
                Crag(0.2f, 0.46f, seed + 13).At(0.26f, 0, 0.26f)).Turned(y: seed * 90).At(0, 0.42f, 0))
        .Without(IsUnseen)
        .PaintedByFace(face => face.Normal.X < -0.3f && face.Centre.Y > 0.55f ? color.Lighter(0.2f) : color)
        .Speckled(0.1f, seed).Grounded(0.45f);

    /// <summary>Whether a face looks away from the dungeon's camera, with some room for a brick that is shaken.</summary>
    public static bool IsUnseen(Shape.Face face) =>
        Vector3.Dot(face.Normal, Rotations.Euler(DungeonScene.Pitch, 0, 0).Turn(Vector3.UnitZ)) > 0.15f;

    public static Shape Body(int steps) =>
        RoundedBox(Width, Top + Bevel, Width, Bevel, steps).At(0, (Top - Bevel) / 2, 0).Without(IsUnseen);

    private static Shape Crag(float radius, float height, int seed) =>
        Lathe([new(1, 0), new(0.78f, 0.55f), new(0, 1)], sides: 5)
            .Scaled(radius, height, radius).Turned(y: seed * 50).Roughened(0.04f, seed);
}
