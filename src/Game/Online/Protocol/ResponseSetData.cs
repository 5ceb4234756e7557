namespace Web;

/// <summary>The general reply. For the configuration request, <see cref="data"/> is the configuration as JSON text.</summary>
public sealed class ResponseSetData : IHttpData
{
    public int errorCode { get; set; }

    public string? message { get; set; }

    public string? data { get; set; }
}
