/*
 * Puts the preference store, the real server and the game's services on one folder, so a test can
 * compare what a save leaves locally with what reaches the server. The constructor brings them up
 * in order and signs the player in; tests then act through Saves or Send. The static text helpers
 * address the local store, while the byte helpers go through the signed-in client and run frames
 * until the reply is in.
 */
namespace Pickpaw.Tests;

/// <summary>
/// One run of the game's save service: a signed-in player, the preference store and the real server, all on a data folder, with
/// a small world of two scene maps. Isolated runs only.
/// </summary>
public sealed class SaveRig : IDisposable
{
    public const string PlayerId = "digger";

    private const string LocalStore = "preferences.db";

    /// <summary>
    /// Services.Start comes after OnlineRig, which puts the client into the shared container, and
    /// Saves is fetched last, once tables, player id and login are in place.
    /// </summary>
    public SaveRig(TempFolder folder, params object[] moreTables)
    {
        Preferences.Open(folder.File(LocalStore));
        Online = new OnlineRig(folder.Path);
        Services.Start([SceneMaps, Dungeons, .. moreTables]);
        PlayerPrefsKay.PlayerId = PlayerId;
        Online.LogIn(PlayerId);
        Saves = Services.Get<IPlayerPrefsControl>();
    }

    public OnlineRig Online { get; }

    public Network Network => Online.Network;

    public IPlayerPrefsControl Saves { get; }

    private static BigMapConfig SceneMaps =>
    [
        new() { Id = 100001, SceneName = "Isle", CaveQuantity = 2, BlueprinNumber = 2, PreciousDepositsNumber = 3 },
        new() { Id = 100002, SceneName = "Reef", CaveQuantity = 1, BlueprinNumber = 1 },
    ];

    private static GameGlobalMapConfig Dungeons =>
    [
        new() { Id = 101001, MinBluePrintNumber = 1, MinPreciousNumber = 2, BrickSum = 9 },
        new() { Id = 101002, MinBluePrintNumber = 1, MinPreciousNumber = 1, BrickSum = 9 },
        new() { Id = 101003, MinBluePrintNumber = 1, BrickSum = 9 },
    ];

    /// <summary>
    /// Local keys carry the player id as a prefix, so key "Bag" is stored as "diggerBag".
    /// </summary>
    public static string LocalText(string key) => Preferences.GetString(PlayerId + key);

    public static void SetLocalText(string key, string text) => Preferences.SetString(PlayerId + key, text);

    public static void DeleteLocalStore(TempFolder folder) =>
        Array.ForEach(Directory.GetFiles(folder.Path, $"{LocalStore}*"), File.Delete);

    /// <summary>Sends a message and waits for the uploads that it sets off.</summary>
    public static void Send(string messageKey)
    {
        Services.Messages.SendMessage(messageKey, null);
        OnlineRig.Settle();
    }

    public byte[] ServerBytes(string key)
    {
        return OnlineRig.Await(Read());

        async ValueTask<byte[]> Read() => (await Online.Client.Http_Get_RequestAsync(WebURL.GetData, $"key={key}")).Bytes;
    }

    /// <summary>
    /// Null stands for an empty reply, so only real content is decoded.
    /// </summary>
    public T? ServerCopy<T>(string key) where T : class =>
        ServerBytes(key) is { Length: > 0 } bytes ? RecordForms.FromBinary<T>(bytes) : null;

    public void SetServerBytes(string key, byte[] bytes) =>
        OnlineRig.Await(Online.Client.Http_Get_RequestAsync(WebURL.SetData, $"key={key}&valueType=7", bytes));

    /// <summary>
    /// Requests still under way are finished first, while the store is open and the server can
    /// answer.
    /// </summary>
    public void Dispose()
    {
        OnlineRig.Settle();
        Preferences.Close();
        Online.Dispose();
    }
}
