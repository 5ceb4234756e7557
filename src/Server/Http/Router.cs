/*
 * Takes a request from Kestrel to its written reply. CreateContext wraps the request in an
 * Exchange, ProcessRequestAsync asks Answer for a Reply and writes it, and Answer reads the body,
 * calls Route and turns what they throw into a reply. The endpoints share the same Players and
 * Tokens, so Route runs under one lock.
 */
using System.Globalization;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Pickpaw.Server;

/// <summary>Hands each request to its endpoint, one at a time, and turns refusals into replies.</summary>
internal sealed class Router(Settings settings, Players players, Tokens tokens, TimeProvider time, Action<string> warn)
    : IHttpApplication<Exchange>
{
    /// <summary>
    /// Held for the whole of Route, so an endpoint's several storage calls, such as finding a
    /// player and then redeeming a code, do not interleave with another request's.
    /// </summary>
    private readonly Lock _database = new();
    private readonly AuthEndpoints _auth = new(settings, players, tokens);
    private readonly PlayerEndpoints _player = new(players);
    private readonly GiftCodeEndpoint _gifts = new(settings, players);

    public Exchange CreateContext(IFeatureCollection contextFeatures) => new(new DefaultHttpContext(contextFeatures));

    public async Task ProcessRequestAsync(Exchange context)
    {
        var reply = await Answer(context);
        // Added to refusals and errors too, and before WriteTo, since headers cannot change once
        // the body has started.
        context.Response.Headers["ServerTime"] = time.GetLocalNow().Ticks.ToString(CultureInfo.InvariantCulture);
        await reply.WriteTo(context.Response);
    }

    public void DisposeContext(Exchange context, Exception? exception)
    {
    }

    private async Task<Reply> Answer(Exchange call)
    {
        try
        {
            // Read before the lock is taken, so a slow upload does not hold up other requests; a
            // lock cannot span an await anyway.
            await call.ReadBody();
            lock (_database)
                return Route(call);
        }
        catch (Refusal refusal)
        {
            return refusal.ToReply();
        }
        catch (BadHttpRequestException error)
        {
            // This exception is itself an IOException, so it must be caught before the next
            // clause. Its own status is kept, such as 413 for a body over the size limit.
            return new Refusal(error.Message, error.StatusCode).ToReply();
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // The caller went away in the middle of its body, which is nothing for the operator to mend.
            return Reply.Empty(StatusCodes.Status400BadRequest);
        }
        catch (Exception error) when (StorageFault.Advice(error) is { } advice)
        {
            warn($"The server could not answer {call.Path}: {error.Message} {advice}.");
            return StorageFault.ToReply(advice);
        }
        catch (Exception error)
        {
            // The details go to the operator alone; the caller gets a bare 500.
            warn($"The server could not answer {call.Path}: {error.Message}");
            return Reply.Empty(StatusCodes.Status500InternalServerError);
        }
    }

    /// <summary>
    /// Method and path must match exactly, letter case included, so "/player/get" ends in 404.
    /// PlayerOf runs as an argument, so a bad access token gives 401 before the endpoint reads its
    /// parameters.
    /// </summary>
    private Reply Route(Exchange call) => (call.Method, call.Path) switch
    {
        ("GET", "/AppConfig/GetAppConfig") => _auth.GetAppConfig(call),
        ("POST", "/Auth/Login") => _auth.Login(call),
        ("GET", "/Auth/GetAccessToken") => _auth.GetAccessToken(call),
        ("GET", "/Player/Get") => _player.Get(_auth.PlayerOf(call), call),
        ("GET", "/Player/Set") => _player.Set(_auth.PlayerOf(call), call),
        ("GET", "/Player/CommitSave") => _player.CommitSave(_auth.PlayerOf(call), call),
        ("GET", "/Player/GetUserInfo") => _player.GetUserInfo(_auth.PlayerOf(call)),
        ("GET", "/Player/SetCoinGem") => _player.SetCoinGem(_auth.PlayerOf(call), call),
        ("GET", "/Player/SetName") => _player.SetName(_auth.PlayerOf(call), call),
        ("POST", "/Player/RemoveKeys") => _player.RemoveKeys(_auth.PlayerOf(call), call),
        ("POST", "/api/v1.0/cdk/game/submit-simple") => _gifts.Submit(call),
        ("GET", "/terms") => Reply.Page("terms"),
        ("GET", "/privacy-policy") => Reply.Page("privacy-policy"),
        _ => Reply.Empty(StatusCodes.Status404NotFound),
    };
}
