/*
 * Gathers one whole save from the shared game state and restores the bookkeeping that it relies on
 * at login. GetAllPlayerPrefs loads the set of map keys, and GetLastTime notes the current
 * player's id, without which Save does nothing. Save then raises BeforeSave and hands over the
 * play time, the records and the key set without waiting for them to finish.
 */
using System.Globalization;

namespace Pickpaw.Game;

// The save that a pause, a quit or leaving a scene map sets off, the set of map keys, and the last play time.
public sealed partial class PlayerPrefsControl
{
    private const string LastTime = "LastTime";

    private AllPlayerPrefsKey? _allPlayerPrefsKey;
    private string? _loggedInId;

    public event Action? BeforeSave;

    /// <summary>
    /// Becomes false again when the player id changes, until GetLastTime runs for the new id.
    /// </summary>
    private bool isLogin => _loggedInId == PlayerPrefsKay.PlayerId;

    public void OnSavePlayerPrefsKey(MessageInfo obj) => Save();

    public void Save()
    {
        if (!isLogin)
            return;

        // A subscriber that throws does not stop the records from being saved; its exception still
        // reaches the caller afterwards.
        try
        {
            BeforeSave?.Invoke();
        }
        finally
        {
            SaveEverything();
        }
    }

    private void SaveEverything()
    {
        SetAnyData(LastTime, GlobalData.EnergyCreditedUntil).Forget();
        SetData(PlayerPrefsKay.AddedItemTips, GlobalData.AddedItemTips).Forget();
        SetData(PlayerPrefsKay.GuidelineTask, GlobalData.GuidelineTask).Forget();
        GameConsole.Info($"存檔  {RecordForms.ToJson(GlobalData.GuidelineTask)}");
        _messageManager.SendMessage(GameMessageConfig.ReturnToBigMap, this);
        // Saving a map record can add its key to the set, so the set is saved after the message
        // has been sent.
        SetAllPlayerPrefs();
    }

    public void SetAllPlayerPrefs() => SetData(PlayerPrefsKay.GetAllPlayerPref, _allPlayerPrefsKey).Forget();

    public async ValueTask GetAllPlayerPrefs()
    {
        _isLoginChecking = true;
        try
        {
            await LoadKeySet();
            await CheckUnstored();
            MadeUpForLostList(PlayerPrefsKay.PlayerId);
        }
        finally
        {
            // Reset on failure too, so a failed load does not leave the login check marked as
            // running.
            _isLoginChecking = false;
            SendGroup();
        }
    }

    /// <summary>
    /// A load that finds no record gives an empty set; one that throws leaves the field as it was.
    /// </summary>
    private async ValueTask LoadKeySet() =>
        _allPlayerPrefsKey = await GetDataAndComparedLocal<AllPlayerPrefsKey>(PlayerPrefsKay.GetAllPlayerPref) ?? new();

    public async ValueTask<double> GetLastTime()
    {
        // What another profile's unfinished login has left behind must not be saved as this one's.
        if (_loggedInId is not null && !isLogin)
            (GlobalData.AddedItemTips, GlobalData.GuidelineTask, _allPlayerPrefsKey) = (null!, null!, null);
        // Must follow the comparison above, since it makes isLogin true.
        _loggedInId = PlayerPrefsKay.PlayerId;

        // A local value wins without asking the server, even an unreadable one, which counts as 0.
        if (Preferences.HasKey(LocalKey(LastTime)))
            return LocalMoment(LastTime);

        try
        {
            var reply = await Fetch(LastTime);
            if (FailureOf(reply) != null || reply.Bytes.Length == 0)
                return 0;
            if (ParseMoment(reply.Text) is { } moment)
                return moment;

            Log.Error("The server's last play time is not a number.");
            return 0;
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            throw;
        }
    }

    /// <summary>A moment in the preference store; 0 when it is absent or unreadable.</summary>
    private static double LocalMoment(string key) => ParseMoment(Preferences.GetString(LocalKey(key))) ?? 0;

    /// <summary>
    /// TryParse also accepts NaN and Infinity, hence the finite check. The invariant culture reads
    /// "12.5" as 12.5 on every device.
    /// </summary>
    private static double? ParseMoment(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && double.IsFinite(seconds)
            ? seconds
            : null;
}
