/*
 * Follows pooled objects through recycling, fetching and release, using a log that their callbacks
 * share.
 */
namespace Pickpaw.Tests;

public class PoolTests
{
    private readonly List<string> _log = [];

    [Fact]
    public void The_pool_hands_out_the_oldest_object_of_a_key_and_disposes_of_the_rest()
    {
        var pool = new ObjectPool();
        pool.RecycleObject(new Pooled("a", _log), "red");
        pool.RecycleObject(typeof(Pooled), new Pooled("b", _log), "red");
        pool.RecycleObject(new Pooled("c", _log), "blue");
        // A null is ignored: it logs nothing, and the count for "blue" stays at 1.
        pool.RecycleObject<Pooled>(null, "blue");

        Assert.Null(pool.FetchObject<Pooled>("green"));
        Assert.Equal("a", pool.FetchObject<Pooled>("red")?.Name);
        Assert.Equal(1, pool.GetObjectPoolLength<Pooled>("blue"));
        // Without a key, the release covers "red" and "blue" alike. Object a has been fetched and
        // is no longer the pool's, so only b and c are disposed of.
        pool.ReleaseObject<Pooled>();

        Assert.Null(pool.FetchObject<Pooled>("red"));
        Assert.Equal(["in a", "in b", "in c", "out a", "gone b", "gone c"], _log);
    }

    private sealed record Pooled(string Name, List<string> Log) : IObjectDispose
    {
        public void OnFetch() => Log.Add($"out {Name}");

        public void OnRecycle() => Log.Add($"in {Name}");

        public void OnDispose() => Log.Add($"gone {Name}");
    }
}
