/*
 * Checks the random generators by drawing many samples and comparing their statistics with the
 * parameters asked for.
 */
namespace Pickpaw.Tests;

public class DrawTests
{
    [Fact]
    public void The_draws_have_the_mean_and_spread_asked_for()
    {
        // The fixed seed makes the draws repeatable.
        var random = new Random(1);
        var normal = Enumerable.Range(0, 20_000).Select(_ => Generators.normalGaussian(random, 10, 2)).ToList();

        Assert.Equal(10, normal.Average(), 0.05);
        Assert.Equal(2, Math.Sqrt(normal.Average(draw => (draw - 10) * (draw - 10))), 0.05);
        // The list serves only as a counter here, giving 20,000 Poisson draws.
        Assert.Equal(3, normal.Average(_ => Generators.poissonDistribution(3, random)), 0.05);
    }

    [Fact]
    public void A_weighted_pick_follows_its_weights_and_refuses_ones_that_do_not_fit() => Isolated.Run(() =>
    {
        string[] ores = ["none", "tin", "gold"];
        var picks = Enumerable.Range(0, 4000).Select(_ => ores.GetReadOnlyRandom([0, 3, 1])).ToList();

        // Weights 3 and 1 of 4 make 3000 and 1000 of 4000 picks expected, with 200 allowed either
        // way.
        Assert.InRange(picks.Count(ore => ore == "tin"), 2800, 3200);
        Assert.InRange(picks.Count(ore => ore == "gold"), 800, 1200);
        Assert.Throws<ArgumentException>(() => ores.GetReadOnlyRandom([1, 1]));
    });
}
