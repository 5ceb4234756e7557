namespace Web;

/// <summary>Who vouches for the identity in a login.</summary>
public enum AuthPlatform
{
    None,
    Apple,
    GooglePlay,
    Wechat,
    QQ,
    Tap,
    HaoYou,
    M4399,
}
