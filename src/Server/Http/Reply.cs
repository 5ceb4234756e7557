/*
 * Holds a finished answer as status, content type and bytes, so endpoints can build it without
 * touching the response. The static factories fill it in, and Success goes through Json. WriteTo
 * then sends it.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Pickpaw.Server;

/// <summary>What an endpoint answers.</summary>
internal sealed record Reply(int Status, string? ContentType, byte[] Body)
{
    public static Reply Empty(int status) => new(status, null, []);

    public static Reply Bytes(byte[] body) => new(StatusCodes.Status200OK, "application/octet-stream", body);

    public static Reply Json(JsonObject members, int status = StatusCodes.Status200OK) =>
        new(status, "application/json", Encoding.UTF8.GetBytes(members.ToJsonString()));

    /// <summary>The protocol's success, with further members if there are any.</summary>
    public static Reply Success(JsonObject? members = null)
    {
        members ??= [];
        // Set last, so these two replace members of the same name. Without members the body is
        // {"errorCode":0,"message":""}.
        members["errorCode"] = 0;
        members["message"] = "";
        return Json(members);
    }

    public static Reply Page(string name)
    {
        // The name must be that of an embedded resource, or the stream is null and the reader
        // throws.
        using var page = new StreamReader(typeof(Reply).Assembly.GetManifestResourceStream(name)!);
        return new Reply(StatusCodes.Status200OK, "text/html; charset=utf-8", Encoding.UTF8.GetBytes(page.ReadToEnd()));
    }

    public Task WriteTo(HttpResponse response)
    {
        // Status and headers must come before the body, whose first write sends them.
        response.StatusCode = Status;
        response.ContentType = ContentType;
        response.ContentLength = Body.Length;
        return response.Body.WriteAsync(Body).AsTask();
    }
}
