namespace Web;

/// <summary>Everything needed to send one request to the game server, and to send it again.</summary>
public record struct WebRequestAction
{
    public WebRequestType WebRequestType;

    /// <summary>The path alone, without the query.</summary>
    public string Url;

    public string ServerAddress;
    public Action<HttpRequest>? OnCompleted;

    /// <summary>The query of a GET, or the form text of a POST or PUT.</summary>
    public string? StringData;

    public Dictionary<string, string>? Header;
    public byte[]? Data;

    /// <summary>Seconds.</summary>
    public int Timeout;

    /// <summary>Shared by a first request and all its repeats; absent until the first repeat.</summary>
    internal RepeatBudget? Repeats;

    /// <summary>The full address as sent.</summary>
    public readonly string Address => IsQuery ? $"{ServerAddress}{Url}?{StringData}" : ServerAddress + Url;

    /// <summary>
    /// The path and the record that the query names, under which the request is filed: every save names a group of its own,
    /// and its copy of a record takes the place of the last one.
    /// </summary>
    public readonly string FilingKey =>
        IsQuery && StringData!.Split('&').FirstOrDefault(member => member.StartsWith("key=", StringComparison.Ordinal)) is { } key
            ? $"{ServerAddress}{Url}?{key}"
            : ServerAddress + Url;

    private readonly bool IsQuery => WebRequestType == WebRequestType.Get && !string.IsNullOrEmpty(StringData);
}
