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

    /// <summary>Each local key is a player's id plus a key name, and no key name holds a dot.</summary>
    private static string UnstoredKey(string player) => $"{player}.unstored";

    private static bool IsLoadedByLogin(string key) => key is PlayerPrefsKay.PlayerState or PlayerPrefsKay.PlayerBag
        or PlayerPrefsKay.PlayerUpperLimit or PlayerPrefsKay.AddedItemTips or PlayerPrefsKay.GuidelineTask
        or PlayerPrefsKay.GetAllPlayerPref;

    /// <summary>Set from the moment a player's list is found unreadable until a login has compared every record.</summary>
    private static string LostListKey(string player) => $"{player}.unstored-lost";

    /// <summary>The listed keys of a player; none when the list was found unreadable and no login has made up for it.</summary>
    private static List<string>? ReadUnstored(string player)
    {
        var keys = ListedKeys(player);
        return Preferences.HasKey(LostListKey(player)) ? null : keys;
    }

    /// <summary>The keys listed since the list was last found unreadable, if it ever was; that one is kept aside.</summary>
    private static List<string> ListedKeys(string player)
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
            // Once kept aside it is said once; what is listed from now on starts a list anew. The loss is noted in the same
            // frame, since the first load of a login already reads the list, long before the login compares what it names.
            DamagedCopies.KeepLocalCopy(UnstoredKey(player), text);
            Preferences.DeleteKey(UnstoredKey(player));
            Preferences.SetString(LostListKey(player), "true");
            return [];
        }
    }

    /// <summary>The login has compared every record that the lost list could have named.</summary>
    private static void MadeUpForLostList(string player) => Preferences.DeleteKey(LostListKey(player));

    private static void WriteUnstored(string player, List<string> keys)
    {
        if (keys.Count == 0)
            Preferences.DeleteKey(UnstoredKey(player));
        else
            Preferences.SetString(UnstoredKey(player), RecordForms.ToJson(keys));
    }

    private static bool IsListed(string key) => ListedKeys(PlayerPrefsKay.PlayerId).Contains(key);

    private static void AddUnstored(string player, string key)
    {
        var keys = ListedKeys(player);
        if (keys.Contains(key))
            return;
        keys.Add(key);
        WriteUnstored(player, keys);
    }

    private static void RemoveUnstored(string player, IEnumerable<string> keys)
    {
        var listed = ListedKeys(player);
        if (listed.RemoveAll(keys.Contains) > 0)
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
    private void Reconcile<T>(string key, SavedCopy<T> local, SavedCopy<T> server) where T : class, IPlayerPrefsInfo
    {
        // A copy that did not come, or came damaged, says nothing of what the server holds.
        if (server.Failure != null || IsPending(key))
            return;

        if (local.Record is { } ahead && ahead.Versions > (server.Record?.Versions ?? 0))
            Pend(key, new PendingUpload(PlayerPrefsKay.PlayerId, UploadBody(key, ahead)));
        else
            RemoveUnstored(PlayerPrefsKay.PlayerId, [key]);
    }

    /// <summary>Compares each listed copy that the login does not load with the server's, and queues those ahead of it.</summary>
    private async ValueTask CheckUnstored()
    {
        // Without a list that can be read, every record that the set of keys names may be ahead.
        var listed = ReadUnstored(PlayerPrefsKay.PlayerId);
        foreach (var key in listed ?? [.. MapKeys, LastTime])
        {
            if (IsLoadedByLogin(key) || IsPending(key))
                continue;

            try
            {
                await (key switch
                {
                    LastTime => PendPlainValue(key, listed != null),
                    PlayerPrefsKay.WorldMapData => Check<WorldMapDegreeOfCompletions>(key, listed != null),
                    _ when IsDungeonKey(key) => Check<DungeonCompletionSchedule>(key, listed != null),
                    _ => Unknown(key),
                });
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                // It stays listed, and the next login tries again.
                GameConsole.Warning($"The save \"{key}\" could not be compared with the server's: {error.Message}");
            }
        }

        static bool IsDungeonKey(string key) => int.TryParse(key, out var id) && $"{id}" == key;
    }

    private async ValueTask Check<T>(string key, bool isListed) where T : class, IPlayerPrefsInfo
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

        var reply = await Fetch(key);

        // A reset meanwhile has taken the key off the list, and its copies must not come back.
        if (isListed && !IsListed(key))
            return;
        Reconcile(key, local, ReadServerCopy<T>(key, reply));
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
