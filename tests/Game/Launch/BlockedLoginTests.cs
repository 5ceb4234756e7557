/*
 * Damages or blocks stored data between two runs of the game, then drives the next login through
 * its screens to see what the player is told and what is left in the databases. A first
 * Isolated.Run creates the data and can hand the player's id back through the console. Cut then
 * edits the SQLite files while no game is running. OtherRecords, taken before and after, shows
 * that only the damaged record was touched.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Pickpaw.Server;

namespace Pickpaw.Tests;

/// <summary>Logins that cannot succeed as things stand, and what the player is told so as to get past them.</summary>
public sealed class BlockedLoginTests : GameTest
{
    private const string Bag = PlayerPrefsKay.PlayerBag;

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_server_that_cannot_store_says_why_no_login_succeeds(string language)
    {
        Isolated.Run(() =>
        {
            // This run creates the database that is then made read-only.
            using var game = Launch();
            game.SignIn();
        });

        // A file format version above 2 is what makes the engine treat a database as read-only, whoever runs the game.
        using (var file = File.OpenWrite(Folder.File(GameServer.DatabaseName)))
        {
            // Offset 18 of an SQLite header is the write version. The read version in the next
            // byte is left alone, so the file can still be read.
            file.Position = 18;
            file.WriteByte(3);
        }

        Isolated.Run(() =>
        {
            // Subscribed before the launch, so that lines written while the server starts are
            // caught as well.
            var terminal = Terminal();
            using var game = Launch(language);
            game.Allow("請求失敗", "Address : ");
            TryToLogIn(game);
            game.WaitForText("Login_ServerCannotStore");
            game.Screenshot("login-server-cannot-store");
            game.Tap("ok-button");

            // The refusal must leave the login screen usable, not stuck behind its loading state.
            Assert.True(game.CanTap("login-button"));
            Assert.Contains(terminal, line => line.Contains("No login can succeed") && line.Contains("server.db is read-only"));
        });
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_record_damaged_on_both_sides_is_named_and_starts_afresh_alone(string language)
    {
        var id = Isolated.Run(() =>
        {
            using var game = LaunchWithoutLessons();
            game.EnterIsland(1);
            // A mark that differs from a new bag: finding 0 later proves that the bag was started
            // afresh.
            Current.Bag.BombNumber = 7;
            // What the body writes to the console is what Isolated.Run returns, which is how the
            // id leaves the run.
            Console.Write(PlayerPrefsKay.PlayerId);
        });
        var others = OtherRecords(id, Bag);
        // The local store puts the player's id before the key, while the server's table is
        // searched by the bare key. Both copies are cut short, so neither side can stand in for
        // the other.
        Cut(GameSession.PreferencesName, "UPDATE preferences SET value = substr(value, 1, 20) WHERE key = $1", id + Bag);
        Cut(GameServer.DatabaseName, "UPDATE player_values SET value = substr(value, 1, 9) WHERE key = $1", Bag);

        Isolated.Run(() =>
        {
            var terminal = Terminal();
            using var game = Launch(language);
            TryToLogIn(game);
            game.WaitForText("Damaged_PlayerBag");
            game.Screenshot("login-damaged-record");

            // However long the message, the window and its medallion stay clear of the title beneath.
            var title = game.All<LanguageLocalizationUI>().Single(text => text.key == "Login_Subtitle").SceneObject;
            var window = game.WaitFor<PromptInformationMessageWindow>().SceneObject.GetAllInChildren<Graphic>();
            Assert.All(
                window.Where(part => part.SceneObject.Name != "backdrop"),
                part => Assert.True(part.RectTransform.ScreenRect.Max.Y < title.RectTransform.ScreenRect.Min.Y, $"{part}"));
            Assert.Contains(terminal, line => line.Contains($"\"{Bag}\"") && line.Contains("kept aside"));
            // Closing the prompt declines the fresh start. Nothing may be given up then, so the
            // next attempt has to ask the same question.
            game.Tap("close-button");
            game.WaitForLoading();

            TryToLogIn(game);
            game.WaitForText("Damaged_PlayerBag");
            // Confirming accepts the loss of this one record, and the same login then runs to its
            // end.
            game.Tap("confirm-button");
            game.WaitForNo<LoginUI>();
            Assert.Equal(0, Current.Bag.BombNumber);
        });

        // The copies kept aside begin with the damaged record's key, so OtherRecords leaves them
        // out and they do not upset this comparison.
        Assert.Equal(others, OtherRecords(id, Bag));
        // Both damaged texts, the server's included, end up in the local preferences, where they
        // can still be recovered.
        Assert.All(
            [$"{id}{Bag}.damaged-local-1", $"{id}{Bag}.damaged-server-1"],
            kept => Assert.NotEmpty(Select(GameSession.PreferencesName, "SELECT value FROM preferences WHERE key = $1", kept)));
    }

    [Theory]
    [InlineData(PlayerPrefsKay.PlayerState, "Damaged_PlayerState")]
    [InlineData(PlayerPrefsKay.GuidelineTask, "Damaged_GuidelineTask")]
    [InlineData(PlayerPrefsKay.GetAllPlayerPref, "Damaged_GetAllPlayerPref")]
    [InlineData(PlayerPrefsKay.WorldMapData, "Damaged_WorldMapData")]
    [InlineData("101001", "Damaged_Cave")]
    public void Every_record_damaged_on_both_sides_is_named_where_it_is_loaded(string key, string text)
    {
        // Entering and leaving the cave makes sure that a record for 101001 exists, so that Cut
        // finds a row for that case too.
        var id = Isolated.Run(() =>
        {
            using var game = LaunchInCave();
            game.LeaveCave();
            Console.Write(PlayerPrefsKay.PlayerId);
        });
        var others = OtherRecords(id, key);
        Cut(GameSession.PreferencesName, "UPDATE preferences SET value = substr(value, 1, 9) WHERE key = $1", id + key);
        Cut(GameServer.DatabaseName, "UPDATE player_values SET value = substr(value, 1, 9) WHERE key = $1", key);

        Isolated.Run(() =>
        {
            using var game = Launch();
            // The cave's record is loaded on the way into the cave, so this case needs a login
            // that succeeds first. The other records already stop the login itself.
            if (key == "101001")
            {
                game.SignIn();
                game.EnterIsland(1);
                game.WalkToCave(PuppyBurrow);
            }
            else
            {
                TryToLogIn(game);
            }

            game.WaitForText(text);
            game.Tap("confirm-button");
            // Accepting the fresh cave does not enter it: the question at the entrance comes again
            // and needs its own answer.
            if (key == "101001")
            {
                game.WaitForText("Enter");
                game.Tap("confirm-button");
                game.WaitFor<BattleUI>();
            }

            game.WaitForNo<LoginUI>();
            game.WaitForLoading();
        });

        Assert.Equal(others, OtherRecords(id, key));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_new_start_that_the_server_refuses_says_so_and_is_offered_again(string language)
    {
        Isolated.Run(() =>
        {
            using var game = LaunchWithoutLessons();
            // Zero is the ended state, so the next login meets the ending prompt without the game
            // being played through.
            Current.Bag.EndingMaterialsCount = 0;
        });

        Isolated.Run(() =>
        {
            using var game = Launch(language);
            game.Allow("Address : ");
            // The removal is the request that is refused, and the rest of the login works
            // normally.
            game.Network.Answer(WebURL.RemoveKeys, 507, """{"errorCode":507,"message":"The disk is full."}""");
            game.SignIn();
            game.WaitForText("GameEnding");
            game.Tap("confirm-button");
            game.WaitForText("Ending_NotReset");
            game.Screenshot("ending-not-reset");
            game.Tap("ok-button");
            // A reset that failed on the server must not happen locally either, or the offer could
            // not be made again.
            Assert.True(Current.Bag.IsEnding);
        });

        // A new launch has no prepared answer, so this time the removal reaches the server and the
        // ending is cleared.
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.SignIn();
            game.WaitForText("GameEnding");
            game.Tap("confirm-button");
            game.WaitUntil(() => !Current.Bag.IsEnding);
        });
    }

    [Theory]
    [InlineData(PlayerPrefsKay.PlayerBag)]
    [InlineData(PlayerPrefsKay.WorldMapData)]
    public void Accepting_a_fresh_start_loads_the_record_once_and_only_after_its_copies_are_gone(string key)
    {
        var id = Isolated.Run(() =>
        {
            using var game = LaunchWithoutLessons();
            Console.Write(PlayerPrefsKay.PlayerId);
        });
        Cut(GameSession.PreferencesName, "UPDATE preferences SET value = substr(value, 1, 9) WHERE key = $1", id + key);
        Cut(GameServer.DatabaseName, "UPDATE player_values SET value = substr(value, 1, 9) WHERE key = $1", key);

        Isolated.Run(() =>
        {
            using var game = Launch();
            TryToLogIn(game);
            game.WaitForText(key == Bag ? "Damaged_PlayerBag" : "Damaged_WorldMapData");
            // Forgets the load that found the damage, so that what follows the confirmation is
            // counted alone.
            game.Network.Forget();
            game.Tap("confirm-button");
            game.WaitForNo<LoginUI>();
            game.ReachWorldMap();
            // Leaves time for a second load to show itself, if there were one.
            game.Run(1);

            string[] removalThenLoad = [WebURL.RemoveKeys, $"{WebURL.GetData}?key={key}"];
            // The filter keeps order and repeats, so equality means exactly one removal followed
            // by exactly one load. A load sent too early, or sent twice, would change the list.
            Assert.Equal(removalThenLoad, game.Network.Sent.Where(sent => removalThenLoad.Contains(sent)));
            Assert.Null(game.Find<MessageUI>());
        });
    }

    /// <summary>
    /// Returns a list that goes on filling after the call, so call it before the launch whose lines
    /// are wanted.
    /// </summary>
    private static List<string> Terminal()
    {
        List<string> lines = [];
        GameConsole.Written += (severity, line) => lines.Add(line);
        return lines;
    }

    /// <summary>
    /// Stops once the sign-in is sent and does not wait for success, since the callers expect a
    /// prompt or a refusal.
    /// </summary>
    private static void TryToLogIn(GameDriver game)
    {
        game.ReachLogin();
        game.StartSignIn();
        game.Tap("sign-in-continue");
    }

    /// <summary>The local copies of every record but one, without their versions, which every save raises.</summary>
    private List<string> OtherRecords(string id, string key) =>
    [
        .. Select(GameSession.PreferencesName, "SELECT key, value FROM preferences WHERE key LIKE $1 || '%' ORDER BY key", id)
            .Where(row => !row.StartsWith(id + key, StringComparison.Ordinal) && !row.StartsWith(id + "LastTime"))
            .Select(row => Regex.Replace(row, "\"Versions\":\\d+", "")),
    ];

    private void Cut(string database, string change, string key)
    {
        using var command = Open(database, change, key);
        // Exactly one row must change. With none, the record would still be whole and the test
        // would prove nothing; the server's key names no player, so two players would also fail
        // here.
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    private List<string> Select(string database, string query, string key)
    {
        using var command = Open(database, query, key);
        using var reader = command.ExecuteReader();
        List<string> rows = [];
        // The columns of a row are joined into one text, as in "key = value", and a query for one
        // column gives the bare value.
        while (reader.Read())
            rows.Add(string.Join(" = ", Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)));
        return rows;
    }

    private SqliteCommand Open(string database, string sql, string key)
    {
        // A pooled connection would keep the file open after it is disposed, and the next run
        // needs the file for itself.
        var connection = new SqliteConnection($"Data Source={Folder.File(database)};Pooling=False");
        connection.Open();
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$1", key);
        // Callers only see the command, so disposing it has to close the connection too.
        command.Disposed += (_, _) => connection.Dispose();
        return command;
    }
}
