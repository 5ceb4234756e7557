/*
 * Checks the reading of JSON tables and the lookup of their rows. Some tests write a small file
 * into a temporary folder and read it directly, while others put tables into the asset store and
 * load them through the services or a ConfigManager. The last one compares the table classes of
 * the assembly with the shipped files.
 */
namespace Pickpaw.Tests;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test case, so no case sees another's
    /// files, and Dispose removes the folder afterwards.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_row_takes_nested_values_and_defaults_what_it_leaves_out()
    {
        var table = (BrickConfig)Read("BrickConfig", """
            { "sheetName": "Units", "worksheetName": "Bricks", "list": [
              { "id": 106001, "hP": 4, "positionOffset": { "y": 0.5 },
                "drop": [{ "Id": 104002, "Probability": 1.5, "number": 2 }] },
              { "id": 106002, "name": null }
            ] }
            """);

        var (full, bare) = (table.List[0], table.List[1]);
        Assert.Equal(("Units", "Bricks"), (table.SheetName, table.WorksheetName));
        Assert.Equal((4, new Vector3(0, 0.5f, 0)), (full.HP, (Vector3)full.PositionOffset));
        Assert.Equal([new PropProbability(104002, 1.5f, 2)], full.Drop);
        // The second row has a null name and no hit points or drops; they come out as an empty
        // text, 0 and an empty array, so readers of a row need no null checks for these.
        Assert.Equal((106002, 0, "", 0), (bare.Id, bare.HP, bare.Name, bare.Drop.Length));
    }

    [Theory]
    [InlineData("""{ "hpp": 1 } ] }""")]
    [InlineData("""{ "id": "two" } ] }""")]
    [InlineData("""{ "id": 1.5 } ] }""")]
    [InlineData("""{ "major": "tool" } ] }""")]
    [InlineData("""{ "major": 7 } ] }""")]
    [InlineData("""{ "id": 2 "hp": 1 } ] }""")]
    [InlineData("null ] }")]
    [InlineData("")]
    public void A_malformed_table_is_reported_with_its_file_and_row(string rest)
    {
        // A good row and a comma precede each bad text, so the fault falls in the second row,
        // counted from 1. That holds even for the empty text, where the file ends before the row
        // begins.
        var error = Assert.Throws<InvalidDataException>(() => Read("PropUnitConfig", """{ "list": [ { "id": 1 }, """ + rest));

        Assert.StartsWith("PropUnitConfig.json, row 2 ", error.Message);
    }

    [Fact]
    public void A_load_that_meets_a_bad_file_fails_with_its_name() => Isolated.Run(() =>
    {
        File.WriteAllText(_folder.File("Bricks.json"), "{}");
        // Adding the folder does not throw yet; the bad file comes to light when the services
        // start and load it.
        TableFiles.AddToStore(_folder.Path);

        Assert.Contains("Bricks.json", Assert.Throws<InvalidDataException>(() => Services.Start()).Message);
    });

    [Fact]
    public void Rows_are_found_by_the_last_three_digits_of_their_id() => Isolated.Run(() =>
    {
        var bricks = new BrickConfig { new() { Id = 106001 }, new() { Id = 106002 } };
        AssetStore.Add("Bricks", () => bricks, TableFiles.Label);
        var tables = new ConfigManager();

        tables.LoaderConfig(TableFiles.Label, out var load);
        // The load needs a turn of the game loop to finish, so the table is still missing here.
        Assert.Null(tables.GetConfig<BrickConfig>());
        GameLoop.Frame(0);

        Assert.True(load!.Succeeded);
        Assert.Same(bricks, tables.GetConfig<BrickConfig>());
        // The last three digits count rows from 1: 106002 gives 2 and so List[1], and 107002 finds
        // the same row, as the leading digits are not compared. 106003 lies past the end, while
        // 106000, 0 and a negative id point before the first row.
        Assert.All([106002, 107002], id => Assert.Same(bricks.List[1], tables.GetConfigData<BrickConfigData>(id)));
        Assert.All([106003, 106000, 0, -106001], id => Assert.Null(tables.GetConfigData<BrickConfigData>(id)));
        Assert.Null(tables.GetConfigData<MonsterConfigData>(107001));

        // Loading the same label again starts nothing: the handle is null and the task is already
        // complete.
        tables.LoaderConfig(TableFiles.Label, out var again);
        Assert.Null(again);
        Assert.True(tables.LoaderConfigAsync(TableFiles.Label).IsCompleted);
    });

    [Fact]
    public void Every_table_class_has_a_shipped_file_that_loads() => Isolated.Run(() =>
    {
        DataTables.AddToStore();

        var loaded = AssetStore.Addresses.Select(address => AssetStore.LoadNow<object>(address).GetType());
        var classes = typeof(ATable).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ATable)) && !type.IsAbstract);
        // Except leaves the classes that no shipped address yields, so a failure lists the tables
        // without a file.
        Assert.Empty(classes.Append(typeof(LonguageFont)).Except(loaded));
    });

    private ATable Read(string name, string text)
    {
        // The reader receives just a path, so the file's name tells it which table class to build.
        File.WriteAllText(_folder.File($"{name}.json"), text);
        return TableFiles.Read(_folder.File($"{name}.json"));
    }
}
