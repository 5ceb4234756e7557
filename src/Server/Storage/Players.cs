using System.Globalization;
using Pickpaw.Storage;

namespace Pickpaw.Server;

/// <summary>The accounts and everything stored for them.</summary>
internal sealed class Players(Database database, TimeProvider time)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY, identity BLOB UNIQUE NOT NULL, name TEXT NOT NULL,
            coins INTEGER NOT NULL, diamonds INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS player_values (
            player INTEGER NOT NULL, key TEXT NOT NULL, type INTEGER NOT NULL, value BLOB NOT NULL, PRIMARY KEY (player, key));
        CREATE TABLE IF NOT EXISTS redeemed_codes (player INTEGER NOT NULL, code TEXT NOT NULL, PRIMARY KEY (player, code));
        CREATE TABLE IF NOT EXISTS redemptions (
            player INTEGER NOT NULL, code TEXT NOT NULL, request TEXT NOT NULL,
            coins INTEGER NOT NULL, diamonds INTEGER NOT NULL, PRIMARY KEY (player, code));
        CREATE TABLE IF NOT EXISTS save_groups (
            player INTEGER PRIMARY KEY, save TEXT NOT NULL, started INTEGER NOT NULL,
            coins INTEGER, diamonds INTEGER, committed INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS staged_values (
            player INTEGER NOT NULL, key TEXT NOT NULL, type INTEGER NOT NULL, value BLOB NOT NULL, PRIMARY KEY (player, key));
        """;

    /// <summary>How long what a save has sent is kept, if its last request never comes.</summary>
    private static readonly TimeSpan UnfinishedSaveLifetime = TimeSpan.FromDays(1);

    public long? Find(string identity) =>
        (long?)database.Scalar("SELECT id FROM players WHERE identity = $1", Secret.Hash(identity));

    public long FindOrCreate(string identity, Purse start)
    {
        database.Execute(
            "INSERT OR IGNORE INTO players VALUES (NULL, $1, '', $2, $3)", Secret.Hash(identity), start.Coins, start.Diamonds);
        return Find(identity)!.Value;
    }

    public (string Name, Purse Purse) GetProfile(long player) => database.Query(
        row => (row.GetString(0), new Purse(row.GetInt32(1), row.GetInt32(2))),
        "SELECT name, coins, diamonds FROM players WHERE id = $1",
        player).Single();

    public void SetName(long player, string name) => database.Execute("UPDATE players SET name = $2 WHERE id = $1", player, name);

    public void SetPurse(long player, Purse purse) =>
        database.Execute("UPDATE players SET coins = $2, diamonds = $3 WHERE id = $1", player, purse.Coins, purse.Diamonds);

    /// <summary>Empty for a key that was never stored.</summary>
    public byte[] GetValue(long player, string key) =>
        (byte[]?)database.Scalar("SELECT value FROM player_values WHERE player = $1 AND key = $2", player, key) ?? [];

    public void SetValue(long player, string key, int type, byte[] value) =>
        database.Execute("REPLACE INTO player_values VALUES ($1, $2, $3, $4)", player, key, type, value);

    public void RemoveValues(long player, string[] keys) => database.InTransaction(() =>
    {
        // A save still under way that held one of them can no longer be stored whole, so it is not stored at all.
        foreach (var key in keys)
        {
            database.Execute("DELETE FROM player_values WHERE player = $1 AND key = $2", player, key);
            database.Execute("DELETE FROM staged_values WHERE player = $1 AND key = $2", player, key);
        }
    });

    /// <summary>Keeps a value of a save under way, out of sight until the whole save has come.</summary>
    public void StageValue(long player, string save, string key, int type, byte[] value) => database.InTransaction(() =>
    {
        if (Join(player, save))
            database.Execute("REPLACE INTO staged_values VALUES ($1, $2, $3, $4)", player, key, type, value);
    });

    /// <summary>Keeps the totals of a save under way, out of sight until the whole save has come.</summary>
    public void StagePurse(long player, string save, Purse purse) => database.InTransaction(() =>
    {
        if (Join(player, save))
        {
            database.Execute(
                "UPDATE save_groups SET coins = $2, diamonds = $3 WHERE player = $1", player, purse.Coins, purse.Diamonds);
        }
    });

    /// <summary>
    /// Stores a save under way, once every value that it names has come, all in one transaction; false when some are
    /// missing, and then nothing changes. Asked again for a save that it has stored, it changes nothing and says true.
    /// </summary>
    public bool CommitSave(long player, string save, string[] keys, bool hasPurse)
    {
        var isStored = false;
        database.InTransaction(() =>
        {
            var group = database.Query(
                row => ((bool Committed, bool HasPurse)?)(row.GetInt64(0) == 1, !row.IsDBNull(1)),
                "SELECT committed, coins FROM save_groups WHERE player = $1 AND save = $2",
                player,
                save).SingleOrDefault();
            if (group is not { } under)
                return;
            if (under.Committed)
            {
                isStored = true;
                return;
            }

            var staged = database.Query(row => row.GetString(0), "SELECT key FROM staged_values WHERE player = $1", player);
            if (keys.Except(staged).Any() || (hasPurse && !under.HasPurse))
                return;

            foreach (var key in keys)
            {
                database.Execute(
                    """
                    REPLACE INTO player_values
                        SELECT player, key, type, value FROM staged_values WHERE player = $1 AND key = $2
                    """,
                    player,
                    key);
            }

            if (hasPurse)
            {
                database.Execute(
                    """
                    UPDATE players SET (coins, diamonds) = (SELECT coins, diamonds FROM save_groups WHERE player = $1)
                    WHERE id = $1
                    """,
                    player);
            }

            database.Execute("DELETE FROM staged_values WHERE player = $1", player);
            database.Execute(
                "UPDATE save_groups SET committed = 1, coins = NULL, diamonds = NULL WHERE player = $1", player);
            isStored = true;
        });
        return isStored;
    }

    /// <summary>
    /// Whether one save was made before the other by the same run of a game, which names its saves by its own id and a count:
    /// "run-1", "run-2", and so on. Saves of different runs are taken in the order in which they come.
    /// </summary>
    private static bool IsEarlier(string save, string other)
    {
        var (dash, otherDash) = (save.LastIndexOf('-'), other.LastIndexOf('-'));
        return dash > 0
            && save.AsSpan(0, dash).SequenceEqual(other.AsSpan(0, Math.Max(otherDash, 0)))
            && long.TryParse(save.AsSpan(dash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            && long.TryParse(other.AsSpan(otherDash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var otherCount)
            && count < otherCount;
    }

    /// <summary>
    /// Makes the save the player's one under way, and says whether a value of it is still to be kept: not once it is stored.
    /// A newer save of the player takes the place of one that never finished, and of what it had staged.
    /// </summary>
    private bool Join(long player, string save)
    {
        var current = database.Query(
            row => ((string Save, bool Committed)?)(row.GetString(0), row.GetInt64(1) == 1),
            "SELECT save, committed FROM save_groups WHERE player = $1",
            player).SingleOrDefault();
        if (current?.Save == save)
            return !current.Value.Committed;

        // A request of an older save, repeated late, must not undo a newer one.
        if (current is { } newer && IsEarlier(save, newer.Save))
            return false;

        var now = time.GetUtcNow().UtcTicks;
        database.Execute("DELETE FROM staged_values WHERE player = $1", player);
        database.Execute("REPLACE INTO save_groups VALUES ($1, $2, $3, NULL, NULL, 0)", player, save, now);

        // Those of players who never came back.
        database.Execute(
            """
            DELETE FROM staged_values WHERE player IN
                (SELECT player FROM save_groups WHERE committed = 0 AND started < $1)
            """,
            now - UnfinishedSaveLifetime.Ticks);
        database.Execute("DELETE FROM save_groups WHERE committed = 0 AND started < $1", now - UnfinishedSaveLifetime.Ticks);
        return true;
    }

    /// <summary>
    /// Gives the player a code's gift, or, for the same request again, the gift it gave. Null when the code has been used by
    /// another request of the player's.
    /// </summary>
    public Purse? Redeem(long player, string code, string request, Purse gift)
    {
        Purse? given = null;
        database.InTransaction(() =>
        {
            if (database.Execute("INSERT OR IGNORE INTO redeemed_codes VALUES ($1, $2)", player, code) == 1)
            {
                database.Execute(
                    "INSERT INTO redemptions VALUES ($1, $2, $3, $4, $5)", player, code, request, gift.Coins, gift.Diamonds);
                given = gift;
                return;
            }

            given = database.Query(
                row => (Purse?)new Purse(row.GetInt32(0), row.GetInt32(1)),
                "SELECT coins, diamonds FROM redemptions WHERE player = $1 AND code = $2 AND request = $3",
                player,
                code,
                request).SingleOrDefault();
        });
        return given;
    }
}
