namespace Web;

/// <summary>What every reply of the game server carries.</summary>
public interface IHttpData
{
    /// <summary>0 means success.</summary>
    int errorCode { get; set; }

    string? message { get; set; }
}
