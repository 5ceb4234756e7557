/*
 * Registers what the dungeon loads by address: its scene, the map documents with their floors, and
 * the templates of bricks, monsters, mask, bomb and effects. AddToStore walks the content folder
 * and the lists of looks and models, handing AssetStore a builder for each entry. It calls AddCave
 * for each map file, which ties a document's address to that of its floor.
 */
using Newtonsoft.Json;

namespace Pickpaw.Content;

/// <summary>Everything underground: the scene, each cave's document and floor, the units and the effects.</summary>
public static class DungeonContent
{
    public static void AddToStore()
    {
        AssetStore.AddScene(DungeonsScene.Address, DungeonScene.Build);
        // A file named cave.json gets the address Map/cave, so renaming a file changes the address
        // by which it must be loaded.
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Application.ContentFolder, "maps"), "*.json").Order())
            AddCave($"Map/{Path.GetFileNameWithoutExtension(file)}", () => File.ReadAllText(file));

        foreach (var look in Cavern.All.SelectMany(cavern => cavern.Bricks).Concat(TreasureBricks.All))
            AssetStore.AddTemplate(look.Address, look.Build);
        foreach (var path in MonsterModels.Paths)
            AssetStore.AddTemplate(path, () => CellMonster.Build(path));
        AssetStore.AddTemplate(MapFactory.MaskAddress, CellMonster.Mask);

        AssetStore.AddTemplate(PlayerControl.BombAddress, Bomb.Build);
        AssetStore.AddTemplate("VFX/Chips", DigEffects.Chips);
        AssetStore.AddTemplate("VFX/Sparks", DigEffects.Sparks);
        AssetStore.AddTemplate("VFX/Break", DigEffects.Break);
        AssetStore.AddTemplate(PlayerControl.ExplosionAddress, DigEffects.Explode);
    }

    /// <summary>Adds a map document, and a floor cut to fit it.</summary>
    public static void AddCave(string address, Func<string> readDocument)
    {
        AssetStore.Add(address, readDocument);
        // The floor is built from the document stored under the same address, so the two agree on
        // the grid. That text must parse to a map, since the result is used without a null check.
        AssetStore.AddTemplate(
            address + DungeonsScene.FloorSuffix,
            () => CaveFloor.Build(JsonConvert.DeserializeObject<MapData>(AssetStore.LoadNow<string>(address))!));
    }
}
