/*
 * Feeds a RepeatFold lines on a clock that stands still until told to move, and compares what
 * comes out, word for word, with what is expected. The constructor gives the fold a sink that
 * appends to one list as "Severity: line", so both the order and the wording of the output are
 * checked. ManualClock runs the fold's timers inside Advance on the test's own thread, so a count
 * held back appears in the list before Advance returns.
 */
namespace Pickpaw.Tests;

/// <summary>The fold between the console and the log and terminal, on a clock of the test's own.</summary>
public sealed class RepeatFoldTests : IDisposable
{
    private const string OffTheGrid = "Map - GetMapUnit - X 下标越界 X = 6";

    private readonly ManualClock _clock = new();
    private readonly List<string> _shown = [];
    private readonly RepeatFold _fold;

    public RepeatFoldTests() => _fold = new RepeatFold(_clock, (severity, line) => _shown.Add($"{severity}: {line}"));

    public void Dispose() => _fold.Dispose();

    [Fact]
    public void A_line_written_every_frame_shows_at_once_and_then_once_a_second_with_its_count()
    {
        // Writes fall at 0, 1/60, 2/60 and so on. The first shows at once, writes 1 to 59 make the
        // count told at one second, and the sixtieth comes just after it and opens the next. That
        // leaves 30 of the 150 untold at 2.5 seconds.
        Frames(150, () => _fold.Write(Severity.Warning, OffTheGrid));
        Assert.Equal(
            [$"Warning: {OffTheGrid}", Folded(OffTheGrid, 59), Folded(OffTheGrid, 60)],
            _shown);

        // The last half second is told when its second is over, though nothing more is written.
        _clock.Advance(2);
        Assert.Equal(Folded(OffTheGrid, 30), _shown[^1]);
        Assert.Equal(4, _shown.Count);

        // The second after the last count brought no repeats, so the line counts as new again and
        // shows plain.
        _fold.Write(Severity.Warning, OffTheGrid);
        Assert.Equal($"Warning: {OffTheGrid}", _shown[^1]);
    }

    [Fact]
    public void Lines_that_take_turns_fold_each_and_others_pass_at_once()
    {
        Frames(30, () =>
        {
            _fold.Write(Severity.Warning, "X = 6");
            _fold.Write(Severity.Warning, "X = 7");
            // The same text at another severity is folded apart from the warning, with a count of
            // its own.
            _fold.Write(Severity.Error, "X = 7");
        });
        _fold.Write(Severity.Info, "The bomb went off.");
        Assert.Equal(["Warning: X = 6", "Warning: X = 7", "Error: X = 7", "Info: The bomb went off."], _shown);

        _clock.Advance(1);
        Assert.Equal([Folded("X = 6", 29), Folded("X = 7", 29), "Error: X = 7 (and 29 times more within a second)"], _shown[4..]);
    }

    [Fact]
    public void A_line_that_comes_back_after_a_second_is_not_folded_and_a_single_repeat_says_once()
    {
        _fold.Write(Severity.Warning, "Low on energy.");
        _clock.Advance(1.5);
        _fold.Write(Severity.Warning, "Low on energy.");
        _fold.Write(Severity.Warning, "Low on energy.");
        _clock.Advance(1);
        Assert.Equal(
            ["Warning: Low on energy.", "Warning: Low on energy.", "Warning: Low on energy. (and once more within a second)"],
            _shown);
    }

    [Fact]
    public void Closing_it_tells_the_counts_held_back_and_lets_later_lines_through()
    {
        // Nine repeats are waiting when the fold closes. xUnit disposes the test class afterwards,
        // so here the fold is closed twice and has to bear it.
        Frames(10, () => _fold.Write(Severity.Warning, OffTheGrid));
        _fold.Dispose();
        _fold.Write(Severity.Info, "Bye.");
        Assert.Equal([$"Warning: {OffTheGrid}", Folded(OffTheGrid, 9), "Info: Bye."], _shown);
    }

    private static string Folded(string line, int repeats) => $"Warning: {line} (and {repeats} times more within a second)";

    private void Frames(int count, Action frame)
    {
        for (var i = 0; i < count; i++)
        {
            frame();
            _clock.Advance(1 / 60.0);
        }
    }

    /// <summary>Time that moves only when it is told to, and fires the timers that fall due on the way.</summary>
    private sealed class ManualClock : TimeProvider
    {
        private readonly List<Timer> _timers = [];

        private long _now;

        /// <summary>
        /// Timestamps, due times and TimeSpan ticks share one unit, so they can be added and
        /// compared directly.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => _now;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            // Advance disarms a timer as it fires, so a periodic one would fire once and then
            // stop; it is refused here instead.
            Assert.Equal(Timeout.InfiniteTimeSpan, period);
            var timer = new Timer(this, () => callback(state));
            timer.Change(dueTime, period);
            _timers.Add(timer);
            return timer;
        }

        public void Advance(double seconds)
        {
            // Rounding matters: 1/60 s becomes 166667 ticks, and sixty of those just pass one
            // second. Cut down to 166666 they would fall short, and the first count would be 60
            // instead of 59.
            var end = _now + (long)Math.Round(seconds * TimeSpan.TicksPerSecond);
            // The earliest due timer is looked up afresh each round, since a callback may arm one
            // that also falls due before the end. A disarmed timer has a null Due, which fails the
            // comparison.
            while (_timers.Where(timer => timer.Due <= end).MinBy(timer => timer.Due) is { } due)
            {
                _now = Math.Max(_now, due.Due!.Value);
                // Disarmed before firing, so that a callback that arms the same timer again keeps
                // its new due time.
                due.Due = null;
                due.Fire();
            }

            _now = end;
        }

        private sealed class Timer(ManualClock clock, Action fire) : ITimer
        {
            public long? Due { get; set; }

            public void Fire() => fire();

            public bool Change(TimeSpan dueTime, TimeSpan period)
            {
                // The infinite span is minus one millisecond, so it must be told apart before
                // negative spans are raised to zero, or a disarmed timer would fall due at once.
                Due = dueTime == Timeout.InfiniteTimeSpan ? null : clock._now + Math.Max(dueTime.Ticks, 0);
                return true;
            }

            public void Dispose() => Due = null;

            public global::System.Threading.Tasks.ValueTask DisposeAsync()
            {
                Dispose();
                return global::System.Threading.Tasks.ValueTask.CompletedTask;
            }
        }
    }
}
