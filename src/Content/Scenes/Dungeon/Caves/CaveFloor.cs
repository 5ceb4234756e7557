/*
 * Lays the ground of a dungeon from its map and cavern, and puts the boulders round it and the
 * entrance at its far edge. Build measures the grid and gives that rectangle to CaveWalls and to
 * the Outlook component, which sets up the main camera once it is created. The soil that is drawn
 * is little larger than the grid, while its collider reaches far beyond.
 */
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Content;

/// <summary>The ground under a dungeon's grid, with the walls around it and the way in.</summary>
internal static class CaveFloor
{
    /// <summary>Further out than the camera can see.</summary>
    private const float Endless = 40;

    public static SceneObject Build(MapData map)
    {
        var cavern = Cavern.Of(map);
        // Runs between the centres of the outermost cells, hence one less than their count: 9
        // columns give a width of 8. The soil adds 2, which is half a unit more than the cells'
        // own edges on each side.
        var cells = new Rect(map.offset.XZ(), new Vector2(map.Datum.GetLength(0) - 1, map.Datum.GetLength(1) - 1));
        var slab = new Vector3(cells.Width + Endless, 1, cells.Height + Endless);
        // The slab is 1 thick and lowered by half of that, so its top is level with the ground.
        var ground = new SceneObject("Ground") { Layer = Layer.Floor }.At(cells.Center.X, 0, cells.Center.Y).With(
            new MeshRenderer { Mesh = Earth(cells.Size + new Vector2(2), cavern.Floor).ToMesh() },
            new BoxCollider { Size = slab, Center = -Vector3.UnitY / 2 });

        return new SceneObject("Floor").At(0, map.offset.Y, 0)
            .Holding(ground, CaveWalls.Around(cells, cavern), CaveMouth.Build(cavern).At(0, 0, cells.Max.Y))
            .With(new Outlook(cavern, cells));
    }

    private static Shape Earth(Vector2 size, Color color)
    {
        var (columns, rows) = ((int)size.X, (int)size.Y);
        // Seeded by the area, so a dungeon of the same size gets the same litter each time.
        var scatter = new Random(columns * rows);
        var (damp, dry) = (color.Darker(0.22f), color.Lighter(0.07f));
        var soil = Ground(size.X, size.Y, columns, rows, (_, _) => 0).Painted(corner =>
            Color.Lerp(damp, dry, Noise.Perlin(corner.Position.X * 0.43f, corner.Position.Z * 0.43f)));

        // The flat pieces lie slightly above the soil, at two different heights, so that they do
        // not flicker against it or each other.
        Shape[] litter =
        [
            Disc(0.09f, sides: 7).Scaled(1.6f, 1, 1).At(0, 0.005f, 0).Painted(color.Darker(0.3f)),
            Disc(0.06f, sides: 6).Scaled(1.6f, 1, 1).At(0, 0.008f, 0).Painted(color.Lighter(0.08f)),
            Rock(0.07f).Scaled(1.2f, 0.7f, 1).Without(Blocks.IsUnseen).Painted(color.Lighter(0.16f)),
        ];
        // One piece for each unit square, at a random place within it: with 10 columns, piece 23
        // falls in column 3 of row 2.
        return soil + Many(columns * rows, i => litter[scatter.Next(litter.Length)]
            .At(i % columns + scatter.NextSingle() - size.X / 2, 0, i / columns + scatter.NextSingle() - size.Y / 2));
    }

    /// <summary>Gives the scene's camera this cave's light and bounds.</summary>
    private sealed class Outlook(Cavern cavern, Rect cells) : Component
    {
        protected override void OnCreate()
        {
            // Needs a main camera that already exists and has a CameraControl on its object.
            var camera = Camera.Main!;
            camera.Lighting = Lighting.Day with { Fog = cavern.Fog };
            camera.Background = cavern.Wall.Darker(0.8f);

            var control = camera.SceneObject.Require<CameraControl>();
            control.allowedArea = DungeonScene.CameraArea(cells);
            control.isAstrictBorder = true;
        }
    }
}
