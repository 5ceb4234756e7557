/*
 * Tests the content check from both sides: the shipped content must give no faults, and a copy
 * spoilt in many ways must give every expected one. The second test copies tables, maps and source
 * code to a temporary folder, applies the table and map mistakes, adds a faulty source file and
 * registers faulty assets, and only then runs the check once. Because all mistakes share that run,
 * a new one must not hide the fault of another. Both tests fill the asset store of the process,
 * hence Isolated.Run.
 */
using Newtonsoft.Json.Linq;

namespace Pickpaw.Tests;

public sealed class ContentCheckTests
{
    /// <summary>
    /// Cell (4, 1) of PuppyBurrow becomes this rock while another mistake empties cell (3, 0).
    /// Between them they close two sides of cell (4, 0), where drop 103002 lies, and two of the
    /// expected faults rest on that.
    /// </summary>
    private const int RockOfFirstIsland = 106016;

    /// <summary>A member of the shipped content, a wrong value for it, and how its fault must begin.</summary>
    private static readonly (string File, string Member, JToken Value, string Fault)[] Mistakes =
    [
        ("tables/PreciousConfig", "list", JArray.Parse("[{ colour: 1 }]"), "PreciousConfig.json, row 1"),
        ("tables/ArmorConfig", "list[2].id", 202004, "ArmorConfig.json, row 3: the id is 202004"),
        ("tables/WeaponsConfig", "list[7].attack", 256, "WeaponsConfig.json, row 8: the power"),
        ("tables/LanguageConfig", "list[0].zh_hk", " ", "LanguageConfig.json, row 1: \""),
        ("tables/Dialogue", "list[1].dialogueTable[0]", "Nonsense", "Dialogue.json, row 2: there is no text \"Nonsense\""),
        ("tables/PickaxeConfig", "list[1].spritePath", "spade", "PickaxeConfig.json, row 2: there is no sprite \"spade\""),
        ("tables/LanguageConfig", "list[1].en", "\U000E0FFF", "LanguageConfig.json, row 2: no font has U+E0FFF"),
        ("tables/BrickConfig", "list[1].audioName", "Jelly", "BrickConfig.json, row 2: nothing plays for \"Jelly\""),
        ("tables/MonsterConfig", "list[1].audioName", "Player", "MonsterConfig.json, row 2: nothing plays for \"Player\""),
        ("tables/BigMapConfig", "list[2].audioName", "Polka", "BigMapConfig.json, row 3: nothing plays for \"Polka\""),
        ("tables/BrickConfig", "list[15].level", 999, "BrickConfig.json, row 16: unbreakable rock"),
        ("tables/BrickConfig", "list[2].drop[0].Id", 104999, "RootCellar.json: its lesson needs a sure bomb"),
        ("tables/MonsterConfig", "list[0].drop[0].Id", 104040, "MonsterConfig.json, row 1: an ending material is left to chance"),
        ("tables/MonsterConfig", "list[27].drop[0].number", 2, "BigMapConfig.json, row 7: the island must give 1"),
        ("tables/GameGlobalMapConfig", "list[4].brickSum", 1, "GameGlobalMapConfig.json, row 5: brickSum is 1"),
        ("tables/GameGlobalMapConfig", "list[9].caveConfigId", "Map/No", "GameGlobalMapConfig.json, row 10: there is no map"),
        ("tables/BigMapConfig", "list[1].preciousDepositsNumber", 5, "BigMapConfig.json, row 2: preciousDepositsNumber is 5"),
        ("tables/BluePrintConfig", "list[0].pay", -5, "BluePrintConfig.json, row 1: a new account is sure to have only 2"),
        ("tables/BluePrintConfig", "list[3].materialInfo[0].Number", 99, "BluePrintConfig.json, row 4: it needs 99"),
        ("tables/PropStoreConfig", "list[0].typePay", "Cash", "PropStoreConfig.json, row 1: Cash"),
        ("tables/UpgradeConfig", "list[1].typePay", "Diamond", "UpgradeConfig.json, row 2: the bag shows an upgrade's price"),
        ("tables/CoinStoreConfig", "list[1].number", 999, "CoinStoreConfig.json, row 2: changing these coins back"),
        ("tables/PropUnitConfig", "list[11].coin", 51, "settings.json, reward coins: it shows 50"),
        ("maps/PuppyBurrow", "Datum[1][5].Id", 107001,
            "PuppyBurrow.json, cell (1, 5): its 3 by 3 area overlaps that of the monster at (3, 3)"),
        ("maps/PuppyBurrow", "Datum[4][1].Id", RockOfFirstIsland, "PuppyBurrow.json, cell (4, 0): drop 103002 cannot be dug out"),
        ("maps/PuppyBurrow", "Datum[3][0]", JValue.CreateNull(), "PuppyBurrow.json, cell (4, 0): it cannot be reached"),
        ("tables/BrickConfig", "list[4].hitVFXName", "VFX/Fizz", "BrickConfig.json, row 5: there is no asset \"VFX/Fizz\""),
        ("tables/MonsterConfig", "list[0].path", "Monster/KingSlime", "Monster/MossSlime: nothing asks for this asset"),
        ("tables/PropUnitConfig", "list[12].rewardSpritePath", "sack", "PropUnitConfig.json, row 13: there is no sprite"),
        ("tables/WeaponsConfig", "list[0].spritePath", "sword", "weapon-stick.svg: nothing shows this sprite"),
        ("tables/LanguageConfig", "list[2].id", "Spare", "LanguageConfig.json, row 3: nothing shows \"Spare\""),
        ("tables/BigMapConfig", "list[3].scenePath", "Scene/Rustworks", "BigMapConfig.json, row 4: its scene must lead"),
        ("tables/GameGlobalMapConfig", "list[3].name", "Cave_CogPit", "Scene/AmberDunes, Cave_DryWell: dungeon 101004 is called"),
        ("tables/Dialogue", "list[2].type", 9, "Scene/AmberDunes, Saffron: dialogue 109003 shows the portrait of nobody"),
        ("tables/Dialogue", "list[3].id", 109099, "Dialogue.json, row 4: no islander says this"),
        ("tables/PropUnitConfig", "list[13].coin", 7, "Scene/Frostpeak, frost-coins: it shows 200, but gives 7"),
    ];

