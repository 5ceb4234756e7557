using System.Globalization;

namespace Pickpaw.Desktop;

/// <summary>
/// The folder of the saves, the log and the game's own server, held by one running copy at a time. A copy that is quitting
/// still holds it while its last save goes up; a start in the meantime waits for it to let go, rather than share the files.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "lock";

    /// <summary>Written by a copy that is quitting, with the moment by which it will have let go.</summary>
    private const string QuittingName = "quitting";

    /// <summary>For whatever the quitting copy still does after its wait, such as closing its files.</summary>
    private static readonly TimeSpan Margin = TimeSpan.FromSeconds(10);

    // The system lets go of the lock however the process ends, so a crash leaves nothing to clean up.
    private FileStream? _lock;

    /// <summary>Takes the folder, unless a copy that is quitting holds it; then <see cref="IsHeld"/> is false.</summary>
    public DataFolder(string path)
    {
        Path = path;
        try
        {
            Directory.CreateDirectory(path);
            System.IO.File.Create(File($"probe-{Environment.ProcessId}"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            TryTake();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be written to. Choose another with --data-dir.");
        }
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pickpaw");

    public string Path { get; }

    /// <summary>Whether this copy holds the folder.</summary>
    public bool IsHeld => _lock is not null;

    /// <summary>What the wait for a quitting copy is, in a line for the terminal.</summary>
    public string WaitingLine =>
        $"Pickpaw is still sending the last save from \"{Path}\" to the server. Waiting for it to finish.";

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Takes the folder if it is free, and says whether it is held now. A copy that holds it without quitting, or that has
    /// overstayed its quitting, is still running, and the start cannot go on.
    /// </summary>
    public bool TryTake()
    {
        if (_lock is not null)
            return true;

        try
        {
            _lock = new FileStream(File(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (QuittingBy() > DateTimeOffset.UtcNow)
        {
            return false;
        }
        catch (IOException)
        {
            throw new StartupException(
                $"Pickpaw is already running on \"{Path}\". Close it, or choose another folder with --data-dir.");
        }

        // Left by the copy before.
        System.IO.File.Delete(File(QuittingName));
        return true;
    }

    /// <summary>Tells a start in the meantime that this copy is quitting, and will let go within the limit.</summary>
    public void MarkQuitting(TimeSpan limit)
    {
        try
        {
            // Whole or not at all, so that a start never reads half of it.
            var draft = File($"{QuittingName}-{Environment.ProcessId}");
            System.IO.File.WriteAllText(draft, (DateTimeOffset.UtcNow + limit + Margin).ToString("O"));
            System.IO.File.Move(draft, File(QuittingName), overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A start in the meantime is then refused, as it would be while the game runs.
            GameConsole.Warning($"The data folder could not be marked as quitting: {error.Message}");
        }
    }

    // The mark stays behind: a start that finds the folder held a moment before it is let go must still read it. The next
    // copy to take the folder removes it.
    public void Dispose()
    {
        _lock?.Dispose();
        _lock = null;
    }

    /// <summary>The moment by which the copy that holds the folder will have let go, if it has said it is quitting.</summary>
    private DateTimeOffset? QuittingBy()
    {
        try
        {
            var text = System.IO.File.ReadAllText(File(QuittingName));
            var isMoment = DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment);
            return isMoment ? moment : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
