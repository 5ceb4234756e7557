using Pickpaw.Storage;

namespace Pickpaw.Server;

/// <summary>The accounts and everything stored for them.</summary>
internal sealed class Players(Database database)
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
        """;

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
        foreach (var key in keys)
            database.Execute("DELETE FROM player_values WHERE player = $1 AND key = $2", player, key);
    });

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
