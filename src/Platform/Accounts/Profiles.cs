using System.Security.Cryptography;
using System.Text.Json;
using Pickpaw.Storage;

namespace Pickpaw.Platform;

/// <summary>
/// The local profiles, the last used first. An id is the only key to its player's saves, so the list is kept twice: in a
/// file of its own and in the preference store.
/// </summary>
internal sealed class Profiles(string path, List<Account> accounts)
{
    private const string FirstName = "Pickpaw";
    private const string PreferenceKey = "LocalProfiles";
    private const int IdLength = 32;

    public string LastName => accounts.FirstOrDefault()?.Name ?? FirstName;

    public static Profiles Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "profiles.json");
        var fromFile = File.Exists(path) ? Parse(File.ReadAllText(path)) : null;
        if (fromFile is null && File.Exists(path))
            GameConsole.Warning($"{path} is damaged. It was kept as {DamagedFile.SetAside(path)}.");
        return new Profiles(path, fromFile ?? Parse(Preferences.GetString(PreferenceKey)) ?? []);
    }

    /// <summary>Finds or makes the profile of that name, and remembers it as the last one used.</summary>
    public Account Use(string name)
    {
        var account = accounts.Find(known => known.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? new Account(RandomNumberGenerator.GetHexString(IdLength, lowercase: true), name);
        accounts.Remove(account);
        accounts.Insert(0, account);

        var text = JsonSerializer.Serialize(accounts);
        Preferences.SetString(PreferenceKey, text);
        File.WriteAllText(path + ".new", text);
        File.Move(path + ".new", path, overwrite: true);
        return account;
    }

    private static List<Account>? Parse(string text)
    {
        try
        {
            var accounts = JsonSerializer.Deserialize<List<Account>>(text);
            var isSound = accounts?.TrueForAll(account => account is { ObjectId.Length: > 0, Name.Length: > 0 }) == true;
            return isSound ? accounts : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
