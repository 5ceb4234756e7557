namespace Pickpaw.Platform;

/// <summary>Tells the game who is playing.</summary>
public interface IAccountService
{
    void Start(PlatformClient client);

    /// <summary>Shows the service's own sign-in. Fails with an <see cref="AccountException"/>.</summary>
    Task<Account> SignIn();
}
