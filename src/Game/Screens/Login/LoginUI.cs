using Configs;

namespace Pickpaw.Game;

/// <summary>The title screen: it checks the version, asks for the agreement and signs the player in.</summary>
public sealed class LoginUI : PageUI
{
    internal required Button Login { get; init; }
    internal required Button userAgreement { get; init; }
    internal required Button privacyAgreement { get; init; }
    internal required Button RightAge_Button { get; init; }
    internal required Toggle agreementToggle { get; init; }

    private static IUIManager UIManager => App.Container.GetService<IUIManager>();

    public override void LoadUI()
    {
        base.LoadUI();
        Login.Clicked += () => OnUserLogin().Forget();
        userAgreement.Clicked += () => OpenWeb(BuildSettings.TermsAddress);
        privacyAgreement.Clicked += () => OpenWeb(BuildSettings.PrivacyAddress);
        RightAge_Button.Clicked += () => UIManager.OpenUI(UINameConfig.RightAgeUI, false).Forget();
    }

    public override void OpenUI()
    {
        VersionHandle(GlobalData.Config.TapVersion);
        base.OpenUI();
    }

    /// <summary>Signs in and starts the play-time check, whose result the launch carries on with.</summary>
    public async ValueTask OnUserLogin()
    {
        await UIManager.OpenUI(UINameConfig.NetLoading, false);
        if (!agreementToggle.IsOn)
        {
            UIManager.OpenMessageUI(UINameConfig.MessageUI, "CopyrightTips").Forget();
            UIManager.CloseUI(UINameConfig.NetLoading);
            return;
        }

        try
        {
            Admit(await PlatformServices.Accounts.SignIn());
        }
        catch (Exception error)
        {
            GameConsole.Warning("登录失败");
            UIManager.CloseUI(UINameConfig.NetLoading);
            if (error is AccountException refusal)
                Report(refusal);
            throw;
        }
    }

    private static void OpenWeb(string str) => Application.OpenLink(str);

    private static void VersionHandle(string? version)
    {
        if (version != Application.Version)
            UIManager.TurnAway("UpdateVersion");
    }

    private static void Admit(Account account)
    {
        GlobalData.user = account;
        GameConsole.Info($"login sucess:{account.ObjectId}");
        LoginToServe.guid = PlayerPrefsKay.PlayerId = account.ObjectId;
        PlatformServices.Analytics.SetUser(account.ObjectId);
        PlatformServices.Analytics.SetName(account.Name);
        PlatformServices.PlayTime.Check(account.ObjectId);
    }

    private static void Report(AccountException refusal)
    {
        GameConsole.Warning($"登录失败 encounter exception:{refusal.Code} message:{refusal.Message}");
        UIManager.OpenMessageUI(UINameConfig.MessageUI, "LoginError").Forget();
        if (refusal.Code == AccountException.Cancelled)
            GameConsole.Warning("登录取消");
    }
}
