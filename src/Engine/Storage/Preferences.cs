using Microsoft.Data.Sqlite;
using Pickpaw.Storage;

namespace Pickpaw.Engine;

/// <summary>
/// The preference store: texts and integers by key. Reads and writes touch memory only; the writes of a frame reach the
/// disk together or not at all. Until <see cref="Open"/> is called nothing is kept beyond the run.
/// </summary>
public static class Preferences
{
    private const string Schema = "CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value NOT NULL)";

    private static readonly Dictionary<string, object> Values = [];
    private static readonly HashSet<string> Unsaved = [];
    private static Database? _database;
    private static bool _isCommitDue;

    public static void Open(string path)
    {
        Close();
        _database = Database.Open(path, Schema, GameConsole.Warning);
        foreach (var (key, value) in _database.Query(row => (row.GetString(0), row.GetValue(1)), "SELECT * FROM preferences"))
            Values[key] = value;
    }

    /// <summary>Commits what is left, then lets go of the file and of everything read from it.</summary>
    public static void Close()
    {
        _isCommitDue = Unsaved.Count > 0;
        Commit();
        _database?.Dispose();
        _database = null;
        Values.Clear();
        Unsaved.Clear();
    }

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key) => Values.GetValueOrDefault(key) is long number ? (int)number : 0;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
            MarkUnsaved(key);
    }

    public static void DeleteAll()
    {
        foreach (var key in Values.Keys)
            MarkUnsaved(key);
        Values.Clear();
    }

    /// <summary>
    /// Writes every change since the last commit as one transaction. After a failure the next write tries again.
    /// </summary>
    public static void Commit()
    {
        if (!_isCommitDue)
            return;

        _isCommitDue = false;
        try
        {
            _database?.InTransaction(WriteUnsaved);
            Unsaved.Clear();
        }
        catch (SqliteException error)
        {
            GameConsole.Error($"The local saves could not be written: {error.Message}");
        }
    }

    private static void WriteUnsaved()
    {
        foreach (var key in Unsaved)
        {
            if (Values.TryGetValue(key, out var value))
                _database!.Execute("REPLACE INTO preferences VALUES ($1, $2)", key, value);
            else
                _database!.Execute("DELETE FROM preferences WHERE key = $1", key);
        }
    }

    private static void Set(string key, object value)
    {
        Values[key] = value;
        MarkUnsaved(key);
    }

    private static void MarkUnsaved(string key)
    {
        Unsaved.Add(key);
        _isCommitDue = true;
    }
}
