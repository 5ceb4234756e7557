/*
 * Checks that a key keeps its first action: the counter returns false twice, true on run three,
 * and isn't run again.
 */
namespace Pickpaw.Tests;

public class SyncPointTests
{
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
}
