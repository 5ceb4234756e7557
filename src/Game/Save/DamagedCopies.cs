namespace Pickpaw.Game;

/// <summary>Keeps unreadable copies in the preference store, beside their record, before the next save replaces them.</summary>
internal static class DamagedCopies
{
    public static void KeepLocalCopy(string localKey, string text) => Keep($"{localKey}.damaged-local", text);

    public static void KeepServerCopy(string localKey, byte[] bytes) =>
        Keep($"{localKey}.damaged-server", Convert.ToBase64String(bytes));

    private static void Keep(string name, string content)
    {
        // The same damage met at every login is kept once; different damage never takes an earlier one's place.
        var number = 1;
        while (Preferences.GetString($"{name}-{number}", content) != content)
            number++;

        Preferences.SetString($"{name}-{number}", content);
        GameConsole.Warning($"A copy of a save cannot be read. It is kept as \"{name}-{number}\".");
    }
}
