namespace TarnTool.Tools;

/// <summary>Random draws that are not uniform.</summary>
public static class Generators
{
    /// <summary>A normal draw, by the Box–Muller transform.</summary>
    public static double normalGaussian(Random random, double mean, double stddev)
    {
        var u1 = random.NextDouble();
        var u2 = random.NextDouble();
        return Math.Sqrt(-2 * Math.Log(1 - u1)) * Math.Cos(Math.Tau * (1 - u2)) * stddev + mean;
    }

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
