/*
 * Holds the cave colours and landmark of each island and turns them into the mesh behind a fight.
 * Current picks the row for the player's scene, and Backdrop passes that row to CaveBackdrop on
 * first use. Landmarks are stored as functions, so their shapes are modelled only when a backdrop
 * is built; the private methods at the end are those models.
 */
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>The colours of one island's caves behind the fight, and what grows or stands in them.</summary>
/// <param name="Gloom">The air under the roof.</param>
/// <param name="Haze">The air over the floor.</param>
/// <param name="Rock">Boulders and dripstones.</param>
/// <param name="Floor">The ground that the fighters stand on.</param>
/// <param name="Verge">The strip along its far side.</param>
/// <param name="Landmark">About a unit tall, standing on y = 0.</param>
internal sealed record StageLook(Color Gloom, Color Haze, Color Rock, Color Floor, Color Verge, Func<Shape> Landmark)
{
    /// <summary>
    /// The position in the array is the scene's id minus RowId.FirstSceneMap, so rows must stay in
    /// the order of the ids. Ids outside the range are clamped to the first or last row. The five
    /// numbers are gloom, haze, rock, floor and verge.
    /// </summary>
    private static readonly StageLook[] ByIsland =
    [
        Of(0x1b343f, 0x44806c, 0x5d7a74, 0x7a5434, 0x7fb054, () => Toadstools(Colors.Red, glow: 0.1f)),
        Of(0x3d2220, 0xb4703c, 0xa8623c, 0xb88a4c, 0xe8c57a, Ruin),
        Of(0x221a44, 0x2f7f84, 0x5a5188, 0x3c5058, 0x3fae98, () => Toadstools(Color.Hex(0xb583ff), glow: 0.8f).Scaled(1.35f)),
        Of(0x1f3660, 0x6fa8d4, 0x86b4dc, 0x8aa6c8, 0xeef6fc, () => Crystals(Color.Hex(0xb4ecff))),
        Of(0x26222a, 0x866048, 0x686c76, 0x64504a, 0xb8743f, Pipework),
        Of(0x21141e, 0xb0401e, 0x4a4050, 0x4c3e42, 0xff8a2a, () => Crystals(Color.Hex(0xff5a34))),
        Of(0x14123a, 0x54489e, 0x4a4894, 0x524c8c, 0xa49ce0, () => Crystals(Color.Hex(0xffd85a))),
    ];

    /// <summary>The look of the island that the player is on.</summary>
    public static StageLook Current =>
        ByIsland[Math.Clamp(PlayerSceneData.currentSceneID - RowId.FirstSceneMap, 0, ByIsland.Length - 1)];

    /// <summary>
    /// Built at the first read and then kept; as the rows are static, later fights on the same
    /// island reuse the mesh.
    /// </summary>
    public Mesh Backdrop => field ??= CaveBackdrop.Build(this).ToMesh();

    private static StageLook Of(int gloom, int haze, int rock, int floor, int verge, Func<Shape> landmark) =>
        new(Color.Hex(gloom), Color.Hex(haze), Color.Hex(rock), Color.Hex(floor), Color.Hex(verge), landmark);

    /// <summary>
    /// One shard is used three times, at full size, 0.68 and 0.52; the smaller two stand to either
    /// side and lean outwards.
    /// </summary>
    private static Shape Crystals(Color color)
    {
        var shard = Crystal(0.13f, 0.85f).Gradient(color.Darker(0.35f), color.Lighter(0.25f)).Glowing(0.55f);
        return Group(
            shard.Turned(z: 6),
            shard.Scaled(0.68f).Turned(y: 40).Turned(z: -30).At(0.14f, 0, -0.08f),
            shard.Scaled(0.52f).Turned(y: 15).Turned(z: 40).At(-0.14f, 0, -0.1f));
    }

    private static Shape Toadstools(Color cap, float glow)
    {
        var spots = Sphere(0.045f, 6).At(0.2f, 0.53f, 0).Around(5).Painted(Colors.Cream);
        // The glow covers cap and spots but not the stem, which is added outside the brackets.
        var one = Cylinder(0.1f, 0.42f, topRadius: 0.07f, sides: 8).Standing().Painted(Colors.Parchment)
            + (Dome(0.3f, 0.24f, 12).At(0, 0.38f, 0).Painted(cap) + spots).Glowing(glow);
        return one.Turned(z: 6) + one.Scaled(0.55f).Turned(z: -16).At(0.36f, 0, -0.2f);
    }

    private static Shape Ruin() => BrokenColumn() + Crystals(Color.Hex(0xffb02a)).Scaled(0.5f).At(0.5f, 0, -0.3f);

    /// <summary>
    /// The parts are stacked without gaps: the base ends at 0.14, the first drum, 0.4 tall and
    /// centred on 0.34, reaches 0.54, and the second, 0.36 tall and centred on 0.72, reaches 0.9. A
    /// change of one height means moving what lies above it.
    /// </summary>
    private static Shape BrokenColumn() => Group(
            Box(0.56f, 0.14f, 0.56f).Standing(),
            Cylinder(0.2f, 0.4f, 0.03f, sides: 8).Faceted().At(0, 0.34f, 0),
            Cylinder(0.2f, 0.36f, 0.03f, sides: 8).Roughened(0.04f).Turned(z: -7).At(0.03f, 0.72f, 0))
        .Painted(Color.Hex(0xe0b070)).Speckled();

    private static Shape Pipework()
    {
        var pipe = Tube([new(-0.4f, 0, 0), new(-0.4f, 0.6f, 0), new(0, 0.8f, 0), new(0.4f, 0.6f, 0), new(0.4f, 0, 0)], 0.09f);
        // The teeth are centred 0.25 out and 0.14 long, so they run from 0.18 to 0.32: rooted
        // inside the disc of radius 0.22 and standing 0.1 beyond it.
        var cog = Cylinder(0.22f, 0.08f, sides: 12) + Box(0.14f, 0.08f, 0.1f).At(0.25f, 0, 0).Around(8);
        var hub = Cylinder(0.08f, 0.12f, sides: 8).Painted(Colors.Dark);
        return pipe.Painted(Color.Hex(0xc8763a)) + (cog.Painted(Color.Hex(0xe0a840)) + hub).Turned(x: 80).At(0.2f, 0.28f, -0.25f);
    }
}
