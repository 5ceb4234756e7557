namespace Web;

/// <summary>The verb of a request.</summary>
public enum WebRequestType
{
    Get,
    Post,
    Delete,
    Head,
    Put,
}
