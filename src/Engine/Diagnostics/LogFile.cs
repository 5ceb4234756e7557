namespace Pickpaw.Engine;

/// <summary>
/// Keeps every console line in a file. A full file becomes the one older file, so the log never grows past two.
/// </summary>
public sealed class LogFile(string path, long sizeLimit = 1 << 20) : IDisposable
{
    private readonly Lock _lock = new();
    private StreamWriter? _writer;

    public void Write(Severity severity, string line)
    {
        lock (_lock)
        {
            try
            {
                _writer ??= new StreamWriter(path, append: true) { AutoFlush = true };
                _writer.WriteLine($"{Clock.UtcNow:s}Z {severity}: {ColorMarkup.Strip(line)}");
                if (_writer.BaseStream.Length < sizeLimit)
                    return;
                Dispose();
                File.Move(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk must not take the game down with its log.
                _writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }
}
