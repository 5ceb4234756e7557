/*
 * Drives frame timers and coroutines by hand through SlowClock, where each frame lasts 0.1
 * seconds, and compares the callbacks heard with an exact sequence. Timers started later are
 * served first, whereas routines step in the order they were started.
 */
using System.Collections;
using static Pickpaw.Tests.SlowClock;

namespace Pickpaw.Tests;

public class TimerTests
{
    /// <summary>
    /// With 0.15 seconds, the first frame reports 0.1 / 0.15 = 0.67 and the second is capped at 1.
    /// The overshoot isn't carried into the next cycle, which begins at 0.67 again. Zero cycles run
    /// once, and -1 repeats with no end.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1, "0.4 0.8 1 end")]
    [InlineData(0.15f, 0, "0.67 1 end")]
    [InlineData(0.15f, 2, "0.67 1 0.67 1 end")]
    [InlineData(0.15f, -1, "0.67 1 0.67 1 0.67 1")]
    [InlineData(0f, 1, "1 end")]
    public void A_timer_reports_each_cycle_up_to_one(float seconds, int cycles, string reports) => Isolated.Run(() =>
    {
        var heard = new List<string>();
        void Report(float progress) => heard.Add(FormattableString.Invariant($"{progress:0.##}"));
        App.FrameTimer.StartTimer(seconds, Report, cycles, () => heard.Add("end"));

        Frames(6);

        Assert.Equal(reports, string.Join(' ', heard));
    });

    [Fact]
    public void A_stopped_timer_ends_once_it_plays_and_its_tag_never_reaches_the_next_user_of_its_record() => Isolated.Run(() =>
    {
        var (timers, heard) = (App.FrameTimer, new List<string>());
        var tag = timers.StartTimer(1, _ => heard.Add("tick"), isAutoPlay: false, stopCallback: () => heard.Add("end"));
        // Stopping a timer that isn't playing only marks it; the stop callback waits for the first
        // frame after Play.
        timers.Stop(tag);
        Frames(2);
        Assert.Empty(heard);

        timers.Play(tag);
        Frames(1);
        timers.StartTimer(1, _ => heard.Add("older"));
        timers.StartTimer(1, _ => heard.Add("newer"));
        // The timer has ended, so its old tag must match neither of the new timers.
        Assert.False(timers.Pause(tag) || timers.Stop(TimeTweenTag.Null));
        Frames(1);

        Assert.Equal(["end", "newer", "older"], heard);
    });

    [Fact]
    public void A_timer_that_throws_ends_and_starves_nobody() => Isolated.Run(() =>
    {
        var (errors, ticks) = (LoggedErrors.Collect(), 0);
        App.FrameTimer.StartTimer(9, _ => ticks++);
        App.FrameTimer.StartTimer(9, _ => throw new IOException("progress"), cycleIndex: -1);
        App.FrameTimer.StartTimer(0.1f, null, stopCallback: () => throw new IOException("stop"));

        Frames(4);

        Assert.Equal(4, ticks);
        // One "progress" line in four frames shows that the endless timer was dropped after its
        // first throw.
        Assert.Collection(errors, line => Assert.Contains("stop", line), line => Assert.Contains("progress", line));
    });

    [Fact]
    public void Routines_step_in_order_and_may_end_or_be_stopped_mid_frame() => Isolated.Run(() =>
    {
        var (host, steps) = (AppBase.Coroutine, "");

        IEnumerator Once()
        {
            steps += "a";
            yield break;
        }

        IEnumerator Twice()
        {
            steps += "b";
            yield return Wait.Seconds(5);
            host.StopCoroutineMethod(Forever);
        }

        IEnumerator Forever()
        {
            while (true)
                yield return steps += "c";
        }

        Array.ForEach<Func<IEnumerator>>([Once, Twice, Forever], host.StartCoroutineMethod);
        // Routines are known by their method, so Once can't be started again until its first run
        // has ended.
        Assert.Throws<ArgumentException>(() => host.StartCoroutineMethod(Once));
        Frames(1);
        host.StartCoroutineMethod(Once);
        Frames(2);

        // Frame one gives "abc". In frame two Twice resumes, not held back by its wait, and stops
        // Forever before its turn; the restarted Once then adds the last "a".
        Assert.Equal("abca", steps);
    });
}
