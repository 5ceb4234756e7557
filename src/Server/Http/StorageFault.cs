using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Pickpaw.Server;

/// <summary>
/// The database takes no writes: its file is read-only, or its disk is full or failing. No request can succeed until the
/// operator mends it, so the reply says which, and the game can tell its player.
/// </summary>
internal static class StorageFault
{
    /// <summary>The error code of the reply, the same in the game.</summary>
    public const int ErrorCode = StatusCodes.Status507InsufficientStorage;

    private const int NoPermission = 3;
    private const int ReadOnly = 8;
    private const int DiskError = 10;
    private const int Full = 13;
    private const int CannotOpen = 14;

    /// <summary>What the operator is to do, or none when the error is not of this kind.</summary>
    public static string? Advice(Exception error) => (error as SqliteException)?.SqliteErrorCode switch
    {
        NoPermission or ReadOnly or CannotOpen =>
            $"{GameServer.DatabaseName} is read-only: let the server write to it and to its folder",
        Full or DiskError => $"The disk of {GameServer.DatabaseName} is full or failing: make room on it",
        _ => null,
    };

    public static Reply ToReply(string advice) =>
        Reply.Json(new() { ["errorCode"] = ErrorCode, ["message"] = $"The server cannot store anything. {advice}." }, ErrorCode);
}
