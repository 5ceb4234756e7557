using System.Security.Cryptography;
using System.Text.Json;
using System.Text.RegularExpressions;
using Pickpaw.Storage;

namespace Pickpaw.Platform;

/// <summary>
/// The local profiles, the last used first. An id is the only key to its player's saves, so the list is kept twice: in a
/// file of its own and in the preference store.
/// </summary>
internal sealed partial class Profiles(string path, List<Account> accounts)
{
    private const string FirstName = "Pickpaw";
    private const string PreferenceKey = "LocalProfiles";
    private const int IdLength = 32;

    public string LastName => accounts.FirstOrDefault()?.Name ?? FirstName;

    /// <summary>
    /// The damaged file that was all that was left of the list, when neither copy could be read: the ids in it are the only
    /// way to the saves of its profiles. None when the list is sound.
    /// </summary>
    public string? KeptAside { get; private init; }

    /// <summary>Whether some profiles could still be read from the damaged file.</summary>
    public bool IsPartlyRescued => KeptAside is not null && accounts.Count > 0;

    /// <summary>
    /// Takes the file's list when it is sound, and the preference store's otherwise. A list is only ever written with a
    /// profile in it, so an empty one is as damaged as one that cannot be read. With neither, the profiles that can still
    /// be read from the last damaged file kept aside are all there is, until a profile is used and the list written anew.
    /// </summary>
    public static Profiles Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "profiles.json");
        if ((FromFile(path) ?? Parse(Preferences.GetString(PreferenceKey))) is { } accounts)
            return new Profiles(path, accounts);

        // One that could not even be read is kept aside too, before a new list takes its place.
        if ((Path.Exists(path) ? SetAside(path) : DamagedFile.LastSetAside(path)) is not { } aside)
            return new Profiles(path, []);

        var rescued = Rescue(aside);
        GameConsole.Warning(
            $"No sound list of profiles is left: {rescued.Count} could be read from {aside}. Any other name makes a new one.");
        return new Profiles(path, rescued) { KeptAside = aside };
    }

    private static List<Account>? FromFile(string path)
    {
        if (!Path.Exists(path))
            return null;

        try
        {
            if (Parse(File.ReadAllText(path)) is { } accounts)
                return accounts;

            GameConsole.Warning($"{path} is damaged. It was kept as {DamagedFile.SetAside(path)}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            GameConsole.Warning($"{path} cannot be read, so the profiles kept with the saves are used: {error.Message}");
        }

        return null;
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
        try
        {
            File.WriteAllText(path + ".new", text);
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            GameConsole.Warning($"{path} cannot be written, so the profiles are kept with the saves alone: {error.Message}");
        }

        return account;
    }

    private static bool IsSound(Account? account) => account is { ObjectId.Length: > 0, Name.Length: > 0 };

    private static List<Account>? Parse(string text)
    {
        try
        {
            var accounts = JsonSerializer.Deserialize<List<Account>>(text);
            return accounts is [_, ..] && accounts.TrueForAll(IsSound) ? accounts : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? SetAside(string path)
    {
        try
        {
            return DamagedFile.SetAside(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            GameConsole.Warning($"{path} cannot be kept aside: {error.Message}");
            return null;
        }
    }

    /// <summary>Every whole profile that is still written out in a damaged list, the first of each name.</summary>
    private static List<Account> Rescue(string aside)
    {
        try
        {
            return [.. Entry().Matches(File.ReadAllText(aside)).Select(entry => Parse($"[{entry.Value}]")?[0])
                .OfType<Account>().DistinctBy(account => account.Name, StringComparer.OrdinalIgnoreCase)];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Entry();
}
