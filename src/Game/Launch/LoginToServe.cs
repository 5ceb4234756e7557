using System.Text;
using Newtonsoft.Json;
using Task = System.Threading.Tasks.Task;

namespace Pickpaw.Game;

/// <summary>Logs the signed-in player in to the game server, loads their records and opens the world map.</summary>
public static class LoginToServe
{
    public static AuthPlatform authPlatform;

    /// <summary>The signed-in account's object id.</summary>
    public static string? guid;

    /// <summary>
    /// After a refusal or a failure the player is back at the login screen, and may try again. A refused account is told
    /// nothing; a failure that the player can do something about is explained.
    /// </summary>
    public static async Task LoginServe()
    {
        var uiManager = App.Container.GetService<IUIManager>();
        Log.Debug("准备登录服务器");
        try
        {
            var login = await LogIn();
            if (login is { errorCode: 0 })
            {
                await LoadPlayer();
                EnterWorld(uiManager);
                TapTapGiftBagReq.ResumeRedemptions();
                return;
            }

            if (login is { errorCode: ErrorCodes.ServerCannotStore })
            {
                GameConsole.Warning($"No login can succeed until the server is mended. {login.message}");
                uiManager.OpenMessageUI(UINameConfig.MessageUI, "Login_ServerCannotStore").Forget();
            }
        }
        catch (DamagedSaveException damage)
        {
            uiManager.OfferFreshStart(damage, retry: () =>
            {
                uiManager.OpenUI(UINameConfig.NetLoading).Forget();
                _ = LoginServe();
            }).Forget();
        }
        catch (Exception error)
        {
            GameConsole.Error($"The login failed: {error}");
        }

        uiManager.CloseUI(UINameConfig.NetLoading);
    }

    private static async ValueTask<ResponseLogin?> LogIn()
    {
        var login =
            JsonConvert.SerializeObject(new RequestLogin(BuildSettings.AppId, authPlatform, guid, DevicePlatform.Android));
        return await App.Container.GetService<IWebNetManager>()
            .Http_Post_RequestAsync<ResponseLogin>(WebURL.Login, Encoding.UTF8.GetBytes(login), ResponseDataType.JsonData);
    }

    private static async ValueTask LoadPlayer()
    {
        var saves = App.Container.GetService<IPlayerPrefsControl>();
        GlobalData.LastTime = await saves.GetLastTime();

        InitAD.Instance.LoadAd(AdPlacement.Diamonds).Forget();
        InitAD.Instance.LoadAd(AdPlacement.Revive).Forget();
        InitAD.Instance.LoadAd(AdPlacement.Energy).Forget();

        await App.Container.GetService<IPlayerControl>().GetPlayerData();
        await saves.GetAllPlayerPrefs();
    }

    private static void EnterWorld(IUIManager uiManager)
    {
        App.Container.GetService<IGameSceneManager>().OpenScene<WorldScene>();
        uiManager.CloseUI(UINameConfig.LoginUI);
        uiManager.CloseUI(UINameConfig.NetLoading);
        uiManager.GetOpenedUI<WorldSceneUI>(UINameConfig.WorldSceneUI)?.OnTransitionCamera?.Invoke();
    }
}
