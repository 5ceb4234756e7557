/*
 * Checks the object pool, the state machine, the sync point, the random draws and the game log.
 * The pool and machine tests hand one list to the small nested types, which write down each
 * callback, so a single comparison checks both which calls came and in what order. xUnit builds a
 * new instance of the class for each test case, so that list starts empty.
 */
namespace Pickpaw.Tests;

public class SmallToolsTests
{
    private readonly List<string> _log = [];

    [Fact]
    public void The_pool_hands_out_the_oldest_object_of_a_key_and_disposes_of_the_rest()
    {
        var pool = new ObjectPool();
        pool.RecycleObject(new Pooled("a", _log), "red");
        pool.RecycleObject(typeof(Pooled), new Pooled("b", _log), "red");
        pool.RecycleObject(new Pooled("c", _log), "blue");
        // A null is dropped rather than stored, so the blue key still counts one object.
        pool.RecycleObject<Pooled>(null, "blue");

        Assert.Null(pool.FetchObject<Pooled>("green"));
        Assert.Equal("a", pool.FetchObject<Pooled>("red")?.Name);
        Assert.Equal(1, pool.GetObjectPoolLength<Pooled>("blue"));
        pool.ReleaseObject<Pooled>();

        // Release has cleared both keys, so b can no longer be fetched. The object fetched earlier
        // had left the pool by then, which is why the log has no "gone a".
        Assert.Null(pool.FetchObject<Pooled>("red"));
        Assert.Equal(["in a", "in b", "in c", "out a", "gone b", "gone c"], _log);
    }

    [Theory]
    [InlineData(false, new[] { "enter first" })]
    [InlineData(true, new string[0])]
    public void A_machine_enters_its_first_state_unless_it_was_given_as_the_default(bool asDefault, string[] entered)
    {
        var first = new Machine("first", null, _log);
        var machine = new Machine("machine", asDefault ? first : null, _log);

        // With no default given, the first state added becomes the default and is entered. The
        // second state named "first" doesn't replace it in the map.
        machine.AddStateBase(first);
        machine.AddStateBase(new Machine("first", null, _log));
        machine.AddStateBase(new Machine("second", null, _log));

        Assert.Equal(entered, _log);
        Assert.Same(first, machine.DefaultState);
        Assert.Same(first, machine.dicStateMap["first"]);
        Assert.Same(machine, first.SelfStateMachine);
    }

    [Fact]
    public void A_sync_point_retries_its_first_action_until_that_succeeds()
    {
        var point = new InvokeSyncPoint();
        var runs = 0;
        point.Sync("key");
        point.SyncInvoke("key", () => ++runs == 3);
        point.SyncInvoke("key", () => throw new IOException());

        for (var i = 0; i < 5; i++)
            point.Sync("key");

        Assert.Equal(3, runs);
    }

    [Fact]
    public void The_draws_have_the_mean_and_spread_asked_for()
    {
        var random = new Random(1);
        // ToList fixes the draws, so that mean and spread are measured on the same numbers; a lazy
        // query would draw again on each pass. The mean's standard error is about 2 / √20,000 =
        // 0.014, well inside 0.05.
        var normal = Enumerable.Range(0, 20_000).Select(_ => Generators.normalGaussian(random, 10, 2)).ToList();

        Assert.Equal(10, normal.Average(), 0.05);
        Assert.Equal(2, Math.Sqrt(normal.Average(draw => (draw - 10) * (draw - 10))), 0.05);
        Assert.Equal(3, normal.Average(_ => Generators.poissonDistribution(3, random)), 0.05);
    }

    [Fact]
    public void A_weighted_pick_follows_its_weights_and_refuses_ones_that_do_not_fit() => Isolated.Run(() =>
    {
        string[] ores = ["none", "tin", "gold"];
        var picks = Enumerable.Range(0, 4000).Select(_ => ores.GetReadOnlyRandom([0, 3, 1])).ToList();

        // The weights add up to 4, so 4000 picks give about 3000 tin and 1000 gold.
        Assert.InRange(picks.Count(ore => ore == "tin"), 2800, 3200);
        Assert.InRange(picks.Count(ore => ore == "gold"), 800, 1200);
        Assert.Throws<ArgumentException>(() => ores.GetReadOnlyRandom([1, 1]));
    });

    [Fact]
    public void The_log_dates_its_lines_and_keeps_developers_traces_to_itself() => Isolated.Run(() =>
    {
        List<(Severity Severity, string Text)> lines = [];
        GameConsole.Written += (severity, line) => lines.Add((severity, line));

        Log.DevError("trace");
        Log.Debug(null);
        Log.Error("{cave-in}");

        // Three calls give two lines: the developer's trace raises no event, while the null
        // message still does.
        Assert.Equal([Severity.Info, Severity.Error], lines.Select(line => line.Severity));
        Assert.Matches(@"\[Error\].*\[\d{4}-\d\d-\d\d \d\d:\d\d:\d\d:\d{4}\].*  \{cave-in\}$", lines[1].Text);
    });

    private sealed record Pooled(string Name, List<string> Log) : IObjectDispose
    {
        public void OnFetch() => Log.Add($"out {Name}");

        public void OnRecycle() => Log.Add($"in {Name}");

        public void OnDispose() => Log.Add($"gone {Name}");
    }

    private sealed class Machine(string name, IStateBase? defaultState, List<string> log) : AFSMStateMachine(name, defaultState)
    {
        public override void StartEnter(IStateBase? stateBase) => log.Add($"enter {StateName}");

        public override void StartExit(IStateBase? stateBase) => throw new NotSupportedException();

        public override void StartUpdate(IStateBase? stateBase) => throw new NotSupportedException();

        public override void StateDispose() => throw new NotSupportedException();
    }
}
