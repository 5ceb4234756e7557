namespace Pickpaw.Engine;

/// <summary>
/// Stands between the console and where its lines go, and folds a line that comes again within a second of its first
/// showing: the first goes out at once, and the repeats of that second go out as one line with their count when the second
/// is over. A line that keeps coming thus shows once a second, with how often it came.
/// </summary>
public sealed class RepeatFold : IDisposable
{
    public static readonly TimeSpan Window = TimeSpan.FromSeconds(1);

    private readonly Lock _lock = new();
    private readonly TimeProvider _clock;
    private readonly Action<Severity, string> _next;
    private readonly Dictionary<(Severity, string), Showing> _shown = [];

    /// <summary>Ordered by the start of their second, which is the order in which their seconds end.</summary>
    private readonly LinkedList<Showing> _byStart = [];

    private readonly ITimer _timer;
    private bool _isDisposed;

    public RepeatFold(TimeProvider clock, Action<Severity, string> next)
    {
        (_clock, _next) = (clock, next);
        _timer = clock.CreateTimer(_ => EndSeconds(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>The line that stands for the repeats of a line within its second.</summary>
    public static string Folded(string line, int repeats) =>
        $"{line} (and {(repeats == 1 ? "once" : $"{repeats} times")} more within a second)";

    public void Write(Severity severity, string line)
    {
        lock (_lock)
        {
            if (_isDisposed)
            {
                _next(severity, line);
                return;
            }

            EndSeconds();
            if (_shown.TryGetValue((severity, line), out var showing))
            {
                showing.Repeats++;
                return;
            }

            Begin(new Showing(severity, line));
            _next(severity, line);
        }
    }

    /// <summary>Sends the counts that are still held back.</summary>
    public void Flush()
    {
        lock (_lock)
        {
            foreach (var showing in _byStart.Where(showing => showing.Repeats > 0))
                _next(showing.Severity, Folded(showing.Line, showing.Repeats));
            _shown.Clear();
            _byStart.Clear();
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _isDisposed = true;
            _timer.Dispose();
            Flush();
        }
    }

    /// <summary>Sends the counts of the seconds that are over; a line that came again in its second starts a new one.</summary>
    private void EndSeconds()
    {
        lock (_lock)
        {
            var now = _clock.GetTimestamp();
            while (_byStart.First?.Value is { } showing && _clock.GetElapsedTime(showing.Start, now) >= Window)
            {
                _byStart.RemoveFirst();
                _shown.Remove((showing.Severity, showing.Line));
                if (showing.Repeats == 0)
                    continue;

                _next(showing.Severity, Folded(showing.Line, showing.Repeats));
                showing.Repeats = 0;
                Begin(showing);
            }

            var due = _byStart.First?.Value is { } first
                ? Window - _clock.GetElapsedTime(first.Start, now)
                : Timeout.InfiniteTimeSpan;
            if (!_isDisposed)
                _timer.Change(due, Timeout.InfiniteTimeSpan);
        }
    }

    private void Begin(Showing showing)
    {
        showing.Start = _clock.GetTimestamp();
        _shown.Add((showing.Severity, showing.Line), showing);
        _byStart.AddLast(showing);
        if (_byStart.Count == 1 && !_isDisposed)
            _timer.Change(Window, Timeout.InfiniteTimeSpan);
    }

    private sealed class Showing(Severity severity, string line)
    {
        public Severity Severity => severity;

        public string Line => line;

        public long Start { get; set; }

        public int Repeats { get; set; }
    }
}
