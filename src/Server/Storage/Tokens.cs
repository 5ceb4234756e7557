using Pickpaw.Storage;

namespace Pickpaw.Server;

internal enum TokenKind
{
    Access,
    Refresh,
}

/// <summary>
/// The tokens that have been handed out and are still in force: those that have not expired, and of each player and kind only
/// the newest few. A game holds one pair at a time, so an older token is only still in use by a request that crossed a
/// newer one, and that request is refused and sent again with the newest.
/// </summary>
internal sealed class Tokens(Database database, TimeProvider time, TimeSpan accessLifetime)
{
    /// <summary>
    /// Enough for the refreshes of one game's requests that crossed one another: each request that an expired token failed
    /// asks for a new one, and a save alone sends a dozen.
    /// </summary>
    public const int KeptPerKind = 64;

    public const string Schema = """
        CREATE TABLE IF NOT EXISTS tokens (
            hash BLOB PRIMARY KEY, player INTEGER NOT NULL, kind INTEGER NOT NULL, expires INTEGER NOT NULL);
        """;

    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(365);

    private long Now => time.GetUtcNow().UtcTicks;

    public string Issue(long player, TokenKind kind)
    {
        var token = Secret.New();
        var expires = Now + (kind == TokenKind.Access ? accessLifetime : RefreshLifetime).Ticks;
        database.InTransaction(() =>
        {
            database.Execute("DELETE FROM tokens WHERE expires <= $1", Now);
            database.Execute("INSERT INTO tokens VALUES ($1, $2, $3, $4)", Secret.Hash(token), player, kind, expires);
            database.Execute(
                """
                DELETE FROM tokens WHERE player = $1 AND kind = $2 AND rowid NOT IN
                    (SELECT rowid FROM tokens WHERE player = $1 AND kind = $2 ORDER BY rowid DESC LIMIT $3)
                """,
                player, kind, KeptPerKind);
        });
        return token;
    }

    public long? OwnerOf(string token, TokenKind kind) => (long?)database.Scalar(
        "SELECT player FROM tokens WHERE hash = $1 AND kind = $2 AND expires > $3", Secret.Hash(token), kind, Now);
}
