using Newtonsoft.Json;

namespace Pickpaw.Game;

// The keys whose newest local copy the server is not known to have stored, kept beside the copies, per player. A frame's
// writes reach the disk together, so the list is always true of the copies: a run that is cut before its group is stored
// leaves them listed, and the next login sends every listed record that it does not load itself with its first group.
// Otherwise a later save of the records that the login does load would leave the server with a mixture of two saves.
public sealed partial class PlayerPrefsControl
{
    /// <summary>Holds back the groups while the login compares the listed copies, so that the first group carries them.</summary>
    private bool _isLoginChecking;

    /// <summary>How many resets have been asked for in this run, and the last that took each key.</summary>
    private readonly Dictionary<string, int> _removals = [];
    private int _resets;

    /// <summary>Each local key is a player's id plus a key name, and no key name holds a dot.</summary>
    private static string UnstoredKey(string player) => $"{player}.unstored";

    /// <summary>Marks a player whose list could not be read, until a login has compared every record it may have named.</summary>
    private static string LostListKey(string player) => $"{player}.unstored-lost";

    private static bool IsListLost(string player) => Preferences.HasKey(LostListKey(player));

    private static bool IsLoadedByLogin(string key) => key is PlayerPrefsKay.PlayerState or PlayerPrefsKay.PlayerBag
        or PlayerPrefsKay.PlayerUpperLimit or PlayerPrefsKay.AddedItemTips or PlayerPrefsKay.GuidelineTask
        or PlayerPrefsKay.GetAllPlayerPref;

    /// <summary>The listed keys of a player; none when the list cannot be read, which is then kept aside and dropped.</summary>
    private static List<string>? ReadUnstored(string player)
    {
        var text = Preferences.GetString(UnstoredKey(player));
        if (text == "")
            return [];
        try
        {
            var keys = RecordForms.FromJson<List<string>>(text);
            return keys != null && !keys.Contains(null!) ? keys : throw new JsonException("It is not a list of keys.");
        }
        catch (JsonException)
        {
            // Once kept aside it is said once; what is listed from now on starts a list anew. The mark goes to disk in the same
            // frame, so a run cut before the login's check still compares everything at the next.
            DamagedCopies.KeepLocalCopy(UnstoredKey(player), text);
            Preferences.DeleteKey(UnstoredKey(player));
            Preferences.SetString(LostListKey(player), "true");
            return null;
        }
    }

    private static void WriteUnstored(string player, List<string> keys)
    {
        if (keys.Count == 0)
            Preferences.DeleteKey(UnstoredKey(player));
        else
            Preferences.SetString(UnstoredKey(player), RecordForms.ToJson(keys));
    }

    private static bool IsListed(string key) => ReadUnstored(PlayerPrefsKay.PlayerId)?.Contains(key) == true;

    /// <summary>Whether the server may lack the newest local copy of a key: it is listed, or the list itself was lost.</summary>
    private static bool MayBeUnstored(string key) => IsListed(key) || IsListLost(PlayerPrefsKay.PlayerId);

    private static void AddUnstored(string player, string key)
    {
        var keys = ReadUnstored(player) ?? [];
        if (keys.Contains(key))
            return;
        keys.Add(key);
        WriteUnstored(player, keys);
    }

    private static void RemoveUnstored(string player, IEnumerable<string> keys)
    {
        if (ReadUnstored(player) is { } listed && listed.RemoveAll(keys.Contains) > 0)
            WriteUnstored(player, listed);
    }

    /// <summary>Queues the newest copy of a key; it stays listed until the server has stored it.</summary>
    private void Pend(string key, PendingUpload upload)
    {
        _uploads[key] = upload;

        // The totals keep a note of their own, and every save sends them again.
        if (upload.Totals == null)
            AddUnstored(upload.Player, key);
    }

    private bool IsPending(string key) => _uploads.GetValueOrDefault(key)?.Player == PlayerPrefsKay.PlayerId;

