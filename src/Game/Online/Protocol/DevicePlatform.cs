namespace Web;

/// <summary>The kind of device a login comes from.</summary>
public enum DevicePlatform
{
    Android,
    Windows,
    IOS,
}
