namespace Pickpaw.Server;

/// <summary>The way in: the configuration, the login and the tokens. A login trusts the account id it is given.</summary>
internal sealed class AuthEndpoints(Settings settings, Players players, Tokens tokens)
{
    private const string Bearer = "Bearer ";

    public Reply GetAppConfig(Exchange call)
    {
        CheckAppId(call.Text("appId"));
        return Reply.Success(new() { ["data"] = settings.AppConfig });
    }

    public Reply Login(Exchange call)
    {
        var login = call.Json<LoginRequest>();
        CheckAppId(login.appId);
        var player = players.FindOrCreate(Exchange.Checked(login.identityToken, "identityToken"), settings.NewAccount);
        return Grant(player, tokens.Issue(player, TokenKind.Refresh));
    }

    /// <summary>The refresh token is not replaced, so two refreshes that cross both leave the game with a good one.</summary>
    public Reply GetAccessToken(Exchange call)
    {
        var refreshToken = call.Header("refreshToken");
        return Grant(tokens.OwnerOf(refreshToken, TokenKind.Refresh) ?? throw Refusal.Unauthorized(), refreshToken);
    }

    /// <summary>The player whose access token the request carries.</summary>
    public long PlayerOf(Exchange call)
    {
        var header = call.Header("Authorization");
        var token = header.StartsWith(Bearer, StringComparison.Ordinal) ? header[Bearer.Length..] : "";
        return tokens.OwnerOf(token, TokenKind.Access) ?? throw Refusal.Unauthorized();
    }

    private Reply Grant(long player, string refreshToken) =>
        Reply.Success(new() { ["refreshToken"] = refreshToken, ["accessToken"] = tokens.Issue(player, TokenKind.Access) });

    private void CheckAppId(string? appId)
    {
        if (appId != settings.AppId)
            throw new Refusal("This server does not know the game's application id.");
    }

#pragma warning disable IDE1006 // Named as the request spells its members.
    private sealed record LoginRequest(string? appId, string? identityToken);
#pragma warning restore IDE1006
}
