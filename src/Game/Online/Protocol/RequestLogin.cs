namespace Web;

/// <summary>The body of a login; <paramref name="identityToken"/> is the signed-in account's object id.</summary>
public readonly record struct RequestLogin(
    string appId, AuthPlatform authPlatform, string? identityToken, DevicePlatform loginPlatform);
