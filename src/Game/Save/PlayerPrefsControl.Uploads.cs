using System.Security.Cryptography;
using System.Text;

namespace Pickpaw.Game;

// How the saves reach the server. What a frame saves goes up as one group: each copy in a request of its own that names the
// group, then a last request that lists the group's records, on which the server stores them all in one transaction. Until
// then the server keeps them out of sight, and a newer group of the player takes their place; so a group whose last request
// never arrives is never stored, and the server keeps the last whole save. One group is on its way at a time: what is saved
// meanwhile waits, the newest copy of each record in place of the older ones, and goes up as one group when the answer has
// come. Each group carries every copy that the server is not known to have stored, so it makes good one that failed.
public sealed partial class PlayerPrefsControl
{
    /// <summary>Tells the groups of this run from those of any other, even of one that a test has given the same seed.</summary>
    private static readonly string RunId = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8));

    /// <summary>The newest copy of each key that the server is not known to have stored, in the order of first saving.</summary>
    private readonly OrderedDictionary<string, PendingUpload> _uploads = [];

    /// <summary>The saves of the frame, each waiting for its key's upload.</summary>
    private readonly List<(string Key, TaskCompletionSource<ResponseSetData?> Done)> _unsentSaves = [];
    private int _groups;
    private bool _isGroupOnItsWay;

    private async ValueTask<ResponseSetData?> Save<T>(string key, T data, bool isJsonBody)
    {
        PendingUpload upload;
        try
        {
            var json = RecordForms.ToJson(data);
            Log.Debug($"存档 {LocalKey(key)} , value  {json}");
            Preferences.SetString(LocalKey(key), json);
            upload = new PendingUpload(PlayerPrefsKay.PlayerId, UploadBody(json, data, isJsonBody));
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            throw;
        }

        return await Queue(key, upload);
    }

    /// <summary>
    /// Completes once the group that carries the copy has had its answer, whatever it was; it fails only when a reply to the
    /// copy's own request could not be read.
    /// </summary>
    private ValueTask<ResponseSetData?> Queue(string key, PendingUpload upload)
    {
        // A copy that has not left yet gives way to the newer one, so each record goes up once however often it is saved.
        Pend(key, upload);
        var done = new TaskCompletionSource<ResponseSetData?>();
        _unsentSaves.Add((key, done));
        return done.Task;
    }

    /// <summary>Sends what has been saved since the last group, unless that group is still on its way.</summary>
    private void SendGroup()
    {
        if (_unsentSaves.Count == 0 || _isGroupOnItsWay || _isLoginChecking)
            return;

        (string Key, TaskCompletionSource<ResponseSetData?> Done)[] saves = [.. _unsentSaves];
        _unsentSaves.Clear();

        // Another profile's copy would go up under this one's token. It stays on that profile's list for its next login.
        foreach (var (key, _) in _uploads.Where(entry => entry.Value.Player != PlayerPrefsKay.PlayerId).ToList())
            _uploads.Remove(key);

        SendGroup($"{RunId}-{++_groups}", [.. _uploads], saves).Forget();
    }

    private async ValueTask SendGroup(
        string save,
        KeyValuePair<string, PendingUpload>[] members,
        (string Key, TaskCompletionSource<ResponseSetData?> Done)[] saves)
    {
        _isGroupOnItsWay = true;
        ValueTask<Exception?>[] uploads;
        try
        {
            // All of them are queued before the first reply, so that they leave together and in this order.
            uploads = Array.ConvertAll(members, member => Upload(save, member.Key, member.Value));
            if (members.Length > 0 && await Commit(save, members))
            {
                foreach (var (key, upload) in members)
                    Stored(key, upload);
            }
        }
        finally
        {
            // Within the same call, so that the quit's wait, which lasts while requests are pending, sees the next group too.
            _isGroupOnItsWay = false;
            SendGroup();
        }

        Dictionary<string, Exception> unreadable = [];
        for (var index = 0; index < members.Length; index++)
        {
            if (await uploads[index] is { } error)
                unreadable[members[index].Key] = error;
        }

        foreach (var (key, done) in saves)
        {
            if (unreadable.TryGetValue(key, out var error))
                done.TrySetException(error);
            else
                done.TrySetResult(null);
        }
    }

    /// <summary>Sends one member of a group; the error when its reply cannot be read, or none.</summary>
    private async ValueTask<Exception?> Upload(string save, string key, PendingUpload upload)
    {
        try
        {
            var reply = upload.Totals is { } totals
                ? await _webNetManager.Http_Get_RequestAsync(
                    WebURL.SetCoinGem, $"coin={totals.Coin}&gem={totals.Gem}&save={save}")
                : await _webNetManager.Http_Get_RequestAsync(WebURL.SetData, $"{SetQuery(key)}&save={save}", upload.Body);

            // Only the group's last reply says whether it was stored, but one that cannot be read tells of a fault on the way.
            IWebNetManagerExended.ToData<ResponseSetData>(reply, ResponseDataType.JsonData);
            return null;
        }
        catch (Exception error)
        {
            if (upload.Totals == null)
                Log.Error(error.ToString());
            return error;
        }
    }

    /// <summary>Asks the server to store the group; whether it has.</summary>
    private async ValueTask<bool> Commit(string save, KeyValuePair<string, PendingUpload>[] members)
    {
        var keys = members.Where(member => member.Value.Totals == null).Select(member => member.Key);
        var query = members.Any(member => member.Value.Totals != null) ? $"save={save}&totals=1" : $"save={save}";
        string? refusal;
        try
        {
            var reply = await _webNetManager.Http_Get_RequestAsync(
                WebURL.CommitSave, query, Encoding.UTF8.GetBytes(RecordForms.ToJson(keys.ToArray())));
            refusal = FailureOf(reply)
                ?? RefusalIn(IWebNetManagerExended.ToData<ResponseSetData>(reply, ResponseDataType.JsonData));
        }
        catch (Exception error)
        {
            refusal = error.Message;
        }

        // Nothing is lost: every copy of the group goes up again with the next save. Said all the same, since a quit may come
        // before that save.
        if (refusal != null)
            GameConsole.Warning($"The save {save} was not stored: {refusal}");
        return refusal == null;
    }

    private static string? RefusalIn(ResponseSetData? answer) => answer switch
    {
        { errorCode: 0 } => null,
        { message: { Length: > 0 } message } => message,
        null => "The answer was empty.",
        _ => $"Error code {answer.errorCode}.",
    };

    public bool IsAllStored => _uploads.Count == 0;

    private void Stored(string key, PendingUpload upload)
    {
        // A copy saved since is still to go up.
        if (!ReferenceEquals(_uploads.GetValueOrDefault(key), upload))
            return;

        _uploads.Remove(key);
        RemoveUnstored(upload.Player, [key]);
        if (upload.Totals is { } totals && ReferenceEquals(totals, _newestTotals))
            Preferences.SetString(LocalKey(Totals), RecordForms.ToJson(totals with { IsUploaded = true }));
    }

    /// <summary>The server copy of a key, or the totals, on its way until the server has stored it.</summary>
    private sealed record PendingUpload(string Player, byte[] Body, TotalsNote? Totals = null);
}
