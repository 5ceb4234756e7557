namespace Pickpaw.Platform;

/// <summary>A sign-in that the account service turned down, or that the player gave up.</summary>
public sealed class AccountException(int code, string message) : Exception(message)
{
    public const int Cancelled = 80002;

    public int Code { get; } = code;
}
