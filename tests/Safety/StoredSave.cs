using Newtonsoft.Json.Linq;

namespace Pickpaw.Tests;

/// <summary>
/// What the local store holds between two frames, and so what a kill would leave. It is read as plain JSON, because a
/// record that is read announces itself to the screens.
/// </summary>
internal static class StoredSave
{
    private const int CavesPerIsland = 3;

    private static IConfigManager Tables => Services.Get<IConfigManager>();

    public static MapData DocumentOf(GameGlobalMapConfigData cave) =>
        DungeonEntrance.ReadDocument(cave, AssetStore.LoadNow<string>(cave.CaveConfigId));

    public static IEnumerable<GameGlobalMapConfigData> CavesOf(BigMapConfigData island) =>
        Tables.RequireTable<GameGlobalMapConfig>().Skip((island.Id - RowId.FirstSceneMap) * CavesPerIsland).Take(CavesPerIsland);

    /// <summary>Every treasure is either in its cell or in the bag, and the world's counts are those of its caves.</summary>
    public static void AssertConsistent()
    {
        List<int> dugUp = [];
        foreach (var island in Tables.RequireTable<BigMapConfig>())
        {
            var caves = CavesOf(island).Select(cave => (Row: cave, Record: Read($"{cave.Id}")))
                .Where(cave => cave.Record.HasValues);
            var found = caves.SelectMany(cave => TreasuresDugUp(cave.Row, cave.Record)).ToList();
            var entry = Read(PlayerPrefsKay.WorldMapData)["_sceneMapDegreeOfCompletionMap"]![$"{island.Id}"]!;
            var blueprints = found.Count(id => RowId.IsKind(id, RowId.Blueprint));
            Assert.Equal(
                (blueprints, found.Count - blueprints, caves.Count(cave => (int)cave.Record["BluePrintNumber"]! == 0)),
                ((int)entry["BlueMapNumber"]!, (int)entry["PreciousNumber"]!, (int)entry["completionNumber"]!));
            dugUp.AddRange(found);
        }

        var bag = Read(PlayerPrefsKay.PlayerBag);
        int[] gear = [.. Ids("HasWeapons"), .. Ids("HasEquipments"), .. Ids("HasShovels")];
        var crafted = Tables.RequireTable<BluePrintConfig>().Where(row => gear.Contains(row.EquipID)).Select(row => row.Id);
        Assert.Equal(dugUp.Order(), Ids("Precious").Concat(Ids("HasBlueprints")).Concat(crafted).Order());

        IEnumerable<int> Ids(string list) => bag[list]?["_dataModels"]!.Values<int>() ?? [];
    }

    private static IEnumerable<int> TreasuresDugUp(GameGlobalMapConfigData cave, JObject record)
    {
        var document = DocumentOf(cave);
        return record["Crushs"]!.Select(cell => document.FixedDropOf(new((int)cell["x"]!, (int)cell["y"]!))).Where(id => id != 0);
    }

    private static JObject Read(string key) => JObject.Parse(Preferences.GetString(PlayerPrefsKay.PlayerId + key, "{}"));
}
