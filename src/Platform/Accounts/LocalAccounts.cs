namespace Pickpaw.Platform;

/// <summary>Signs in with a named profile on this computer. A new name makes a new profile.</summary>
public sealed class LocalAccounts(string dataFolder) : IAccountService
{
    public void Start(PlatformClient client)
    {
    }

    public async Task<Account> SignIn()
    {
        var profiles = Profiles.Load(dataFolder);
        var name = await Overlay.Open<SignInDialog>(SignInDialog.Address).AskName(profiles.LastName, profiles.KeptAside, profiles.IsPartlyRescued)
            ?? throw new AccountException(AccountException.Cancelled, "The sign-in was cancelled.");
        return profiles.Use(name);
    }
}
