/*
 * Runs ContentCheck over the shipped content, which must give no faults, and over a copy spoiled
 * by a list of mistakes, each of which must be reported. The second test shows that the rules
 * really catch something and that one fault does not keep the others from being found. Both
 * compare plain fault texts, which begin with the file and the row or cell.
 */
using Newtonsoft.Json.Linq;

namespace Pickpaw.Tests;

/// <summary>
/// All entries of Mistakes are applied to one copy, so a new one must not undo or hide another.
/// Paths count from 0 and faults from 1: list[2] is row 3. A fault may also show up in another file
/// than its mistake, as when 51 coins in PropUnitConfig clash with the 50 shown by a reward in
/// settings.json.
/// </summary>
public sealed class ContentCheckTests
{
    /// <summary>
    /// The mistake that puts this brick into a cell of PuppyBurrow relies on it being too hard to
    /// dig, which cuts off drop 103002.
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
        ("maps/PuppyBurrow", "Datum[2][2].Id", 107001, "PuppyBurrow.json, cell (3, 3): the monster stands beside another"),
        ("maps/PuppyBurrow", "Datum[4][1].Id", RockOfFirstIsland, "PuppyBurrow.json, cell (4, 0): drop 103002 cannot be dug out"),
        ("maps/PuppyBurrow", "Datum[3][0]", JValue.CreateNull(), "PuppyBurrow.json, cell (4, 0): it cannot be reached"),
    ];

    [Fact]
    public void TheShippedContentHasNoFaults()
    {
        var faults = ContentCheck.FaultsOf(Application.ContentFolder);

        // The faults are joined into the message, so a failed run lists them all and not just the
        // first.
        Assert.True(faults is [], string.Join('\n', faults));
    }

    [Fact]
    public void ManyMistakesAreAllReportedInOneRunWithTheirFileAndRow()
    {
        // The mistakes are written into a copy, so the shipped files stay as they are for the
        // other test.
        using var folder = new TempFolder();
        CopyContent("tables", folder.Path);
        CopyContent("maps", folder.Path);
        // The file is read anew for each entry, so several mistakes in one table, such as those in
        // BrickConfig, add up instead of overwriting each other.
        foreach (var (file, member, value, _) in Mistakes)
        {
            var path = Path.Combine(folder.Path, $"{file}.json");
            var document = JObject.Parse(File.ReadAllText(path));
            // A path that matches nothing gives null and the call throws, so a renamed member or a
            // shortened list fails the test here. A member whose value is JSON null is still
            // found.
            document.SelectToken(member)!.Replace(value);
            File.WriteAllText(path, document.ToString());
        }

        var faults = ContentCheck.FaultsOf(folder.Path);

        // Only the beginning is compared, and faults beyond the expected ones are allowed, since
        // one wrong value can break several rules at once.
        foreach (var mistake in Mistakes)
            Assert.Contains(faults, fault => fault.StartsWith(mistake.Fault, StringComparison.Ordinal));
    }

    private static void CopyContent(string part, string folder)
    {
        var copy = Directory.CreateDirectory(Path.Combine(folder, part));
        // Takes the files directly in the folder and none from subfolders. CopyTo does not
        // overwrite, so each part can be copied into a folder only once.
        foreach (var file in new DirectoryInfo(Path.Combine(Application.ContentFolder, part)).GetFiles())
            file.CopyTo(Path.Combine(copy.FullName, file.Name));
    }
}
