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
        var dialog = Overlay.Open<SignInDialog>(SignInDialog.Address);
        var name = await dialog.AskName(profiles.LastName, profiles.KeptAside, profiles.IsPartlyRescued)
            ?? throw new AccountException(AccountException.Cancelled, "The sign-in was cancelled.");
        return profiles.Use(name);
    }
}
