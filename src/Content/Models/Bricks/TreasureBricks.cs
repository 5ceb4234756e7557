/*
 * Lists brick looks that pair a body with an emblem standing over its top. Holding joins the two
 * and hands them on as functions, so a shape is made when its look is asked for one. The bodies
 * are modelled on the floor at y = 0 with their front towards -z, where the lock, slats and
 * grooves go.
 */
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>The chests, crates and marked stones that every island has. Each carries a model of what it gives.</summary>
internal static class TreasureBricks
{
    private static readonly Color Wood = Color.Hex(0x9a5a30);
    private static readonly Color PaleWood = Color.Hex(0xd9a566);
    private static readonly Color Brass = Color.Hex(0xf0b43a);
    private static readonly Color Grey = Color.Hex(0x77808f);
    private static readonly Color Marble = Color.Hex(0xf0e2c0);

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above this table, or a
    /// body built during its setup would lack them.
    /// </summary>
    public static BrickLook[] All { get; } =
    [
        Holding("CoinChest", Chest, Emblems.Coin),
        Holding("DiamondChest", Chest, Emblems.Diamond),
        Holding("HealthChest", Chest, () => Emblems.Potion(Color.Hex(0xf0484a))),
        Holding("BombChest", Chest, Emblems.Bomb),
        Holding("CandleChest", Chest, Emblems.Candle),
        Holding("EnergyCrate", Crate, () => Emblems.Potion(Color.Hex(0xffc22a))),
        Holding("BlueprintCrate", Crate, Emblems.Blueprint),
        Holding("Relic", CarvedStone, Emblems.GoldStar),
        Holding("SparkStone", () => Blocks.Block(Grey), Emblems.Bolt),
        Holding("HeartStone", () => Blocks.Block(Grey), Emblems.Heart),
    ];

    /// <summary>
    /// Neither function uses the seed, hence the single variant. The skin is the body alone, so
    /// marks laid over it do not climb the emblem.
    /// </summary>
    private static BrickLook Holding(string name, Func<Shape> body, Func<Shape> emblem) => new(
        name,
        _ => (body() + emblem().Turned(x: DungeonScene.Pitch).At(0, Blocks.Top + 0.2f, -0.09f)).Without(Blocks.IsUnseen),
        variants: 1,
        skin: _ => body());

    private static Shape Chest()
    {
        // The lid's normals run from -1 to 1 in z and are cut into numbered bands: 0 gives 4,
        // plain wood, and 0.3 gives 5, lighter. That draws planks round the curve.
        return Group(
            Box(0.92f, 0.44f, 0.88f, bevel: 0.03f).At(0, 0.2f, 0).Gradient(Wood.Darker(0.55f), Wood.Darker(0.2f)),
            Lid(0.92f, 0).PaintedByFace(face => (int)(face.Normal.Z * 4 + 4) % 2 == 0 ? Wood : Wood.Lighter(0.1f)),
            (Lid(0.13f, 0.025f) + Box(0.13f, 0.44f, 0.92f).At(0, 0.2f, 0)).At(0.37f, 0, 0).Mirrored().Painted(Brass),
            Box(0.96f, 0.07f, 0.93f).At(0, 0.42f, 0).Painted(Brass.Darker(0.15f)),
            Box(0.2f, 0.26f, 0.08f).At(0, 0.32f, -0.47f).Painted(Brass.Lighter(0.2f)));

        // A whole cylinder laid along x and flattened; its lower half hides in the box. The brass
        // straps use a larger proud to stand clear of the wood.
        static Shape Lid(float length, float proud) => Cylinder(0.44f + proud, length, bevel: 0.02f, sides: 14)
            .Turned(z: 90).Scaled(1, 0.7f, 1).At(0, 0.42f, 0);
    }

    /// <summary>
    /// Top boards are 0.18 wide and 0.2 apart, so the dark core shows through the gaps.
    /// </summary>
    private static Shape Crate() => Group(
        Box(0.88f, 0.64f, 0.88f, bevel: 0).At(0, 0.32f, 0).Painted(PaleWood.Darker(0.55f)),
        Box(0.8f, 0.04f, 0.18f).At(0, 0.65f, -0.3f).Repeated(4, Vector3.UnitZ * 0.2f).Painted(PaleWood.Darker(0.14f)),
        Box(0.8f, 0.22f, 0.04f).At(0, 0.14f, -0.44f).Repeated(2, Vector3.UnitY * 0.27f).Painted(PaleWood.Darker(0.35f)),
        Box(0.96f, 0.12f, 0.12f).At(0, 0.66f, 0.42f).Around(4).Painted(PaleWood),
        Box(0.13f, 0.73f, 0.13f).At(0.42f, 0.365f, 0.42f).Around(4).Gradient(PaleWood.Darker(0.4f), PaleWood.Lighter(0.15f)));

    /// <summary>
    /// The frame bars are centred on the top's surface, so half their height shows.
    /// </summary>
    private static Shape CarvedStone() => Group(
        Blocks.Block(Marble),
        Box(0.5f, 0.03f, 0.045f).At(0, Blocks.Top, 0.34f).Around(4).Painted(Marble.Darker(0.28f)),
        Gem(0.055f, sides: 4).At(0.33f, Blocks.Top, 0.33f).Around(4).Painted(Color.Hex(0x35c8b8)),
        Box(0.07f, 0.36f, 0.02f).At(-0.27f, 0.3f, -Blocks.Width / 2)
            .Repeated(4, Vector3.UnitX * 0.18f).Painted(Marble.Darker(0.5f)));
}
