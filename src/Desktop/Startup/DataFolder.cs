namespace Pickpaw.Desktop;

/// <summary>The folder of the saves and the log, held by one running copy at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    // The system lets go of the lock however the process ends, so a crash leaves nothing to clean up.
    private readonly FileStream _lock;

    public DataFolder(string path)
    {
        Path = path;
        try
        {
            Directory.CreateDirectory(path);
            System.IO.File.Create(File($"probe-{Environment.ProcessId}"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            _lock = Lock();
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

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => _lock.Dispose();

    private FileStream Lock()
    {
        try
        {
            return new FileStream(File("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException(
                $"Pickpaw is already running on \"{Path}\". Close it, or choose another folder with --data-dir.");
        }
    }
}
