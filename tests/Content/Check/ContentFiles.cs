/*
 * Reads a content folder into typed rows and dungeon maps and collects the faults of the whole
 * check. The constructor reads the tables first, then the map that each dungeon row names. The
 * rules then look rows up here, and each Place they receive writes to the one Faults list. Source
 * code and built assets are prepared only when first asked for, so a test that needs just the rows
 * does not pay for them.
 */
using System.Collections;
using Newtonsoft.Json;
using Pickpaw.Server;

namespace Pickpaw.Tests;

/// <summary>The tables and maps of a content folder. What cannot be read is noted as a fault and left out.</summary>
internal sealed class ContentFiles
{
    /// <summary>
    /// Keyed by the class of the rows, not of the table.
    /// </summary>
    private readonly Dictionary<Type, (Place At, IList Rows)> _tables = [];
    private readonly string _sourceFolder;

    public ContentFiles(string folder, string? sourceFolder = null)
    {
        _sourceFolder = sourceFolder ?? SourceCode.ShippedFolder;
        var types = typeof(ATable).Assembly.GetTypes();
        foreach (var table in types.Where(type => type.IsSubclassOf(typeof(ATable)) && !type.IsAbstract))
            ReadTable(folder, table);
        // Every table must be read by now, because a DungeonMap looks up its bricks and monsters
        // while it is being constructed.
        foreach (var (at, row) in Rows<GameGlobalMapConfigData>())
            ReadMap(folder, at, row);

        Settings = Settings.Load(folder);
    }

    public List<string> Faults { get; } = [];

    public List<DungeonMap> Dungeons { get; } = [];

    public Settings Settings { get; }

    public SourceCode Code => field ??= new SourceCode(this, _sourceFolder);

    /// <summary>What the asset store of this process holds.</summary>
    public BuiltAssets Built => field ??= new BuiltAssets(this);

    public Place File(string name) => new(name, Faults);

    public Place Table<TRow>() => _tables[typeof(TRow)].At;

    /// <summary>
    /// Rows are counted from 1 in faults, so index 4 is reported as row 5.
    /// </summary>
    public IEnumerable<(Place At, TRow Row)> Rows<TRow>() =>
        _tables[typeof(TRow)].Rows.Cast<TRow>().Select((row, index) => (Table<TRow>().Within($"row {index + 1}"), row));

    /// <summary>The rows of every table whose row class has the interface.</summary>
    public IEnumerable<(Place At, TRow Row)> RowsOfAll<TRow>() =>
        from table in _tables.Values
        from entry in table.Rows.OfType<TRow>().Index()
        select (table.At.Within($"row {entry.Index + 1}"), entry.Item);

    /// <summary>What a table's rows name in one member, such as their sprites, each with its row.</summary>
    public IEnumerable<(Place At, string Name)> Named<TRow>(Func<TRow, string> member) =>
        RowsOfAll<TRow>().Select(entry => (entry.At, member(entry.Row)));

    /// <summary>The row of an id. Stricter than the game, which reads only the last three digits.</summary>
    public TRow? Find<TRow>(int kind, int id) where TRow : class =>
        _tables[typeof(TRow)].Rows.Cast<TRow>().ElementAtOrDefault(id - kind - 1);

    /// <summary>
    /// Null if the id falls outside the table, before its first row or after its last.
    /// </summary>
    public PropUnitConfigData? Prop(int id) => Find<PropUnitConfigData>(IdRules.PropKind, id);

    public IEquipConfig? Product(BluePrintConfigData blueprint) => blueprint.BluePrintType switch
    {
        BluePrintType.WeaponBluePrint => Find<WeaponsConfigData>(RowId.Weapon, blueprint.EquipID),
        BluePrintType.ArmorBluePrint => Find<ArmorConfigData>(RowId.Armor, blueprint.EquipID),
        _ => Find<PickaxeConfigData>(RowId.Pickaxe, blueprint.EquipID),
    };

    private void ReadTable(string folder, Type type)
    {
        var file = $"{type.Name}.json";
        // This instance supplies the row type even if reading fails, so the table still gets its
        // entry and later lookups find the key.
        var table = (ATable)Activator.CreateInstance(type)!;
        try
        {
            table = TableFiles.Read(Path.Combine(folder, "tables", file));
        }
        catch (InvalidDataException error)
        {
            // Added as it stands, because the message already names the file and row.
            Faults.Add(error.Message);
        }
        catch (FileNotFoundException)
        {
            File(file).Fault("the table is missing");
        }

        _tables[table.RowType] = (File(file), table.Rows);
    }

    private void ReadMap(string folder, Place rowAt, GameGlobalMapConfigData row)
    {
        // "Map/No" becomes No.json. If that file is missing, the fault goes to the row that names
        // it, as there is no map to blame.
        var file = $"{row.CaveConfigId.Replace("Map/", "")}.json";
        try
        {
            var document = JsonConvert.DeserializeObject<MapData>(System.IO.File.ReadAllText(Path.Combine(folder, "maps", file)));
            Dungeons.Add(new DungeonMap(this, rowAt, row, File(file), document ?? new MapData()));
        }
        catch (JsonException error)
        {
            File(file).Fault(error.Message);
        }
        catch (IOException)
        {
            rowAt.Fault($"there is no map \"{row.CaveConfigId}\"");
        }
    }
}
