using System.Text;

namespace Pickpaw.Game;

/// <inheritdoc/>
public sealed partial class PlayerPrefsControl : IPlayerPrefsControl
{
    private const string StoredValue = "application/octet-stream";

    private readonly IConfigManager _configManager;
    private readonly IWebNetManager _webNetManager;
    private readonly IMessageManager _messageManager = App.Container.GetService<IMessageManager>();

    public PlayerPrefsControl(IConfigManager configManager, IWebNetManager webNetManager)
    {
        _configManager = configManager;
        _webNetManager = webNetManager;
        _messageManager.AddListener(GameMessageConfig.ReturnToWorldMap, OnSavePlayerPrefsKey);
        _messageManager.AddListener(GameMessageConfig.QuitGame, OnSavePlayerPrefsKey);
        _messageManager.AddListener(GameMessageConfig.IntoTheBackground, OnSavePlayerPrefsKey);
        Http.Departing += SendGroup;
    }

    public ValueTask<ResponseSetData?> SetData<T>(string key, T? data) where T : class, IPlayerPrefsInfo
    {
        if (data == null)
            return default;

        data.Versions++;
        return Save(key, data, HasJsonBody(key));
    }

    /// <summary>Saves a plain value, which has no version.</summary>
    public ValueTask<ResponseSetData?> SetAnyData<T>(string key, T data) => Save(key, data, isJsonBody: true);

    public async ValueTask<T?> GetData<T>(string key) where T : class, IPlayerPrefsInfo
    {
        var reply = await Fetch(key);
        var body = reply.Bytes;
        var server = ReadServerCopy<T>(key, reply);
        if (server.Record != null)
            Log.Debug($"获取存档  key = {LocalKey(key)} , value = {Preferences.GetString(LocalKey(key))}");

        var local = ReadLocalCopy<T>(key);
        var winner = local.Record == null || local.Record.Versions < server.Record?.Versions ? server.Record : local.Record;
        if (winner == null && (local.Failure ?? server.Failure) is { } failure)
        {
            throw await IsLost(key, local, server, body)
                ? new DamagedSaveException(key, failure)
                : new IOException($"The save \"{key}\" cannot be loaded: {failure}");
        }

        // A server known to lack the winning copy gets it with the next save, even if the record is not saved again.
        Reconcile(key, local, server, MayBeUnstored(key));

        if (key == PlayerPrefsKay.PlayerState)
            _serverLead = server.Failure == null ? (server.Record?.Versions ?? 0) - (local.Record?.Versions ?? 0) : 0;

        // Reading the other copy has sent its change messages too, and may have had the last word.
        (winner as AAnnouncedRecord)?.Announce();
        return winner;
    }

    /// <summary>Whether no try will ever load the record, since every copy of it that exists is damaged.</summary>
    private async ValueTask<bool> IsLost<T>(string key, SavedCopy<T> local, SavedCopy<T> server, byte[] body)
        where T : class, IPlayerPrefsInfo
    {
        // A copy that did not arrive may be sound.
        if (server.Failure != null && !server.IsDamaged)
            return false;
        if (!server.IsDamaged)
            return local.IsDamaged;

        // Bytes garbled on the way would differ the next time; those that the server stores come back the same.
        return (await Fetch(key)).Bytes.AsSpan().SequenceEqual(body);
    }

    public async ValueTask StartAfresh(string key)
    {
        // The damaged copies were kept aside as they were read. A server copy that stayed would be met again at the next load.
        if (FailureOf(await RemoveOnServer([key])) is { } failure)
            throw new IOException($"The server did not remove the save \"{key}\": {failure}");
        Preferences.DeleteKey(LocalKey(key));
        GameConsole.Warning($"The save \"{key}\" starts afresh.");
    }

    // Both loads compare the same two copies. Reading the local one after the reply also covers a save made during the wait.
    public ValueTask<T?> GetDataAndComparedLocal<T>(string key) where T : class, IPlayerPrefsInfo => GetData<T>(key);

    private static string LocalKey(string key) => PlayerPrefsKay.PlayerId + key;

    private static bool HasJsonBody(string key) => key is PlayerPrefsKay.AddedItemTips or PlayerPrefsKay.GuidelineTask;

    private static string SetQuery(string key) => $"key={key}&valueType={(int)Web.ValueType.Bytes}";

    /// <summary>Why a request brought no answer to go by, or none when it did.</summary>
    private static string? FailureOf(HttpRequest reply) =>
        reply.StatusCode is >= 200 and < 300 ? null : reply.Error ?? $"HTTP {reply.StatusCode}";

    private static SavedCopy<T> ReadServerCopy<T>(string key, HttpRequest reply) where T : class, IPlayerPrefsInfo
    {
        if (FailureOf(reply) is { } failure)
            return new SavedCopy<T>(null, failure);

        var body = reply.Bytes;
        Log.Debug($"数据包长度 {body.Length}");
        if (body.Length == 0)
            return default;

        var copy = SavedCopy<T>.Read(() => HasJsonBody(key) ? RecordForms.FromJson<T>(body) : RecordForms.FromBinary<T>(body));
        if (copy.Failure == null)
            return copy;

        // Only the server's own kind of answer is what it stores: a gateway's page in its place says nothing of the copy.
        DamagedCopies.KeepServerCopy(LocalKey(key), body);
        var isStoredValue = reply.GetResponseHeader("Content-Type")?.StartsWith(StoredValue, StringComparison.Ordinal) == true;
        return copy with { IsDamaged = isStoredValue };
    }

    private static SavedCopy<T> ReadLocalCopy<T>(string key) where T : class, IPlayerPrefsInfo
    {
        var text = Preferences.GetString(LocalKey(key));
        if (text is "" or "Null")
            return default;

        var copy = SavedCopy<T>.Read(() => RecordForms.FromJson<T>(text));
        if (copy.Failure != null)
            DamagedCopies.KeepLocalCopy(LocalKey(key), text);
        return copy;
    }

    private ValueTask<HttpRequest> Fetch(string key) => _webNetManager.Http_Get_RequestAsync(WebURL.GetData, $"key={key}");

    private static byte[] UploadBody<T>(string key, T data) => UploadBody(RecordForms.ToJson(data), data, HasJsonBody(key));

    private static byte[] UploadBody<T>(string json, T data, bool isJsonBody) =>
        isJsonBody ? Encoding.UTF8.GetBytes(json) : RecordForms.ToBinary(data);
}
