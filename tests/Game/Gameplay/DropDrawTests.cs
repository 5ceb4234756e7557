/*
 * Checks the two structures behind random drops: a heap that must pop in sorted order, and a
 * weighted pool whose draws must match the weights without long repeats. Fixed seeds make both
 * runs repeatable.
 */
namespace Pickpaw.Tests;

public sealed class DropDrawTests
{
    [Theory]
    [InlineData(HeapType.MinimumHeap)]
    [InlineData(HeapType.MaximalHeap)]
    public void A_heap_gives_its_items_back_in_order(HeapType type)
    {
        var random = new Random(1);
        // With 101 values below 40, duplicates are certain, so equal items are covered too.
        var items = Enumerable.Range(0, 101).Select(_ => random.Next(40)).ToList();
        var heap = new BinaryHeap<int>(type);
        items.ForEach(item => heap.Push(item));

        Assert.Equal(type == HeapType.MinimumHeap ? items.Order() : items.OrderDescending(), items.ConvertAll(_ => heap.Pop()));
    }

    [Fact]
    public void A_pool_follows_its_weights_with_few_streaks() => Isolated.Run(() =>
    {
        using var host = new Pickpaw.Desktop.WindowlessHost(randomSeed: 1);
        var pools = new GameRandomManger();
        pools.InitGameUnit<PropProbability>("brick", [new(1, 3, 1), new(2, 1, 1), new(3, 0, 1)]);

        // Weights 3, 1 and 0 give item 2 a quarter of the 4000 draws, about 1000, and item 3 none.
        var draws = Enumerable.Range(0, 4000).Select(_ => pools.GameRandomUnitNext<PropProbability>("brick").Id).ToList();

        // Independent draws would give the rare item twice in a row about 250 times.
        Assert.InRange(draws.Count(id => id == 2), 950, 1050);
        Assert.InRange(draws.Zip(draws.Skip(1)).Count(pair => pair == (2, 2)), 0, 50);
        Assert.DoesNotContain(3, draws);
    });
}
