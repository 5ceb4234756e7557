using Microsoft.AspNetCore.Http;

namespace Pickpaw.Server;

/// <summary>Ends a request that is the caller's fault, before anything has changed.</summary>
internal sealed class Refusal(string message, int status = StatusCodes.Status400BadRequest) : Exception(message)
{
    public static Refusal Unauthorized() => new("", StatusCodes.Status401Unauthorized);

    // The game reads a body whatever the status, so a 401 has none that could pass for a record.
    public Reply ToReply() => status == StatusCodes.Status401Unauthorized
        ? Reply.Empty(status)
        : Reply.Json(new() { ["errorCode"] = status, ["message"] = Message }, status);
}
