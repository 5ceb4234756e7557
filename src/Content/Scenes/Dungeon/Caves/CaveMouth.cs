using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>The way in, just beyond the porch at the origin: a mine track through a timber frame with two lanterns.</summary>
internal static class CaveMouth
{
    /// <summary>How far to each side the middles of boulders must keep.</summary>
    public const float HalfWidth = 1.15f;

    private static readonly Color Timber = Color.Hex(0x9a6238);
    private static readonly Vector3 Lantern = new(0.88f, 1.25f, 1.1f);

    public static SceneObject Build(Cavern cavern) => new SceneObject("Mouth")
        .With(new MeshRenderer { Mesh = Group(Track(cavern.Floor), Frame(), Lamp().At(Lantern).Mirrored()).ToMesh() })
        .Holding(Light(Lantern), Light(Lantern with { X = -Lantern.X }));

    private static Shape Track(Color floor) => Group(
        Ground(3, 2.4f, 1, 2, (_, _) => 0.01f).At(0, 0, 1.7f).Painted(corner => corner.Position.Z > 2 ? Color.Black : floor),
        Group(
                Box(0.74f, 0.05f, 0.14f).At(0, 0.04f, 0).Repeated(8, Vector3.UnitZ * 0.33f).Painted(Timber.Darker(0.15f)),
                Box(0.06f, 0.07f, 2.6f).At(0.22f, 0.1f, 1.15f).Mirrored().Painted(Color.Hex(0xa8aebb)))
            .Painted(corner => corner.Color.Darker(Scalar.InverseLerp(0.8f, 2.5f, corner.Position.Z))),
        SoftDisc(1.2f, Colors.Lamplight.WithAlpha(0.3f)).At(0, 0.16f, 0.6f));

    // It leans back, or the camera would see little but the top of its beam.
    private static Shape Frame() => Group(
            Box(0.2f, 1.4f, 0.2f).At(0.62f, 0.7f, 0).Mirrored().Gradient(Timber.Darker(0.4f), Timber),
            Box(2.1f, 0.22f, 0.26f).At(0, 1.42f, 0).Painted(Timber.Lighter(0.1f)),
            Box(0.11f, 0.5f, 0.12f).Turned(z: 45).At(0.42f, 1.17f, 0).Mirrored().Painted(Timber.Darker(0.15f)))
        .Turned(x: 24).At(0, 0, 1);

    private static Shape Lamp() => Group(
        Cylinder(0.11f, 0.26f, sides: 6).Painted(Colors.Lamplight).Glowing(),
        Cone(0.15f, 0.12f, sides: 6).At(0, 0.13f, 0).Painted(Colors.Dark),
        Cylinder(0.13f, 0.05f, sides: 6).At(0, -0.15f, 0).Painted(Colors.Dark)).Turned(x: 50);

    private static SceneObject Light(Vector3 place) =>
        new SceneObject("Lantern").At(place).With(new Glow { Radius = 0.85f, Flicker = 0.15f });
}
