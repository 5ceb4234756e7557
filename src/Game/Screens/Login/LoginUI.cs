namespace Pickpaw.Game;

/// <summary>The title screen: it checks the version, asks for the agreement and signs the player in.</summary>
public sealed class LoginUI : PageUI
{
    public required Button Login { get; init; }
    public required Button userAgreement { get; init; }
    public required Button privacyAgreement { get; init; }
    public required Button RightAge_Button { get; init; }
    public required Toggle agreementToggle { get; init; }

    protected override void LoadUI()
    {
        base.LoadUI();
        Login.Clicked += () => OnUserLogin().Forget();
        userAgreement.Clicked += () => OpenWeb(BuildSettings.TermsAddress);
        privacyAgreement.Clicked += () => OpenWeb(BuildSettings.PrivacyAddress);
        RightAge_Button.Clicked += () => UiManager.OpenUI(UINameConfig.RightAgeUI, false).Forget();
    }

    protected override void OpenUI()
    {
        VersionHandle(GlobalData.Config.TapVersion);
        base.OpenUI();
    }

    /// <summary>Signs in and starts the play-time check, whose result the launch carries on with.</summary>
    public async ValueTask OnUserLogin()
    {
        await UiManager.OpenUI(UINameConfig.NetLoading, false);
        if (!agreementToggle.IsOn)
        {
            UiManager.OpenMessageUI(UINameConfig.MessageUI, "CopyrightTips").Forget();
            UiManager.CloseUI(UINameConfig.NetLoading);
            return;
        }

        try
        {
            Admit(await PlatformServices.Accounts.SignIn());
        }
        catch (Exception error)
        {
            GameConsole.Warning("登录失败");
            UiManager.CloseUI(UINameConfig.NetLoading);
            if (error is AccountException refusal)
                Report(refusal);
            throw;
        }
    }

    /// <summary>Where no browser opens, the player is given the address to open elsewhere.</summary>
    private void OpenWeb(string str)
    {
        if (!Application.OpenLink(str))
        {
            var notice = new ShowInfoMessageData("Login_LinkUnopened", str);
            UiManager.OpenMessageUI(UINameConfig.MessageUI, notice, null, null).Forget();
        }
    }

    private void VersionHandle(string? version)
    {
        if (version != Application.Version)
            UiManager.TurnAway("UpdateVersion");
    }

    private static void Admit(Account account)
    {
        // The id is all that the server asks of a login, and it is part of every local key that the saves log.
        GameConsole.Conceal(account.ObjectId);
        GlobalData.user = account;
        GameConsole.Info($"login sucess:{account.ObjectId}");
        LoginToServe.guid = PlayerPrefsKay.PlayerId = account.ObjectId;
        PlatformServices.Analytics.SetUser(account.ObjectId);
        PlatformServices.Analytics.SetName(account.Name);
        PlatformServices.PlayTime.Check(account.ObjectId);
    }

    private void Report(AccountException refusal)
    {
        GameConsole.Warning($"登录失败 encounter exception:{refusal.Code} message:{refusal.Message}");
        UiManager.OpenMessageUI(UINameConfig.MessageUI, "LoginError").Forget();
        if (refusal.Code == AccountException.Cancelled)
            GameConsole.Warning("登录取消");
    }
}
