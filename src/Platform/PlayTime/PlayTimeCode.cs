namespace Pickpaw.Platform;

/// <summary>The results of a play-time check that the game tells apart.</summary>
public static class PlayTimeCode
{
    public const int MayPlay = 500;
    public const int OutsideAllowedHours = 1030;
    public const int TimeUsedUp = 1050;
    public const int IdentityCheckClosed = 9002;
}