    /// <summary>Queues the local copy when it is ahead of the server's, and takes the key off the list when it is not.</summary>
    private void Reconcile<T>(string key, SavedCopy<T> local, SavedCopy<T> server, bool mayBeUnstored)
        where T : class, IPlayerPrefsInfo
    {
        if (IsPending(key))
            return;

        // A copy that did not come, or came damaged, says nothing of what the server holds. One that the server may lack is
        // sent all the same: the server can hold no newer copy of this player's than the local one, and a save that went up
        // without it would leave the server a mixture of two saves.
        if (server.Failure != null)
        {
            if (mayBeUnstored && local.Record is { } unknown)
                Pend(key, new PendingUpload(PlayerPrefsKay.PlayerId, UploadBody(key, unknown)));
            return;
        }

        if (local.Record is { } ahead && ahead.Versions > (server.Record?.Versions ?? 0))
            Pend(key, new PendingUpload(PlayerPrefsKay.PlayerId, UploadBody(key, ahead)));
        else
            RemoveUnstored(PlayerPrefsKay.PlayerId, [key]);
    }

    /// <summary>Compares each listed copy that the login does not load with the server's, and queues those ahead of it.</summary>
    private async ValueTask CheckUnstored()
    {
        // Without a list that can be read, every record that the set of keys names may be ahead.
        var player = PlayerPrefsKay.PlayerId;
        var listed = ReadUnstored(player) ?? [];
        var isLost = IsListLost(player);
        var (isComplete, resets) = (true, _resets);
        foreach (var key in isLost ? listed.Union([.. MapKeys, LastTime]).ToList() : listed)
        {
            if (IsLoadedByLogin(key) || IsPending(key))
                continue;

            try
            {
                var isListed = listed.Contains(key);
                await (key switch
                {
                    LastTime => PendPlainValue(key, isListed),
                    PlayerPrefsKay.WorldMapData => Check<WorldMapDegreeOfCompletions>(key, isListed, resets),
                    _ when IsDungeonKey(key) => Check<DungeonCompletionSchedule>(key, isListed, resets),
                    _ => Unknown(key),
                });
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                // It stays listed, and the next login tries again.
                GameConsole.Warning($"The save \"{key}\" could not be compared with the server's: {error.Message}");
                isComplete = false;
            }
        }

        // Whatever may have been unstored is now queued, or known to be stored.
        if (isLost && isComplete)
            Preferences.DeleteKey(LostListKey(player));

        static bool IsDungeonKey(string key) => int.TryParse(key, out var id) && $"{id}" == key;
    }

    /// <summary>Compares one copy, unless a reset asked for since <paramref name="resets"/> has taken the key.</summary>
    private async ValueTask Check<T>(string key, bool isListed, int resets) where T : class, IPlayerPrefsInfo
    {
        var local = ReadLocalCopy<T>(key);
        if (local.Record == null)
        {
            // A damaged copy has been kept aside and said so; its own load finds the server's.
            if (local.Failure == null && isListed)
                GameConsole.Warning($"The save \"{key}\" was not known to be on the server, and has no local copy left.");
            RemoveUnstored(PlayerPrefsKay.PlayerId, [key]);
            return;
        }

        SavedCopy<T> server;
        try
        {
            server = ReadServerCopy<T>(key, await Fetch(key));
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            server = new SavedCopy<T>(null, error.Message);
        }

        // A reset meanwhile has taken the key off the list and out of the queue, and its copies must not come back.
        if (_removals.GetValueOrDefault(key) > resets)
            return;
        Reconcile(key, local, server, mayBeUnstored: true);
    }

    /// <summary>A plain value has no version to compare, and the local one is the newest.</summary>
    private ValueTask PendPlainValue(string key, bool isListed)
    {
        if (Preferences.GetString(LocalKey(key)) is { Length: > 0 } json)
        {
            Pend(key, new PendingUpload(PlayerPrefsKay.PlayerId, UploadBody(json, json, isJsonBody: true)));
            return default;
        }

        if (isListed)
            GameConsole.Warning($"The value \"{key}\" was not known to be on the server, and has no local copy left.");
        RemoveUnstored(PlayerPrefsKay.PlayerId, [key]);
        return default;
    }

    private static ValueTask Unknown(string key)
    {
        GameConsole.Warning($"The list of saves that the server may lack names \"{key}\", which is no save; it is dropped.");
        RemoveUnstored(PlayerPrefsKay.PlayerId, [key]);
        return default;
    }
}