    /// <summary>Lines of a source file that is added to the game's, each with its fault.</summary>
    private static readonly (string Line, string Fault)[] CodeMistakes =
    [
        ("""AssetStore.Instantiate("UI/Cellar");""", "there is no asset \"UI/Cellar\""),
        ("""const string MaskAddress = "Veil";""", "there is no asset \"Veil\""),
        ("""var icon = Icon("spade", 64);""", "there is no sprite \"spade\""),
        ("""("spoon", "Upgrade_Energy", UpgradeType.UpgradeHp),""", "there is no sprite \"spoon\""),
        ("""Hint = "L3_Q9";""", "there is no text \"L3_Q9\""),
        ("""name.SetKey("Pearl");""", "there is no text \"Pearl\""),
        ("""PromptInformationWindowData ask = new($"{n}", "Really", "Enter");""", "there is no text \"Really\""),
    ];

    /// <summary>The faults of the assets that <see cref="AddFaultyAssets"/> adds.</summary>
    private static readonly string[] AssetFaults =
    [
        "UI/Torn: it cannot be built: There is no sprite \"rag\"",
        "Scene/Muddle, Unsaid: there is no text \"Unsaid\"",
        "Scene/Muddle, Things: there is no dialogue 109500",
        "Scene/Muddle, Things: there is no prop 104500",
        "Scene/MossyHollow, moss-coins: another pickup has the same key",
    ];

