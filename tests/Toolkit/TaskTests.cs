/*
 * Checks the engine's own task types: how results, errors and cancellation travel through async
 * methods, and when waiters run. Tests hold a method at an await with a TaskCompletionSource and
 * release it by completing that source. Continuations run inside the completing call, so the
 * assertions can follow directly without waiting.
 */
namespace Pickpaw.Tests;

public class TaskTests
{
    [Fact]
    public void A_chain_that_suspends_several_times_finishes_inside_the_last_completion()
    {
        TaskCompletionSource<int>[] sources = [new(), new(), new()];
        var seen = 0;

        async ValueTask<int> Sum()
        {
            var sum = 0;
            foreach (var source in sources)
                sum += await source.Task;
            return sum;
        }

        async ValueTask Outer() => seen = await Sum();

        var outer = Outer();
        sources[0].SetResult(1);
        sources[1].SetResult(20);
        // Two of three sources are done, so the chain is still pending, and reading its result now
        // throws instead of blocking.
        Assert.Equal("(Pending)", outer.ToString());
        Assert.Throws<NotSupportedException>(outer.GetResult);

        // This call resumes Sum and then Outer before it returns, leaving 1 + 20 + 300 = 321 in
        // seen.
        sources[2].SetResult(300);
        Assert.Equal((321, AwaiterState.Succeeded), (seen, outer.AwaiterState));
    }

    [Fact]
    public void A_method_that_never_suspends_needs_no_source()
    {
        static async ValueTask<int> Twice(int value) => await new ValueTask<int>(value) * 2;

        // Equality with a task built straight from the value 14 shows that the result is held in
        // the task itself.
        Assert.Equal(new ValueTask<int>(14), Twice(7));
    }

    [Theory]
    [InlineData(false, false, AwaiterState.Faulted)]
    [InlineData(true, false, AwaiterState.Faulted)]
    [InlineData(false, true, AwaiterState.Cancel)]
    [InlineData(true, true, AwaiterState.Cancel)]
    public void An_error_stays_in_the_task_and_is_rethrown_on_every_read(bool suspends, bool cancels, AwaiterState outcome)
    {
        Exception error = cancels ? new OperationCanceledException() : new IOException();
        var gate = new TaskCompletionSource();

        // A default task counts as complete, so the method then throws before its first
        // suspension. The error must still land in the returned task rather than escape from this
        // call.
        var task = FailAfter(suspends ? gate.Task : default, error);
        gate.SetResult();

        Assert.Equal(outcome, task.AwaiterState);
        Assert.Same(error, Record.Exception(task.GetResult));
        Assert.Same(error, Record.Exception(task.GetResult));
    }

    [Fact]
    public void A_source_keeps_its_first_outcome_and_its_first_waiter()
    {
        var source = new TaskCompletionSource<string>();
        var heard = new List<string>();
        source.OnCompleted(() => heard.Add("early"));
        // A pending source takes one waiter and refuses a second; once completed, it runs a new
        // callback straight away.
        Assert.Throws<InvalidOperationException>(() => source.OnCompleted(() => heard.Add("second")));

        source.SetResult("first");
        source.OnCompleted(() => heard.Add("late"));

        var again = Assert.Throws<InvalidOperationException>(() => source.SetResult("again"));
        Assert.Equal("TaskT_TransitionToFinal_AlreadyCompleted", again.Message);
        Assert.False(source.TrySetException(new IOException()));
        Assert.Equal("first", source.Task.Result);
        Assert.Equal(["early", "late"], heard);
    }

    [Fact]
    public void Only_faults_that_nobody_took_are_reported_and_each_once()
    {
        UnobservedFaults.Watch();
        // Empties the list of faults left by earlier work, so that the counts below start from
        // nothing.
        UnobservedFaults.Take();
        var gate = new TaskCompletionSource();
        var lost = new IOException("lost");

        static async ValueTask PassOn(ValueTask inner) => await inner;

        // The await in PassOn takes the inner fault and rethrows it into the outer task, so the
        // one error is reported once, not twice.
        PassOn(FailAfter(gate.Task, lost)).Forget();
        Assert.Throws<IOException>(FailAfter(default, new IOException("taken")).GetResult);
        FailAfter(default, new OperationCanceledException()).Forget();
        Assert.Empty(UnobservedFaults.Take());

        gate.SetResult();
        Assert.Equal([lost], UnobservedFaults.Take());
        Assert.Empty(UnobservedFaults.Take());
    }

    private static async ValueTask FailAfter(ValueTask wait, Exception error)
    {
        await wait;
        throw error;
    }
}
