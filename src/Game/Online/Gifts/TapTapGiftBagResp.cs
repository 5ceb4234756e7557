namespace Pickpaw.Game;

/// <summary>
/// The gift-code service's reply; <paramref name="content"/> is a JSON array of <see cref="TapTapGiftContent"/>.
/// </summary>
public sealed record TapTapGiftBagResp(
    string? activity_id,
    string? nonce_str,
    string? timestamp,
    string? content,
    string? sign,
    bool success,
    int error,
    string? message,
    TapTapGiftErrorInfo? info);

/// <summary>One granted item, named as the service names it.</summary>
public sealed record TapTapGiftContent(string? name, int number);

/// <summary>The details of a refusal.</summary>
public sealed record TapTapGiftErrorInfo(string? dev_message, string? hint);