    [Fact]
    public void The_shipped_content_has_no_faults() => Isolated.Run(() =>
    {
        var faults = ContentCheck.FaultsOf(Application.ContentFolder, SourceCode.ShippedFolder);

        // The message lists every fault, so one failed run shows all there is to mend.
        Assert.True(faults is [], string.Join('\n', faults));
    });

    [Fact]
    public void Many_mistakes_are_all_reported_in_one_run_with_their_file_and_row() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        // The mistakes are written into this copy, so the shipped files stay as they are for other
        // tests.
        Copy(Application.ContentFolder, ["tables", "maps"], folder.Path);
        Copy(SourceCode.ShippedFolder, SourceCode.Projects, folder.Path);
        // Several mistakes may change the same file. Each round reads what the round before it
        // saved, so the changes add up. Members count from 0 and faults from 1: a wrong brickSum
        // in list[4] is reported for row 5.
        foreach (var (file, member, value, _) in Mistakes)
        {
            var path = Path.Combine(folder.Path, $"{file}.json");
            var document = JObject.Parse(File.ReadAllText(path));
            // The path must lead to an existing member. SelectToken gives null for one that is not
            // there, and the test then stops with an exception instead of a list of unreported
            // faults.
            document.SelectToken(member)!.Replace(value);
            File.WriteAllText(path, document.ToString());
        }

        File.WriteAllLines(Path.Combine(folder.Path, "Game", "Slips.cs"), CodeMistakes.Select(mistake => mistake.Line));
        // The check builds what the store holds when it runs, so these must be added before it.
        AddFaultyAssets();

        // Tables and source code were copied to the same folder, so it serves as both.
        var faults = ContentCheck.FaultsOf(folder.Path, folder.Path);

        string[] expected =
        [
            .. Mistakes.Select(mistake => mistake.Fault),
            .. CodeMistakes.Select((mistake, index) => $"Game/Slips.cs, line {index + 1}: {mistake.Fault}"),
            .. AssetFaults,
        ];
        // An expected text is only the beginning of a fault, so the rest of the wording may change
        // freely. Faults that nobody expected are ignored, because one mistake can cause several:
        // an emptied cell also upsets the counts in the dungeon's row.
        var unreported = expected.Where(start => !faults.Exists(fault => fault.StartsWith(start, StringComparison.Ordinal)));
        Assert.True(!unreported.Any(), $"Not reported:\n{string.Join('\n', unreported)}");
    });

    private static void AddFaultyAssets()
    {
        // The missing sprite is asked for when the template is built, not when it is added.
        // BuiltAssets catches the exception and notes it against the address.
        AssetStore.AddTemplate("UI/Torn", () => Theme.Icon("rag").SceneObject);
        // One scene holds four faults: a text, a dialogue and a prop that do not exist, and a
        // pickup key that is already taken. The last is expected against the pickup in
        // Scene/MossyHollow, not against this one.
        AssetStore.AddScene("Scene/Muddle", () =>
        [
            Theme.Text("Unsaid").SceneObject,
            new SceneObject("Things").With(
                new DirectDialogueCollider { ID = 109500 },
                new SceneBox.SceneBox { ID = 104500, key = "moss-coins", Sprite = Sprite.Named("coin"), number = 1 }),
        ]);
    }

    /// <summary>
    /// Copies the named subfolders with everything below them and keeps their relative paths, so
    /// maps/PuppyBurrow.json lands in maps again. A part that does not exist throws.
    /// </summary>
    private static void Copy(string from, string[] parts, string to)
    {
        var files = parts.SelectMany(part => Directory.GetFiles(Path.Combine(from, part), "*", SearchOption.AllDirectories));
        foreach (var file in files)
        {
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            // File.Copy does not create folders. Create does nothing if the folder is already
            // there.
            copy.Directory!.Create();
            // Throws if the target exists, so no part may lie inside another.
            File.Copy(file, copy.FullName);
        }
    }
}
