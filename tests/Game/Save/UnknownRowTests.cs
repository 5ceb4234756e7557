/*
 * Plants ids that no table row has in a stored save, then launches the game on it and checks what
 * the player owns and which warnings are written. Three isolated runs must keep their order: the
 * first makes a real save and prints its player id, the second rewrites the records under that id,
 * and the third loads them. Values pass from a run to the test as console output, so the player id
 * and the warnings travel as plain text.
 */
using Newtonsoft.Json.Linq;

namespace Pickpaw.Tests;

public sealed class UnknownRowTests : GameTest
{
    private const int LostWeapon = 201099, LostBlueprint = 108999, LostDeposit = 103999, LostUpgrade = 303999;

    [Fact]
    public void A_save_naming_rows_that_the_tables_lack_loads_without_them_and_owns_the_starting_piece_worn_instead()
    {
        var player = Isolated.Run(() =>
        {
            using var game = LaunchWithoutLessons();
            game.Player.SetBlueprint(108001);
            Console.Write(PlayerPrefsKay.PlayerId);
        });
        Isolated.Run(() =>
        {
            Preferences.Open(Folder.File(GameSession.PreferencesName));
            Edit(player + PlayerPrefsKay.PlayerBag, bag =>
            {
                // The lost weapon is the only one, so the starting one that takes its place must be owned anew.
                bag["WeaponId"] = LostWeapon;
                bag["HasWeapons"]!["_dataModels"] = new JArray(LostWeapon);
                ((JArray)bag["HasBlueprints"]!["_dataModels"]!).Add(LostBlueprint);
                ((JArray)bag["Precious"]!["_dataModels"]!).Add(LostDeposit);
                var making = new BlueprintMaking { BlueprintId = LostBlueprint };
                // The lost id is both the key and the BlueprintId inside the value, so the whole
                // entry must go.
                bag["BlueprintMaking"]![$"{LostBlueprint}"] = JObject.FromObject(making);
            });
            Edit(player + PlayerPrefsKay.PlayerState, state => state["UpgradeHpLimitID"] = LostUpgrade);
            GameLoop.Quit();
        });

        var warnings = Isolated.Run(() =>
        {
            List<string> warnings = [];
            // Lines of other severities are kept as empty strings, which the filter on "the tables
            // lack" drops below.
            GameConsole.Written += (severity, line) => warnings.Add(severity == Severity.Warning ? line : "");
            using var game = LaunchWithoutLessons();
            game.EnterIsland(1);
            game.EquipmentRow(201001);
            game.BlueprintRow(108001);
            game.UpgradeRow(UpgradeType.UpgradeHp);
            game.OpenTreasureBook();

            Assert.Equal(201001, game.Player.GetCurrentWeaponsID);
            Assert.Equal([201001], game.Player.GetHasWeapons());
            Assert.Equal([108001], game.Player.GetHasBlueprints());
            Assert.Empty(game.Player.GetBlueprintMaking());
            Assert.Equal(RowId.FirstUpgrade, game.Player.PlayerHPUpgradeID);
            Console.Write(string.Join('\n', warnings.Where(line => line.Contains("the tables lack"))));
        }).Split('\n');

        string[] dropped =
        [
            "PlayerStateData holds 303999 in UpgradeHpLimitID", "PlayerBagData holds 201099 in HasWeapons",
            "PlayerBagData holds 108999 in HasBlueprints", "PlayerBagData holds 108999 in BlueprintMaking",
            "PlayerBagData holds 103999 in Precious", "PlayerBagData holds 201099 in WeaponId",
        ];
        // Only the text between "record " and ", which" is compared, so the rest of the wording
        // may change. The order counts too: the state record's warning comes before those of the
        // bag.
        Assert.Equal(dropped, warnings.Select(line => line.Split("record ")[1].Split(", which")[0]));
    }

    private static void Edit(string localKey, Action<JObject> change)
    {
        var record = JObject.Parse(Preferences.GetString(localKey));
        change(record);
        // A record without Versions fails here, as a null token cannot be cast to int.
        record["Versions"] = (int)record["Versions"]! + 100;
        Preferences.SetString(localKey, record.ToString());
    }
}
