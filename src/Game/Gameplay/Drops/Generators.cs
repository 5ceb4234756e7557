namespace Pickpaw.Game;

/// <summary>The game's uneven draws: the toolkit's normal one, and a count of rare events.</summary>
public static class Generators
{
    /// <inheritdoc cref="TarnTool.Tools.Generators.normalGaussian"/>
    public static double normalGaussian(Random random, double mean, double stddev) =>
        TarnTool.Tools.Generators.normalGaussian(random, mean, stddev);

    /// <summary>A Poisson draw. A <paramref name="lambda"/> of 0 gives -1.</summary>
    public static int poissonDistribution(double lambda, Random random)
    {
        var limit = Math.Exp(-lambda);
        var count = -1;
        for (var product = 1.0; product > limit; product *= random.NextDouble())
            count++;
        return count;
    }
}
